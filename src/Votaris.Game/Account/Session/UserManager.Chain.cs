/*
 * Carries a sign-in from the server's LoginResult to the caller's OnLogin. A new account goes
 * through StartAccount, which writes a fresh profile to the device and uploads it, while an
 * existing one goes through ResumeAccount, which merges instead. Both pass Remember first, which
 * checks the player id and stores the login details, and both end in FinishSignIn. The steps hand
 * over by callbacks, so each starts only once the one before has succeeded.
 */
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Account;

// What follows an opened session before the caller hears of it. The first step to fail ends the chain, and nothing is undone.
public sealed partial class UserManager
{
    private void EnterSocialAccount(LoginResult result, string name, LoginDetails details, SignInAttempt attempt)
    {
        if (!result.NewlyCreated)
        {
            ResumeAccount(result, details, attempt);
            return;
        }

        StartAccount(result, name, details, [], attempt.Error, () => FinishSignIn(withLocation: false, attempt));
        // StartAccount returns nothing, and Remember ends the session when it refuses the player
        // id, so the session is checked before a name is sent.
        if (HasOwnSession)
            FixDisplayName(result);
    }

    private void ResumeAccount(LoginResult result, LoginDetails details, SignInAttempt attempt)
    {
        if (!Remember(result, details, attempt.Error))
            return;

        // The missing display name is derived from the profile, so it is claimed only after the
        // merge is through.
        Merge(DisplayNameIn(result), () =>
        {
            FixDisplayName(result);
            FinishSignIn(withLocation: details.loginType == LoginDetails.LoginType.email, attempt);
        }, attempt.Error);
    }

    /// <summary>
    /// Gives a new account its profile, here and in the cloud. A guest who made it has been shown, in it, what the guest was.
    /// </summary>
    private void StartAccount(LoginResult result, string name, LoginDetails details, OrderedDictionary<string, string> userData,
        Action<string> error, Action uploaded)
    {
        var profile = LocalProfile.Registered(result.PlayFabId, name);
        profile.sessionId = result.SessionTicket;
        AddLocationToProfileAfterLogin(profile, result);
        // Remember has to come first, as it checks the id that the profile is saved under.
        // Whichever of the two fails has already reported to error.
        if (!Remember(result, details, error) || !this.Saves.TryStore(() => this.Saves.SaveLocalProfile(profile), error))
            return;

        if (!IsUserLoggedIn())
        {
            Get<AnnouncementsManager>().CarrySeenTo(userData);
            Get<OffersModel>().CarrySeenTo(userData);
        }

        CurrentUserProfile = profile;
        // At index 0 the profile goes out in the first batch, and a failure there stops the rest.
        // With eight entries and six writes to a request, the profile and five others go first,
        // then the last two. Insert throws on a key that is present, so callers must not put the
        // profile in userData themselves.
        userData.Insert(0, DataSync.USER_DATA_KEY, profile.ToJson());
        StartRoutine(UpdateUserCloudData(userData, [], uploaded, error));
    }

    /// <summary>Ties this device to the player, without waiting for the server's answers.</summary>
    private bool Remember(LoginResult result, LoginDetails details, Action<string> error)
    {
        // The id goes on to name a folder.
        string playerId = result.PlayFabId;
        // The guest's id is refused in any casing, since the player's data would otherwise be
        // mixed with the guest's.
        if (!FileNames.IsPlain(playerId) || playerId.Equals(LocalProfile.GuestId, StringComparison.OrdinalIgnoreCase))
        {
            this.Backend.EndSession();
            error(DataSync.UnreadableAnswer);
            return false;
        }

        OnLoggedIn(playerId);
        // The id from the server replaces whatever id the details came with.
        if (!this.Saves.TryStore(() => loginDetails = details with { playerId = playerId }, error))
            return false;

        Get<PushNotificationManager>().InitPlayerNotifications(playerId);
        return true;
    }

    private void FinishSignIn(bool withLocation, SignInAttempt attempt)
    {
        // Inventory, server time and location are fetched one after another, and OnLogin runs only
        // when all that were asked for have come.
        LoadInventory(() => this.DataSync.GetServerTime(OnServerTime), text => attempt.Error($"User inventory error: {text}"));

        void OnServerTime(bool isKnown)
        {
            if (!isKnown)
                attempt.Error("Failed to get server time");
            else if (withLocation)
                SetLocationForLocalProfileByGettingProfileFromServer(this.Profile, Done, OnNoLocation);
            else
                Done();
        }

        void OnNoLocation() => attempt.Error("Failed to get location");

        void Done()
        {
            attempt.OnLogin();
            this.Logger.LogLogin();
        }
    }

    private void LoadInventory(Action loaded, Action<string> error) => Get<InventoryManager>().GetUserInventory(loaded, error);

    private void OnLoggedIn(string playerId)
    {
        choseOffline = false;
        // An empty id still clears the offline choice, but there is no player to tag.
        if (playerId.Length > 0)
            SetPlatformTag(playerId);
    }

    /// <summary>
    /// Nothing waits for the tag, and a refusal is only logged, so it cannot hold up or fail a
    /// sign-in.
    /// </summary>
    private void SetPlatformTag(string playerId) => this.Call(Operations.ExecuteCloudScript,
        new(FunctionNames.AddPlayerTag, new PlayerTagArguments(playerId, $"platform-{GameConstants.PLATFORM_NAME}")),
        _ => { },
        failure => Log.Info(failure.ToString()));

    private void FixDisplayName(LoginResult result)
    {
        if (DisplayNameIn(result) is not null)
            return;

        Log.Info("Player has no Playfab display name. Updating ...");
        UpdateDisplayNameWithUserName(generateRandom: false);
    }

    private static string? DisplayNameIn(LoginResult result) => result.InfoResultPayload?.AccountInfo?.TitleInfo.DisplayName;

    /// <summary>
    /// Success means that the profile was saved, not that a place was found: an answer without
    /// locations leaves the coordinates as they were.
    /// </summary>
    private void SetLocationForLocalProfileByGettingProfileFromServer(LocalProfile profile, Action onSuccess, Action onError) =>
        this.Call(Operations.GetPlayerProfile, new(profile.playerId, new(ShowLocations: true)), result =>
        {
            SetLocationToProfile(profile, result.PlayerProfile);
            if (this.Saves.TryStore(() => this.Saves.SaveLocalProfile(profile), _ => onError()))
                onSuccess();
        }, _ => onError());

    private static void AddLocationToProfileAfterLogin(LocalProfile profile, LoginResult result) =>
        SetLocationToProfile(profile, result.InfoResultPayload?.PlayerProfile);

    private static void SetLocationToProfile(LocalProfile profile, PlayerProfileModel? onServer)
    {
        // Only the first location counts, and each coordinate is replaced on its own: a place with
        // a latitude but no longitude changes the latitude alone.
        if (onServer?.Locations is [{ } place, ..])
            (profile.latitude, profile.longitude) = (place.Latitude ?? profile.latitude, place.Longitude ?? profile.longitude);
    }
}
