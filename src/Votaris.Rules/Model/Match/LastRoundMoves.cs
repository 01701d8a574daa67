namespace Votaris.Rules.Model;

/// <summary>Every player's spending of one turn, by player id.</summary>
public sealed class LastRoundMoves
{
    public const string PATH_EXTENSION = "LastRoundMoves.json";

    public int turnNumber { get; set; }
    public OrderedDictionary<string, TurnSpending> moves { get; set; } = [];

    /// <summary>The name of the file that lies beside a saved match.</summary>
    public static string GetLastRoundMoveFilePath(string saveName) =>
        $"{saveName["GAME-".Length..^".json".Length]}-{PATH_EXTENSION}";

    /// <summary>Keeps a copy, since the player's own record is emptied when the turn ends.</summary>
    public void EnterLastRoundMoves(string playerId, TurnSpending playerMoves) => moves[playerId] = playerMoves.Clone();
}
