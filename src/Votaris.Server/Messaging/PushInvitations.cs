/*
 * Turns one request into queued pushes for up to 20 players. Create works out whom the caller may
 * invite, refuses the request if it names anyone else, then counts the attempts and stores
 * messages and invitations in one write. Only after that does it wake the recipients' connections,
 * whose groups PushHub fills and which fetch the messages through its Collect.
 */
using Microsoft.AspNetCore.SignalR;
using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Games;
using Votaris.Server.Storage;

namespace Votaris.Server.Messaging;

/// <summary>
/// Sends a player's invitations as pushes: to those named when their game was created or, for a public game or a lobby, to
/// their neighbours on the longitude board. A request that names anybody else sends nothing.
/// </summary>
internal sealed class PushInvitations(
    Database db,
    PushStore store,
    GameAccess games,
    AccountStore accounts,
    Leaderboards boards,
    TitleDataStore titleData,
    AttemptLimiter attempts,
    IHubContext<PushHub> hub) : IApiModule
{
    private const int MaxRecipients = 20, MaxOpenSeats = 4, PerSender = 120, PerSenderAndRecipient = 10;

    private static readonly TimeSpan Window = TimeSpan.FromHours(1);

    // A lobby's "join now" is soon out of date.
    private static readonly TimeSpan LobbyLifetime = TimeSpan.FromMinutes(15), GameLifetime = TimeSpan.FromDays(7);

    public void Map(ApiRegistry api) => api.Operation(Operations.CreatePushMessage, Create);

    private async Task<Empty> Create(Caller caller, CreatePushMessageRequest request)
    {
        caller.RequireRegistered();
        // The count is taken before duplicates are dropped, so 21 copies of one name are refused.
        if (request.users.Count is 0 or > MaxRecipients)
            throw BackendException.Invalid($"A push needs 1 to {MaxRecipients} recipients");

        // A null game stands for a lobby action from here on: it selects the neighbours as allowed
        // recipients and the shorter lifetime.
        var game = Pushes.IsLobbyAction(request.gameId) ? null : await games.ReadToInvite(caller, request.gameId);
        var allowed = await db.Read(sql => game is { Match.isPublic: false } ? Invitees(sql, game) : Neighbours(sql, caller));
        if (!allowed.IsSupersetOf(request.users))
            throw BackendException.Forbidden("That player cannot be invited");

        // Without Distinct, a name given twice would count twice against both quotas.
        string[] recipients = [.. request.users.Distinct()];
        string quota = $"push:{caller.PlayerId}";
        await db.Write(quota, async tx =>
        {
            foreach (string recipient in recipients)
            {
                await attempts.Count(tx, quota, PerSender, Window);
                await attempts.Count(tx, $"{quota}:{recipient}", PerSenderAndRecipient, Window);
                var lifetime = game is null ? LobbyLifetime : GameLifetime;
                await store.Enqueue(tx, recipient, request.gameId, lifetime);
                await store.Invited(tx, caller.PlayerId, recipient, request.gameId, lifetime);
            }
        });
        // Waking comes after the write, so that a client that collects at once finds its message.
        hub.Clients.Groups(recipients).Wake();
        return new Empty();
    }

    private async Task<HashSet<string>> Invitees(Sql sql, OnlineGame game)
    {
        HashSet<string> players = [];
        // Entries without an @ are skipped and addresses without an account add nobody, so naming
        // such a player makes Create refuse the request.
        foreach (string address in game.Invitees.Where(invitee => invitee.Contains('@')))
        {
            if (await accounts.FindByLogin(sql, Logins.EmailPrefix + address.Trim().ToLowerInvariant()) is { } account)
                players.Add(account.PlayerId);
        }

        return players;
    }

    private async Task<HashSet<string>> Neighbours(Sql sql, Caller caller)
    {
        // Twice as far as a client looks, because the board moves while it invites one after another.
        var title = titleData.Current;
        // With 5 invites per seat for a game and 3 for a lobby, the larger of 5 and 3 * 4 is 12,
        // so the reach is 24.
        int reach = 2 * Math.Max(title.PublicGameInvitesPerSeat, title.PublicLobbyInvitesPerSeat * MaxOpenSeats);
        var rows = await boards.Around(sql, await boards.Find(sql, StatisticNames.Longitude), caller, Math.Max(1, reach));
        // The caller and players who are knocked down are left out, so a request that names either
        // is refused.
        return
        [
            .. from row in rows
               where row.PlayFabId != caller.PlayerId && row.StatValue != StatisticNames.KnockedDown
               select row.PlayFabId,
        ];
    }
}
