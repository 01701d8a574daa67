using Votaris.Game.Account;
using Votaris.Protocol;

namespace Votaris.Game.Online;

// The copies of a registered player's saved matches, kept up to date while they play.
public sealed partial class DataSync
{
    public const string USER_DATA_KEY = "userProfile";

    /// <summary>Why a match that the player deleted is still there: the cloud kept it, for what another device did since.</summary>
    public const string KeptElsewhere = "This game was played on another device since, so it is kept";

    /// <summary>Writes the match and the profile in one request, so that the cloud has both or neither.</summary>
    public void SaveLocalGameInCloud(CurrentLevelData levelData, Action OnSuccess, Action<string> error) =>
        WithSession(() => WriteCopy(levelData, [], OnSuccess, error), error);

    /// <summary>
    /// Writes the copy of an online game in which the player has just taken a seat, with the seats that the cloud and the
    /// device know of, so that no other device takes the copy out for a deletion made before the seat was taken.
    /// </summary>
    public void SaveJoinedGameInCloud(CurrentLevelData levelData, Action OnSuccess, Action<string> error) => WithSession(() =>
    {
        const string Seats = RemovedMatches.SEATS_USER_DATA_KEY;
        var known = this.Backend.SendInOrder(Operations.GetUserData, () => new([Seats]));
        this.AwaitAnswer(known, result =>
        {
            var seats = RemovedMatches.In(result.Data, Log).With(this.Saves.GetRemovedMatches(this.Profile.playerId));
            WriteCopy(levelData, seats.ToUserData().Where(entry => entry.Key == Seats), OnSuccess, error);
        }, failure => error(failure.ErrorMessage.SplitByCapitals()));
    }, error);

    /// <summary>
    /// Writes the copy of a game that the server has renamed under its new name, and takes out the copy under the old name
    /// in the same request if that copy is of this game: the old name may be another game's. No removal is recorded. A
    /// failure is left to the next merge, which keeps the newer copy of a game that two names hold.
    /// </summary>
    public void MoveCloudCopy(string oldName, CurrentLevelData moved) => WithSession(() =>
    {
        var held = this.Backend.SendInOrder(Operations.GetUserData, () => new([oldName]));
        this.AwaitAnswer(held, result =>
        {
            bool isThisGame = result.Data.GetValueOrDefault(oldName) is { } copy && GameIdOf(copy.Value) == moved.SharedGroupId;
            var write = CopyWrite(moved, [], isThisGame ? [oldName] : null);
            var answer = this.Backend.SendInOrder(Operations.UpdateUserData, () => write);
            this.AwaitAnswer(answer, _ => Log.Info($"The cloud copy {oldName} is now {moved.saveLocation}"), Failed);
        }, Failed);
    }, Log.Warning);

    private void Failed(BackendError failure) => Log.Warning($"The cloud copy was not moved: {failure.ErrorMessage}");

    private string? GameIdOf(string compressed)
    {
        try
        {
            return CurrentLevelData.FromJson(LzString.DecompressFromBase64(compressed)).SharedGroupId;
        }
        catch (Exception exception)
        {
            Log.Info($"A cloud copy cannot be read: {exception.Message}");
            return null;
        }
    }

    private void WriteCopy(
        CurrentLevelData levelData, IEnumerable<KeyValuePair<string, string>> beside, Action OnSuccess, Action<string> error)
    {
        var write = CopyWrite(levelData, beside, keysToRemove: null);
        var answer = this.Backend.SendInOrder(Operations.UpdateUserData, () => write);
        this.AwaitAnswer(answer, stored =>
        {
            // The server stores a copy of one game written under the name of another under its own game's name.
            if (stored.StoredUnder?.GetValueOrDefault(levelData.saveLocation) is { } name)
            {
                this.Saves.TryStore(() => this.Saves.FollowStoredName(levelData.saveLocation, name), Log.Warning);
                levelData.TakeSaveLocation(name);
            }

            OnSuccess();
        }, failure =>
        {
            this.Analytics.RecordBackendError("ErrorUpdateUserData-SaveLocalGame", failure.ErrorMessage);
            Log.Info($"save game error: {failure.Error}");
            error(failure.ErrorMessage.SplitByCapitals());
        });
    }

    /// <summary>
    /// The write of a match's copy with the profile, as they are now, in one request, so that the cloud has both or neither.
    /// </summary>
    private UpdateUserDataRequest CopyWrite(
        CurrentLevelData levelData, IEnumerable<KeyValuePair<string, string>> beside, List<string>? keysToRemove)
    {
        Dictionary<string, string?> data = new(beside.Select(entry => KeyValuePair.Create(entry.Key, (string?)entry.Value)))
        {
            [levelData.saveLocation] = LzString.CompressToBase64(levelData.ToJson()),
            [USER_DATA_KEY] = this.Profile.ToJson(),
        };
        return new(data, keysToRemove, UserDataPermission.Private);
    }

    /// <summary>
    /// Deletes the match from the cloud and then from the device, with its removal recorded for the player's other devices.
    /// An online match needs the server, which must release the seat. Any other can be deleted offline too. A copy that the
    /// device keeps under the save name of another of the player's online games goes from the device alone, and no removal is
    /// recorded under that name, which would take the other game from every device.
    /// </summary>
    public void DeleteGameFromCloud(CurrentLevelData levelData, Action OnSuccess, Action<string> error)
    {
        WithSession(Delete, error, offline: levelData.isOnline ? null : DeleteOffline);

        void Delete()
        {
            if (levelData.isOnline)
                UnderItsName(levelData, () => ReleaseSeat(levelData, () =>
                {
                    // The game is gone once the seat is: a removal of the copy that fails is finished by the next merge.
                    this.Saves.TryStore(() => this.Saves.RecordRemoval(this.Profile.playerId, levelData), Log.Warning);
                    RemoveCopy(levelData, isRecorded => DeleteFromDevice(isRecorded), error);
                }, error), error);
            else
                RemoveCopy(levelData, isRecorded => DeleteFromDevice(isRecorded), OnRemovalFailed);

            this.Logger.WritePlayerStream("DeleteGameFromCloud", new()
            {
                ["isOnlineGame"] = levelData.isOnline,
                ["sharedGroupId"] = levelData.SharedGroupId,
            });
        }

        void OnRemovalFailed(string text)
        {
            if (text == Constants.NO_CONNECTION_ERROR)
                DeleteOffline();
            else
                error(text);
        }

        // The removal record makes the next merge remove the copy too.
        void DeleteOffline() => DeleteFromDevice(isRecorded: true, isOffline: true);

        // A removal that the cloud did not record, under another game's name, is recorded on the device neither.
        void DeleteFromDevice(bool isRecorded, bool isOffline = false)
        {
            bool isDeleted = this.Saves.TryStore(() =>
            {
                if (isRecorded)
                    this.Saves.DeleteLocalGame(this.Profile.playerId, levelData);
                else
                    this.Saves.DeleteGameFiles(this.Profile.playerId, levelData);
                if (isOffline)
                    this.Saves.SaveLocalProfile(this.Profile);
            }, error);
            if (isDeleted)
                OnSuccess();
        }
    }

    /// <summary>
    /// Gives the copy of an online game the name that the server holds for it now, having moved the device's copy there: the
    /// server may have renamed the game since the device last asked, and a removal recorded under the old name, which may be
    /// another game's, would take that game out on every device of the player. A question that is not answered ends the
    /// deletion before anything is given up, since the next call may well reach the server; only a game that the server no
    /// longer has keeps the name of its copy.
    /// </summary>
    private void UnderItsName(CurrentLevelData levelData, Action named, Action<string> error) =>
        QueryGameInfo(levelData.SharedGroupId ?? "", game =>
        {
            levelData.TakeSaveLocation(game.LevelData.saveLocation);
            named();
        }, error, named);

    /// <summary>Reads all of the player's user data.</summary>
    public void GetPlayerTileData(Action<IReadOnlyDictionary<string, UserDataRecord>> tileData, Action<string> error) =>
        WithSession(() =>
        {
            var answer = this.Backend.SendInOrder(Operations.GetUserData, () => new());
            this.AwaitAnswer(answer, result => tileData(result.Data), failure =>
            {
                this.Analytics.RecordBackendError("ErrorGetPlayerTileData", failure.ErrorMessage);
                Log.Info(failure.ToString());
                error(failure.ErrorMessage);
            });
        }, error);

    private void ReleaseSeat(CurrentLevelData levelData, Action released, Action<string> error)
    {
        var arguments = new DeleteGameArguments(levelData.SharedGroupId ?? "", this.Profile.playerId);
        this.Call(Operations.ExecuteCloudScript, new(FunctionNames.DeleteGame, arguments), result =>
        {
            if (result.Error is { } thrown)
                error(thrown.Message);
            else if (result.FunctionResult is null || (TryRead(result, out SubmitMoveResult? seat) && seat.submitted))
                released();
            else
                error("Deleting lobby error");
        }, failure => error(failure.ErrorMessage));
    }

    /// <summary>
    /// Takes the copy out of the cloud in the same request that records its removal, with the records of the cloud and of
    /// this device. Where its name is the save name of another of the player's games, which the server keeps, the removal is
    /// done for this device alone: <paramref name="removed"/> is told not to record it.
    /// </summary>
    private void RemoveCopy(CurrentLevelData levelData, Action<bool> removed, Action<string> error)
    {
        string key = levelData.saveLocation, playerId = this.Profile.playerId;
        var records = this.Backend.SendInOrder(
            Operations.GetUserData, () => new([RemovedMatches.USER_DATA_KEY, RemovedMatches.SEATS_USER_DATA_KEY]));
        this.AwaitAnswer(records, result =>
        {
            var known = RemovedMatches.In(result.Data, Log).With(this.Saves.GetRemovedMatches(playerId));
            known.RecordDeletion(levelData, ServerUtcNow, this.Saves.WrittenAt(this.Saves.PathOf(key, playerId)));
            var removal = this.Backend.SendInOrder(Operations.UpdateUserData, () => new(
                new() { [RemovedMatches.USER_DATA_KEY] = known.ToJson() }, KeysToRemove: [key]));
            this.AwaitAnswer(removal, answer =>
            {
                // A record under the name of a game that still holds the player's seat would take that game from this device.
                if (answer.HeldNames is { Count: > 0 } held)
                    this.Saves.TryStore(() => this.Saves.ForgetRemovals(playerId, held), Log.Warning);

                if (answer.HeldNames?.Contains(key) == true)
                {
                    Log.Info($"Game {key} deleted from this device: the cloud keeps another of the player's games by that name");
                    removed(false);
                }
                else if (answer.KeptKeys?.Contains(key) == true)
                {
                    // The match is not deleted, so the device keeps it too; its next merge takes the newer copy.
                    Log.Info($"Game {key} is kept in the cloud, which has a later copy");
                    error(KeptElsewhere);
                }
                else
                {
                    Log.Info($"Game {key} deleted from the cloud");
                    removed(true);
                }
            }, Failed);
        }, Failed);

        void Failed(BackendError failure)
        {
            this.Analytics.RecordBackendError("ErrorUpdateUserData-DeleteGame", failure.ErrorMessage);
            error(failure.ErrorMessage.SplitByCapitals());
        }
    }
}
