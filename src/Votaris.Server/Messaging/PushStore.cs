using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Games;
using Votaris.Server.Storage;

namespace Votaris.Server.Messaging;

/// <summary>One installation of the game, as one player's. Only the hash of its id is known.</summary>
internal sealed record PushDevice(string DeviceHash, string PlayerId, string TicketHash)
{
    public string Lock => $"device:{DeviceHash}";
}

/// <summary>Which devices are whose, their tags, and the pushes that wait for them.</summary>
internal sealed class PushStore(Database db, AddressData addressData, TimeProvider clock)
{
    private const int MaxTags = 32;

    private const string IsLinked = """
        EXISTS (SELECT 1 FROM PushDevices d JOIN Sessions s ON s.TicketHash = d.TicketHash
                WHERE d.DeviceHash = @DeviceHash AND d.TicketHash = @TicketHash)
        """;

    /// <summary>A session has one device. What waited for the device's former player is thrown away.</summary>
    public Task Link(PushDevice device) => db.Write(device.Lock, tx => tx.Execute(
        """
        DELETE FROM PushDevices WHERE DeviceHash = @DeviceHash AND PlayerId <> @PlayerId;
        DELETE FROM PushDevices WHERE PlayerId = @PlayerId AND TicketHash = @TicketHash AND DeviceHash <> @DeviceHash;
        INSERT INTO PushDevices (DeviceHash, PlayerId, TicketHash) VALUES (@DeviceHash, @PlayerId, @TicketHash)
        ON CONFLICT (DeviceHash) DO UPDATE SET TicketHash = @TicketHash;
        """,
        device));

    public Task Unlink(PushDevice device) => db.Write(device.Lock, tx =>
        tx.Execute("DELETE FROM PushDevices WHERE DeviceHash = @DeviceHash AND TicketHash = @TicketHash", device));

    /// <returns>False when the device has too many tags, or is no longer linked.</returns>
    /// <exception cref="BackendException">The tag would take the player's address beyond its share of the disk.</exception>
    public Task<bool> SetTag(PushDevice device, Caller player, string name, string value) => db.Write(device.Lock, async tx =>
    {
        var tag = new { device.DeviceHash, device.TicketHash, name, value, MaxTags };
        await tx.Execute($"DELETE FROM PushTags WHERE DeviceHash = @DeviceHash AND Name = @name AND {IsLinked}", tag);
        if (value.Length == 0)
            return true;

        var isStored = await tx.Execute(
            $"""
            INSERT INTO PushTags (DeviceHash, Name, Value) SELECT @DeviceHash, @name, @value
            WHERE {IsLinked} AND (SELECT COUNT(*) FROM PushTags WHERE DeviceHash = @DeviceHash) < @MaxTags
            """,
            tag) > 0;

        // Every session of an account is a device with tags of its own, so an address's accounts could fill the disk with them.
        if (isStored)
            await addressData.StorePlayerData(tx, player, name.Length + value.Length);
        return isStored;
    });

    public Task Enqueue(Transaction tx, string playerId, string gameId, TimeSpan lifetime) => tx.Execute(
        """
        INSERT INTO PushMessages (DeviceHash, GameId, ExpiresAt)
        SELECT DeviceHash, @gameId, @expiresAt FROM PushDevices WHERE PlayerId = @playerId
        ON CONFLICT (DeviceHash, GameId) DO UPDATE SET ExpiresAt = @expiresAt
        """,
        new { playerId, gameId, expiresAt = clock.MsAfter(lifetime) });

    /// <summary>Notes that the sender has invited the recipient, for the knock-down that follows.</summary>
    public async Task Invited(Transaction tx, string senderId, string recipientId, string gameId, TimeSpan lifetime)
    {
        var invitation = new { senderId, recipientId, gameId, expiresAt = clock.MsAfter(lifetime), now = clock.NowMs() };
        await tx.Execute("DELETE FROM PushInvitations WHERE SenderId = @senderId AND ExpiresAt <= @now", invitation);
        await tx.Execute(
            """
            INSERT INTO PushInvitations (SenderId, RecipientId, GameId, ExpiresAt)
            VALUES (@senderId, @recipientId, @gameId, @expiresAt)
            ON CONFLICT (SenderId, RecipientId, GameId) DO UPDATE SET ExpiresAt = @expiresAt
            """,
            invitation);
    }

    /// <summary>
    /// Uses up the sender's standing invitations of the recipient. Only one that is still unanswered counts: a lobby's, or a
    /// game's in which the recipient has not taken a seat.
    /// </summary>
    /// <returns>False when the sender has no such invitation.</returns>
    public async Task<bool> TakeUnanswered(Transaction tx, string senderId, string recipientId)
    {
        var pair = new { senderId, recipientId, now = clock.NowMs() };
        var gameIds = await tx.Query<string>(
            "SELECT GameId FROM PushInvitations WHERE SenderId = @senderId AND RecipientId = @recipientId AND ExpiresAt > @now",
            pair);
        await tx.Execute("DELETE FROM PushInvitations WHERE SenderId = @senderId AND RecipientId = @recipientId", pair);
        foreach (string gameId in gameIds)
        {
            if (Pushes.IsLobbyAction(gameId) || await GameStore.Header(tx, gameId) is not { } game || !game.HasSeat(recipientId))
                return true;
        }

        return false;
    }

    /// <summary>Oldest first.</summary>
    public async Task<List<PushMessage>> Waiting(PushDevice device)
    {
        var rows = await db.Read(sql => sql.Query<Row>(
            $"SELECT Id, GameId FROM PushMessages WHERE DeviceHash = @DeviceHash AND ExpiresAt > @now AND {IsLinked} ORDER BY Id",
            new { device.DeviceHash, device.TicketHash, now = clock.NowMs() }));
        return [.. rows.Select(row => new PushMessage(row.Id, Pushes.TitleFor(row.GameId), row.GameId))];
    }

    public Task Remove(PushDevice device, long id) => db.Write(device.Lock, tx =>
        tx.Execute("DELETE FROM PushMessages WHERE Id = @id AND DeviceHash = @DeviceHash", new { id, device.DeviceHash }));

    private sealed record Row(long Id, string GameId);
}
