using System.Globalization;
using Votaris.Protocol;

namespace Votaris.Game.Online;

// Creating, joining and finding online games.
public sealed partial class DataSync
{
    public const string NoGameCode = "The server could not create the game. Please try again later.";

    private const int CreateGameAttempts = 3;

    private static string ClientVersion => GameConstants.RELEASE_VERSION.ToString();

    /// <summary>Creates the game, and saves the match with its code and players. The code also goes to the clipboard.</summary>
    public void CreateSharedGroup(
        CurrentLevelData levelData, PlayerModel[] players, Action<string> OnComplete, Action<string> errorDelegate)
    {
        var fail = Reporting("ErrorCloudScript-CreateGame", errorDelegate);
        Send(attempt: 1);

        void Send(int attempt)
        {
            levelData.StartDateTime = DeviceTime.ToString(CultureInfo.InvariantCulture);
            var game = GameData.ForNewGame(levelData, players, ClientVersion);
            Log.Info($"Level data of length {levelData.ToJson().Length} compressed to {game.LevelDataEncoded?.Length}");
            DoCloudScript(
                new(FunctionNames.CreateGame, ProtocolJson.Write(game), RevisionSelection.Live),
                result => Read<CreateGameResult>(result, answer => OnAnswer(answer, attempt), fail),
                fail);
        }

        void OnAnswer(CreateGameResult answer, int attempt)
        {
            switch (answer.SharedGroupId)
            {
                case null or "":
                    fail(UnreadableAnswer);
                    break;
                case GameAnswers.Failed when attempt < CreateGameAttempts:
                    Log.Info("Shared Group unique ID failed.. client will retry request");
                    Send(attempt + 1);
                    break;
                case GameAnswers.Failed:
                    fail(NoGameCode);
                    break;
                case { } gameId:
                    // The server names the save, so that it is no other game's; one before it kept the name it was sent.
                    levelData.TakeSaveLocation(answer.saveLocation);
                    Stage.Platform.Clipboard = levelData.SharedGroupId = gameId;
                    levelData.offlinePlayers = players;
                    if (this.Saves.TryStore(() => this.Saves.SaveLevelData(levelData), errorDelegate))
                        OnComplete(gameId);
                    break;
            }
        }
    }

    /// <summary>
    /// Takes a seat and saves the match. A full game refuses with <see cref="GameErrors.AlreadyStarted"/>, and one that is
    /// over for the player, who gave their seat up or left the race, with <see cref="GameErrors.GameCompleted"/>.
    /// </summary>
    public void JoinSharedGroup(string gameId, PlayerModel player, Action<GameData> OnJoined, Action<string> Error)
    {
        string argument = ProtocolJson.Write(new JoinGameArguments(gameId, player, ClientVersion));
        this.CallFunction<GameData>(FunctionNames.JoinGame, argument, game =>
        {
            // The seat may be in a game that the player deleted before it started: the game is theirs again from the
            // server's time of the seat. Without that time nothing is recorded, so a deletion still stands against it.
            var match = OnThisDevice(game).LevelData;
            if (!this.Saves.TryStore(() =>
            {
                if (game.seatedAt is { } seatedAt)
                    this.Saves.RecordSeat(this.Profile.playerId, match, seatedAt);
                this.Saves.SaveLevelData(match, ignoreSync: true);
            }, Error))
            {
                return;
            }

            if (this.User.HasOwnSession)
                SaveJoinedGameInCloud(match, () => { }, error => Log.Warning($"Sync game failed: {error}"));

            this.Analytics.RecordInviteAccepted();
            OnJoined(game);
        }, Logging(Reporting("ErrorCloudScript-JoinGame", text =>
        {
            this.Analytics.RecordAcceptingGameError(text);
            Error(text);
        })));
    }

    /// <summary>A code that names no game is the error <see cref="GameErrors.UnknownGame"/>.</summary>
    public void LoadSharedGroup(string gameId, Action<GameData> handler, Action<string> error) =>
        this.CallFunction<GameData>(FunctionNames.GetGameInfo, new GameArguments(gameId), game =>
        {
            Log.Info($"Loaded {gameId} in the phase {game.LevelData.countryModel.PlayPhase}");
            handler(OnThisDevice(game));
        }, Reporting("ErrorCloudScript-LoadGame", error));

    /// <summary>Loads a game without a player event, and tells one that is gone from one that could not be asked for.</summary>
    public void QueryGameInfo(string gameId, Action<GameData> handler, Action<string> error, Action GameDoesNotExist) =>
        WithSession(() => this.Call(
            Operations.ExecuteCloudScript, new(FunctionNames.QueryGameInfo, new GameArguments(gameId)), result =>
        {
            if (result.Error is { } thrown)
            {
                error(thrown.Message);
            }
            else if (result.Text is null or GameAnswers.UnknownGame)
            {
                Log.Info("Game does not exist");
                GameDoesNotExist();
            }
            else
            {
                Read<GameData>(result, game => handler(OnThisDevice(game)), error);
            }
        }, failure =>
        {
            Log.Info(RulesJson.WriteIndented(failure));
            error(failure.ErrorMessage);
        }), error);

    public void StartGame(string gameId, Action<string> OnResult, Action<string> OnError) =>
        this.CallFunction(
            FunctionNames.StartGame, new GameArguments(gameId), result => OnResult(result.Text ?? ""), Logging(OnError));

    /// <summary>Answers with the code of an open public game, or with <see cref="GameAnswers.NoGamesAvailable"/>.</summary>
    public void Matchmake(int turnTime, bool isTournament, Action<string> OnResult, Action<string> OnError) =>
        this.CallFunction<string>(
            FunctionNames.Matchmake, new MatchmakeArguments(turnTime, LobbyArguments.SuffixFor(isTournament)),
            OnResult, Logging(OnError));

    public void DoesPublicLobbyExist(string gameId, int turnTime, string suffix, Action<bool> OnResult, Action<string> OnError) =>
        this.CallFunction(
            FunctionNames.DoesPublicLobbyExist, new LobbyArguments(gameId, turnTime, suffix), OnResult, Logging(OnError));

    public void AddPublicLobby(string gameId, int turnTime, string suffix, Action OnSuccess, Action<string> OnError) =>
        this.CallFunction(
            FunctionNames.AddPublicLobby, new LobbyArguments(gameId, turnTime, suffix), _ => OnSuccess(), Logging(OnError));

    /// <summary>Looks a player up by e-mail address. Any failure counts as nobody; an empty address gets no answer.</summary>
    public void GetExistingUser(string? email, Action<bool> doesExist, Action<string> playfabId)
    {
        if (string.IsNullOrEmpty(email))
        {
            Log.Info("Email cannot be empty");
            return;
        }

        var request = new GetAccountInfoRequest(email.ToLowerInvariant());
        this.Call(Operations.GetAccountInfo, request, found => Answer(found.AccountInfo?.PlayFabId), failure =>
        {
            Action<string> write = failure.ErrorMessage == "User not found" ? Log.Info : Log.Error;
            write(ProtocolJson.Write(failure));
            Answer(null);
        });

        void Answer(string? playerId)
        {
            doesExist(!string.IsNullOrEmpty(playerId));
            playfabId(playerId ?? "");
        }
    }

    /// <summary>
    /// Tells a record's match who the local player is, and what the server's time is; a copy of the game that the device
    /// holds under another name takes the record's name.
    /// </summary>
    private GameData OnThisDevice(GameData game)
    {
        game.LevelData.Context = Get<MatchContext>();
        this.Saves.TryStore(() => this.Saves.FollowSaveName(game.LevelData), Log.Warning);
        return game;
    }

    private Action<string> Reporting(string eventName, Action<string> error) => text =>
    {
        this.Analytics.RecordBackendError(eventName, text);
        error(text);
    };

    private Action<string> Logging(Action<string> error, string prefix = "") => text =>
    {
        Log.Info(prefix + text);
        error(text);
    };
}
