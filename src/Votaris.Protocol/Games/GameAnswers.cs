namespace Votaris.Protocol;

/// <summary>Words that the game functions return as values, in place of a record or a code.</summary>
public static class GameAnswers
{
    /// <summary>"CreateGame" found no free code; the caller asks again.</summary>
    public const string Failed = "failed";

    /// <summary>The answer of "QueryGameInfo". Every other function refuses with the same text.</summary>
    public const string UnknownGame = "InvalidSharedGroupId";

    public const string Started = "started";
    public const string NoGamesAvailable = "noGamesAvailable";
    public const string Stored = "{}";

    public const string DataDidntChange = "dataDidntChange";

    // A client must accept these two from a poll. This server never needs them, since it closes a turn in one step.
    public const string TurnMismatch = "turnMismatch";
    public const string SkippedByServer = "skippedByServer";
}
