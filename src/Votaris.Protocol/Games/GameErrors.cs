namespace Votaris.Protocol;

/// <summary>The texts with which the game functions refuse, for callers that compare or show them.</summary>
public static class GameErrors
{
    public const string UnknownGame = GameAnswers.UnknownGame;
    public const string AlreadyStarted = "alreadyStarted";
    public const string TurnTimeOut = "Turn time out";
    public const string TurnOver = "This turn is already over";
    public const string InvalidMove = "Move is invalid";

    /// <summary>
    /// A join of a game that is over for the player: they gave their seat up, left the race, or the game ended.
    /// </summary>
    public const string GameCompleted = "This game is already completed";

    public const string NotStarted = "The game has not started yet";
    public const string NotFull = "The game is still waiting for players";
    public const string ClientTooOld = "Please update Votaris to join this game";
    public const string NotInLeague = "Only members of the league can play this game";
    public const string NotInTournament = "Only players who have entered the running tournament can play this game";
    public const string NoSuchBoost = "This boost is not available";
    public const string CannotScheduleDebate = "No debate can be scheduled for the next turn";
    public const string UnknownQuestions = "The debate's questions are not available";
    public const string DebateOver = "This debate is already over";
    public const string NoRematchAgreed = "The players have not agreed on this rematch";
}
