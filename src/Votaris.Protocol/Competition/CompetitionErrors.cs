namespace Votaris.Protocol;

/// <summary>The texts with which the league and tournament functions refuse, for callers that compare or show them.</summary>
public static class CompetitionErrors
{
    /// <summary>No league of that name, a wrong join code, or a caller who is no member: outsiders cannot tell which.</summary>
    public const string UnknownLeague = "InvalidSharedGroupId";

    public const string LeagueNameTaken = "A league with this name already exists";
    public const string NotLeagueMaster = "You are not league master creator";
    public const string TooManyLeagues = "You are in too many leagues. Leave one to make room for another";
    public const string LeagueHasMembers = "The league master cannot leave while the league has other members";
    public const string TournamentClosed = "This tournament is not open for sign-up";
    public const string IncorrectSignupCode = "The sign up code seems to be incorrect. Please try again";
}
