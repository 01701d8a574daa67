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
    /// Call it in the transaction that ends the game. A game that has been counted is not counted again, and one that was
    /// not played is counted for nobody. A league counts every game played in it; the ranks, the boards and the tournament
    /// count the decided games of the same players once a day.
    /// </summary>
    public async Task Record(Transaction tx, FinishedGame game)
    {
        if (!game.WasPlayed)
            return;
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

        var registered = new List<FinishedGame.Player>();
        var hasGuests = false;
        foreach (var player in game.Players.OrderBy(player => player.PlayerId, StringComparer.Ordinal))
        {
            if (await accounts.Find(tx, player.PlayerId) is not { IsGuest: false })
            {
                hasGuests = true;
                continue;
            }

            await tx.Lock(AccountStore.LockOf(player.PlayerId));
            registered.Add(player);
        }

        var sides = registered.ConvertAll(player => player.PlayerId);
        if (hasGuests)
            sides.Add(CountedPairs.Guests);
        var counts = !game.IsDecided || await pairs.Claim(tx, sides);
        foreach (var (playerId, moneySpent, _) in registered)
        {
            var won = playerId == game.WinnerId;
            if (counts)
                await CountOnBoards(tx, game, playerId, moneySpent, won);
            if (league is not null)
                await leagues.CountGame(tx, league, playerId, won);
        }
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
