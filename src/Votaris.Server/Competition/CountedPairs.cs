using Votaris.Server.Storage;

namespace Votaris.Server.Competition;

/// <summary>
/// Lets the decided games of the same two players count toward the ranks and the boards once a day, so that a player and
/// a second account of theirs cannot trade wins. Guests, who are free and many, stand in as one player.
/// </summary>
public sealed class CountedPairs(TimeProvider clock)
{
    internal const string Guests = "guests";

    private static readonly long SecondsPerDay = (long)TimeSpan.FromDays(1).TotalSeconds;

    internal long Today => DayOf(clock.GetUtcNow().ToUnixTimeSeconds());

    /// <param name="seconds">Since 1970.</param>
    internal static long DayOf(long seconds) => seconds / SecondsPerDay;

    /// <summary>
    /// Claims the day for the players who have not yet claimed it with any of the others: their results count. A player
    /// who has claimed it with one of them does not count, and keeps nobody else from counting. The caller holds the locks
    /// of all the registered players, so that two games of the same pair claim one after the other, on whichever instances
    /// they start or end.
    /// </summary>
    /// <param name="sides">The registered players and, once, <see cref="Guests"/>, who never count.</param>
    /// <returns>The players whose results count toward the ranks and the boards.</returns>
    internal async Task<HashSet<string>> Claim(Transaction tx, IReadOnlyList<string> sides, long day)
    {
        var pairs = Pairs(sides).ToList();
        var taken = new HashSet<(string, string)>();
        foreach (var (player, opponent) in pairs)
        {
            if (await tx.First<long>(
                    "SELECT COUNT(*) FROM CountedPairs WHERE Day = @day AND PlayerId = @player AND OpponentId = @opponent",
                    new { day, player, opponent }) > 0)
            {
                taken.Add((player, opponent));
            }
        }

        var counted = sides.Where(side => side != Guests && !taken.Any(pair => Has(pair, side))).ToHashSet();
        foreach (var (player, opponent) in pairs.Where(pair => counted.Any(side => Has(pair, side))))
        {
            await tx.Execute(
                "INSERT INTO CountedPairs (PlayerId, OpponentId, Day) VALUES (@player, @opponent, @day) ON CONFLICT DO NOTHING",
                new { player, opponent, day });
        }

        return counted;
    }

    /// <summary>
    /// Gives the day back that a game claimed as it started: the pairs of those who were to count, which that game alone
    /// had claimed.
    /// </summary>
    /// <param name="of">Only the pairs of these sides, such as those who withdrew; all when null.</param>
    internal async Task Release(
        Transaction tx,
        IReadOnlyList<string> sides,
        IReadOnlyCollection<string> counted,
        long day,
        IReadOnlyCollection<string>? of = null)
    {
        var released = Pairs(sides)
            .Where(pair => counted.Any(side => Has(pair, side)) && (of is null || of.Any(side => Has(pair, side))));
        foreach (var (player, opponent) in released)
        {
            await tx.Execute(
                "DELETE FROM CountedPairs WHERE Day = @day AND PlayerId = @player AND OpponentId = @opponent",
                new { day, player, opponent });
        }
    }

    /// <summary>Forgets the days before today, which no game can claim any more.</summary>
    internal Task ForgetPastDays(Transaction tx) =>
        tx.Execute("DELETE FROM CountedPairs WHERE Day < @today", new { today = Today });

    private static IEnumerable<(string, string)> Pairs(IReadOnlyList<string> players)
    {
        var sorted = players.Order(StringComparer.Ordinal).ToArray();
        return sorted.SelectMany((player, index) => sorted[(index + 1)..].Select(opponent => (player, opponent)));
    }

    private static bool Has((string, string) pair, string side) => pair.Item1 == side || pair.Item2 == side;
}
