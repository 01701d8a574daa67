/*
 * Holds the signed-in peers, lobbies and rooms in memory and carries out the requests made on
 * them. Handle has RoomRules vet a request, then Apply picks the action by the operation and by
 * whether the peer is in a room; what the sender is told comes back through Peer.Collect. The
 * internal methods take the lock, and the private ones count on their caller holding it. Rooms and
 * lobbies are keyed by realm and name, so equal names in two realms stay apart, and both are
 * dropped once nobody uses them.
 */
using Votaris.Protocol;
using static Votaris.Protocol.RoomReturnCode;

namespace Votaris.Server.Rooms;

/// <summary>All the lobbies and rooms of this instance. One lock guards them: no request waits for anything inside it.</summary>
public sealed class RoomService
{
    private const string DefaultLobby = "";

    private readonly Lock gate = new();
    private readonly Dictionary<string, Peer> peers = [];
    private readonly Dictionary<(Realm, string), Lobby> lobbies = [];
    private readonly Dictionary<(Realm, string), Room> rooms = [];

    /// <summary>The connections that are signed in.</summary>
    public int PeerCount
    {
        get
        {
            lock (gate)
                return peers.Count;
        }
    }

    /// <summary>
    /// Throws when the connection id is already present, so each id is connected once until
    /// Disconnect frees it.
    /// </summary>
    internal void Connect(string connectionId, Peer peer)
    {
        lock (gate)
            peers.Add(connectionId, peer);
    }

    /// <summary>
    /// An unknown id is passed over, so a second call for the same connection does nothing.
    /// </summary>
    internal void Disconnect(string connectionId)
    {
        lock (gate)
        {
            if (!peers.Remove(connectionId, out var peer))
                return;

            LeaveLobby(peer);
            LeaveRoom(peer);
        }
    }

    internal List<RoomMessage> Collect(string connectionId)
    {
        lock (gate)
            return peers.GetValueOrDefault(connectionId)?.Collect() ?? [];
    }

    /// <summary>Carries a request out, and answers with all that waits for its sender.</summary>
    internal List<RoomMessage> Handle(string connectionId, RoomRequest request)
    {
        lock (gate)
        {
            if (!peers.TryGetValue(connectionId, out var peer))
                return [];

            // Only refusals are told here. Apply sends its own answers on success, because some
            // must come before other messages, and some operations send none.
            if ((RoomRules.Allow(peer, request) ? Apply(peer, request) : InvalidRequest) is not Ok and var refusal)
                peer.Tell(new OperationResponse(request.Code, refusal));
            return peer.Collect();
        }
    }

    private RoomReturnCode Apply(Peer peer, RoomRequest request)
    {
        // An operation that does not suit the peer's state falls to the default: joining a lobby
        // while in a room, or asking for the game list without a lobby, gives NotAllowedNow.
        switch (request.Code, peer.Room)
        {
            case (RoomOperation.JoinLobby, null):
                // Leaving comes before the lookup. A peer that rejoins a lobby it alone was
                // watching makes that lobby be forgotten, and LobbyNamed must then enter a new one
                // in the dictionary.
                LeaveLobby(peer);
                peer.Lobby = LobbyNamed(peer.Realm, request.Name ?? DefaultLobby);
                peer.Lobby.Watchers.Add(peer);
                peer.Tell(new OperationResponse(request.Code, Ok));
                peer.Tell(peer.Lobby.WholeList());
                return Ok;
            case (RoomOperation.GetGameList, null) when peer.Lobby is { } lobby:
                peer.Tell(lobby.WholeList());
                return Ok;
            case (RoomOperation.JoinRoom or RoomOperation.CreateRoom, null):
                return Enter(peer, request);
            case (RoomOperation.SetProperties, { } room):
                Describe(peer, request);
                room.Change(peer, request.RoomProperties, request.IsVisible);
                return Ok;
            case (RoomOperation.RaiseEvent, { } room):
                room.Broadcast(new RoomEvent(request.Event!.Value, peer.Member.ActorNumber) { Content = request.Content });
                return Ok;
            case (RoomOperation.Leave, not null):
                LeaveRoom(peer);
                peer.Tell(new OperationResponse(request.Code, Ok));
                return Ok;
            default:
                return NotAllowedNow;
        }
    }

    private RoomReturnCode Enter(Peer peer, RoomRequest request)
    {
        // JoinRoom with options creates a missing room, and without them gets RoomDoesNotExist.
        // RoomRules has already refused an empty name, and a CreateRoom without options.
        var key = (peer.Realm, request.Name!);
        if (!rooms.TryGetValue(key, out var room))
        {
            if (request.Options is not { } options)
                return RoomDoesNotExist;

            rooms[key] = room = new Room(request.Name!, options, peer.Lobby ?? LobbyNamed(peer.Realm, DefaultLobby));
            // Listing the room before LeaveLobby runs below keeps the lobby alive when the creator
            // was its last watcher.
            room.Lobby.Rooms.Add(room);
        }
        else if (request.Code == RoomOperation.CreateRoom)
        {
            return RoomAlreadyExists;
        }

        // A player has one seat. The connection that holds it is most likely dead, and has not timed out yet.
        if (room.Members.FirstOrDefault(member => member.Player.PlayerId == peer.Player.PlayerId) is { } earlier)
        {
            // Remove is called directly, since LeaveRoom would delete a room that this empties
            // just as its player returns. It also precedes the test for a full room: in a full
            // room of 4, the returning player finds 3 seats taken.
            room.Remove(earlier);
            earlier.Drop();
        }

        if (room.IsFull)
            return RoomFull;

        LeaveLobby(peer);
        // The member gets its new name and properties before Admit is handed the peer.
        Describe(peer, request);
        room.Admit(peer, request.Code);
        return Ok;
    }

    /// <summary>
    /// The account's display name wins over the nickname sent, and that over the present one, so a
    /// player with a display name cannot appear under another.
    /// </summary>
    private static void Describe(Peer peer, RoomRequest request) => peer.Member = peer.Member with
    {
        NickName = peer.Player.DisplayName ?? request.NickName ?? peer.Member.NickName,
        CustomProperties = peer.Member.CustomProperties.With(request.PlayerProperties),
    };

    private Lobby LobbyNamed(Realm realm, string name) =>
        lobbies.TryGetValue((realm, name), out var lobby) ? lobby : lobbies[(realm, name)] = new Lobby(realm, name);

    private void LeaveLobby(Peer peer)
    {
        if (peer.Lobby is not { } lobby)
            return;

        peer.Lobby = null;
        lobby.Watchers.Remove(peer);
        ForgetIfUnused(lobby);
    }

    private void LeaveRoom(Peer peer)
    {
        if (peer.Room is not { } room)
            return;

        room.Remove(peer);
        if (room.Members.Count > 0)
            return;

        // The peer's realm is the room's as well, because Enter finds rooms only under the realm
        // of the peer that asks.
        rooms.Remove((peer.Realm, room.Name));
        room.Lobby.Rooms.Remove(room);
        ForgetIfUnused(room.Lobby);
    }

    /// <summary>
    /// Clients choose lobby names, so unused lobbies would otherwise pile up. LobbyNamed makes a
    /// forgotten one afresh when it is next named.
    /// </summary>
    private void ForgetIfUnused(Lobby lobby)
    {
        if (lobby is { Watchers.Count: 0, Rooms.Count: 0 })
            lobbies.Remove(lobby.Key);
    }
}
