using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>A row of a league's leaderboard. Places count up by one, also between members who are level.</summary>
public sealed record LeagueLeaderboardEntry(int Rank, League.Member Member)
{
    public string Name => Member.DisplayName;

    public int TotalPlays => Member.TotalPlayed;

    public int TotalWins => Member.TotalWin;

    public float WinPercentage => Member.WinPercentage;
}
