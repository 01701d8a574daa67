using System.Text.Json;
using System.Text.Json.Serialization;
using Votaris.Game.App;

namespace Votaris.Desktop.Startup;

/// <summary>The optional, hand-written settings in the data folder.</summary>
internal static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>A mistake in the file stops the start: ignoring it could sign the player in to the wrong server.</summary>
    public static GameSettings Read(string dataFolder)
    {
        string path = Path.Combine(dataFolder, Name);
        if (!File.Exists(path))
            return new GameSettings();

        try
        {
            var settings = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), new JsonSerializerOptions
            {
                PropertyNameCaseInsensitive = true,
                ReadCommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
                UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            }) ?? new GameSettings();
            var checkedServer = settings.Server is { } server ? CommandLine.ParseServer(server.OriginalString) : null;
            return settings with { Server = checkedServer };
        }
        catch (JsonException exception)
        {
            string near = exception.Path is ['$', '.', .. var key] ? $", at \"{key}\"" : "";
            throw new StartupException($"{path} has a mistake in line {exception.LineNumber + 1}{near}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} cannot be read: {exception.Message}");
        }
    }
}
