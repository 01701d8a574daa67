using System.Text.Json;
using System.Text.Json.Serialization;
using Votaris.Game.App;

namespace Votaris.Desktop.Startup;

/// <summary>The optional, hand-written settings in the data folder.</summary>
internal static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// A file with a mistake is left as it is and none of it is used, not even the part before the mistake, which could name a
    /// server the player did not mean. The game then starts with the defaults and says what is wrong. An empty file is no
    /// settings.
    /// </summary>
    public static GameSettings Read(string dataFolder)
    {
        string path = Path.Combine(dataFolder, Name);
        if (Directory.Exists(path))
            return Unused($"{path} is a folder, not a file of settings.");
        if (!File.Exists(path))
            return new GameSettings();

        try
        {
            string text = File.ReadAllText(path);
            if (string.IsNullOrWhiteSpace(text))
                return new GameSettings();

            var settings = JsonSerializer.Deserialize<GameSettings>(text, Format) ?? new GameSettings();
            var checkedServer = settings.Server is { } server ? CommandLine.ParseServer(server.OriginalString) : null;
            return settings with { Server = checkedServer };
        }
        catch (JsonException exception)
        {
            string near = exception.Path is ['$', '.', .. var key] ? $", at \"{key}\"" : "";
            return Unused($"{path} has a mistake in line {exception.LineNumber + 1}{near}.");
        }
        catch (StartupException exception)
        {
            return Unused($"{path}: {exception.Message}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Unused($"{path} cannot be read: {exception.Message}");
        }
    }

    private static GameSettings Unused(string problem) => new() { SettingsProblem = problem };
}
