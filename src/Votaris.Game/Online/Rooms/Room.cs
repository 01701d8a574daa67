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

    internal SortedDictionary<int, RoomPlayer> Members { get; } = new(players.ToDictionary(player => player.ActorNumber));

    internal void Change(RoomProperties? changes, bool? isVisible) =>
        (CustomProperties, IsVisible) = (CustomProperties.With(changes), isVisible ?? IsVisible);
}
