/*
 * Builds the room setup from the creator's seat, the optional seats, the timer and the create
 * button, and prepares the handlers for network events. The handlers are only registered here:
 * onMenuOpen attaches them and onMenuClosed detaches them, so a closed menu does not react to the
 * connection.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Online;

public sealed partial class CreateLobbyMenu
{
    private const int ExtraSeats = 4;

    public CreateLobbyMenu()
    {
        localPlayerSelector = new PlayerSelector { isLocal = true };
        selectors = [localPlayerSelector];
        // The creator holds position 1, so these cells get the positions 2 to 5 and a room has at
        // most five seats.
        playerCells = [.. Enumerable.Range(2, ExtraSeats).Select(position => new UILobbyPlayerCell(this, position))];
        createGameButton = new PrimaryButton("Create room", CreateGameTapped) { Icon = "users", Width = 260, Shortcut = ControllerButton.Y };
        AddFrame("Open a room in the lobby", selectBackMenu, new SeatRow([localPlayerSelector, .. playerCells]), new TurnTimeCard(timerSlider), createGameButton);
        // Each subscription is paired with its removal. Photon is looked up when the handlers run,
        // not in this constructor.
        listeners = new RoomListeners()
            .On(() => Photon.OnConnectedToMaster += ConnectedToMaster, () => Photon.OnConnectedToMaster -= ConnectedToMaster)
            .On(() => Photon.OnJoinedLobby += OnJoinedLobby, () => Photon.OnJoinedLobby -= OnJoinedLobby)
            .On(() => Photon.client.OnRoomJoined += OnRoomJoined, () => Photon.client.OnRoomJoined -= OnRoomJoined)
            .On(() => Photon.OnDisconnected += OnDisconnect, () => Photon.OnDisconnected -= OnDisconnect);
        AnimateIn([localPlayerSelector, .. playerCells]);
    }

    public PlayerSelector localPlayerSelector { get; }

    /// <summary>The seats that the creator may add, in order.</summary>
    public IReadOnlyList<UILobbyPlayerCell> playerCells { get; }

    public ThemedButton createGameButton { get; }

    public UITimerSlider timerSlider { get; } = new();
}
