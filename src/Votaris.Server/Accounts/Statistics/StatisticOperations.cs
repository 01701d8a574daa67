/*
 * Serves a player's own statistics and two views of a leaderboard, a page from a given position
 * and the rows around the caller. Both views check the request, settle the row count, then find
 * the board and its rows within one database read. Present then shapes the rows for clients and
 * hides the values of location boards.
 */
using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>What players may read of statistics: their own, and the leaderboards.</summary>
internal sealed class StatisticOperations(Database db, StatisticStore statistics, Leaderboards boards) : IApiModule
{
    private const int DefaultRows = 10, MaxRows = 100;

    public void Map(ApiRegistry api)
    {
        api.Operation(Operations.GetPlayerStatistics, GetOwn);
        api.Operation(Operations.GetLeaderboardAroundPlayer, Around);
        // The function forms share the handlers but return the rows alone, without the board's
        // version.
        api.Function<GetLeaderboardRequest>(
            FunctionNames.GetLeaderboard, async (_, request) => (await Page(request)).Leaderboard);
        api.Function<GetLeaderboardAroundPlayerRequest>(
            FunctionNames.GetLeaderboardAroundUser, async (caller, request) => (await Around(caller, request)).Leaderboard);
    }

    private async Task<GetPlayerStatisticsResult> GetOwn(Caller caller, GetPlayerStatisticsRequest request)
    {
        var all = await db.Read(sql => statistics.Of(sql, caller.PlayerId));
        var names = request.StatisticNames;
        // Null or an empty list of names means no filter. A player without statistics gets an
        // empty list, as a lookup yields an empty sequence for a missing key.
        return new([.. all[caller.PlayerId].Where(statistic => names is null or [] || names.Contains(statistic.StatisticName))]);
    }

    private Task<GetLeaderboardResult> Page(GetLeaderboardRequest request)
    {
        if (request.StartPosition < 0)
            throw BackendException.Invalid("Positions count from 0");
        // Paging would let a caller walk a whole location board, so it is refused here; Around
        // allows registered players to see their neighbours.
        if (StatisticNames.IsLocation(request.StatisticName))
            throw BackendException.Forbidden("Players cannot be listed by their location");

        var count = RowCount(request.MaxResultsCount);
        return db.Read(async sql =>
        {
            var board = await boards.Find(sql, request.StatisticName, request.Version);
            var rows = await boards.Page(sql, board, request.StartPosition, count);
            return await Present(sql, board, rows, request.ProfileConstraints);
        });
    }

    private Task<GetLeaderboardResult> Around(Caller caller, GetLeaderboardAroundPlayerRequest request)
    {
        caller.RequireSelf(request.PlayFabId);
        if (StatisticNames.IsLocation(request.StatisticName))
            caller.RequireRegistered();

        var count = RowCount(request.MaxResultsCount);
        return db.Read(async sql =>
        {
            var board = await boards.Find(sql, request.StatisticName, request.Version);
            return await Present(sql, board, await boards.Around(sql, board, caller, count), request.ProfileConstraints);
        });
    }

    private async Task<GetLeaderboardResult> Present(
        Sql sql, Board board, List<PlayerLeaderboardEntry> rows, ProfileConstraints? show)
    {
        // One query covers the statistics of all the rows, and is skipped unless asked for. It
        // yields current values even when the board is an older version.
        var values = show is { ShowStatistics: true } ? await statistics.Of(sql, [.. rows.Select(row => row.PlayFabId)]) : null;
        // On a location board a value of 13 goes out as 0, while the knocked-down mark stays
        // readable. ForProfile drops location statistics too, so the profile does not reveal them.
        return new GetLeaderboardResult(rows.ConvertAll(row => row with
        {
            // Those looking for invitees need to know who is near and who has been invited, not where anyone is.
            StatValue = StatisticNames.IsLocation(board.Name) && row.StatValue != StatisticNames.KnockedDown ? 0 : row.StatValue,
            Profile = new PlayerProfileModel(row.PlayFabId)
            {
                DisplayName = row.DisplayName,
                Statistics = values is null ? null : StatisticStore.ForProfile(values[row.PlayFabId]),
            },
        }), board.Version);
    }

    /// <summary>
    /// Null gives 10 and 25 gives 25, while 0, -1 and 101 throw instead of being clamped.
    /// </summary>
    private static int RowCount(int? wanted) =>
        wanted is null or (> 0 and <= MaxRows)
            ? wanted ?? DefaultRows
            : throw BackendException.Invalid($"Ask for 1 to {MaxRows} rows");
}
