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

public sealed record LoginWithEmailAddressRequest(
    string Email, string Password, InfoRequestParameters? InfoRequestParameters = null, string? TitleId = null)
{
    public override string ToString() => nameof(LoginWithEmailAddressRequest);
}

public sealed record LoginWithFacebookRequest(
    string AccessToken, bool CreateAccount = false, InfoRequestParameters? InfoRequestParameters = null, string? TitleId = null)
{
    public override string ToString() => nameof(LoginWithFacebookRequest);
}

public sealed record RegisterPlayFabUserRequest(
    string Email, string Password, string? DisplayName = null, bool RequireBothUsernameAndEmail = false, string? TitleId = null)
{
    public override string ToString() => nameof(RegisterPlayFabUserRequest);
}

public sealed record SendAccountRecoveryEmailRequest(string Email, string? TitleId = null);

/// <summary>What a sign-in should send along with its ticket.</summary>
public sealed record InfoRequestParameters(bool GetUserAccountInfo = false, bool GetPlayerProfile = false);

public sealed record InfoResultPayload(UserAccountInfo? AccountInfo, PlayerProfileModel? PlayerProfile);

/// <summary>An open session. Like the requests that open one, it keeps its secret out of its printed form.</summary>
public sealed record LoginResult(string PlayFabId, string SessionTicket, bool NewlyCreated, InfoResultPayload? InfoResultPayload)
{
    public override string ToString() => $"{nameof(LoginResult)} of {PlayFabId}";
}

public sealed record LogoutResult;
