/*
 * Reads and writes one player's statistics for an operator. Find gives the delegate for an
 * operation name, or null for an unknown one, and the delegate parses the body before it calls
 * Read or Update. Both look the account up first, inside the same database call as the statistics,
 * and refuse an unknown player.
 */
using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Admin;

/// <summary>Players' statistics in any version, read and written on the operator's authority.</summary>
internal sealed class ServerOperations(Database db, AccountStore accounts, StatisticStore statistics)
{
    public Func<HttpRequest, Task<object>>? Find(string operation) => operation switch
    {
        "GetPlayerStatistics" => async request => await Read(await request.ReadJson<StatisticsRequest>()),
        "UpdatePlayerStatistics" => async request => await Update(await request.ReadJson<StatisticsUpdateRequest>()),
        _ => null,
    };

    private async Task<object> Read(StatisticsRequest request) => await db.Read(async sql =>
    {
        string id = request.PlayFabId;
        _ = await accounts.Find(sql, id) ?? throw AccountStore.NotFound();
        var found = new List<StatisticValue>();
        // Versions win: when any are given, StatisticNames is not looked at. A version without a
        // stored value is left out of the answer.
        if (request.StatisticNameVersions is { Count: > 0 } versions)
        {
            foreach (var (name, version) in versions)
            {
                if (await statistics.Get(sql, id, name, version) is { } value)
                    found.Add(new StatisticValue(name, value, version));
            }
        }
        else
        {
            // A missing or empty list leaves names null, and null != false is true, so the filter
            // then lets all the statistics through.
            var names = request.StatisticNames is { Count: > 0 } list ? new HashSet<string>(list) : null;
            found.AddRange((await statistics.Of(sql, id))[id].Where(value => names?.Contains(value.StatisticName) != false));
        }

        return new { PlayFabId = id, Statistics = found };
    });

    private async Task<object> Update(StatisticsUpdateRequest request)
    {
        string id = request.PlayFabId;
        // Checked ahead of the write, so one nameless entry refuses the whole request before
        // anything is set.
        if (request.Statistics.Any(statistic => string.IsNullOrWhiteSpace(statistic.StatisticName)))
            throw BackendException.Invalid("A statistic needs a name");

        // The lock is the player's own, and the updates run in list order, one after another,
        // within a single write.
        await db.Write(AccountStore.LockOf(id), async tx =>
        {
            _ = await accounts.Find(tx, id) ?? throw AccountStore.NotFound();
            foreach (var statistic in request.Statistics)
                await statistics.Set(tx, id, statistic.StatisticName, statistic.Value, statistic.Version);
        });
        return new Empty();
    }
}
