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

    public void Info(string message) => Received?.Invoke(new LogEntry(LogType.Log, message));

    public void Warning(string message) => Received?.Invoke(new LogEntry(LogType.Warning, message));

    public void Error(string message) => Received?.Invoke(new LogEntry(LogType.Error, message));

    public void Exception(Exception exception) =>
        Received?.Invoke(new LogEntry(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));
}
