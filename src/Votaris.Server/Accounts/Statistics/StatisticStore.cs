using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>
/// Players' statistics. Only a statistic's current version counts; earlier ones are kept. A monthly or weekly one takes its
/// version from the calendar, so it rolls over on time on every instance, even if none was running at midnight.
/// </summary>
public sealed class StatisticStore(TimeProvider clock)
{
    /// <summary>A Monday that is also the first of a month: version 0 of both periods.</summary>
    private static readonly DateTime FirstPeriod = new(2018, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The statistics that a profile shows to anyone: all but those that tell where the player is.</summary>
    public static List<StatisticModel> ForProfile(IEnumerable<StatisticValue> statistics) =>
    [
        .. statistics
            .Where(statistic => !StatisticNames.IsLocation(statistic.StatisticName))
            .Select(statistic => new StatisticModel(statistic.StatisticName, statistic.Value)),
    ];

    public async Task<int> CurrentVersion(Sql sql, string name) =>
        Period(name) + await sql.First<int>("SELECT Version FROM StatisticVersions WHERE Name = @name", new { name });

    /// <summary>The player's value, or null when there is none in that version (by default the current one).</summary>
    public async Task<int?> Get(Sql sql, string playerId, string name, int? version = null) => await sql.First<int?>(
        "SELECT Value FROM Statistics WHERE PlayerId = @playerId AND Name = @name AND Version = @version",
        new { playerId, name, version = version ?? await CurrentVersion(sql, name) });

    /// <summary>All the current statistics of the given players.</summary>
    public async Task<ILookup<string, StatisticValue>> Of(Sql sql, params string[] playerIds)
    {
        var rows = await sql.Query<Row>(
            $"""
            SELECT s.PlayerId, s.Name, s.Value, s.Version, COALESCE(v.Version, 0) AS Resets
            FROM Statistics s LEFT JOIN StatisticVersions v ON v.Name = s.Name
            WHERE s.PlayerId {sql.In("@playerIds")} ORDER BY s.PlayerId, s.Name
            """,
            new { playerIds });
        return rows
            .Where(row => row.Version == Period(row.Name) + row.Resets)
            .ToLookup(row => row.PlayerId, row => new StatisticValue(row.Name, row.Value, row.Version));
    }

    public async Task Set(Transaction tx, string playerId, string name, int value, int? version = null) =>
        await Store(tx, playerId, name, version ?? await CurrentVersion(tx, name), value, "excluded.Value");

    /// <returns>The new value, which stops at the ends of the 32-bit range that clients read.</returns>
    public async Task<int> Add(Transaction tx, string playerId, string name, long delta) =>
        await Store(tx, playerId, name, await CurrentVersion(tx, name), (int)Math.Clamp(delta, int.MinValue, int.MaxValue),
            """
            CASE WHEN Statistics.Value + excluded.Value > 2147483647 THEN 2147483647
                 WHEN Statistics.Value + excluded.Value < -2147483648 THEN -2147483648
                 ELSE Statistics.Value + excluded.Value END
            """);

    /// <summary>Adds to a total and to its monthly and weekly companions.</summary>
    public async Task AddToAllPeriods(Transaction tx, string playerId, string name, long delta)
    {
        await Add(tx, playerId, name, delta);
        await Add(tx, playerId, name + StatisticNames.Monthly, delta);
        await Add(tx, playerId, name + StatisticNames.Weekly, delta);
    }

    /// <summary>Starts a new version, in which nobody has a value yet.</summary>
    public Task Reset(Transaction tx, string name) => tx.Execute(
        """
        INSERT INTO StatisticVersions (Name, Version) VALUES (@name, 1)
        ON CONFLICT (Name) DO UPDATE SET Version = StatisticVersions.Version + 1
        """,
        new { name });

    private Task<int> Store(Transaction tx, string playerId, string name, int version, int value, string updated) =>
        tx.First<int>(
            $"""
            INSERT INTO Statistics (PlayerId, Name, Version, Value, Seniority)
            VALUES (@playerId, @name, @version, @value, @seniority)
            ON CONFLICT (PlayerId, Name, Version) DO UPDATE SET
                Value = {updated},
                Seniority = CASE WHEN {updated} = Statistics.Value THEN Statistics.Seniority ELSE excluded.Seniority END
            RETURNING Value
            """,
            new { playerId, name, version, value, seniority = -clock.NowMs() });

    private int Period(string name)
    {
        var now = clock.GetUtcNow().UtcDateTime;
        if (name.EndsWith(StatisticNames.Monthly, StringComparison.Ordinal))
            return (now.Year - FirstPeriod.Year) * 12 + now.Month - 1;
        return name.EndsWith(StatisticNames.Weekly, StringComparison.Ordinal)
            ? (int)Math.Floor((now - FirstPeriod).TotalDays / 7)
            : 0;
    }

    private sealed record Row
    {
        public required string PlayerId { get; init; }

        public required string Name { get; init; }

        public int Value { get; init; }

        public int Version { get; init; }

        public int Resets { get; init; }
    }
}
