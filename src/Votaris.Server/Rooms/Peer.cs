using Votaris.Protocol;

namespace Votaris.Server.Rooms;

/// <summary>Keeps development builds, and versions that speak differently, out of each other's rooms.</summary>
internal sealed record Realm(string AppId, string AppVersion, string Region);

/// <summary>One signed-in connection, with the messages that wait for it.</summary>
internal sealed class Peer(Caller player, Realm realm, Action wake, Action drop)
{
    private const int MailboxSize = 2000;

    private List<RoomMessage> mailbox = [];

    public Caller Player => player;

    public Realm Realm => realm;

    /// <summary>Kept while a join is tried, so that a refused player is still in the lobby.</summary>
    public Lobby? Lobby { get; set; }

    public Room? Room { get; set; }

    public RoomPlayer Member { get; set; } = new(-1, player.PlayerId, "", []);

    public void Tell(RoomMessage message)
    {
        if (mailbox.Count == MailboxSize)
        {
            Drop();
            return;
        }

        mailbox.Add(message);
        if (mailbox.Count == 1)
            wake();
    }

    public List<RoomMessage> Collect() => Interlocked.Exchange(ref mailbox, []);

    /// <summary>Ends the connection. The service hears of that later, on another thread.</summary>
    public void Drop() => drop();
}
