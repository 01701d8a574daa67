using Votaris.Game.Online;

namespace Votaris.Game.Account;

public sealed partial class UserManager
{
    /// <summary>
    /// Signs out, and leaves a guest without a session. The user's folder is deleted only once the cloud has every match in it;
    /// otherwise it waits for their next sign-in on this device.
    /// </summary>
    public void Logout(Action OnComplete)
    {
        if (awaitingSession.Count > 0)
        {
            // Its answer would sign the user in again.
            awaitingSession.Add(new SignInAttempt(Again, Again, _ => Again()));
        }
        else if (HasOwnSession)
        {
            BackUp(() => Leave(deleteFolder: true), reason =>
            {
                Log.Warning($"The saved games stay on this device: {reason}");
                Leave(deleteFolder: false);
            });
        }
        else
        {
            Leave(deleteFolder: false);
        }

        void Again() => Logout(OnComplete);

        void Leave(bool deleteFolder)
        {
            if (loginDetails?.loginType == LoginDetails.LoginType.facebook)
                Get<FacebookEXT>().FacebookLogout();
            else if (loginDetails?.loginType == LoginDetails.LoginType.twitter)
                Get<TwitterEXT>().Logout();

            if (deleteFolder)
                this.Saves.TryStore(() => this.Saves.DeleteUserFiles(this.Profile.playerId), Log.Warning);

            CurrentUserProfile = LocalProfile.Guest();
            this.Saves.TryStore(() => CurrentUserProfile = CreateGuestProfile(), Log.Warning);
            Get<InventoryManager>().Clear();
            this.Preferences.DeleteKey("inventoryCache");
            this.Preferences.DeleteKey(SignInWithAppleEXT.AppleUserIdKey);
            this.Matchmaking.ResetLaunchGameId();
            Get<PushNotificationManager>().ClearUserTag();
            this.Backend.EndSession();
            OnComplete();
        }
    }

    /// <summary>Sends what the cloud may lack, without removing or overwriting anything newer.</summary>
    private void BackUp(Action done, Action<string> error) => this.DataSync.GetPlayerTileData(userData =>
    {
        var profile = this.Profile;
        var copies = MatchCopies(userData);
        var matches = this.Saves.getSavedGames(profile.playerId);
        var unreadable = this.Saves.UnreadableGames(profile.playerId, matches);
        var uploaded = unreadable.All(copies.ContainsKey) ? done : () => error("one of them cannot be read");

        if (CloudProfile(userData, profile.playerId)?.timestamp > profile.timestamp)
            Upload(profile: null, matches.Where(match => !copies.ContainsKey(match.saveLocation)), [], uploaded, error);
        else
            Upload(profile, matches, [], uploaded, error);
    }, error);
}
