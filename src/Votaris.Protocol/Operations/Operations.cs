/*
 * Describes each client call once, as an Operation that ties its name to the types of its request
 * and its answer, so that both are checked at compile time. The name comes from nameof and ends up
 * in the path POST /Client/{Name}, so renaming a field here changes the address that is called.
 * NeedsSession is true unless an entry turns it off, which the sign-in, registration and recovery
 * calls do.
 */
namespace Votaris.Protocol;

/// <summary>Everything a client can call, apart from the named functions behind <see cref="ExecuteCloudScript"/>.</summary>
public static class Operations
{
    /// <summary>
    /// A caller who is signing in has no session yet, so the default of true has to be overridden.
    /// </summary>
    public static readonly Operation<LoginWithCustomIDRequest, LoginResult> LoginWithCustomID =
        new(nameof(LoginWithCustomID), NeedsSession: false);

    public static readonly Operation<LoginWithEmailAddressRequest, LoginResult> LoginWithEmailAddress =
        new(nameof(LoginWithEmailAddress), NeedsSession: false);

    public static readonly Operation<LoginWithFacebookRequest, LoginResult> LoginWithFacebook =
        new(nameof(LoginWithFacebook), NeedsSession: false);

    /// <summary>
    /// Answers with the same LoginResult as the sign-ins, so a caller can handle both alike.
    /// </summary>
    public static readonly Operation<RegisterPlayFabUserRequest, LoginResult> RegisterPlayFabUser =
        new(nameof(RegisterPlayFabUser), NeedsSession: false);

    /// <summary>
    /// Someone who needs recovery cannot sign in first, so this goes without a session too.
    /// </summary>
    public static readonly Operation<SendAccountRecoveryEmailRequest, Empty> SendAccountRecoveryEmail =
        new(nameof(SendAccountRecoveryEmail), NeedsSession: false);

    /// <summary>Revokes the ticket that the call is made with.</summary>
    public static readonly Operation<Empty, LogoutResult> Logout = new(nameof(Logout));

    public static readonly Operation<UpdateUserTitleDisplayNameRequest, UpdateUserTitleDisplayNameResult>
        UpdateUserTitleDisplayName = new(nameof(UpdateUserTitleDisplayName));

    public static readonly Operation<AddOrUpdateContactEmailRequest, Empty> AddOrUpdateContactEmail =
        new(nameof(AddOrUpdateContactEmail));

    public static readonly Operation<GetPlayerProfileRequest, GetPlayerProfileResult> GetPlayerProfile =
        new(nameof(GetPlayerProfile));

    public static readonly Operation<GetAccountInfoRequest, GetAccountInfoResult> GetAccountInfo = new(nameof(GetAccountInfo));

    /// <summary>
    /// Announcement keys are known only by the marker they contain, so finding them takes a request
    /// without Keys and a search of the answer.
    /// </summary>
    public static readonly Operation<GetTitleDataRequest, GetTitleDataResult> GetTitleData = new(nameof(GetTitleData));

    public static readonly Operation<GetUserDataRequest, GetUserDataResult> GetUserData = new(nameof(GetUserData));

    /// <summary>
    /// Success does not mean that all was done as asked: read KeptKeys, StoredUnder and HeldNames
    /// before treating a key as removed or stored under its name.
    /// </summary>
    public static readonly Operation<UpdateUserDataRequest, UpdateUserDataResult> UpdateUserData = new(nameof(UpdateUserData));

    public static readonly Operation<Empty, GetUserInventoryResult> GetUserInventory = new(nameof(GetUserInventory));

    public static readonly Operation<Empty, GetCatalogItemsResult> GetCatalogItems = new(nameof(GetCatalogItems));

    public static readonly Operation<GetPlayerStatisticsRequest, GetPlayerStatisticsResult> GetPlayerStatistics =
        new(nameof(GetPlayerStatistics));

    public static readonly Operation<GetLeaderboardAroundPlayerRequest, GetLeaderboardResult> GetLeaderboardAroundPlayer =
        new(nameof(GetLeaderboardAroundPlayer));

    public static readonly Operation<Empty, GetTimeResult> GetTime = new(nameof(GetTime));

    public static readonly Operation<WritePlayerEventRequest, Empty> WritePlayerEvent = new(nameof(WritePlayerEvent));

    /// <summary>A token that signs the player in to the realtime rooms, once.</summary>
    public static readonly Operation<GetPhotonAuthenticationTokenRequest, GetPhotonAuthenticationTokenResult>
        GetPhotonAuthenticationToken = new(nameof(GetPhotonAuthenticationToken));

    /// <summary>
    /// The request carries no text, only a game id or a lobby action: "toLobby" leads
    /// Pushes.TitleFor to the lobby title.
    /// </summary>
    public static readonly Operation<CreatePushMessageRequest, Empty> CreatePushMessage = new(nameof(CreatePushMessage));

    /// <summary>
    /// Headers is JSON inside JSON: MailHeaders must be written to text first, then sent as a
    /// string.
    /// </summary>
    public static readonly Operation<SendMailRequest, Empty> SendMail = new(nameof(SendMail));

    /// <summary>
    /// A named function's refusal arrives inside the result, so check Error before reading the
    /// returned value.
    /// </summary>
    public static readonly Operation<ExecuteCloudScriptRequest, ExecuteCloudScriptResult> ExecuteCloudScript =
        new(nameof(ExecuteCloudScript));
}
