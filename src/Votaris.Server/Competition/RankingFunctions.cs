/*
 * Registers one function that checks the caller and the ranking type, then has Ranking.CountGame
 * change the stored points in a write transaction.
 */
using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Competition;

/// <summary>Takes a device's word for the result of a single-player game, which the server never sees.</summary>
internal sealed class RankingFunctions(Database db, Ranking ranking, ServerOptions options) : IApiModule
{
    public void Map(ApiRegistry api) => api.Function<RankingReport>(FunctionNames.UpdatePlayerRankingPoints, Report);

    private async Task<object?> Report(Caller caller, RankingReport report)
    {
        caller.RequireRegistered();
        caller.RequireSelf(report.PlayerId);
        if (report.RankingType is not (RankingType.Online or RankingType.SinglePlayer))
            throw BackendException.Invalid("Unknown ranking type");
        if (report.RankingType is RankingType.Online && !options.Development)
            throw BackendException.Forbidden("Online results are decided by the server");

        // CountGame requires the player's lock, so the write names it here. The answer holds the
        // new total and the change really made: a loss of 10 from 4 points gives 0 and -4.
        return await db.Write(
            AccountStore.LockOf(caller.PlayerId),
            tx => ranking.CountGame(tx, caller.PlayerId, report.RankingType, report.IsWinner));
    }
}
