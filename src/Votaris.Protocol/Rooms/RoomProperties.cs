using System.Text.Json;

namespace Votaris.Protocol;

/// <summary>A table of texts, integers and flags. Strangers write it, so a value of the wrong kind reads as missing.</summary>
public sealed class RoomProperties : Dictionary<string, JsonElement>
{
    public void Add(string key, string value) => this[key] = JsonSerializer.SerializeToElement(value, ProtocolJson.Options);

    public void Add(string key, int value) => this[key] = JsonSerializer.SerializeToElement(value);

    public void Add(string key, bool value) => this[key] = JsonSerializer.SerializeToElement(value);

    public string? Text(string key) => Find(key, JsonValueKind.String)?.GetString();

    public int? Integer(string key) => Find(key, JsonValueKind.Number) is { } value && value.TryGetInt32(out int n) ? n : null;

    public bool IsTrue(string key) => Find(key, JsonValueKind.True) is not null;

    /// <summary>Reads a text that holds JSON. Null when it is missing or unreadable.</summary>
    public T? Json<T>(string key, JsonSerializerOptions? options = null)
    {
        try
        {
            return Text(key) is { } json ? JsonSerializer.Deserialize<T>(json, options ?? ProtocolJson.Options) : default;
        }
        catch (JsonException)
        {
            return default;
        }
    }

    /// <summary>A copy with the changes laid over it.</summary>
    public RoomProperties With(RoomProperties? changes) => From(this.Concat(changes ?? []));

    public RoomProperties Only(IEnumerable<string> keys) => From(this.IntersectBy(keys, pair => pair.Key));

    private static RoomProperties From(IEnumerable<KeyValuePair<string, JsonElement>> pairs)
    {
        var table = new RoomProperties();
        foreach (var (key, value) in pairs)
            table[key] = value;
        return table;
    }

    private JsonElement? Find(string key, JsonValueKind kind) =>
        TryGetValue(key, out var value) && value.ValueKind == kind ? value : null;
}
