using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Competition;

/// <summary>Turns the end of an online game into ranking points, statistics, and tournament and league counts.</summary>
public sealed class GameResults(
    AccountStore accounts,
    StatisticStore statistics,
    Ranking ranking,
    Tournaments tournaments,
    LeagueStore leagues,
    CountedPairs pairs)
{
    /// <summary>
    /// Call it in the transaction that starts the game: whose results, if it has a winner, will count toward the ranks and
    /// the boards. Settled then, or a player who saw that they were losing could end a quick game of their own with a
    /// second account first, and so keep the game from counting.
    /// </summary>
    /// <param name="startedAt">In seconds since 1970: the day that the game's players claim.</param>
    public async Task<string[]> Settle(Transaction tx, IEnumerable<string> playerIds, long startedAt) =>
        [.. await pairs.Claim(tx, (await Sides(tx, playerIds)).Sides, CountedPairs.DayOf(startedAt))];

    /// <summary>
    /// Call it in the transaction that ends the game. A game that has been counted is not counted again, and one that was
    /// not played is counted for nobody. A league counts every game played in it; the ranks, the boards and the tournament
    /// count a decided game for each player who has not counted one with another of its players that day.
    /// </summary>
    public async Task Record(Transaction tx, FinishedGame game)
    {
        if (!game.WasPlayed)
        {
            await GiveBackDay(tx, game);
            return;
        }

        var isNew = await tx.Execute(
            "INSERT INTO CountedGames (GameId, CreatedAt) VALUES (@GameId, @CreatedAt) ON CONFLICT DO NOTHING",
            new { game.GameId, game.CreatedAt }) > 0;
        if (!isNew)
            return;

        // Tournament, league, then players by id: taking locks in one order keeps games that end together from deadlocking.
        if (game.IsTournamentGame)
            await tournaments.OpenBoards(tx);
        StoredLeague? league = null;
        if (game.LeagueName is { Length: > 0 } leagueName)
        {
            await tx.Lock(LeagueStore.LockOf(leagueName));
            league = await leagues.Find(tx, leagueName);
        }

        var (registered, sides) = await Sides(tx, game.Players.Select(player => player.PlayerId));
        if (!game.IsDecided)
            await GiveBackDay(tx, game, sides);
        var counted = game.IsDecided
            ? game.CountedPlayers ?? await pairs.Claim(tx, sides, pairs.Today)
            : registered;
        foreach (var (playerId, moneySpent, _) in game.Players.Where(player => registered.Contains(player.PlayerId)))
        {
            var won = playerId == game.WinnerId;
            if (counted.Contains(playerId))
                await CountOnBoards(tx, game, playerId, moneySpent, won);
            if (league is not null)
                await leagues.CountGame(tx, league, playerId, won);
        }
    }

    /// <summary>
    /// The registered players, whose locks this takes in order of id, and the sides that claim a day: each registered
    /// player, and all guests as one.
    /// </summary>
    private async Task<(HashSet<string> Registered, List<string> Sides)> Sides(Transaction tx, IEnumerable<string> playerIds)
    {
        var registered = new HashSet<string>();
        var sides = new List<string>();
        var hasGuests = false;
        foreach (var playerId in playerIds.Order(StringComparer.Ordinal))
        {
            if (await accounts.Find(tx, playerId) is not { IsGuest: false })
            {
                hasGuests = true;
                continue;
            }

            await tx.Lock(AccountStore.LockOf(playerId));
            registered.Add(playerId);
            sides.Add(playerId);
        }

        if (hasGuests)
            sides.Add(CountedPairs.Guests);
        return (registered, sides);
    }

    // A game that counted no win must not keep the same players' next game that day from counting.
    private async Task GiveBackDay(Transaction tx, FinishedGame game, List<string>? sides = null)
    {
        if (game.CountedPlayers is not { Count: > 0 } counted)
            return;
        sides ??= (await Sides(tx, game.Players.Select(player => player.PlayerId))).Sides;
        await pairs.Release(tx, sides, counted, CountedPairs.DayOf(game.StartedAt));
    }

    private async Task CountOnBoards(Transaction tx, FinishedGame game, string playerId, long moneySpent, bool won)
    {
        await statistics.AddToAllPeriods(tx, playerId, StatisticNames.TotalPlays, 1);
        await statistics.AddToAllPeriods(tx, playerId, StatisticNames.TotalWins, won ? 1 : 0);
        await statistics.AddToAllPeriods(tx, playerId, StatisticNames.TotalSpentThousands, moneySpent / 1000);
        await ranking.CountGame(tx, playerId, RankingType.Online, won);
        if (game.IsTournamentGame)
            await tournaments.CountGame(tx, playerId, game.MapId, won);
    }
}
