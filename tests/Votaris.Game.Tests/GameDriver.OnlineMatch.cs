using Votaris.Protocol;
using Votaris.Rules.AI;

namespace Votaris.Game.Tests;

// Online matches on screen, without the menus that lead to them.
public sealed partial class GameDriver
{
    /// <summary>Starts a game between these players, of whom the first hosts it, and puts them all on its map.</summary>
    /// <returns>The game's code.</returns>
    public static string MeetOnline(GameDriver[] players, string map = MapIds.Classic, int turnTime = 0)
    {
        string gameId = players[0].HostGame(players.Length - 1, match => match.turnTime = turnTime, map).SharedGroupId!;
        foreach (var (seat, guest) in players.Index().Skip(1))
            guest.JoinGame(gameId, candidate: 5 * seat, map);
        players.ForEach(player => player.OpenOnlineMatch(gameId));

        // The host hears that the seats are full only from its first poll.
        players[0].WaitUntil(() => players[0].Board.PlayPhase != CountryModel.PlayPhaseEnum.PLAY_PENDING, seconds: 30);
        players[0].Wait(0.6);
        return gameId;
    }

    public GameData ReadRecord(string gameId) => Result<GameData>((done, error) => DataSync.LoadSharedGroup(gameId, done, error));

    /// <summary>As the list of games does: opens the device's copy with the server's players, or the record.</summary>
    public void OpenOnlineMatch(string gameId)
    {
        var record = ReadRecord(gameId);
        var match = record.IsCurrentPlayerInPlay()
            ? Saves.LoadLevelData(Saves.PathOf(record.LevelData.saveLocation))!
            : record.LevelData;
        match.GameManager.InitializePlayers(record.PlayerData.Values);
        OpenMatch(match);
    }

    /// <summary>Waits for the poll that closes the turn before, and goes on until that turn is open here.</summary>
    public void ReachTurn(int turn) => PressOnUntil(() =>
        Board.turnNumber == turn && Board.PlayPhase == CountryModel.PlayPhaseEnum.PLAY_WAITING
                                 && (Match.IsSpectating || CanEndTurn));

    /// <summary>Spends this turn's money as the computer would, and leaves the turn open for End Turn.</summary>
    public void PlanLikeTheComputer()
    {
        ReachPlanning();
        var planner = new AiVine();
        planner.Initialize(ActingPlayer, Board, new AIContext(new Random(ActingPlayer.PlayerIndex)));
        planner.CommitStandardAITurn();
        planner.Clean();
        ActingPlayer.isCommitted = false;
    }
}
