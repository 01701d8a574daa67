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
    /// Claims the day for every two of the players, or for none when any two have claimed it together already. The caller
    /// holds the locks of all the registered players, so that two games of the same pair claim one after the other, on
    /// whichever instances they start or end.
    /// </summary>
    /// <param name="players">The registered players and, once, <see cref="Guests"/>.</param>
    /// <returns>Whether the game counts toward the ranks and the boards.</returns>
    internal async Task<bool> Claim(Transaction tx, IReadOnlyList<string> players, long day)
    {
        var claimed = new List<(string, string)>();
        foreach (var (player, opponent) in Pairs(players))
        {
            if (await tx.Execute(
                    """
                    INSERT INTO CountedPairs (PlayerId, OpponentId, Day) VALUES (@player, @opponent, @day)
                    ON CONFLICT DO NOTHING
                    """,
                    new { player, opponent, day }) > 0)
            {
                claimed.Add((player, opponent));
                continue;
            }

            // All or none: the pairs that this game claimed must not keep another game of theirs from counting.
            await Release(tx, claimed, day);
            return false;
        }

        return true;
    }

    /// <summary>Gives the day back for a game that claimed it and then counted no win: withdrawn, or lost by all.</summary>
    internal Task Release(Transaction tx, IReadOnlyList<string> players, long day) => Release(tx, Pairs(players), day);

    /// <summary>Forgets the days before today, which no game can claim any more.</summary>
    internal Task ForgetPastDays(Transaction tx) =>
        tx.Execute("DELETE FROM CountedPairs WHERE Day < @today", new { today = Today });

    private static IEnumerable<(string, string)> Pairs(IReadOnlyList<string> players)
    {
        var sorted = players.Order(StringComparer.Ordinal).ToArray();
        return sorted.SelectMany((player, index) => sorted[(index + 1)..].Select(opponent => (player, opponent)));
    }

    private static async Task Release(Transaction tx, IEnumerable<(string, string)> pairs, long day)
    {
        foreach (var (player, opponent) in pairs)
        {
            await tx.Execute(
                "DELETE FROM CountedPairs WHERE Day = @day AND PlayerId = @player AND OpponentId = @opponent",
                new { day, player, opponent });
        }
    }
}
