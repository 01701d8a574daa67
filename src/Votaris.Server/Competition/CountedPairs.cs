using Votaris.Server.Storage;

namespace Votaris.Server.Competition;

/// <summary>
/// Lets the decided games of the same two players count toward the ranks and the boards once a day, so that a player and
/// a second account of theirs cannot trade wins. Guests, who are free and many, stand in as one player.
/// </summary>
public sealed class CountedPairs(TimeProvider clock)
{
    internal const string Guests = "guests";

    private long Today => clock.GetUtcNow().ToUnixTimeSeconds() / (long)TimeSpan.FromDays(1).TotalSeconds;

    /// <summary>
    /// Claims today for every two of the players, or for none when any two have had a game counted together today. The
    /// caller holds the locks of all the registered players, so that two games of the same pair are claimed one after the
    /// other, on whichever instances they end.
    /// </summary>
    /// <param name="players">The registered players and, once, <see cref="Guests"/>.</param>
    /// <returns>Whether the game counts toward the ranks and the boards.</returns>
    internal async Task<bool> Claim(Transaction tx, IReadOnlyList<string> players)
    {
        var day = Today;
        var sorted = players.Order(StringComparer.Ordinal).ToArray();
        var pairs = sorted.SelectMany((player, index) => sorted[(index + 1)..].Select(opponent => (player, opponent)));
        var claimed = new List<(string, string)>();
        foreach (var (player, opponent) in pairs)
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

            // All or none: the pairs that this game claimed must not keep another game of theirs from counting today.
            foreach (var (claimedPlayer, claimedOpponent) in claimed)
            {
                await tx.Execute(
                    "DELETE FROM CountedPairs WHERE Day = @day AND PlayerId = @claimedPlayer AND OpponentId = @claimedOpponent",
                    new { day, claimedPlayer, claimedOpponent });
            }

            return false;
        }

        return true;
    }

    /// <summary>Forgets the days before today, which no game can claim any more.</summary>
    internal Task ForgetPastDays(Transaction tx) =>
        tx.Execute("DELETE FROM CountedPairs WHERE Day < @today", new { today = Today });
}
