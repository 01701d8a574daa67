using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Votaris.Server.Tests;

/// <summary>Keeps what a server logs.</summary>
public sealed class TestLog : ILoggerProvider
{
    public ConcurrentQueue<string> Lines { get; } = [];

    /// <summary>
    /// The lines of the server's own code, without those of the framework under it, whose number and words depend on the
    /// timing of the connection.
    /// </summary>
    public ConcurrentQueue<string> OwnLines { get; } = [];

    /// <summary>Errors that came with an exception. Any left here fail the test when its server is disposed of.</summary>
    public ConcurrentQueue<string> Faults { get; } = [];

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName.StartsWith("Votaris.", StringComparison.Ordinal));

    public void Dispose()
    {
    }

    private sealed class Logger(TestLog log, bool own) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            var line = $"{formatter(state, exception)} {exception}";
            log.Lines.Enqueue(line);
            if (own)
                log.OwnLines.Enqueue(line);
            if (logLevel >= LogLevel.Error && exception is not null)
                log.Faults.Enqueue(line);
        }
    }
}
