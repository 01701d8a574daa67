using Votaris.Rules.Util;

namespace Votaris.Rules.AI;

/// <summary>
/// Runs one <see cref="TreeSearch"/> at a time on a background thread. All members belong to the thread that owns the
/// engine, which also gets the result: from <see cref="Update"/> or <see cref="Wait"/>.
/// </summary>
public sealed class TurnEngine
{
    private readonly IEvaluator evaluator;
    private readonly int depthLimit;
    private readonly TimeSpan? timeLimit;
    private readonly Random random;
    private readonly TimeProvider clock;
    private readonly IRulesLog? log;
    private TreeSearch? search;
    private Thread? thread;

    /// <param name="timeLimit">Null to be limited by depth alone.</param>
    /// <param name="random">Drawn from on the search thread, as <paramref name="log"/> is written there.</param>
    public TurnEngine(
        IEvaluator evaluator, int depthLimit, TimeSpan? timeLimit, Random random, TimeProvider clock, IRulesLog? log = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(depthLimit, 1);
        if (timeLimit <= TimeSpan.Zero)
            throw new ArgumentOutOfRangeException(nameof(timeLimit), timeLimit, "A time limit must be positive.");

        (this.evaluator, this.depthLimit, this.timeLimit) = (evaluator, depthLimit, timeLimit);
        (this.random, this.clock, this.log) = (random, clock, log);
    }

    /// <summary>The search has ended; the turn is null when there was none to choose.</summary>
    public event Action<ITurn?>? TurnReady;

    public int CandidatesEvaluated => search?.CandidatesEvaluated ?? 0;

    /// <summary>Starts searching a position that nothing else will change, in place of any search under way.</summary>
    public void Start(IGameState state)
    {
        Stop();
        var started = search = new(evaluator, depthLimit, timeLimit, random, clock);
        thread = new(() => Run(started, state)) { IsBackground = true, Name = "Turn search" };
        thread.Start();
    }

    /// <summary>Called every frame; delivers the turn once the search has ended.</summary>
    public void Update()
    {
        if (thread is { IsAlive: false })
            Wait();
    }

    /// <summary>Blocks until the search under way has ended, and delivers its turn.</summary>
    public void Wait()
    {
        if (thread is null)
            return;

        thread.Join();
        thread = null;
        TurnReady?.Invoke(search!.Chosen);
    }

    /// <summary>Ends the search under way without a result. That takes no longer than trying one turn.</summary>
    public void Stop()
    {
        search?.Cancel();
        thread?.Join();
        thread = null;
    }

    private void Run(TreeSearch started, IGameState state)
    {
        try
        {
            started.Run(state);
        }
        catch (Exception error)
        {
            // The match must go on: the turn chosen so far is delivered all the same.
            log?.Error(error.ToString());
        }
    }
}
