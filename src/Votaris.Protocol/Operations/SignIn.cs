namespace Votaris.Protocol;

/// <summary>Signs in a guest by the device's secret, or a Twitter user by name together with the provider's token.</summary>
public sealed record LoginWithCustomIDRequest(
    string CustomId,
    bool CreateAccount = false,
    string? AccessToken = null,
    InfoRequestParameters? InfoRequestParameters = null,
    string? TitleId = null)
{
    public const string TwitterPrefix = "twitter-";

    public override string ToString() => nameof(LoginWithCustomIDRequest);
}

/// <param name="DeviceToken">
/// The token that this device was given at its last sign-in to the account: its tries are then counted apart from
/// everyone else's. The versions before send none.
/// </param>
public sealed record LoginWithEmailAddressRequest(
    string Email,
    string Password,
    InfoRequestParameters? InfoRequestParameters = null,
    string? TitleId = null,
    string? DeviceToken = null)
{
    public override string ToString() => nameof(LoginWithEmailAddressRequest);
}

public sealed record LoginWithFacebookRequest(
    string AccessToken, bool CreateAccount = false, InfoRequestParameters? InfoRequestParameters = null, string? TitleId = null)
{
    public override string ToString() => nameof(LoginWithFacebookRequest);
}

public sealed record RegisterPlayFabUserRequest(
    string Email,
    string Password,
    string? DisplayName = null,
    bool RequireBothUsernameAndEmail = false,
    string? TitleId = null,
    InfoRequestParameters? InfoRequestParameters = null)
{
    public override string ToString() => nameof(RegisterPlayFabUserRequest);
}

/// <param name="DeviceToken">As at a sign-in: a device's requests are counted apart from everyone else's.</param>
public sealed record SendAccountRecoveryEmailRequest(string Email, string? TitleId = null, string? DeviceToken = null)
{
    public override string ToString() => nameof(SendAccountRecoveryEmailRequest);
}

/// <summary>What a sign-in should send along with its ticket.</summary>
/// <param name="GetDeviceToken">
/// The device keeps a token for its next sign-in to an e-mail account (<see cref="LoginResult.DeviceToken"/>). The versions
/// before ask for none.
/// </param>
public sealed record InfoRequestParameters(
    bool GetUserAccountInfo = false, bool GetPlayerProfile = false, bool GetDeviceToken = false);

public sealed record InfoResultPayload(UserAccountInfo? AccountInfo, PlayerProfileModel? PlayerProfile);

/// <summary>An open session. Like the requests that open one, it keeps its secrets out of its printed form.</summary>
/// <param name="DeviceToken">
/// Asked for, the token that proves this device at its next sign-in to the e-mail account, however long after: the same as
/// it showed, or a new one. It is a secret, to be kept with the device's credentials.
/// </param>
public sealed record LoginResult(
    string PlayFabId,
    string SessionTicket,
    bool NewlyCreated,
    InfoResultPayload? InfoResultPayload,
    string? DeviceToken = null)
{
    public override string ToString() => $"{nameof(LoginResult)} of {PlayFabId}";
}

public sealed record LogoutResult;
