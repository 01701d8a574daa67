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

    /// <summary>
    /// Sends what the cloud may lack, without overwriting anything newer: the matches and the removal records, and the
    /// profile if it is the newer. It fails when a match that the cloud cannot keep would be lost with the folder.
    /// </summary>
    private void BackUp(Action done, Action<string> error) => this.DataSync.GetPlayerTileData(userData =>
    {
        var profile = this.Profile;
        bool isDeviceNewer = !(CloudProfile(userData, profile.playerId)?.timestamp > profile.timestamp);
        var merge = PlanMerge(profile.playerId, userData);
        var uploaded = merge.Stranded.Count == 0 ? done : () => error("the cloud cannot keep one of them");
        Upload(isDeviceNewer ? profile : null, merge, uploaded, error);
    }, error);
}
