namespace Votaris.Protocol;

/// <summary>Without names, every statistic that the player has is sent.</summary>
public sealed record GetPlayerStatisticsRequest(List<string>? StatisticNames = null);

public sealed record GetPlayerStatisticsResult(List<StatisticValue> Statistics);

/// <summary>A statistic starts a new, empty version whenever it rolls over or is reset.</summary>
public sealed record StatisticValue(string StatisticName, int Value, int Version);

/// <summary>A statistic as a profile carries it.</summary>
public sealed record StatisticModel(string Name, int Value);

/// <summary>The argument of "GetLeaderboard". Without a version, the current one is read.</summary>
public sealed record GetLeaderboardRequest(
    string StatisticName,
    int StartPosition = 0,
    int? MaxResultsCount = null,
    ProfileConstraints? ProfileConstraints = null,
    int? Version = null);

/// <summary>The argument of "GetLeaderboardAroundUser", and the request of the operation of the same kind.</summary>
public sealed record GetLeaderboardAroundPlayerRequest(
    string StatisticName,
    string? PlayFabId = null,
    int? MaxResultsCount = null,
    ProfileConstraints? ProfileConstraints = null,
    int? Version = null);

public sealed record GetLeaderboardResult(List<PlayerLeaderboardEntry> Leaderboard, int Version);

/// <summary>One row of a board. Positions count from 0.</summary>
public sealed record PlayerLeaderboardEntry(
    string PlayFabId, string? DisplayName, int Position, int StatValue, PlayerProfileModel? Profile);
