using Votaris.Protocol;

namespace Votaris.Server.Rooms;

/// <summary>Where strangers wait for each other before their game exists. It lasts as long as it has a member.</summary>
/// <remarks>Property tables are replaced and never changed, because messages that wait in mailboxes share them.</remarks>
internal sealed class Room(string name, RoomOptions options, Lobby lobby)
{
    private readonly List<Peer> members = [];
    private int lastActorNumber;
    private bool isVisible = options.IsVisible;
    private bool wasListed;

    public string Name => name;

    public Lobby Lobby => lobby;

    public IReadOnlyList<Peer> Members => members;

    public RoomProperties Properties { get; private set; } = options.CustomProperties ?? [];

    public bool IsFull => members.Count >= options.MaxPlayers;

    public bool IsListed => isVisible && members.Count > 0;

    public RoomInfo Entry() => new(name, options.MaxPlayers, members.Count, Properties.Only(options.LobbyProperties ?? []));

    public void Admit(Peer peer, RoomOperation operation)
    {
        members.Add(peer);
        (peer.Room, peer.Member) = (this, peer.Member with { ActorNumber = ++lastActorNumber });
        peer.Tell(new OperationResponse(operation, RoomReturnCode.Ok)
        {
            Room = Entry() with { CustomProperties = Properties, IsVisible = isVisible },
            Players = [.. members.Select(member => member.Member)],
            ActorNumber = lastActorNumber,
        });
        Broadcast(new RoomEvent(RoomEventCode.Join, lastActorNumber) { Player = peer.Member });
        UpdateLobby();
    }

    public void Remove(Peer peer)
    {
        members.Remove(peer);
        Broadcast(new RoomEvent(RoomEventCode.Leave, peer.Member.ActorNumber));
        (peer.Room, peer.Member) = (null, peer.Member with { ActorNumber = -1 });
        UpdateLobby();
    }

    /// <summary>The sender has made the change on its own side already, so only the others are told.</summary>
    public void Change(Peer sender, RoomProperties? changes, bool? visible)
    {
        (Properties, isVisible) = (Properties.With(changes), visible ?? isVisible);
        Broadcast(
            new RoomEvent(RoomEventCode.PropertiesChanged, sender.Member.ActorNumber)
            {
                Player = sender.Member,
                Content = changes,
                IsVisible = visible,
            },
            except: sender);
        if (changes is not null || visible is not null)
            UpdateLobby();
    }

    public void Broadcast(RoomEvent message, Peer? except = null)
    {
        foreach (var member in members.Where(member => member != except))
            member.Tell(message);
    }

    // A lobby never hears the name of a hidden room, which may be a game's code.
    private void UpdateLobby()
    {
        if (wasListed || IsListed)
            lobby.Announce(this);
        wasListed = IsListed;
    }
}
