using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>The room that this client is in, kept up to date by its <see cref="RealtimeClient"/>.</summary>
public sealed class Room(RoomInfo info, IEnumerable<RoomPlayer> players)
{
    public string Name => info.Name;

    public int MaxPlayers => info.MaxPlayers;

    public int PlayerCount => Members.Count;

    public bool IsFull => PlayerCount >= MaxPlayers;

    /// <summary>By actor number, which is the order of joining.</summary>
    public IReadOnlyDictionary<int, RoomPlayer> Players => Members;

    public RoomProperties CustomProperties { get; private set; } = info.CustomProperties;

    public bool IsVisible { get; private set; } = info.IsVisible;

    /// <summary>The member whose join last filled the room; it stays when that member or another leaves.</summary>
    public int? FilledBy { get; private set; }

    internal SortedDictionary<int, RoomPlayer> Members { get; } = new(players.ToDictionary(player => player.ActorNumber));

    internal void Admit(RoomPlayer member)
    {
        Members[member.ActorNumber] = member;
        if (IsFull)
            FilledBy = member.ActorNumber;
    }

    internal void Change(RoomProperties? changes, bool? isVisible) =>
        (CustomProperties, IsVisible) = (CustomProperties.With(changes), isVisible ?? IsVisible);
}
