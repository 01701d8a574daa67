/*
 * Binds a live connection to a player's device, then lets that connection set tags, collect
 * waiting pushes and acknowledge them. Link must succeed first, because it sets both Player and
 * Device, on which the other calls rely. The messages themselves stay in PushStore until
 * Acknowledge removes them or they expire.
 */
using Microsoft.AspNetCore.SignalR;
using Votaris.Protocol;
using Votaris.Server.Accounts;

namespace Votaris.Server.Messaging;

/// <summary>Where a running game listens for its player's pushes. A player's connections form the group of their id.</summary>
internal sealed class PushHub(PushStore store, SessionStore sessions, CallLimiter limiter, ServerOptions options) : GuardedHub(limiter)
{
    private const int MaxTextLength = 256;

    private PushDevice? Device
    {
        // A hub object lives for one call only, so the device is kept with the connection.
        get => Context.Features.Get<PushDevice>();
        set => Context.Features.Set(value);
    }

    public async Task<bool> Link(string? ticket, string? deviceId)
    {
        // A connection links once; a second call returns false and leaves the first player in
        // place.
        if (Player is not null || !IsText(deviceId) || deviceId is null or "" || await sessions.Find(ticket) is not { } player)
            return false;

        player = player with { CalledFrom = Origin.Of(Context.GetHttpContext()!, options.Proxy) };
        (Player, Device) = (player, new PushDevice(Secrets.Hash(deviceId), player.PlayerId, player.TicketHash));
        await Groups.AddToGroupAsync(Context.ConnectionId, player.PlayerId);
        await store.Link(Device);
        return true;
    }

    public async Task<bool> SetTag(string name, string value)
    {
        if (!Admit() || !IsText(name) || !IsText(value))
            return false;
        // The user tag is never stored: an empty value unlinks the device and returns true, any
        // other changes nothing and returns false.
        if (name != Pushes.UserTag)
        {
            try
            {
                return await store.SetTag(Device!, Player!, name, value);
            }
            catch (BackendException e) when (e.Error.Code == ErrorCode.DataLimitExceeded)
            {
                return false;
            }
        }

        // Only a session makes a device somebody's.
        if (value.Length == 0)
            await store.Unlink(Device!);
        return value.Length == 0;
    }

    public async Task<List<PushMessage>> Collect() => Admit() ? await store.Waiting(Device!) : [];

    public async Task<bool> Acknowledge(long id)
    {
        if (!Admit())
            return false;

        await store.Remove(Device!, id);
        return true;
    }

    /// <summary>
    /// Null fails too; 256 characters pass and 257 do not. PostgreSQL text cannot hold a NUL.
    /// </summary>
    private static bool IsText(string? text) => text is { Length: <= MaxTextLength } && !text.Contains('\0');
}
