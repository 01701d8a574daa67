namespace Votaris.Protocol;

/// <summary>The argument of "UpdatePlayerRankingPoints".</summary>
public sealed record RankingReport(string PlayerId, bool IsWinner, RankingType RankingType);

/// <summary>The answer of "UpdatePlayerRankingPoints": the new total, and by how much it changed.</summary>
public sealed record RankingChange(int RankingPoints, int Delta);

/// <summary>The argument of "CreateLeague". The server takes the master's name from the account.</summary>
public sealed record CreateLeagueArguments(
    string Name, string JoinCode, string LeagueMasterId, string? LeagueMasterDisplayName, string BadgeId);

/// <summary>The argument of "JoinLeague". The server takes the player's name from the account.</summary>
public sealed record JoinLeagueArguments(string Name, string JoinCode, string PlayerId, string? PlayerDisplayName = null);

/// <summary>The argument of "GetLeague", "ResetLeaderboard" and "LeaveLeague", where a master may name another member.</summary>
public sealed record LeagueArguments(string Name, string PlayerId);

/// <summary>The argument of "AddTournamentEntry", with the code as typed when the tournament asks for one.</summary>
public sealed record TournamentEntryArguments(string playerId, string tournamentId, string? signupCode = null);
