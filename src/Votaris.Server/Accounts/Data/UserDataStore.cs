/*
 * Reads and writes the UserData rows, one for each player and name, through the Sql or Transaction
 * that the caller passes in, so that several calls can share one transaction. Set stores each
 * value's length in Size beside it, and Measure sums that column instead of reading the values, so
 * the two must be written together.
 */
using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>Each player's private map of texts: the profile, copies of saved matches, and notes from the server.</summary>
public sealed class UserDataStore(TimeProvider clock)
{
    public Task<string?> Get(Sql sql, string playerId, string key) =>
        sql.First<string>("SELECT Value FROM UserData WHERE PlayerId = @playerId AND Name = @key", new { playerId, key });

    /// <summary>The entries with the given keys, or all of them.</summary>
    public async Task<OrderedDictionary<string, UserDataRecord>> List(Sql sql, string playerId, string[]? keys = null)
    {
        // Only null drops the filter; an empty array still goes through it.
        var filter = keys is null ? "" : $"AND Name {sql.In("@keys")}";
        var rows = await sql.Query<Row>(
            $"SELECT Name, Value, UpdatedAt FROM UserData WHERE PlayerId = @playerId {filter} ORDER BY Name",
            new { playerId, keys });
        return new(rows.Select(
            row => KeyValuePair.Create(row.Name, new UserDataRecord(row.Value, StoredTime.ToDateTime(row.UpdatedAt)))));
    }

    /// <summary>Null removes the key.</summary>
    public Task Set(Transaction tx, string playerId, string key, string? value) => value is null
        ? tx.Execute("DELETE FROM UserData WHERE PlayerId = @playerId AND Name = @key", new { playerId, key })
        : tx.Execute(
            """
            INSERT INTO UserData (PlayerId, Name, UpdatedAt, Size, Value) VALUES (@playerId, @key, @now, @size, @value)
            ON CONFLICT (PlayerId, Name) DO UPDATE SET UpdatedAt = @now, Size = @size, Value = @value
            """,
            new { playerId, key, value, size = value.Length, now = clock.NowMs() });

    /// <summary>
    /// For a player without rows SUM gives null, which COALESCE turns into 0, so the result is (0,
    /// 0). Characters are counted as string.Length counts them, not as bytes.
    /// </summary>
    public Task<(long Keys, long Characters)> Measure(Sql sql, string playerId) => sql.First<(long, long)>(
        "SELECT COUNT(*), CAST(COALESCE(SUM(Size), 0) AS BIGINT) FROM UserData WHERE PlayerId = @playerId", new { playerId });

    private sealed record Row(string Name, string Value, long UpdatedAt);
}
