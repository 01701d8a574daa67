/*
 * Supplies the text for ExecuteCloudScriptRequest.FunctionName, which picks a function behind the
 * one ExecuteCloudScript operation. The argument travels beside it as FunctionParameter, in the
 * record that suits the name, such as JoinGameArguments for JoinGame, and the answer is read
 * through ExecuteCloudScriptResult. Each value is a literal rather than a nameof, so renaming a
 * constant leaves the wire text as it was.
 */
namespace Votaris.Protocol;

/// <summary>
/// The named functions that a server runs behind <see cref="Operations.ExecuteCloudScript"/>. The values are what
/// travels, so they never change.
/// </summary>
public static class FunctionNames
{
    /// <summary>
    /// The result can hold GameAnswers.Failed where the code would be, so compare before using it
    /// as a game id.
    /// </summary>
    public const string CreateGame = "CreateGame";
    public const string JoinGame = "JoinGame";
    public const string StartGame = "StartGame";
    public const string Forfeit = "Forfeit";
    public const string DeleteGame = "DeleteGame";

    public const string GetGameInfo = "GetGameInfo";
    /// <summary>
    /// An unknown game comes back here as an ordinary value, GameAnswers.UnknownGame, so a caller
    /// must compare the text and not wait for an error.
    /// </summary>
    public const string QueryGameInfo = "QueryGameInfo";
    public const string PollForChanges = "PollForChanges";
    public const string GetPlayerMoney = "GetPlayerMoney";

    public const string SubmitMove = "SubmitMove";
    public const string ApplyBoost = "ApplyBoost";
    public const string SetDebate = "SetDebate";
    public const string SubmitDebateAnswers = "SubmitDebateAnswers";

    /// <summary>Refused unless the server was started for development.</summary>
    public const string SetBallotNextRound = "SetBallotNextRound";

    public const string Matchmake = "Matchmake";
    public const string AddPublicLobby = "AddPublicLobby";
    public const string DoesPublicLobbyExist = "DoesPublicLobbyExist";

    public const string SetRematchTag = "SetRematchTag";
    public const string GetRematchTags = "GetRematchTags";
    public const string SetRematchGame = "SetRematchGame";
    public const string GetRematchGame = "GetRematchGame";

    public const string UpdatePlayerRankingPoints = "UpdatePlayerRankingPoints";
    public const string GetLeaderboard = "GetLeaderboard";
    public const string GetLeaderboardAroundUser = "GetLeaderboardAroundUser";
    public const string AddTournamentEntry = "AddTournamentEntry";

    public const string CreateLeague = "CreateLeague";
    public const string GetLeague = "GetLeague";
    public const string JoinLeague = "JoinLeague";
    public const string LeaveLeague = "LeaveLeague";
    public const string ResetLeaderboard = "ResetLeaderboard";

    public const string GetServerUTCTime = "GetServerUTCTime";
    public const string AddPlayerTag = "AddPlayerTag";
    public const string UpdatePlayerLongitude = "UpdatePlayerLongitude";
    /// <summary>
    /// Shares LongitudeArguments with UpdatePlayerLongitude, but here playerId is the invitee.
    /// </summary>
    public const string KnockDownPlayerLongitude = "KnockDownPlayerLongitude";

    public const string SetVP = "SetVP";
    public const string GetCharactersPopularity = "GetCharactersPopularity";
    public const string UpdateCharacterPopularity = "UpdateCharacterPopularity";
}
