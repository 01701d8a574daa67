using Votaris.Protocol;

namespace Votaris.Game.Online;

// How the members of a full room end up in one game. Their waits of 2.5 seconds a number spread their calls over time.
public sealed partial class FindingPlayersMenu
{
    private bool isJoining;
    private bool isStarting;

    private float ActorDelay => Math.Max(0, Client.LocalPlayer.ActorNumber) * SecondsPerActor;

    /// <summary>On the device whose join filled the room.</summary>
    public void CreateNewGame()
    {
        Log.Info("Create new game");
        status.Text = "Creating new game...";
        var room = Client.CurrentRoom!;
        int turnTime = room.CustomProperties.Integer(RoomKeys.Timer) ?? 0;
        var match = PrepareMatch(isPublic: true, turnTime);
        (match.isPhotonCreated, match.numberOfPlayers, match.isTournamentGame) = (true, room.MaxPlayers, IsTournament);
        this.DataSync.CreateSharedGroup(match, [thisPlayer], WhileOpen<string>(gameId =>
        {
            status.Text = "Creating new game...";
            Log.Info("IssueStartGameEvent");
            Client.SendGameStartedEvent(gameId);
            try
            {
                this.Analytics.SignalGameStart(MenuState.PlayOnline, match.MapId, room.PlayerCount);
            }
            catch (IOException e)
            {
                // The usage log is a file; a full disk must not stop the game.
                Log.Error($"Error posting analytics: {e.Message}");
            }
        }), WhileOpen<string>(error =>
        {
            Log.Error(error);
            this.Modal.ShowAlert("Creating game data error", "Unable to create game", ["OK"], _ => ButtonLeaveTapped());
            backButton!.isInteractable = true;
        }));
    }

    /// <summary>Heard only from the member whose join filled the room, which is the member who creates the game.</summary>
    private void OnGameStart(string? gameId, int sender)
    {
        Log.Info("On game start");
        if (Client.CurrentRoom?.FilledBy != sender)
        {
            Log.Warning($"Member {sender}, whose join did not fill the room, called it into a game: ignored");
            return;
        }

        newGameId = gameId ?? "";
        JoinGame(newGameId);
    }

    private void JoinGame(string gameId)
    {
        if (isJoining)
        {
            Log.Warning("Trying to join game while is already joining a game it will ignore");
            return;
        }

        isJoining = true;
        status.Text = "Joining game...";
        Log.Info($"Joining with shared group id: {gameId} currentState:{currentState}");
        currentState = MatchmakeState.joining;
        After(ActorDelay, () =>
        {
            Log.Info($"Actor number: {Client.LocalPlayer.ActorNumber}");
            var player = thisPlayer;
            this.DataSync.JoinSharedGroup(gameId, player, WhileOpen<GameData>(_ =>
            {
                isJoining = false;
                Client.SetJoinedProperty();
                OnPlayerReadyToPlay(Client.LocalPlayer);
                this.Analytics.SendVPCandidateSelection(player.vpId, MenuState.PlayOnline);
            }), WhileOpen<string>(error =>
            {
                isJoining = false;
                OfferRetry("Joining game error, please try again", error, () => JoinGame(gameId));
            }));
        });
    }

    /// <summary>Once every member has joined the game, the one with the highest number starts it, once.</summary>
    private void OnPlayerReadyToPlay(RoomPlayer member)
    {
        if (Client.CurrentRoom is not { } room)
            return;

        int ready = room.Players.Values.Count(player => player.HasJoinedGame);
        Log.Info($"Players ready to play {ready}");
        if (ready < room.MaxPlayers)
        {
            Log.Info("Waiting for others to join");
            return;
        }

        if (!IsStarter(room, Client.LocalPlayer.ActorNumber))
        {
            Log.Info("Not highest actor number");
            return;
        }

        if (isStarting)
            return;

        isStarting = true;
        After(2, StartGame);
    }

    private void StartGame()
    {
        Log.Info("Starting game");
        this.DataSync.StartGame(newGameId, WhileOpen<string>(_ => Client.SendEnterGameEvent(newGameId)), WhileOpen<string>(_ =>
            this.Modal.ShowAlert("Starting game error", "Unable to start game", ["OK"], _ => ButtonLeaveTapped())));
    }

    /// <summary>The member with the highest number, once every member has joined the game.</summary>
    private static bool IsStarter(Room room, int actorNumber) =>
        actorNumber == room.Players.Keys.Max() && room.Players.Values.Count(player => player.HasJoinedGame) >= room.MaxPlayers;

    /// <summary>Heard only from the member who starts the game, and only once every member has joined it.</summary>
    private void EnterGame(string? gameId, int sender)
    {
        if (Client.CurrentRoom is not { } room || !IsStarter(room, sender))
        {
            Log.Warning($"Member {sender}, who does not start the game, called the room into it: ignored");
            return;
        }

        loadGameId = gameId ?? "";
        StartRoutine(EnterGameDelayed());
    }

    private IEnumerable<Wait> EnterGameDelayed()
    {
        if (loadGameId.Length == 0)
            Log.Error("Trying to enter game without id");
        currentState = MatchmakeState.entering;
        status.Text = "Entering game...";
        backButton!.isInteractable = false;
        yield return Wait.Seconds(ActorDelay);

        Log.Info($"Actor number: {Client.LocalPlayer.ActorNumber}");
        this.DataSync.LoadSharedGroup(loadGameId, WhileOpen<GameData>(game =>
        {
            // Whoever sent the event, a game that does not seat this player is no place to be led into.
            if (IsSeatedIn(game))
                Loading.ShowLoadingScreen(() => Enter(game));
            else
                ShowGameAlreadyStarted();
        }), WhileOpen<string>(error =>
        {
            backButton.isInteractable = true;
            OfferRetry("Entering game error", error, () => StartRoutine(EnterGameDelayed()));
        }));
    }

    private void Enter(GameData game)
    {
        main.levelData = game.LevelData;
        listeners.Detach();
        onMenuClosed();
        leaveByChoice = true;
        Photon.Disconnect();
        mainMenu.EnterMatch();
    }
}
