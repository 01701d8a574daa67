namespace Votaris.Engine;

public enum LogType { Error, Assert, Warning, Log, Exception }

public sealed record LogEntry(LogType Type, string Message, Exception? Exception = null)
{
    public string StackTrace => Exception?.StackTrace ?? "";
}

/// <summary>The stage's log. It keeps nothing: the host and the game listen to it. Main thread only.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Received;

    /// <summary>Rewrites every message before any listener sees it.</summary>
    public Func<string, string>? Filter { get; set; }

    public void Info(string message) => Write(LogType.Log, message);

    public void Warning(string message) => Write(LogType.Warning, message);

    public void Error(string message) => Write(LogType.Error, message);

    public void Exception(Exception exception) =>
        Write(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception);

    private void Write(LogType type, string message, Exception? exception = null) =>
        Received?.Invoke(new LogEntry(type, Filter?.Invoke(message) ?? message, exception));
}
