using Votaris.Game.Online;
using Votaris.Protocol;
using UserData = System.Collections.Generic.IReadOnlyDictionary<string, Votaris.Protocol.UserDataRecord>;

namespace Votaris.Game.Account;

// The newer profile wins, for the profile's own fields. The saved matches are merged one by one (MatchMerge): what either
// side holds is kept, unless it was deleted on purpose. What cannot be read never costs the good copy on the other side.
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
        var local = this.Saves.GetPlayerProfile(playerId);
        LocalProfile profile;
        bool isStoredHere = false, isSentThere = false;

        // With a profile missing nobody can tell which side is newer.
        if (local is null || (cloud is null && userData.ContainsKey(DataSync.USER_DATA_KEY)))
        {
            if (!this.Saves.DoesLocalPlayerExist(playerId))
                Log.Info("Local data doesnt exist, saving cloud data");
            else if (local is null)
                Log.Warning("LocalPlayerData is null while Syncing profile");

            profile = local ?? cloud ?? LocalProfile.Registered(playerId, displayName ?? "Player");
            (isStoredHere, isSentThere) = (true, cloud is null);
        }
        else if (cloud is null || local.timestamp > cloud.timestamp)
        {
            Log.Info("Cloud data old, updating with local data");
            (profile, isSentThere) = (local, true);
        }
        else if (cloud.timestamp > local.timestamp)
        {
            Log.Info($"Local data old, updating with cloud data: {local.timestamp:O} before {cloud.timestamp:O}");
            (profile, isStoredHere) = (cloud, true);
        }
        else
        {
            Log.Info("Local data and cloud are in sync");
            profile = cloud;
        }

        var merge = PlanMerge(playerId, userData);
        bool isStored = this.Saves.TryStore(() =>
        {
            if (merge.IsNewOnDevice)
                this.Saves.SaveRemovedMatches(playerId, merge.Removed);
            foreach (var match in merge.ToDate)
                this.Saves.saveRawImpl(this.Saves.PathOf(match.saveLocation, playerId), match.ToJson());
            foreach (var match in merge.ToDelete)
                this.Saves.DeleteGameFiles(playerId, match);
            foreach (var (name, json) in merge.ToRestore)
                this.Saves.saveRawImpl(this.Saves.PathOf(name, playerId), json);
            if (isStoredHere && ReferenceEquals(profile, cloud))
                this.Saves.StoreProfile(profile);
            else if (isStoredHere)
                this.Saves.SaveLocalProfile(profile);
        }, error);
        if (!isStored)
            return;

        if (isSentThere || !merge.IsCloudSettled)
            Upload(isSentThere ? profile : null, merge, Complete, error);
        else
            Complete();

        void Complete()
        {
            CurrentUserProfile = profile;
            OnComplete();
        }
    }

    /// <summary>Compares the device's matches and removal records with the cloud's.</summary>
    private MatchMerge PlanMerge(string playerId, UserData userData)
    {
        var matches = this.Saves.getSavedGames(playerId);
        Dictionary<string, StoredMatch> onDevice = [];
        foreach (var match in matches)
        {
            string path = this.Saves.PathOf(match.saveLocation, playerId);
            onDevice.TryAdd(match.saveLocation, new(match, () => this.Saves.readRawImpl(path), this.Saves.WrittenAt(path)));
        }

        var copies = MatchCopies(userData);
        return MatchMerge.Of(
            new(onDevice, this.Saves.UnreadableGames(playerId, matches).ToHashSet(), this.Saves.GetRemovedMatches(playerId)),
            new(copies, userData.Keys.Where(IsMatchKey).Except(copies.Keys).ToHashSet(), RemovedMatches.In(userData, Log)),
            Log);
    }

    // The records go first and the profile last: a merge that is cut short leaves nothing that a later one would undo.
    private void Upload(LocalProfile? profile, MatchMerge merge, Action done, Action<string> error)
    {
        OrderedDictionary<string, string> data = [];
        if (merge.IsNewInCloud)
        {
            foreach (var (key, json) in merge.Removed.ToUserData())
                data[key] = json;
        }

        foreach (var match in merge.ToUpload)
            data[match.saveLocation] = LzString.CompressToBase64(match.ToJson());
        if (profile is not null)
            data[DataSync.USER_DATA_KEY] = profile.ToJson();
        StartRoutine(UpdateUserCloudData(data, merge.ToRemove, done, error));
    }

    private LocalProfile? CloudProfile(UserData userData, string playerId)
    {
        if (userData.TryGetValue(DataSync.USER_DATA_KEY, out var record))
            return this.Saves.ReadProfile(record.Value, playerId);

        Log.Info("Cloud user profile doesnt exist, attempting recovery");
        return null;
    }

    /// <summary>Every key of a match copy has "GAME" in it, and no other key has.</summary>
    private static bool IsMatchKey(string key) => key.Contains("GAME", StringComparison.Ordinal);

    /// <summary>The readable matches by the names of their copies, each with the JSON text that was uploaded.</summary>
    private Dictionary<string, StoredMatch> MatchCopies(UserData userData)
    {
        Dictionary<string, StoredMatch> copies = [];
        foreach (var (key, record) in userData.Where(entry => IsMatchKey(entry.Key)))
        {
            try
            {
                string json = LzString.DecompressFromBase64(record.Value);
                var match = CurrentLevelData.FromJson(json);
                copies[key] = match.saveLocation == key && FileNames.IsPlain(key)
                    ? new(match, () => json, record.LastUpdated)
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
