/*
 * Reads the whole file into a dictionary once, in the constructor, and answers the getters from
 * that copy. The setters go through Set and deletions through DeleteKey, and both write the entire
 * dictionary back, but only when something changed. Values stay as JSON elements, so their type is
 * checked when they are asked for and not on loading.
 */
using System.Text.Json;

namespace Votaris.Engine.Platform;

/// <summary>
/// Small settings by key, in a JSON file that every change rewrites. Trouble with the file is logged and never thrown: the
/// values then last until the game ends. Main thread only.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// A key that occurs twice in the file raises a JsonException, so Load treats such a file as
    /// damaged instead of letting the last value win.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, AllowDuplicateProperties = false };

    private readonly string path;
    private readonly Log log;
    private readonly Dictionary<string, JsonElement> values;

    public Preferences(string dataFolder, Log log)
    {
        path = Path.Combine(dataFolder, FileName);
        this.log = log;
        // Load uses both the path and the log, so it has to come after them.
        values = Load();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>A value of another type counts as absent, here and in the other getters.</summary>
    public int GetInt(string key, int fallback = 0) =>
        Find(key, JsonValueKind.Number) is { } value && value.TryGetInt32(out int number) ? number : fallback;

    public string GetString(string key, string fallback = "") => Find(key, JsonValueKind.String)?.GetString() ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Save();
    }

    /// <summary>
    /// The kind is checked first because the element's typed getters throw on another kind. A
    /// stored 2.5 is a Number and passes here, but fails TryGetInt32, so GetInt still returns its
    /// fallback.
    /// </summary>
    private JsonElement? Find(string key, JsonValueKind kind) =>
        values.TryGetValue(key, out var value) && value.ValueKind == kind ? value : null;

    private void Set<T>(string key, T value)
    {
        var element = JsonSerializer.SerializeToElement(value);
        if (values.TryGetValue(key, out var stored) && JsonElement.DeepEquals(stored, element))
            return;

        values[key] = element;
        Save();
    }

    private Dictionary<string, JsonElement> Load()
    {
        try
        {
            if (File.Exists(path))
                return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path), Format) ?? [];
        }
        catch (JsonException)
        {
            log.Warning($"The preferences are damaged, and are set aside as {path}.damaged");
            // Moving the file away keeps the next Save from overwriting its contents. A .damaged
            // file from an earlier time is replaced.
            Attempt("set aside", () => File.Move(path, path + ".damaged", overwrite: true));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The preferences could not be read: {exception.Message}");
        }

        return [];
    }

    private void Save() => Attempt("saved", () => AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Format)));

    private void Attempt(string done, Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The preferences could not be {done}: {exception.Message}");
        }
    }
}
