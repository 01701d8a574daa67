using System.Globalization;
using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>
/// Finds an opponent for a public game of two: takes the open game with the same turn time, or opens one, makes sure that
/// others can find it, and waits in its room. It also reopens one of the player's own games that still waits.
/// </summary>
public sealed partial class PlayOnlineMenu : OnlineSetupMenu, IPlayOnlineMenu
{
    public enum MatchmakeState { unknown, gameCreated, verifying, gameVerified, waitingForPlayers }

    private const int Seats = 2;
    private const float SecondsBeforeEntering = 4;
    private const string WaitingForPlayer = "WAITING FOR\nPLAYER";

    private readonly RoomListeners listeners;
    private Routine? invitations;
    private Routine? refresh;

    /// <summary>The player's own public game to reopen; null for a new search.</summary>
    public string? gameId { get; set; }

    /// <summary>The game that this menu created.</summary>
    public string newGameId { get; private set; } = "";

    public MatchmakeState currentState { get; private set; }

    public float verificationFrequency { get; } = 5;

    public DateTimeOffset lastVerificationTime { get; private set; }

    public bool startGameIssued { get; private set; }

    public bool leaveByChoice { get; private set; }

    public bool IsTournament => Get<PlayOnlineLobbyMenu>().IsTournament;

    private string suffix => LobbyArguments.SuffixFor(IsTournament);

    private PhotonManager Photon => Get<PhotonManager>();

    private GameClient Client => Photon.client;

    public void SetExistingGame(string? gameId) => this.gameId = gameId;

    public override void onMenuOpen()
    {
        (startGameIssued, leaveByChoice) = (false, false);
        backButton!.isInteractable = true;
        timerSlider.ResetTimeSlider();
        ShowPlayers([]);
        if (gameId is not null)
        {
            ConnectToPhoton();
            SetGroup(findOpponentButton, 0.5f);
            SetGroup(sliderCanvas, 0);
        }
        else
        {
            status.Text = "Select time limit";
            ShowPlayers([thisPlayer]);
            SetGroup(findOpponentButton, 1);
            SetGroup(sliderCanvas, 1);
        }

        SetGroup(waitingCanvasGroup, 0);
        waitingMessage.Text = "";
        waitingSpinner.Show();
        base.onMenuOpen();
    }

    public override void onMenuBack()
    {
        Photon.Disconnect();
        main.EndGameQuit();
        ShowPlayers([]);
        base.onMenuBack();
    }

    public override void onMenuClosed()
    {
        base.onMenuClosed();
        listeners.Detach();
        Photon.Disconnect();
        currentState = MatchmakeState.unknown;
        ShowPlayers([]);
        invitations?.Stop();
        refresh?.Stop();
        (invitations, refresh) = (null, null);
    }

    public override PlayerModel[] GetPlayers() => [thisPlayer];

    public void FindOpponentTapped()
    {
        ConnectToPhoton();
        SetGroup(findOpponentButton, 0.5f);
        backButton!.isInteractable = true;
        waitingSpinner.Show();
        SetGroup(waitingCanvasGroup, 1);
        SetGroup(sliderCanvas, 0.5f);
        ShowPlayers([]);
        if (gameId is null)
        {
            ShowPlayers([thisPlayer]);
            divider.Active = true;
            waitingMessage.Text = WaitingForPlayer;
        }
        else
        {
            divider.Active = false;
            waitingMessage.Text = "LOADING GAME";
        }
    }

    public void LeaveButtonTapped()
    {
        const string Message =
            "Are you sure you want to leave game room? You will be notified when other player joins the game";
        this.Modal.ShowAlert("Back to menu?", Message, ["Cancel", "OK"], answer =>
        {
            if (answer == "OK")
                selectTopMenu();
        });
    }

    protected override void Update(float deltaTime)
    {
        if (currentState == MatchmakeState.gameCreated
            && (Stage.Clock.GetUtcNow() - lastVerificationTime).TotalSeconds > verificationFrequency)
            VerifyAndProgress(newGameId);
    }

    private void ConnectToPhoton()
    {
        currentState = MatchmakeState.unknown;
        status.Text = "Connecting to server...";
        if (Client.IsConnected)
            ConnectedToMaster();
        else
            Photon.Connect(WhileOpen<string>(error => GiveUp("Connection Error", error, disconnect: true)));
        listeners.Attach();
    }

    private void ConnectedToMaster()
    {
        if (gameId is null)
        {
            Matchmake();
            return;
        }

        status.Text = "Loading existing game...";
        Client.CreateOrJoinMatchRoom(gameId, Seats);
    }

    private void Matchmake()
    {
        status.Text = "Searching for games...";
        backButton!.isInteractable = false;
        this.DataSync.Matchmake(timerSlider.TurnTime, IsTournament, WhileOpen<string>(answer =>
        {
            bool isOwn = this.Saves.getSavedGames(this.Profile.playerId).Any(match => match.SharedGroupId == answer);
            if (answer == GameAnswers.NoGamesAvailable || isOwn)
                CreateNewGame();
            else
                Client.CreateOrJoinMatchRoom(answer, Seats);
        }), WhileOpen<string>(error =>
        {
            Log.Error(error);
            GiveUp("Matchmaking error", error);
            backButton.isInteractable = true;
        }));
    }

    private void CreateNewGame()
    {
        status.Text = "Creating new game...";
        var match = PrepareMatch(isPublic: true, timerSlider.TurnTime);
        match.isTournamentGame = IsTournament;
        this.DataSync.CreateSharedGroup(match, [thisPlayer], WhileOpen<string>(id =>
        {
            status.Text = "Creating new game...";
            newGameId = id;
            lastVerificationTime = DateTimeOffset.MinValue;
            currentState = MatchmakeState.gameCreated;
        }), WhileOpen<string>(_ =>
        {
            GiveUp("Creating game data error", "Unable to create game");
            backButton!.isInteractable = true;
        }));
    }

    /// <summary>Makes sure that the new game can be found before waiting in its room.</summary>
    private void VerifyAndProgress(string id)
    {
        status.Text = "Verifying new game...";
        currentState = MatchmakeState.verifying;
        int turnTime = timerSlider.TurnTime;
        this.DataSync.DoesPublicLobbyExist(id, turnTime, suffix, WhileOpen<bool>(exists =>
        {
            lastVerificationTime = Stage.Clock.GetUtcNow();
            if (exists)
            {
                Client.CreateOrJoinMatchRoom(id, Seats);
                currentState = MatchmakeState.gameVerified;
                invitations = StartRoutine(Get<PushNotificationManager>().SendMatchmakingNotifications(
                    this.Config.PUBLIC_GAME_INVITES_PER_SEAT, IsTournament, id));
                return;
            }

            this.DataSync.AddPublicLobby(id, turnTime, suffix, WhileOpen(() => currentState = MatchmakeState.gameCreated),
                WhileOpen<string>(_ => this.Modal.ShowAlert("Adding lobby error", "Please try again", ["Cancel", "Try again"], answer =>
                {
                    if (answer == "Try again")
                        currentState = MatchmakeState.gameCreated;
                    else
                        selectTopMenu();
                })));
        }), WhileOpen<string>(_ => GiveUp("Creating game data error", "Unable to verify lobby")));
    }

    private void OnRoomJoined(Room room)
    {
        status.Text = "Joining game...";
        this.DataSync.previousLevelData = null;
        if (gameId is not null)
        {
            RefreshPlayersList();
            return;
        }

        this.DataSync.JoinSharedGroup(room.Name, thisPlayer, WhileOpen<GameData>(OnJoined), WhileOpen<string>(error =>
        {
            backButton!.isInteractable = true;
            if (error == GameErrors.AlreadyStarted)
            {
                status.Text = "Game already full..";
                Matchmake();
            }
            else
            {
                GiveUp("Joining game error", "Unable to join game, please try again");
            }
        }));
    }

    private void OnJoined(GameData game)
    {
        game.LevelData.offlinePlayers = [.. game.PlayerData.Values];
        ShowRecord(game);
        Client.SendPlayerJoinedSharedGroup();
        if (game.PlayerData.Count < Seats)
        {
            backButton!.isInteractable = true;
            status.Text = "Waiting for players...";
            currentState = MatchmakeState.waitingForPlayers;
            return;
        }

        status.Text = "Starting game";
        string roomName = Client.CurrentRoom!.Name;
        this.DataSync.StartGame(roomName, WhileOpen<string>(_ =>
        {
            long began = long.TryParse(game.LevelData.StartDateTime, CultureInfo.InvariantCulture, out long seconds) ? seconds : 0;
            float waited = Stage.Clock.GetUtcNow().ToUnixTimeSeconds() - began;
            IssueStartGameEvent();
            this.Analytics.LogMatchmaking(Seats, waited, Client.CurrentRoom?.PlayerCount == Seats);
        }), WhileOpen<string>(_ => GiveUp("Starting game error", "Unable to start game")));
    }

    /// <summary>Runs again every 5 seconds until the game holds both players.</summary>
    private void RefreshPlayersList()
    {
        if (Client.CurrentRoom is not { } room)
            return;

        this.DataSync.LoadSharedGroup(room.Name, WhileOpen<GameData>(game =>
        {
            game.LevelData.offlinePlayers = [.. game.PlayerData.Values];
            ShowRecord(game);
            if (gameId is not null)
                (waitingMessage.Text, divider.Active) = (WaitingForPlayer, true);

            refresh?.Stop();
            if (game.PlayerData.Count >= Seats)
            {
                IssueStartGameEvent();
                waitingSpinner.Hide();
            }
            else
            {
                refresh = Delay(verificationFrequency, RefreshPlayersList);
            }
        }), WhileOpen<string>(error => GiveUp("Loading player list error", error)));
    }

    private void OnPlayerJoined(RoomPlayer member) => RefreshPlayersList();

    private void IssueStartGameEvent()
    {
        if (startGameIssued)
            return;

        startGameIssued = true;
        Client.SendGameStartedEvent();
    }

    /// <summary>Each event starts this, and only the first load that completes leads into the match.</summary>
    private void OnGameStart(string? ignored)
    {
        status.Text = "Entering game...";
        backButton!.isInteractable = false;
        After(SecondsBeforeEntering, () =>
        {
            if (Client.CurrentRoom is not { } room)
                return;

            this.DataSync.LoadSharedGroup(room.Name, WhileOpen<GameData>(game => Loading.ShowLoadingScreen(() =>
            {
                if (!IsOpen)
                    return;

                leaveByChoice = true;
                onMenuClosed();
                game.LevelData.offlinePlayers = [.. game.PlayerData.Values];
                main.levelData = game.LevelData;
                var player = game.PlayerData.GetValueOrDefault(this.Profile.playerId);
                this.Analytics.SendVPCandidateSelection(player?.vpId, MenuState.PlayOnline);
                mainMenu.EnterMatch();
            })), WhileOpen<string>(error =>
            {
                GiveUp("Starting game error", error);
                backButton.isInteractable = true;
            }));
        });
    }

    private void OnRoomJoiningFailed()
    {
        Log.Info("Joining room failed, retrying");
        ConnectedToMaster();
    }

    private void OnDisconnected()
    {
        if (!leaveByChoice)
            GiveUp("Connection Error", CannotConnect);
    }

    /// <summary>An alert with "OK" that leads to the dashboard.</summary>
    private void GiveUp(string title, string message, bool disconnect = false) =>
        this.Modal.ShowAlert(title, message, ["OK"], _ =>
        {
            if (disconnect)
                Photon.Disconnect();
            selectTopMenu();
        });

    /// <summary>The player first, then the opponent if there is one.</summary>
    private void ShowRecord(GameData game)
    {
        var players = game.PlayerData.Values.ToList();
        if (players.Count > 0 && players[0].Id != this.Profile.playerId)
            players.Reverse();
        ShowPlayers(players);
        waitingSpinner.Active = players.Count < Seats;
    }
}
