using System.Text.Json.Serialization;

namespace Votaris.Protocol;

/// <summary>A private group of players with a leaderboard of the games that they play in its name.</summary>
public sealed record League
{
    /// <summary>Holds a player's list of <see cref="LeagueInfo"/>, in the order in which they were joined.</summary>
    public const string UserDataKey = "leagues";

    public string Name { get; init; } = "";

    /// <summary>Empty for everyone but the master.</summary>
    public string JoinCode { get; init; } = "";

    public string LeagueMasterId { get; init; } = "";

    public string LeagueMasterDisplayName { get; init; } = "";

    /// <summary>The server lists them, the master included, in the order in which they joined.</summary>
    public IReadOnlyList<Member> Members { get; init; } = [];

    public string BadgeId { get; init; } = "";

    public sealed record Member(string PlayerId, string DisplayName, int TotalPlayed, int TotalWin)
    {
        [JsonIgnore]
        public float WinPercentage => TotalPlayed == 0 ? 0 : (float)TotalWin / TotalPlayed * 100;
    }

    /// <summary>One entry of the list of leagues in a player's user data.</summary>
    public sealed record LeagueInfo(string Name, string SharedGroupId);
}
