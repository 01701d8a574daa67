namespace Votaris.Protocol;

public sealed record UpdateUserTitleDisplayNameRequest(string DisplayName);

public sealed record UpdateUserTitleDisplayNameResult(string DisplayName);

public sealed record AddOrUpdateContactEmailRequest(string EmailAddress);

/// <summary>Finds the account that matches every member given; with none, the caller's own.</summary>
public sealed record GetAccountInfoRequest(
    string? Email = null, string? PlayFabId = null, string? TitleDisplayName = null, string? Username = null);

public sealed record GetAccountInfoResult(UserAccountInfo AccountInfo);

/// <summary>An account. Its user name (from a social sign-in) and its private part go only to its owner.</summary>
public sealed record UserAccountInfo(
    string PlayFabId, DateTime Created, UserTitleInfo TitleInfo, string? Username = null, UserPrivateInfo? PrivateInfo = null);

public sealed record UserTitleInfo(string? DisplayName);

public sealed record UserPrivateInfo(string? Email);

public sealed record GetPlayerProfileRequest(string? PlayFabId = null, ProfileConstraints? ProfileConstraints = null);

public sealed record GetPlayerProfileResult(PlayerProfileModel PlayerProfile);

/// <summary>The parts of a profile that are wanted. Of another player, only the name and the statistics are ever sent.</summary>
public sealed record ProfileConstraints(
    bool ShowDisplayName = false,
    bool ShowStatistics = false,
    bool ShowLocations = false,
    bool ShowCreated = false,
    bool ShowLastLogin = false,
    bool ShowTags = false,
    bool ShowContactEmailAddresses = false);

public sealed record PlayerProfileModel(string PlayerId)
{
    public string? DisplayName { get; init; }

    public List<StatisticModel>? Statistics { get; init; }

    public List<LocationModel>? Locations { get; init; }

    public DateTime? Created { get; init; }

    public DateTime? LastLogin { get; init; }

    public List<string>? Tags { get; init; }

    public List<string>? ContactEmailAddresses { get; init; }
}

public sealed record LocationModel(double? Latitude, double? Longitude);
