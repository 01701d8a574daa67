using System.Text.Json.Serialization;

namespace Votaris.Game.App;

/// <summary>
/// What the settings file and the command line give the game. A property is a key of that file, in camelCase. A button whose
/// address is not set is hidden.
/// </summary>
public sealed record GameSettings
{
    /// <summary>Where preferences, saved matches and caches are kept. The settings file lies there too.</summary>
    [JsonIgnore]
    public string DataFolder { get; init; } = "";

    /// <summary>The link that the game was started with.</summary>
    [JsonIgnore]
    public string? LaunchLink { get; init; }

    /// <summary>What is wrong with the settings file, whose settings are then not used. The player is told at the start.</summary>
    [JsonIgnore]
    public string? SettingsProblem { get; init; }

    /// <summary>A shared server. Without one the game hosts its own, whose address changes with every start.</summary>
    public Uri? Server { get; init; }

    public bool Development { get; init; }

    /// <summary>Starts the operators' tools instead of the game.</summary>
    public bool BackOffice { get; init; }

    /// <summary>Lays the screens out for a game controller. The host turns it on when a pad is present at start.</summary>
    public bool Controller { get; init; }

    /// <summary>Off, the host of a friend game types e-mail addresses, and the server invites by mail and push.</summary>
    public bool UseShareSheet { get; init; } = true;

    /// <summary>The game's web site: the last segment of a link below it is a game code.</summary>
    public string? WebSiteAddress { get; init; }

    /// <summary>The page that invitations to a game or a league point to.</summary>
    public string? InvitationAddress { get; init; }

    /// <summary>Where the game is updated and rated.</summary>
    public string? StoreAddress { get; init; }

    /// <summary>The players' group page.</summary>
    public string? CommunityAddress { get; init; }

    public string? PrivacyPolicyAddress { get; init; }

    public string? InstagramAddress { get; init; }

    public string? YouTubeAddress { get; init; }

    public string? TeeShopAddress { get; init; }

    /// <summary>The reverse geocoding service of the back office, and its key. Without both, geocoding is not available.</summary>
    public Uri? GeocodingAddress { get; init; }

    public string? GeocodingKey { get; init; }

    /// <summary>The e-mail address for feedback and for requests to delete an account, without "mailto:".</summary>
    public string? SupportEmail { get; init; }
}
