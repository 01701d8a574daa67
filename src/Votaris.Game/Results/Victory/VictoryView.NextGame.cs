using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Results;

// The agreed rematch: the president's device creates the game, the other waits for its code, and both enter it.
public sealed partial class VictoryView
{
    private const string TryAgain = "Try again";

    /// <summary>How long this device waits for the game that the president's device creates.</summary>
    private const float RematchWaitSeconds = 30;

    private DateTimeOffset rematchDeadline;

    /// <summary>Kept, so that asking again after a failure does not create a second game.</summary>
    private string? createdGameId;

    private void CreateNewGame()
    {
        if (createdGameId is not null)
        {
            LinkNewGame(createdGameId);
            return;
        }

        var finished = this.Match;
        PlayerModel[] players = [.. Standings.Take(2).Select(Reseat)];
        Log.Info($"REMATCH PLAYERS COUNT: {players.Length}");

        var match = CurrentLevelData.createDefault(finished.MapId, Stage.Clock.GetUtcNow(), finished.Context);
        (match.isOnline, match.turnType, match.turnTime) = (true, finished.turnType, finished.turnTime);
        match.numberOfPlayers = players.Length;

        var link = Still<string>(LinkNewGame);
        this.DataSync.CreateSharedGroup(match, players, gameId => link(createdGameId = gameId), Still<string>(ReportGameError));
    }

    /// <summary>The same person and candidate, with nothing of the last campaign: not even the running mate.</summary>
    private PlayerModel Reseat(PlayerModel old)
    {
        var player = new PlayerModel
        {
            isAI = old.isAI,
            player = new() { playerId = old.Id, playerName = old.player.playerName },
            characterId = old.characterId,
            partyName = old.partyName,
            partyCandidateBonus = old.partyCandidateBonus,
            PlayerIndex = old.PlayerIndex,
            RankingPoints = old.RankingPoints,
        };
        player.SetBonusesAdjustments(this.Match.Context.Content);
        return player;
    }

    private void LinkNewGame(string gameId)
    {
        Log.Info($"New game created with shared group id: {gameId}");
        Rematches.SetRematchGameId(sourceGameId, gameId, Still(() =>
        {
            Log.Info($"Old game id: {sourceGameId}");
            Log.Info($"Rematch game id set: {gameId}");
            LoadNewGameAndEnter(gameId);
        }), Failing("Rematch game id error"));
    }

    /// <summary>The president's device creates the game; this one waits for its code, for a while.</summary>
    private void WaitForRematchGame()
    {
        rematchDeadline = Stage.Clock.GetUtcNow().AddSeconds(RematchWaitSeconds);
        GetRematchGameId();
    }

    private void GetRematchGameId() => Rematches.GetRematchGame(sourceGameId, Still<string>(gameId =>
    {
        if (gameId.Length == 0)
            CheckPresidentStillWaits();
        else
            LoadNewGameAndEnter(gameId);
    }), Still<string>(error => GiveUpWaiting("Rematch game id error", error)));

    /// <summary>The president may have left instead, or the president's device may have gone quiet.</summary>
    private void CheckPresidentStillWaits() => Rematches.GetRematchResponse(sourceGameId, Still<RematchResponse>(response =>
    {
        if (response == RematchResponse.SomeRejected)
            TellRejected();
        else
            PollUntilDeadline();
    }), Still<string>(_ => PollUntilDeadline()));

    private void PollUntilDeadline()
    {
        if (Stage.Clock.GetUtcNow() < rematchDeadline)
            Poll(GetRematchGameId);
        else
            GiveUpWaiting("Rematch not ready", "Your opponent did not start the rematch game. Please try again later.");
    }

    /// <summary>"Try again" waits once more, and every other answer leaves.</summary>
    private void GiveUpWaiting(string title, string message)
    {
        this.Modal.HideActivity();
        Ask(title, message, ["Quit", TryAgain], TryAgain, () =>
        {
            this.Modal.ShowActivity();
            WaitForRematchGame();
        });
    }

    private void LoadNewGameAndEnter(string sharedGroupId) =>
        this.DataSync.LoadSharedGroup(sharedGroupId, Still<GameData>(InitializeAndLoadGame), Still<string>(ReportGameError));

    private void InitializeAndLoadGame(GameData data)
    {
        Log.Info($"InitializeAndLoadGame : {data.LevelData.SharedGroupId}");
        this.DataSync.DeleteGameFromCloud(this.Match,
            Still(() => Enter(data.LevelData, isDeleted: true)), Still<string>(_ => Enter(data.LevelData, isDeleted: false)));
    }

    /// <param name="isDeleted">Whether the finished match is deleted already, on the device too.</param>
    private void Enter(CurrentLevelData rematch, bool isDeleted)
    {
        // This screen does not outlive the finished match.
        var (menu, matchmaking) = (this.MainMenu, this.Matchmaking);
        this.Saves.TryStore(() =>
        {
            if (!isDeleted)
                this.Saves.DeleteLocalGame(this.Profile.playerId, this.Match);
            this.Saves.SaveLevelData(rematch);
        }, Log.Error);
        this.DataSync.previousLevelData = null;

        Log.Info("Calling EndGameQuit");
        this.Main.EndGameQuit();
        matchmaking.SetLaunchGameId(rematch.SharedGroupId);
        menu.Enable();
    }

    private void ReportGameError(string error)
    {
        if (error == Constants.NO_CONNECTION_ERROR)
            ReportFailure("Connection Error", Constants.CANNOT_CONNECT_MESSAGE);
        else
            ReportFailure("Loading game data error", error.SplitByCapitals());
    }
}
