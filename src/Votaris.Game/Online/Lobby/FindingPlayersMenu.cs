using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>
/// The waiting room of a lobby game. Once the room is full, its members meet in one new game: the member whose join filled
/// the room creates it, each joins it in turn, and the member with the highest number starts it for all.
/// </summary>
public sealed partial class FindingPlayersMenu : OnlineSetupMenu
{
    public enum MatchmakeState { unknown, waitingForPlayers, fullRoom, joining, entering }

    private const float SecondsPerActor = 2.5f;
    private const string WaitingForPlayers = "Waiting for players...";

    private readonly RoomListeners listeners;
    private Routine? invitations;
    private int? fillerSeat;

    /// <summary>The room that this device is to join; empty for its creator.</summary>
    public string JoinRoomName { get; set; } = "";

    public MatchmakeState currentState { get; private set; }

    /// <summary>The game announced by the game-started event.</summary>
    public string newGameId { get; private set; } = "";

    /// <summary>The game announced by the enter-game event.</summary>
    public string loadGameId { get; private set; } = "";

    /// <summary>The coming disconnect was asked for here, and needs no alert.</summary>
    public bool leaveByChoice { get; private set; }

    public bool IsTournament => Get<PlayOnlineLobbyMenu>().IsTournament;

    private PhotonManager Photon => Get<PhotonManager>();

    private GameClient Client => Photon.client;

    public override void onMenuOpen()
    {
        Log.Info("Finding Players menu open");
        playersList.ForEach(seat => seat.Active = false);
        (currentState, isJoining, isStarting) = (MatchmakeState.unknown, false, false);
        if (JoinRoomName.Length == 0)
            OpenAsCreator();
        else
            OpenAsJoiner();

        leaveByChoice = false;
        listeners.Attach();
        backNode.Active = true;
        loadGameId = "";
        base.onMenuOpen();
    }

    public override void onMenuClosed()
    {
        base.onMenuClosed();
        listeners.Detach();
        currentState = MatchmakeState.unknown;
        invitations?.Stop();
        invitations = null;
    }

    public override PlayerModel[] GetPlayers() => [thisPlayer];

    /// <summary>The member who fills the room creates the game, and so takes its first seat; the others follow in turn.</summary>
    protected override IEnumerable<Menus.PlayerSelector> SeatOrder =>
        fillerSeat is { } first ? playersList.Skip(first).Take(1).Concat(playersList.Where((_, index) => index != first)) : playersList;

    /// <summary>Shows the members in the room's order and the free seats after them, and tells the lobby who sits here.</summary>
    public void RefreshPlayersList()
    {
        if (currentState == MatchmakeState.entering || Client.CurrentRoom is not { } room)
            return;

        List<PlayerModel?> seats = [];
        OrderedDictionary<string, string> avatars = [];
        List<int> rankings = [];
        int? filler = room.IsFull ? room.FilledBy ?? room.Players.Keys.Max() : null;
        fillerSeat = null;
        foreach (var member in room.Players.Values)
        {
            if (member.ReadModel() is not { } model)
                continue;

            if (member.ActorNumber == filler)
                fillerSeat = seats.Count;
            seats.Add(model);
            if (avatars.ContainsKey(model.Id))
            {
                Log.Warning("Trying to add avatar that is already in the dictionary. It will ignore add. But it will update value. "
                    + $"playerId: {model.Id}");
            }

            avatars[model.Id] = model.characterId;
            rankings.Add(model.RankingPoints);
        }

        while (seats.Count < room.MaxPlayers)
            seats.Add(null);
        foreach (var (index, seat) in playersList.Index())
        {
            seat.Active = index < seats.Count;
            seat.Init(seats.ElementAtOrDefault(index));
        }

        RankSeats();

        Client.SetRoomProperties(new()
        {
            { RoomKeys.Avatars, ProtocolJson.Write(avatars) },
            { RoomKeys.RankingPoints, ProtocolJson.Write(rankings) },
        });
    }

    public void ButtonLeaveTapped()
    {
        leaveByChoice = true;
        Photon.Disconnect();
    }

    private void OpenAsCreator()
    {
        RefreshPlayersList();
        status.Text = WaitingForPlayers;
        int seats = Client.CurrentRoom?.MaxPlayers ?? 1;
        invitations = StartRoutine(
            Get<PushNotificationManager>().SendMatchmakingNotifications(
                this.Config.PUBLIC_LOBBY_INVITES_PER_SEAT * (seats - 1), IsTournament, gameId: null));
    }

    private void OpenAsJoiner()
    {
        status.Text = "Joining room...";
        if (Client.RoomInfoList.GetValueOrDefault(JoinRoomName) is not { } room)
        {
            ShowLeavingAlert("Game not available",
                "Sorry, this game is not available anymore, please try again with different game");
        }
        else if (!room.IsOpen || room.PlayerCount >= room.MaxPlayers)
        {
            ShowGameAlreadyStarted();
        }
        else
        {
            Photon.SetPlayerProperties(thisPlayer);
            Client.JoinRoom(JoinRoomName);
        }
    }

    private void OnRoomJoined(Room room)
    {
        Log.Info("On room joined....");
        OnPlayerJoined(Client.LocalPlayer);
    }

    private void OnPlayerJoined(RoomPlayer member)
    {
        Log.Info("On Player joined");
        RefreshPlayersList();
        if (Client.CurrentRoom is not { } room)
            return;

        Log.Info(ProtocolJson.Write(room.Players.Values));
        if (room.IsFull)
        {
            backNode.Active = false;
            currentState = MatchmakeState.fullRoom;
            if (member.ActorNumber == Client.LocalPlayer.ActorNumber)
            {
                Log.Info("Room is full issue create game");
                CreateNewGame();
            }
        }
        else
        {
            currentState = MatchmakeState.waitingForPlayers;
            status.Text = WaitingForPlayers;
        }
    }

    /// <summary>A room that was full takes players again, and its members may leave it again.</summary>
    private void OnPlayerLeave(int actorNumber)
    {
        // The game can no longer fill. This menu's own disconnect is no lost line: the player hears only why, and leaves.
        if (currentState == MatchmakeState.joining)
        {
            StartOver();
            listeners.Detach();
            Photon.Disconnect();
            this.Modal.ShowAlert("Opponent lost connection", "One of your opponent lost connection, please try again", ["OK"],
                _ => LeaveToDashboard());
            return;
        }

        RefreshPlayersList();
        if (currentState != MatchmakeState.fullRoom)
            return;

        currentState = MatchmakeState.waitingForPlayers;
        status.Text = WaitingForPlayers;
        backNode.Active = true;
        Client.SetRoomVisible(true);
    }

    private void OnDisconnect()
    {
        if (leaveByChoice)
        {
            LeaveToDashboard();
            return;
        }

        // Nothing still due on the way into the game may cover this alert with one of its own.
        StartOver();
        this.Modal.ShowAlert("Connection error", "You have lost connection with the game server. Please try again", ["OK"],
            _ => LeaveToDashboard());
    }

    /// <summary>The client falls back to its lobby when the chosen room cannot be joined.</summary>
    private void OnJoinedLobby() => ShowGameAlreadyStarted();

    private void LeaveToDashboard()
    {
        selectTopMenu();
        (newGameId, JoinRoomName, loadGameId, leaveByChoice) = ("", "", "", false);
    }

    private void ShowGameAlreadyStarted() => ShowLeavingAlert(
        "Game already started", "Sorry, this game has already started, please try creating or joining another game");

    private void ShowLeavingAlert(string title, string message) => this.Modal.ShowAlert(title, message, ["OK"], _ =>
    {
        leaveByChoice = true;
        if (Client.IsConnected)
            Photon.Disconnect();
        else
            LeaveToDashboard();
    });

    /// <summary>Leaves by choice on "QUIT", or else runs the step again.</summary>
    private void OfferRetry(string title, string message, Action retry) =>
        this.Modal.ShowAlert(title, message, ["QUIT", "TRY AGAIN"], answer =>
        {
            if (answer == "TRY AGAIN")
                retry();
            else
                ButtonLeaveTapped();
        });
}
