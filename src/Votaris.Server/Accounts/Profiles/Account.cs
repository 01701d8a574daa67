using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>A stored account, and the one place that decides which of its details a stranger may see.</summary>
public sealed record Account
{
    public required string PlayerId { get; init; }

    public bool IsGuest { get; init; }

    public required string Login { get; init; }

    public string? PasswordHash { get; init; }

    public string? Username { get; init; }

    public string? DisplayName { get; init; }

    public string? ContactEmail { get; init; }

    public double? Latitude { get; init; }

    public double? Longitude { get; init; }

    public long CreatedAt { get; init; }

    public long LastLoginAt { get; init; }

    /// <summary>Where the account was created, as <see cref="NewAccounts.OriginOf"/> gives it; null for older accounts.</summary>
    public string? CreatedFrom { get; init; }

    /// <summary>The address that the account signs in with, when it does so by e-mail.</summary>
    public string? Email =>
        Login.StartsWith(Logins.EmailPrefix, StringComparison.Ordinal) ? Login[Logins.EmailPrefix.Length..] : null;

    public UserAccountInfo ToInfo(bool forOwner)
    {
        var info = new UserAccountInfo(PlayerId, StoredTime.ToDateTime(CreatedAt), new UserTitleInfo(DisplayName));
        return forOwner ? info with { Username = Username, PrivateInfo = new UserPrivateInfo(Email) } : info;
    }

    public PlayerProfileModel ToProfile(ProfileConstraints show, bool forOwner)
    {
        var profile = new PlayerProfileModel(PlayerId) { DisplayName = show.ShowDisplayName ? DisplayName : null };
        if (!forOwner)
            return profile;

        return profile with
        {
            Created = show.ShowCreated ? StoredTime.ToDateTime(CreatedAt) : null,
            LastLogin = show.ShowLastLogin ? StoredTime.ToDateTime(LastLoginAt) : null,
            Locations = !show.ShowLocations ? null : Longitude is null ? [] : [new LocationModel(Latitude, Longitude)],
            ContactEmailAddresses = !show.ShowContactEmailAddresses ? null : ContactEmail is null ? [] : [ContactEmail],
        };
    }

    public override string ToString() => PlayerId;
}

public sealed record NewAccount(
    string Login, bool IsGuest = false, string? PasswordHash = null, string? Username = null, string? CreatedFrom = null);
