using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>Session tickets. Each request looks its ticket up, so a revoked one ends at once on every instance.</summary>
public sealed class SessionStore(Database db, TimeProvider clock, ServerOptions options)
{
    /// <summary>More than any player has devices. Each sign-in opens a session, and they would otherwise pile up for a month.</summary>
    public const int MaxPerPlayer = 50;

    /// <summary>Opens a session, and ends the player's oldest beyond <see cref="MaxPerPlayer"/>.</summary>
    public async Task<string> Open(Transaction tx, string playerId)
    {
        var ticket = Secrets.NewToken();
        await tx.Execute(
            "INSERT INTO Sessions (TicketHash, PlayerId, ExpiresAt) VALUES (@hash, @playerId, @expiresAt)",
            new { hash = Secrets.Hash(ticket), playerId, expiresAt = clock.MsAfter(options.Limits.SessionLifetime) });
        await tx.Execute(
            """
            DELETE FROM Sessions WHERE PlayerId = @playerId AND TicketHash IN (
                SELECT TicketHash FROM Sessions WHERE PlayerId = @playerId AND TicketHash <> @hash
                ORDER BY ExpiresAt DESC, TicketHash LIMIT 1000000 OFFSET @keep)
            """,
            new { playerId, hash = Secrets.Hash(ticket), keep = MaxPerPlayer - 1 });
        return ticket;
    }

    /// <summary>The holder of a ticket, or null when it is unknown, expired or revoked.</summary>
    public async Task<Caller?> Find(string? ticket)
    {
        if (string.IsNullOrEmpty(ticket))
            return null;

        var hash = Secrets.Hash(ticket);
        var row = await db.Read(sql => sql.First<Row>(
            """
            SELECT a.PlayerId, a.IsGuest, a.DisplayName, a.CreatedAt, a.CreatedFrom
            FROM Sessions s JOIN Accounts a ON a.PlayerId = s.PlayerId
            WHERE s.TicketHash = @hash AND s.ExpiresAt > @now
            """,
            new { hash, now = clock.NowMs() }));
        return row is null
            ? null
            : new Caller(row.PlayerId, row.IsGuest != 0, row.DisplayName)
            {
                TicketHash = hash,
                CreatedAt = row.CreatedAt,
                CreatedFrom = row.CreatedFrom,
            };
    }

    public Task Revoke(Transaction tx, Caller caller) =>
        tx.Execute("DELETE FROM Sessions WHERE TicketHash = @hash", new { hash = caller.TicketHash });

    public Task RevokeAll(Transaction tx, string playerId) =>
        tx.Execute("DELETE FROM Sessions WHERE PlayerId = @playerId", new { playerId });

    private sealed record Row(string PlayerId, long IsGuest, string? DisplayName, long CreatedAt, string? CreatedFrom);
}
