using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Votaris.Server.Tests;

/// <summary>Keeps what a server logs.</summary>
public sealed class TestLog : ILoggerProvider, ILogger
{
    public ConcurrentQueue<string> Lines { get; } = [];

    /// <summary>Errors that came with an exception. Any left here fail the test when its server is disposed of.</summary>
    public ConcurrentQueue<string> Faults { get; } = [];

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = $"{formatter(state, exception)} {exception}";
        Lines.Enqueue(line);
        if (logLevel >= LogLevel.Error && exception is not null)
            Faults.Enqueue(line);
    }

    public void Dispose()
    {
    }
}
