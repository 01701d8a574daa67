using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>Stores the events that clients report (errors, alerts, calls), for an operator who is tracing a fault.</summary>
internal sealed class PlayerEvents(Database db, AttemptLimiter attempts, AddressData addressData, TimeProvider clock)
    : IApiModule
{
    private const int MaxNameLength = 100, MaxBodyLength = 32 << 10, EventsPerDay = 5000;

    /// <summary>Far more than a client's errors and calls of a day, and far less than the largest events at the most a day.</summary>
    private const long CharactersPerDay = 8 << 20;

    public void Map(ApiRegistry api) => api.Operation(Operations.WritePlayerEvent, Write);

    private Task<Empty> Write(Caller caller, WritePlayerEventRequest request)
    {
        caller.RequireRegistered();
        var body = ProtocolJson.Write(request.Body ?? []);
        if (request.EventName.Length is 0 or > MaxNameLength)
            throw BackendException.Invalid($"An event's name needs 1 to {MaxNameLength} characters");
        if (body.Length > MaxBodyLength)
            throw new BackendException(ErrorCode.BodyTooLarge, "The event is too large");

        var key = $"events:{caller.PlayerId}";
        return db.Write(key, async tx =>
        {
            await attempts.Count(tx, key, EventsPerDay, TimeSpan.FromDays(1));
            var size = request.EventName.Length + body.Length;
            await attempts.Store(
                tx, $"{key}:characters", size, CharactersPerDay, TimeSpan.FromDays(1), "There is no room for more events today");
            await addressData.StorePlayerData(tx, caller, size);
            await tx.Execute(
                "INSERT INTO PlayerEvents (PlayerId, Name, Body, CreatedAt) VALUES (@PlayerId, @EventName, @body, @now)",
                new { caller.PlayerId, request.EventName, body, now = clock.NowMs() });
            return new Empty();
        });
    }
}
