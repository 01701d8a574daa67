using Votaris.Game.Online;
using Votaris.Protocol;
using UserData = System.Collections.Generic.IReadOnlyDictionary<string, Votaris.Protocol.UserDataRecord>;

namespace Votaris.Game.Account;

// The newer profile wins, and the saved matches follow it. What cannot be read never costs the good copy on the other side.
public sealed partial class UserManager
{
    /// <summary>Merges the remembered user's profile and matches with the cloud's, and makes the profile current.</summary>
    public void SyncUserProfile(Action OnComplete, Action<string> error) => Merge(displayName: null, OnComplete, error);

    /// <param name="displayName">Names the profile of an account that has none on either side.</param>
    private void Merge(string? displayName, Action OnComplete, Action<string> error)
    {
        Log.Info("Sync player data");
        this.DataSync.GetPlayerTileData(userData =>
        {
            if (loginDetails?.playerId is { } playerId && playerId == this.Backend.PlayerId)
                Merge(playerId, displayName, userData, OnComplete, error);
            else
                error(SignInAgain);
        }, error);
    }

    private void Merge(string playerId, string? displayName, UserData userData, Action OnComplete, Action<string> error)
    {
        var cloud = CloudProfile(userData, playerId);
        var copies = MatchCopies(userData);
        var local = this.Saves.GetPlayerProfile(playerId);
        var matches = this.Saves.getSavedGames(playerId);

        if (local is null || (cloud is null && userData.ContainsKey(DataSync.USER_DATA_KEY)))
            Combine();
        else if (cloud is null || local.timestamp > cloud.timestamp)
            TakeDevice(local);
        else if (cloud.timestamp > local.timestamp)
            TakeCloud(cloud, local);
        else
            Complete(cloud, "Local data and cloud are in sync");

        // With a profile missing nobody can tell which side is newer, so both keep what they have.
        void Combine()
        {
            if (!this.Saves.DoesLocalPlayerExist(playerId))
                Log.Info("Local data doesnt exist, saving cloud data");
            else if (local is null)
                Log.Warning("LocalPlayerData is null while Syncing profile");

            var profile = local ?? cloud ?? LocalProfile.Registered(playerId, displayName ?? "Player");
            var missing = copies.Where(copy => !matches.Exists(match => match.saveLocation == copy.Key));
            if (!this.Saves.TryStore(() => Restore(profile, missing), error))
                return;

            if (cloud is null)
                Upload(profile, matches, [], () => Complete(profile), error);
            else
                Complete(profile);
        }

        void TakeDevice(LocalProfile profile)
        {
            Log.Info("Cloud data old, updating with local data");
            var onDevice = this.Saves.SaveFileNames(playerId).Concat(matches.Select(match => match.saveLocation));
            Upload(profile, matches, [.. copies.Keys.Except(onDevice)], () => Complete(profile), error);
        }

        void TakeCloud(LocalProfile profile, LocalProfile outdated)
        {
            Log.Info($"Local data old, updating with cloud data: {outdated.timestamp:O} before {profile.timestamp:O}");
            bool isStored = this.Saves.TryStore(() =>
            {
                foreach (var match in matches.Where(match => !userData.ContainsKey(match.saveLocation)))
                    this.Saves.DeleteLocalGame(playerId, match);
                Restore(profile, copies);
            }, error);
            if (isStored)
                Complete(profile);
        }

        void Complete(LocalProfile profile, string? remark = null)
        {
            if (remark is not null)
                Log.Info(remark);
            CurrentUserProfile = profile;
            OnComplete();
        }
    }

    // In both directions the profile goes last: its stamp vouches for the matches, also when the work is cut short.
    private void Upload(
        LocalProfile? profile, IEnumerable<CurrentLevelData> matches, List<string> toRemove, Action done, Action<string> error)
    {
        OrderedDictionary<string, string> data = [];
        foreach (var match in matches)
            data[match.saveLocation] = LzString.CompressToBase64(match.ToJson());
        if (profile is not null)
            data[DataSync.USER_DATA_KEY] = profile.ToJson();
        StartRoutine(UpdateUserCloudData(data, toRemove, done, error));
    }

    private void Restore(LocalProfile profile, IEnumerable<KeyValuePair<string, string>> copies)
    {
        foreach (var (name, json) in copies)
            this.Saves.saveRawImpl(this.Saves.PathOf(name, profile.playerId), json);
        this.Saves.SaveLocalProfile(profile);
    }

    private LocalProfile? CloudProfile(UserData userData, string playerId)
    {
        if (userData.TryGetValue(DataSync.USER_DATA_KEY, out var record))
            return this.Saves.ReadProfile(record.Value, playerId);

        Log.Info("Cloud user profile doesnt exist, attempting recovery");
        return null;
    }

    /// <summary>The readable matches by the names of their files, each as the JSON text that was uploaded.</summary>
    private Dictionary<string, string> MatchCopies(UserData userData)
    {
        Dictionary<string, string> copies = [];
        foreach (var (key, record) in userData.Where(entry => entry.Key.Contains("GAME")))
        {
            try
            {
                string json = LzString.DecompressFromBase64(record.Value);
                copies[key] = CurrentLevelData.FromJson(json).saveLocation == key && FileNames.IsPlain(key)
                    ? json
                    : throw new FormatException("it is not stored under its own name");
            }
            catch (Exception exception)
            {
                Log.Warning($"Cant load game tile because {exception.Message}");
            }
        }

        return copies;
    }
}
