using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>What one opening of a board has read of one statistic. Null is not read yet.</summary>
public sealed class LeaderboardData(string leaderboardName)
{
    public string LeaderboardName { get; } = leaderboardName;

    /// <summary>The top of the board.</summary>
    public List<PlayerLeaderboardEntry>? globalLeaderboardData { get; set; }

    /// <summary>The entries around the player.</summary>
    public List<PlayerLeaderboardEntry>? localLeaderboardData { get; set; }

    public PlayerLeaderboardEntry? playerLeaderboardData { get; set; }

    public void Clear() => (globalLeaderboardData, localLeaderboardData, playerLeaderboardData) = (null, null, null);
}
