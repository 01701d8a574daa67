using System.Collections.Concurrent;

namespace Votaris.Engine.Scheduling;

/// <summary>The way from other threads into the frame: what is posted runs at the start of the next step.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> queue = [];
    private readonly List<(Task Work, Action Then)> awaited = [];

    /// <summary>The background work that the stage is waiting for. Main thread only.</summary>
    public IEnumerable<Task> PendingWork => awaited.Select(entry => entry.Work);

    /// <summary>Safe to call from any thread.</summary>
    public void Post(Action action) => queue.Enqueue(action);

    internal void After(Task work, Action then) => awaited.Add((work, then));

    internal void Drain(Action<Action> run)
    {
        for (int left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
            run(action);

        if (awaited.Count == 0)
            return;

        foreach (var entry in awaited.FindAll(entry => entry.Work.IsCompleted))
        {
            awaited.Remove(entry);
            run(entry.Then);
        }
    }
}
