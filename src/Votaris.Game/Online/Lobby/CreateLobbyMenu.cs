/*
 * Lets a player choose seats and turn time for a public room and then creates it through Photon.
 * Opening the menu drops the current connection, so CreateGameTapped normally has to connect, join
 * the lobby and create the room, each step started by the event of the one before. OnRoomJoined
 * ends the chain and moves on to FindingPlayersMenu. The lobbyState field tells OnDisconnect
 * whether a dropped connection interrupted the creation and calls for another attempt.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Online;

/// <summary>Opens a room in the lobby with the seats and the turn time that its creator chooses.</summary>
public sealed partial class CreateLobbyMenu : OnlineSetupMenu
{
    public enum LobbyState { Config, Creating, Created }

    public const int DefaultTurnTime = 300;

    private readonly RoomListeners listeners;

    /// <summary>The seats chosen, the creator's included.</summary>
    public int roomSize { get; private set; } = 1;

    public LobbyState lobbyState { get; private set; }

    public string LOBBY_TYPE => Get<PlayOnlineLobbyMenu>().LOBBY_TYPE;

    /// <summary>Published in the room as the creator's record. It has no running mate.</summary>
    public new PlayerModel thisPlayer
    {
        // Each read asks for a player record and removes the running mate, so methods here read it
        // once and keep the result.
        get
        {
            var player = this.NewOnlinePlayer();
            player.vpId = null;
            return player;
        }
    }

    private PhotonManager Photon => Get<PhotonManager>();

    public override void onMenuOpen()
    {
        base.onMenuOpen();
        var creator = thisPlayer;
        localPlayerSelector.Init(creator);
        localPlayerSelector.AddPlayer(creator.Id, creator.player.playerName, this.Library.GetCandidate(creator.characterId)!);
        // Seats left from an earlier visit are emptied before roomSize is set, so the count starts
        // at 1 whatever unloading does to it.
        foreach (var cell in playerCells.Where(cell => cell.IsPlayerAdded))
            cell.Unload();
        timerSlider.ResetTimeSlider();
        createGameButton.Interactable = false;
        // The handlers are attached before the disconnect below, but the state is Config by then,
        // so OnDisconnect logs that drop and does not reconnect.
        listeners.Attach();
        (roomSize, lobbyState) = (1, LobbyState.Config);
        status.Text = "Add a seat for each player who may join";

        // The room is made right after a fresh join of the lobby.
        Photon.Disconnect();
    }

    public override void onMenuClosed()
    {
        base.onMenuClosed();
        listeners.Detach();
    }

    public override void OnFocusLost()
    {
        base.OnFocusLost();
        createGameButton.Interactable = false;
    }

    /// <summary>
    /// The creator alone makes 1, which is not enough for a room: a change of +1 gives 2 and
    /// enables the button, and going back to 1 disables it.
    /// </summary>
    public void UpdateRoomSize(int change)
    {
        roomSize += change;
        createGameButton.Interactable = roomSize > 1;
        status.Text = roomSize > 1 ? $"A room of {roomSize} seats" : "Add a seat for each player who may join";
    }

    public void CreateGameTapped()
    {
        Log.Info($"CreateGameTapped connection state: {Photon.client.State}");
        this.Modal.ShowActivity();
        createGameButton.Interactable = false;
        // A client that is already in the lobby can create the room at once. Otherwise
        // OnJoinedLobby creates it when the connection is ready.
        if (Photon.client.State == ClientState.JoinedLobby)
            CreateAndJoinRealtimeLobby();
        else
            Reconnect();
    }

    /// <summary>
    /// Takes up the chain where it can: a connected client just joins the lobby, and one without a
    /// connection starts with Connect, after which ConnectedToMaster joins the lobby.
    /// </summary>
    public void Reconnect()
    {
        Log.Info("Will retry connecting to photon");
        if (Photon.client.IsConnected)
            Photon.JoinLobby(LOBBY_TYPE);
        else
            Photon.Connect(WhileOpen<string>(OnConnectionError));
    }

    public void CreateAndJoinRealtimeLobby()
    {
        Log.Info(Photon.client.State.ToString());
        // Set before the request, so that a connection lost from here on is answered by a new
        // attempt.
        lobbyState = LobbyState.Creating;
        // Counted from the cells themselves: two added cells and the creator make a room of 3. The
        // creator's properties are set before the room is requested.
        int seats = playerCells.Count(cell => cell.IsPlayerAdded) + 1;
        var creator = thisPlayer;
        Photon.SetPlayerProperties(creator);
        Photon.client.CreateRealtimeLobby(seats, timerSlider.TurnTime, creator.characterId);
    }

    /// <summary>
    /// The added cells are open seats, not players, so the creator is the only one to report.
    /// </summary>
    public override PlayerModel[] GetPlayers() => [thisPlayer];

    private void OnConnectionError(string error)
    {
        this.Modal.HideActivity();
        this.ShowConnectionError(error);
    }

    private void ConnectedToMaster() => Photon.JoinLobby(LOBBY_TYPE);

    private void OnJoinedLobby()
    {
        Log.Info("Reconnected successfully, will retry creating game");
        CreateAndJoinRealtimeLobby();
    }

    private void OnRoomJoined(Room room)
    {
        lobbyState = LobbyState.Created;
        selectMenu<FindingPlayersMenu>();
        this.Modal.HideActivity();
    }

    private void OnDisconnect()
    {
        Log.Info($"Connection dropped in create lobby menu in current state: {lobbyState}");
        Log.Info($"On Disconnect with lobby state: {lobbyState}");
        // In Config a drop is expected or harmless to the setup, and in Created the room has
        // already been joined; only an unfinished creation is resumed, through the lobby and back
        // to CreateAndJoinRealtimeLobby.
        if (lobbyState == LobbyState.Creating)
            Reconnect();
    }
}
