using Votaris.Protocol;

namespace Votaris.Server.Rooms;

/// <summary>A named list of rooms, and the peers who are watching it.</summary>
internal sealed class Lobby(Realm realm, string name)
{
    public (Realm, string) Key => (realm, name);

    public HashSet<Peer> Watchers { get; } = [];

    /// <summary>Oldest first, the hidden ones too.</summary>
    public List<Room> Rooms { get; } = [];

    public RoomEvent WholeList() =>
        new(RoomEventCode.GameList) { Rooms = [.. Rooms.Where(room => room.IsListed).Select(room => room.Entry())] };

    public void Announce(Room room)
    {
        var update = room.IsListed
            ? new RoomEvent(RoomEventCode.GameListUpdate) { Rooms = [room.Entry()] }
            : new RoomEvent(RoomEventCode.GameListUpdate) { Removed = room.Name };
        foreach (var watcher in Watchers)
            watcher.Tell(update);
    }
}
