namespace Votaris.Protocol;

/// <summary>The argument of "AddPlayerTag".</summary>
public sealed record PlayerTagArguments(string? playerId, string tag);

/// <summary>The argument of "UpdatePlayerLongitude" (the caller) and of "KnockDownPlayerLongitude" (the invitee).</summary>
public sealed record LongitudeArguments(string playerId, string leaderboardName);

/// <summary>The argument of "SetVP". An empty <paramref name="vpId"/> clears the choice.</summary>
public sealed record SetVPArguments(string? playerId, string characterId, string? vpId);

/// <summary>The argument of "UpdateCharacterPopularity".</summary>
public sealed record CharacterPopularityArguments(string? PlayerId, string characterItemId);
