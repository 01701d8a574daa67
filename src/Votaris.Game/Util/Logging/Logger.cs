using System.Runtime.InteropServices;
using System.Text;
using Votaris.Game.Account;

namespace Votaris.Game.Util;

/// <summary>Listens to the log: in development it keeps files of the run, and it reports errors as player events.</summary>
public sealed partial class Logger : Component
{
    private bool runLogFailed;

    /// <summary>The name of this run's log file.</summary>
    public string sessionId => field ??= FileNames.Sanitise(
        $"{Stage.Clock.GetUtcNow().ToUnixTimeSeconds()} version {GameConstants.RELEASE_VERSION} "
        + $"{(this.Flags.RELEASE_MODE ? "PROD" : "DEV")} - {DeviceModel}");

    /// <summary>The kinds of line that go into the run's log file.</summary>
    public IReadOnlyCollection<LogType> logTypes { get; init; } = Enum.GetValues<LogType>();

    public string currentLogPath => Path.Combine(Directory.CreateDirectory(InDataFolder("Logs")).FullName, sessionId + ".log");

    /// <summary>The nearest that a computer has to a model name, without naming the machine or its owner.</summary>
    public static string DeviceModel => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    private UserManager? Account => TryGet<UserManager>();

    public void WriteLog(string condition, string stackTrace, LogType type) =>
        File.AppendAllLines(currentLogPath, [type.ToString(), Secrets.Mask(condition), stackTrace, "------"]);

    /// <summary>The last characters of the run's log file; all of it for 0.</summary>
    public string ReadLog(int trimCharacters = 0)
    {
        string text = File.Exists(currentLogPath) ? File.ReadAllText(currentLogPath) : "";
        return trimCharacters > 0 && trimCharacters < text.Length ? text[^trimCharacters..] : text;
    }

    /// <summary>In development, copies a line to a file named after the player, for comparing the clients of one game.</summary>
    public void WriteClientLogToFile(string log, string stackTrace)
    {
        if (Account?.CurrentUserProfile?.playerName is { } name)
            Trace($"{FileNames.Sanitise(name)}-ClientLog.log", Secrets.Mask(log), stackTrace);
    }

    /// <summary>In development, notes when a player polled, by the server's clock.</summary>
    public void LogSequence(string function, string player, int updateOffset) => Trace("Sequence.log",
        FormattableString.Invariant($"{Get<MatchContext>().CurrentServerTime()} {updateOffset} {player} {function}"));

    protected override void OnCreate() => Log.Received += OnLogLine;

    protected override void OnDestroy() => Log.Received -= OnLogLine;

    private void OnLogLine(LogEntry line)
    {
        if (!this.Flags.RELEASE_MODE && !runLogFailed && logTypes.Contains(line.Type))
            Keep(line);
        if (line.Type is LogType.Error or LogType.Exception && !line.Message.Contains("Screen position out of view frustum"))
            WritePlayerStream(line.Type.ToString(), new() { ["condition"] = line.Message, ["stackTrace"] = line.StackTrace });
    }

    /// <summary>A full disk must not turn every log line of the game into an exception.</summary>
    private void Keep(LogEntry line)
    {
        try
        {
            WriteLog(line.Message, line.StackTrace, line.Type);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            runLogFailed = true;
            Log.Warning($"The log file ends here, because it cannot be written: {exception.Message}");
        }
    }

    private void Trace(string fileName, params string[] lines)
    {
        if (!this.Flags.RELEASE_MODE)
            File.AppendAllLines(InDataFolder(fileName), lines.Select(line => line + "\r\n"), Encoding.ASCII);
    }

    private string InDataFolder(string name) => Path.Combine(this.Settings.DataFolder, name);
}
