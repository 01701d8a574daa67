namespace Votaris.Protocol;

/// <summary>
/// The server's two SignalR hubs. Both keep a mailbox for each client: they only send <see cref="Wake"/>, and the client fetches
/// what waits. So messages and answers keep one order, and a slow client holds nobody up.
/// </summary>
public static class Hubs
{
    public const string Rooms = "hubs/rooms";
    public const string Push = "hubs/push";

    /// <summary>From the server: there is something to collect.</summary>
    public const string Wake = nameof(Wake);

    /// <summary>Both hubs: answers with what waits.</summary>
    public const string Collect = nameof(Collect);

    /// <summary>Rooms: takes a <see cref="RoomRequest"/> and answers like <see cref="Collect"/>.</summary>
    public const string Send = nameof(Send);

    /// <summary>Push: takes a session ticket and a device id, and answers whether the device is now that player's.</summary>
    public const string Link = nameof(Link);

    /// <summary>Push: takes a name and a value. The empty value removes the tag.</summary>
    public const string SetTag = nameof(SetTag);

    /// <summary>Push: takes the id of a message that need not be kept any longer.</summary>
    public const string Acknowledge = nameof(Acknowledge);
}
