using System.Globalization;
using Votaris.Protocol;

namespace Votaris.Game.Online;

// Waiting in the game's room until both players are in, and leading them into the match.
public sealed partial class PlayOnlineMenu
{
    private void OnRoomJoined(Room room)
    {
        status.Text = "Joining game...";
        this.DataSync.previousLevelData = null;
        if (gameId is not null)
        {
            RefreshPlayersList();
            return;
        }

        string roomName = room.Name;
        this.DataSync.JoinSharedGroup(roomName, thisPlayer, WhileOpen<GameData>(game => OnJoined(roomName, game),
                late: game => StartLeftGame(roomName, game)),
            WhileOpen<string>(error =>
            {
                backButton!.isInteractable = true;
                if (error == GameErrors.AlreadyStarted)
                    SearchAgain();
                else
                    GiveUp("Joining game error", "Unable to join game, please try again");
            }));
    }

    /// <summary>
    /// The game filled up on the way in. Its room is left first, so that nothing of the game that others play reaches the
    /// new search, and no answer or wait meant for it either.
    /// </summary>
    private void SearchAgain()
    {
        status.Text = "Game already full..";
        StartOver();
        refresh?.Stop();
        startGameIssued = false;
        if (Client.State == ClientState.Joined)
            Client.LeaveRoom();
        else if (Client.State == ClientState.ConnectedToMaster)
            Matchmake();
    }

    /// <param name="roomName">The game's id, which stays known when the line to its room is lost.</param>
    private void OnJoined(string roomName, GameData game)
    {
        ShowRecord(game);
        Client.SendPlayerJoinedSharedGroup();
        if (game.PlayerData.Count < Seats)
        {
            backButton!.isInteractable = true;
            status.Text = WaitingForPlayers;
            currentState = MatchmakeState.waitingForPlayers;
            return;
        }

        // Started even without its room: the opponent goes in, and this player finds it among the ongoing games.
        status.Text = "Starting game";
        this.DataSync.StartGame(roomName, WhileOpen<string>(_ =>
        {
            long began = long.TryParse(game.LevelData.StartDateTime, CultureInfo.InvariantCulture, out long seconds) ? seconds : 0;
            float waited = Stage.Clock.GetUtcNow().ToUnixTimeSeconds() - began;
            bool isInRoom = Client.CurrentRoom?.Name == roomName;
            if (isInRoom)
                IssueStartGameEvent();
            else
                Log.Info("The line to the game's room is lost; its own alert tells the player");
            this.Analytics.LogMatchmaking(Seats, waited, isInRoom && Client.CurrentRoom?.PlayerCount == Seats);
        }), WhileOpen<string>(_ =>
        {
            // The opponent starts the game instead; the player, who holds a seat in it, finds it among the ongoing games.
            StartOver();
            listeners.Detach();
            GiveUp("Starting game error", "Unable to start game");
        }));
    }

    /// <summary>
    /// The player has left the search, but holds the second seat now: the game starts all the same, so that the opponent who
    /// waits for it goes in, and the player finds it among the ongoing games.
    /// </summary>
    private void StartLeftGame(string gameId, GameData game)
    {
        if (game.PlayerData.Count >= Seats)
            this.DataSync.StartGame(gameId, _ => Log.Info($"Started the game {gameId} that the player has left"), Log.Warning);
    }

    /// <summary>Runs again every 5 seconds until the game holds both players.</summary>
    private void RefreshPlayersList()
    {
        if (Client.CurrentRoom is not { } room)
            return;

        this.DataSync.LoadSharedGroup(room.Name, WhileOpen<GameData>(game =>
        {
            // Until this player's own join answers, the game is someone else's, to show or to start.
            if (!IsSeatedIn(game))
                return;

            ShowRecord(game);
            if (gameId is not null)
                (waitingMessage.Text, divider.Active) = (WaitingForPlayer, true);

            refresh?.Stop();
            if (game.PlayerData.Count >= Seats)
            {
                StartFullGame(room.Name, game);
                waitingSpinner.Hide();
            }
            else
            {
                refresh = Delay(verificationFrequency, RefreshPlayersList);
            }
        }), WhileOpen<string>(error => GiveUp("Loading player list error", error)));
    }

    private void OnPlayerJoined(RoomPlayer member) => RefreshPlayersList();

    /// <summary>The opponent's device starts the game, but may fail to: a game that has not begun is no game to enter.</summary>
    private void StartFullGame(string gameId, GameData game)
    {
        if (game.LevelData.countryModel.PlayPhase != CountryModel.PlayPhaseEnum.PLAY_PENDING)
        {
            IssueStartGameEvent();
            return;
        }

        this.DataSync.StartGame(gameId, WhileOpen<string>(_ => IssueStartGameEvent()),
            WhileOpen<string>(_ => GiveUp("Starting game error", "Unable to start game")));
    }

    private void IssueStartGameEvent()
    {
        if (startGameIssued)
            return;

        startGameIssued = true;
        Client.SendGameStartedEvent();
    }

    /// <summary>
    /// Each event starts this, and only the first load that completes leads into the match: that of the game of the room in
    /// which the event was heard, and only if it seats this player.
    /// </summary>
    private void OnGameStart(string? ignored, int sender)
    {
        if (Client.CurrentRoom is not { Name: var roomName })
            return;

        status.Text = "Entering game...";
        backButton!.isInteractable = false;
        After(SecondsBeforeEntering, () =>
        {
            if (Client.CurrentRoom?.Name != roomName)
                return;

            this.DataSync.LoadSharedGroup(roomName, WhileOpen<GameData>(game =>
            {
                if (!IsSeatedIn(game))
                {
                    Log.Warning($"The game {roomName} has started without this player, who stays out of it");
                    return;
                }

                // Anyone in the room may send the event, but only both players in the game make it true.
                if (game.PlayerData.Count < Seats)
                {
                    Log.Warning($"The game {roomName} was called to begin before it holds both players");
                    (status.Text, backButton.isInteractable) = (WaitingForPlayers, true);
                    return;
                }

                Loading.ShowLoadingScreen(() =>
                {
                    if (!IsOpen)
                        return;

                    leaveByChoice = true;
                    onMenuClosed();
                    main.levelData = game.LevelData;
                    var player = game.PlayerData.GetValueOrDefault(this.Profile.playerId);
                    this.Analytics.SendVPCandidateSelection(player?.vpId, MenuState.PlayOnline);
                    mainMenu.EnterMatch();
                });
            }), WhileOpen<string>(error =>
            {
                GiveUp("Starting game error", error);
                backButton.isInteractable = true;
            }));
        });
    }

    private void OnRoomJoiningFailed()
    {
        Log.Info("Joining room failed, retrying");
        if (gameId is not null || newGameId.Length == 0)
        {
            ConnectedToMaster();
            return;
        }

        // The player's own game, whose room strangers who raced for it hold for a moment: a new search would leave it behind.
        // The player may leave it to wait meanwhile, as from its room.
        backButton!.isInteractable = true;
        After(verificationFrequency, () => Client.CreateOrJoinMatchRoom(newGameId, Seats));
    }

    private void OnDisconnected()
    {
        if (!leaveByChoice)
            GiveUp("Connection Error", Constants.CANNOT_CONNECT_MESSAGE);
    }

    /// <summary>An alert with "OK" that leads to the dashboard.</summary>
    private void GiveUp(string title, string message, bool disconnect = false) =>
        this.Modal.ShowAlert(title, message, ["OK"], _ =>
        {
            if (disconnect)
                Photon.Disconnect();
            selectTopMenu();
        });

    /// <summary>The screen shows the player's own seat first; in a game that somebody else made, the match seats it second.</summary>
    protected override IEnumerable<Menus.PlayerSelector> SeatOrder => localSitsSecond ? playersList.Reverse() : playersList;

    /// <summary>The player first, then the opponent if there is one.</summary>

    private void ShowRecord(GameData game)
    {
        var players = game.PlayerData.Values.ToList();
        localSitsSecond = players.Count > 0 && players[0].Id != this.Profile.playerId;
        if (localSitsSecond)
            players.Reverse();
        ShowPlayers(players);
        RankSeats();
        waitingSpinner.Active = players.Count < Seats;
    }
}
