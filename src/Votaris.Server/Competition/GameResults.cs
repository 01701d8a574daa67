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
    public async Task<string[]> Settle(Transaction tx, IEnumerable<string> playerIds, long startedAt)
    {
        var players = playerIds.ToList();
        return [.. await pairs.Claim(tx, SidesOf(players, await Registered(tx, players)), CountedPairs.DayOf(startedAt))];
    }

    /// <summary>
    /// Call it in the transaction that ends the game. A game that has been counted is not counted again, and one that fewer
    /// than two seats played is counted for nobody; a seat that left before its first turn withdrew, and the others' game
    /// counts without it. A league counts every game played in it; the ranks, the boards and the tournament count a decided
    /// game for each player who has not counted one with another of its players that day.
    /// </summary>
    public async Task Record(Transaction tx, FinishedGame game)
    {
        var seats = game.Players.Select(player => player.PlayerId).ToList();
        if (!game.WasPlayed)
        {
            await GiveBackDay(tx, game, SidesOf(seats, await Registered(tx, seats)));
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

        var registered = await Registered(tx, seats);
        var allSides = SidesOf(seats, registered);
        var playedSides = SidesOf(game.Played.Select(player => player.PlayerId), registered);
        if (!game.IsDecided)
            await GiveBackDay(tx, game, allSides);
        else if (allSides.Except(playedSides).ToList() is { Count: > 0 } withdrawn)
            await GiveBackDay(tx, game, allSides, withdrawn);
        var counted = game.IsDecided ? game.CountedPlayers ?? await pairs.Claim(tx, playedSides, pairs.Today) : registered;
        foreach (var (playerId, moneySpent, _) in game.Played.Where(player => registered.Contains(player.PlayerId)))
        {
            var won = playerId == game.WinnerId;
            if (counted.Contains(playerId))
                await CountOnBoards(tx, game, playerId, moneySpent, won);
            if (league is not null)
                await leagues.CountGame(tx, league, playerId, won);
        }
    }

    /// <summary>The registered players, whose locks this takes in order of id. Guests are never counted.</summary>
    private async Task<HashSet<string>> Registered(Transaction tx, IEnumerable<string> playerIds)
    {
        var registered = new HashSet<string>();
        foreach (var playerId in playerIds.Order(StringComparer.Ordinal))
        {
            if (await accounts.Find(tx, playerId) is not { IsGuest: false })
                continue;

            await tx.Lock(AccountStore.LockOf(playerId));
            registered.Add(playerId);
        }

        return registered;
    }

    /// <summary>The sides that claim a day: each registered player, and all guests as one.</summary>
    private static List<string> SidesOf(IEnumerable<string> playerIds, HashSet<string> registered)
    {
        var players = playerIds.ToList();
        var sides = players.Where(registered.Contains).ToList();
        if (players.Any(player => !registered.Contains(player)))
            sides.Add(CountedPairs.Guests);
        return sides;
    }

    // A game that counted no win must not keep the same players' next game that day from counting, nor one that a player
    // withdrew from theirs with the others: they met nobody there.
    private async Task GiveBackDay(Transaction tx, FinishedGame game, List<string> sides, List<string>? of = null)
    {
        if (game.CountedPlayers is { Count: > 0 } counted)
            await pairs.Release(tx, sides, counted, CountedPairs.DayOf(game.StartedAt), of);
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
