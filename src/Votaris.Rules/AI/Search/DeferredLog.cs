using System.Collections.Concurrent;
using Votaris.Rules.Util;

namespace Votaris.Rules.AI;

/// <summary>Holds the lines of the search thread until the thread that owns the real log passes them on.</summary>
internal sealed class DeferredLog(IRulesLog target) : IRulesLog
{
    private readonly ConcurrentQueue<Action> lines = new();

    public void Info(string message) => lines.Enqueue(() => target.Info(message));

    public void Warning(string message) => lines.Enqueue(() => target.Warning(message));

    public void Error(string message) => lines.Enqueue(() => target.Error(message));

    public void Flush()
    {
        while (lines.TryDequeue(out var write))
            write();
    }
}
