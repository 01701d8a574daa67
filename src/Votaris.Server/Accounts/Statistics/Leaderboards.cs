using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>One version of one statistic.</summary>
public sealed record Board(string Name, int Version);

/// <summary>
/// Statistics in rank order: the highest value first, and of equal values the one reached first. Every query here walks
/// the rank index alone, and looks up names only for the rows it returns.
/// </summary>
public sealed class Leaderboards(StatisticStore statistics)
{
    private const string OfBoard = "FROM Statistics WHERE Name = @Name AND Version = @Version";
    private const string Ahead = "AND (Value, Seniority, PlayerId) > (@Value, @Seniority, @PlayerId)";
    private const string Behind = "AND (Value, Seniority, PlayerId) < (@Value, @Seniority, @PlayerId)";
    private const string Downwards = "ORDER BY Value DESC, Seniority DESC, PlayerId DESC";
    private const string Upwards = "ORDER BY Value, Seniority, PlayerId";

    // In two halves, because nearly all the rows counted can then be passed on their value alone.
    private const string CountAhead = $"""
        SELECT (SELECT COUNT(*) {OfBoard} AND Value > @Value)
             + (SELECT COUNT(*) {OfBoard} AND Value = @Value AND (Seniority, PlayerId) > (@Seniority, @PlayerId))
        """;

    /// <summary>The given version of a statistic, or its current one.</summary>
    public async Task<Board> Find(Sql sql, string name, int? version = null) =>
        new(name, version ?? await statistics.CurrentVersion(sql, name));

    public async Task<List<PlayerLeaderboardEntry>> Page(Sql sql, Board board, int start, int count) =>
        Number(
            await Rows(sql, $"{Downwards} LIMIT @count OFFSET @start", new { board.Name, board.Version, start, count }), start);

    /// <summary>
    /// The rows with the player in their middle, or off it near an end of the board. A player without a value is shown
    /// where the newest 0 would stand.
    /// </summary>
    public async Task<List<PlayerLeaderboardEntry>> Around(Sql sql, Board board, Caller player, int count)
    {
        var stored = await Rows(sql, "AND PlayerId = @PlayerId", new { board.Name, board.Version, player.PlayerId });
        var own = stored.FirstOrDefault() ?? new Row(player.PlayerId, 0, long.MinValue, player.DisplayName);

        var from = new { board.Name, board.Version, own.Value, own.Seniority, own.PlayerId, others = count - 1 };
        var above = await Rows(sql, $"{Ahead} AND PlayerId <> @PlayerId {Upwards} LIMIT @others", from);
        var below = await Rows(sql, $"{Behind} AND PlayerId <> @PlayerId {Downwards} LIMIT @others", from);

        // The board may change between these reads, and no row's position may come out below 0.
        var position = Math.Max(above.Count, await sql.First<int>(CountAhead, from));

        var shownAbove = Math.Min(above.Count, Math.Max(count / 2, count - 1 - below.Count));
        return Number([.. above.TakeLast(shownAbove), own, .. below.Take(count - 1 - shownAbove)], position - shownAbove);
    }

    private static Task<List<Row>> Rows(Sql sql, string selection, object parameters) => sql.Query<Row>(
        $"""
        SELECT PlayerId, Value, Seniority, DisplayName
        FROM (SELECT PlayerId, Value, Seniority {OfBoard} {selection}) AS Ranked JOIN Accounts USING (PlayerId) {Downwards}
        """,
        parameters);

    private static List<PlayerLeaderboardEntry> Number(List<Row> rows, int first) =>
        [.. rows.Select((row, i) => new PlayerLeaderboardEntry(row.PlayerId, row.DisplayName, first + i, (int)row.Value, null))];

    private sealed record Row(string PlayerId, long Value, long Seniority, string? DisplayName);
}
