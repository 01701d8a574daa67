/*
 * Plays seeded computer matches on the classic map and prints figures from them. It first times
 * the resolving of one mid-game turn, then plays a hard opponent against a normal one for thinking
 * time and win rate, and last pits the candidates against each other for match length and balance.
 * Every match comes from Start, whose seat number decides who plays hard.
 */
using System.Diagnostics;
using Votaris.Rules.AI;
using Votaris.Rules.Content;
using Votaris.Rules.Model;

namespace Votaris.Benchmarks;

/// <summary>The speed of the rules and the balance of the content. All matches are seeded: only the timings vary.</summary>
internal static class RulesBenchmark
{
    public static void Run()
    {
        Figures.Print("resolve_us", ResolveMicroseconds());
        HardAgainstNormal();
        NormalAgainstNormal();
    }

    private static double ResolveMicroseconds()
    {
        const int batch = 500;
        using var game = Start(Draw(seed: 1, count: 5), seed: 1, hardSeat: null);
        while (game.Match.countryModel.turnNumber < 8)
            game.PlayTurn();
        // Commits the moves without resolving them, so that the turn stays open to be resolved
        // again and again below.
        foreach (var player in game.Match.Players)
            game.Commit(player);

        // The first batches give the runtime time to compile the hot paths in full.
        return Enumerable.Range(0, 100).Select(_ => TimeBatch()).ToArray()[50..].Median();

        double TimeBatch()
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < batch; i++)
            {
                // Each pass resolves its own clone, so all start from the same position; the
                // figure therefore includes the cost of cloning.
                var copy = game.Match.Clone();
                copy.countryModel.ApplyMoves(copy.Players);
            }

            return Stopwatch.GetElapsedTime(start).TotalMicroseconds / batch;
        }
    }

    // Each pair of candidates meets four times, so that the hard opponent has either seat with either candidate.
    private static void HardAgainstNormal()
    {
        const int matches = 100;
        var wins = 0;
        List<double> turnSeconds = [];
        for (var seed = 0; seed < matches; seed++)
        {
            // Seeds 0 to 3 share one pair: the hard seat alternates 0, 1, 0, 1, and the candidates
            // swap seats from seed 2 on.
            var pair = Draw(seed / 4, count: 2);
            var hardSeat = seed % 2;
            using var game = Start(seed % 4 < 2 ? pair : [pair[1], pair[0]], seed, hardSeat);
            while (!game.Match.IsComplete)
            {
                var start = Stopwatch.GetTimestamp();
                // Only the hard player's commit is timed; PlayTurn runs after the clock has been
                // read.
                game.Commit(game.Match.Players[hardSeat]);
                turnSeconds.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
                game.PlayTurn();
            }

            // A match without a president counts as not won.
            if (game.Match.president?.PlayerIndex == hardSeat)
                wins++;
        }

        Figures.Print("hard_turn_s", turnSeconds.Percentile(95));
        Figures.Print("hard_win_pct", 100.0 * wins / matches);
    }

    // Every candidate meets every other, often enough in either seat for a party's figure to be good to a few points.
    private static void NormalAgainstNormal()
    {
        var candidates = GameContent.BuiltIn.Candidates;
        // Select passes each match's index as its seed, and ToArray keeps the matches from being
        // played anew for each figure.
        var matches = (
            from first in candidates
            from second in candidates
            where first.id != second.id
            from _ in Enumerable.Range(0, 16)
            select new[] { first, second }).Select(Play).ToArray();
        var results = matches.SelectMany(match => match.Results).ToArray();
        // Each match counts once from either side, so a party against itself cannot exceed 50
        // percent.
        var byParties = results.GroupBy(result => (result.Own.partyName, result.Rival.partyName));

        Figures.Print("classic_turns_median", matches.Select(match => match.Turns).Median());
        Figures.Print("party_win_pct_max", byParties.Max(WinPercent));
        Figures.Print("candidate_win_pct_min", results.GroupBy(result => result.Own.id).Min(WinPercent));
        Figures.Print("candidate_win_pct_max", results.GroupBy(result => result.Own.id).Max(WinPercent));

        static double WinPercent(IEnumerable<Result> results) => results.Average(result => result.Won ? 100.0 : 0);

        static (double Turns, Result[] Results) Play(Candidate[] pair, int seed)
        {
            using var game = Start(pair, seed, hardSeat: null);
            while (!game.Match.IsComplete)
                game.PlayTurn();

            var winner = game.Match.president?.PlayerIndex;
            var turns = game.Match.countryModel.turnNumber - 1;
            // Without a president, winner is null and both sides get a loss.
            return (turns, [new(pair[0], pair[1], winner == 0), new(pair[1], pair[0], winner == 1)]);
        }
    }

    private static Candidate[] Draw(int seed, int count)
    {
        // Shuffles a copy, which leaves the shared list of candidates in its order.
        var candidates = GameContent.BuiltIn.Candidates.ToArray();
        new Random(seed).Shuffle(candidates);
        return candidates[..count];
    }

    /// <summary>
    /// A null hardSeat equals no player's index, so everyone plays normal.
    /// </summary>
    private static ComputerMatch Start(Candidate[] candidates, int seed, int? hardSeat) => new(
        ComputerMatch.NewMatch(MapIds.Classic, candidates),
        new(seed),
        TimeProvider.System,
        player => player.PlayerIndex == hardSeat);

    private sealed record Result(Candidate Own, Candidate Rival, bool Won);
}
