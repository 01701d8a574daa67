using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Competition;

/// <summary>Turns the end of an online game into ranking points, statistics, and tournament and league counts.</summary>
public sealed class GameResults(
    AccountStore accounts, StatisticStore statistics, Ranking ranking, Tournaments tournaments, LeagueStore leagues)
{
    /// <summary>Call it in the transaction that ends the game. A game that has been counted is not counted again.</summary>
    public async Task Record(Transaction tx, FinishedGame game)
    {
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

        foreach (var (playerId, moneySpent) in game.Players.OrderBy(player => player.PlayerId, StringComparer.Ordinal))
        {
            if (await accounts.Find(tx, playerId) is not { IsGuest: false })
                continue;

            await tx.Lock(AccountStore.LockOf(playerId));
            var won = playerId == game.WinnerId;
            await statistics.AddToAllPeriods(tx, playerId, StatisticNames.TotalPlays, 1);
            await statistics.AddToAllPeriods(tx, playerId, StatisticNames.TotalWins, won ? 1 : 0);
            await statistics.AddToAllPeriods(tx, playerId, StatisticNames.TotalSpentThousands, moneySpent / 1000);
            await ranking.CountGame(tx, playerId, RankingType.Online, won);
            if (game.IsTournamentGame)
                await tournaments.CountGame(tx, playerId, game.MapId, won);
            if (league is not null)
                await leagues.CountGame(tx, league, playerId, won);
        }
    }
}
