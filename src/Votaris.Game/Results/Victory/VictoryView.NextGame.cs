using Votaris.Protocol;

namespace Votaris.Game.Results;

// The agreed rematch: the president's device creates the game, the other waits for its code, and both enter it.
public sealed partial class VictoryView
{
    private const string TryAgain = "Try again";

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

    private void GetRematchGameId() => Rematches.GetRematchGame(sourceGameId, Still<string>(gameId =>
    {
        if (gameId.Length == 0)
            Poll(GetRematchGameId);
        else
            LoadNewGameAndEnter(gameId);
    }), Still<string>(error => Ask("Rematch game id error", error, ["Quit", TryAgain], TryAgain, () =>
    {
        this.Modal.ShowActivity();
        GetRematchGameId();
    })));

    private void LoadNewGameAndEnter(string sharedGroupId) =>
        this.DataSync.LoadSharedGroup(sharedGroupId, Still<GameData>(InitializeAndLoadGame), Still<string>(ReportGameError));

    private void InitializeAndLoadGame(GameData data)
    {
        Log.Info($"InitializeAndLoadGame : {data.LevelData.SharedGroupId}");
        var enter = Still(() => Enter(data.LevelData));
        this.DataSync.DeleteGameFromCloud(this.Match, enter, _ => enter());
    }

    private void Enter(CurrentLevelData rematch)
    {
        // This screen does not outlive the finished match.
        var (menu, matchmaking) = (this.MainMenu, this.Matchmaking);
        this.Saves.TryStore(() =>
        {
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
