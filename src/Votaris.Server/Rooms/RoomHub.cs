using Microsoft.AspNetCore.SignalR;
using Votaris.Protocol;

namespace Votaris.Server.Rooms;

/// <summary>The door of the realtime rooms. A connection's first request signs it in; when it ends, its player leaves.</summary>
internal sealed class RoomHub(RoomService rooms, RoomTokens tokens, IHubContext<RoomHub> hub, CallLimiter limiter)
    : GuardedHub(limiter)
{
    public async Task<List<RoomMessage>> Send(RoomRequest? request)
    {
        if (request is { Code: RoomOperation.Authenticate, Credentials: { } credentials } && Player is null)
            return [new OperationResponse(request.Code, await Authenticate(credentials))];

        return Admit() && request is not null ? rooms.Handle(Context.ConnectionId, request) : [];
    }

    public List<RoomMessage> Collect() => rooms.Collect(Context.ConnectionId);

    private async Task<RoomReturnCode> Authenticate(RoomCredentials credentials)
    {
        if (await tokens.Redeem(credentials) is not { } player)
            return RoomReturnCode.CustomAuthenticationFailed;

        Player = player;
        var (id, realm) = (Context.ConnectionId, new Realm(credentials.AppId, credentials.AppVersion, credentials.Region));
        rooms.Connect(id, new Peer(player, realm, hub.Clients.Client(id).Wake, Context.Abort));

        // This also runs for a connection that ended while its token was being checked.
        Context.ConnectionAborted.Register(() => rooms.Disconnect(id));
        return RoomReturnCode.Ok;
    }
}
