/*
 * Builds the waiting room's screen once, in the constructor: a fixed row of seats, the Leave
 * button and the frame around them. It also pairs each event subscription with its removal, so
 * that opening the menu attaches the handlers and closing it detaches them.
 */
namespace Votaris.Game.Online;

public sealed partial class FindingPlayersMenu
{
    /// <summary>
    /// RefreshPlayersList walks these seats alone, so members of a larger room would go unseen.
    /// </summary>
    private const int MostSeats = 5;

    public FindingPlayersMenu()
    {
        playersList = [.. Enumerable.Range(0, MostSeats).Select(index => new UIFindingPlayersPlayerSelector(index))];
        selectors = playersList;
        // Leave and the header's back button share one handler, which marks the disconnect as
        // chosen and so spares the player the connection alert.
        var leave = new QuietButton("Leave", ButtonLeaveTapped) { Icon = "log-out", Declines = true };
        backNode = AddFrame("Waiting for the room to fill", ButtonLeaveTapped, new Menus.SeatRow(playersList), new Node { Height = 0 }, leave).Header.Back;
        listeners = new RoomListeners()
            .On(() => Client.OnPlayerJoined += OnPlayerJoined, () => Client.OnPlayerJoined -= OnPlayerJoined)
            .On(() => Client.OnPlayerLeave += OnPlayerLeave, () => Client.OnPlayerLeave -= OnPlayerLeave)
            .On(() => Client.OnRoomJoined += OnRoomJoined, () => Client.OnRoomJoined -= OnRoomJoined)
            .On(() => Photon.OnDisconnected += OnDisconnect, () => Photon.OnDisconnected -= OnDisconnect)
            .On(() => Client.OnGameStart += OnGameStart, () => Client.OnGameStart -= OnGameStart)
            .On(() => Client.OnPlayerReadyToPlay += OnPlayerReadyToPlay, () => Client.OnPlayerReadyToPlay -= OnPlayerReadyToPlay)
            .On(() => Client.OnEnterGame += EnterGame, () => Client.OnEnterGame -= EnterGame)
            .On(() => Photon.OnJoinedLobby += OnJoinedLobby, () => Photon.OnJoinedLobby -= OnJoinedLobby);
        AnimateIn(playersList);
    }

    /// <summary>
    /// Hidden once the room fills; shown again on opening, or when a member leaves before joining
    /// has begun.
    /// </summary>
    private readonly Node backNode;

    /// <summary>One seat for each seat of the room; those beyond are switched off.</summary>
    public IReadOnlyList<UIFindingPlayersPlayerSelector> playersList { get; }
}
