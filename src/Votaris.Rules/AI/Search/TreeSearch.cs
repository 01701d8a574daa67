namespace Votaris.Rules.AI;

/// <summary>One search: iterative deepening over alpha-beta minimax, choosing at random among equally good turns.</summary>
internal sealed class TreeSearch(IEvaluator evaluator, int depthLimit, TimeSpan? timeLimit, Random random, TimeProvider clock)
{
    private readonly long startedAt = clock.GetTimestamp();
    private volatile bool cancelled;

    public ITurn? Chosen { get; private set; }
    public int CandidatesEvaluated { get; private set; }

    private bool MustEnd => cancelled || (timeLimit is { } limit && clock.GetElapsedTime(startedAt) >= limit);

    public void Cancel() => cancelled = true;

    public void Run(IGameState root)
    {
        List<ITurn> candidates = [];
        foreach (var turn in root.GeneratePossibleTurns())
        {
            candidates.Add(turn);
            if (MustEnd)
                break;
        }

        // A depth that is cut short counts for nothing: the choice then falls among the best of the depth before.
        var best = candidates;
        for (var depth = 1; depth <= depthLimit && best.Count > 0; depth++)
        {
            var deeper = BestAt(depth, root, candidates);
            best = deeper ?? best;
            Chosen = best[random.Next(best.Count)];
            if (deeper is null)
                return;
        }
    }

    private List<ITurn>? BestAt(int depth, IGameState root, List<ITurn> candidates)
    {
        List<ITurn> best = [];
        var bestValue = float.NegativeInfinity;
        (ITurn? Turn, IGameState Reached) last = (null, root);
        foreach (var turn in candidates)
        {
            if (MustEnd)
                return null;

            // A turn listed several times in a row is weighed each time, but need only be played once.
            if (!ReferenceEquals(turn, last.Turn))
                last = (turn, turn.ApplyTurn(root.Clone()));

            var value = AlphaBeta(last.Reached, depth - 1, evaluator.GetMinValue(), evaluator.GetMaxValue(), ownPly: false);
            CandidatesEvaluated++;
            if (value > bestValue)
            {
                bestValue = value;
                best.Clear();
            }

            if (value >= bestValue)
                best.Add(turn);
        }

        // Below the root the clock may have cut the last candidate's replies short, which would flatter it.
        return depth > 1 && MustEnd ? null : best;
    }

    private float AlphaBeta(IGameState state, int depth, float alpha, float beta, bool ownPly)
    {
        if (depth == 0 || state.IsTerminal())
            return evaluator.Evaluate(state);

        var value = ownPly ? evaluator.GetMinValue() : evaluator.GetMaxValue();
        foreach (var turn in state.GeneratePossibleTurns())
        {
            if (MustEnd)
                break;

            var child = AlphaBeta(turn.ApplyTurn(state.Clone()), depth - 1, alpha, beta, !ownPly);
            value = ownPly ? Math.Max(value, child) : Math.Min(value, child);
            (alpha, beta) = ownPly ? (Math.Max(alpha, value), beta) : (alpha, Math.Min(beta, value));
            if (alpha >= beta)
                break;
        }

        return value;
    }
}
