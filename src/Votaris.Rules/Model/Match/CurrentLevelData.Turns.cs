using System.Text.Json.Serialization;

namespace Votaris.Rules.Model;

public sealed partial class CurrentLevelData
{
    private bool isSimulation;

    /// <summary>An offline turn has been opened and paid for: the moment to save the match.</summary>
    public event Action? OnTurnBegun;

    /// <summary>The computer player whose turns a search lists. Not stored, and not handed on to copies.</summary>
    [JsonIgnore] public string AIStatePlayerId { get; set; } = "";

    /// <summary>Opens the next turn of an offline match. Online turns are opened by the server.</summary>
    public void BeginTurn()
    {
        if (!isOnline)
            OpenNextTurn();
    }

    public void RecordPresident(string playerId) => president = Registry.GetPlayer(playerId);

    /// <summary>Removes an eliminated player from the board, the registry and the list of players.</summary>
    public void TakeOutOfPlay(string playerId)
    {
        countryModel.DoEliminatePlayer(playerId, Registry.GetPlayers());
        Registry.RemovePlayer(playerId);
        seats = Registry.GetPlayers();
    }

    public bool IsTerminal() => IsComplete;

    /// <summary>A silent copy to simulate on. Make it on the thread that owns the match; any thread may then use it.</summary>
    public CurrentLevelData Clone()
    {
        var copy = new CurrentLevelData
        {
            isSimulation = true,
            Context = Context,
            currentState = currentState,
            turnType = turnType,
            turnTime = turnTime,
            gameBeginTime = gameBeginTime,
            turnBeginTime = turnBeginTime,
            saveLocation = saveLocation,
            levelName = levelName,
            isOnline = isOnline,
            isPassAndPlay = isPassAndPlay,
            isPublic = isPublic,
            isPhotonCreated = isPhotonCreated,
            isTie = isTie,
            hadAllPlayersForfeited = hadAllPlayersForfeited,
            countOfPlayersThatCompletedDebate = countOfPlayersThatCompletedDebate,
            hasResetTimerBecauseAllPlayersAnswered = hasResetTimerBecauseAllPlayersAnswered,
            isTournamentGame = isTournamentGame,
            StartDateTime = StartDateTime,
            SharedGroupId = SharedGroupId,
            GAME_VERSION = GAME_VERSION,
            MapId = MapId,
            LeagueName = LeagueName,
            gameMode = gameMode,
            numberOfPlayers = numberOfPlayers,
            boosts = boosts,
            Debates = Debates,
            president = president,
            seats = Array.ConvertAll(Players, player => player.CopyForSimulation()),
        };
        copy.board = countryModel.CloneFor(copy);
        foreach (var player in copy.seats)
            copy.Registry.Admit(player);
        return copy;
    }

    internal void OpenNextTurn()
    {
        countryModel.turnNumber++;
        foreach (var player in Players)
            player.CollectIncome(countryModel);
        OnTurnBegun?.Invoke();
    }
}
