namespace Votaris.Game.Account;

// The server may give an online game another save name, where a game stored before names were kept apart shared its name
// with an older one. The device's copy follows the record's name.
public sealed partial class SaveManager
{
    // The game that each saved match holds, as last read, with the time its file was written then: a record is looked for
    // among all the saved matches whenever one arrives, and only a file written since is read again.
    private readonly Dictionary<string, (DateTime Written, string? Game)> gamesIn = [];

    /// <summary>
    /// Moves the current user's copy of the record's game that is saved under another name to the record's name, on the
    /// device and in the cloud. No removal is recorded, since the old name may be another game's on the player's other
    /// devices; and no file that holds another game is replaced.
    /// </summary>
    public void FollowSaveName(CurrentLevelData record)
    {
        string playerId = this.Profile.playerId, name = record.saveLocation;
        if (!record.isOnline || string.IsNullOrEmpty(record.SharedGroupId) || !CurrentLevelData.IsValidSaveLocation(name)
            || !DoesLocalPlayerExist(playerId))
        {
            return;
        }

        string path = PathOf(name, playerId);
        foreach (string old in SaveFileNames(playerId).Where(file => file != name))
        {
            string oldPath = PathOf(old, playerId);
            if (GameIdInSaved(oldPath) != record.SharedGroupId || LoadLevelData(oldPath) is not { } copy)
                continue;

            // A copy already under the record's name has been saved since the game was renamed, and is kept.
            if (!File.Exists(path))
                MoveCopy(copy, name, playerId);
            if (GameIdIn(path, out _) != record.SharedGroupId)
                continue;

            Log.Info($"{record.SharedGroupId} is saved as {name} now, no longer as {old}");
            copy.saveLocation = old;
            DeleteGameFiles(playerId, copy);
            if (this.User.HasOwnSession && LoadLevelData(path) is { } moved)
                this.DataSync.MoveCloudCopy(old, moved);
        }
    }

    /// <summary>
    /// Moves the current user's copy that the cloud stored under another name than it was written under to that name, where it
    /// is a copy of an online game: the name written is another game's on the server, which a device that had not heard of
    /// a rename still used. The cloud holds the copy there already, so nothing is sent.
    /// </summary>
    public void FollowStoredName(string written, string stored)
    {
        string playerId = this.Profile.playerId;
        if (written == stored || !CurrentLevelData.IsValidSaveLocation(stored)
            || LoadLevelData(PathOf(written, playerId)) is not { isOnline: true, SharedGroupId: { Length: > 0 } game } copy)
        {
            return;
        }

        // A copy already under that name is kept: the cloud holds the one written under it now, and the next merge keeps the
        // newer of the cloud's and the device's.
        string path = PathOf(stored, playerId);
        if (!File.Exists(path))
            MoveCopy(copy, stored, playerId);
        if (GameIdIn(path, out _) != game)
            return;

        Log.Info($"{game} is saved as {stored} now, no longer as {written}");
        copy.saveLocation = written;
        DeleteGameFiles(playerId, copy);
    }

    private string? GameIdInSaved(string path)
    {
        var written = File.GetLastWriteTimeUtc(path);
        if (gamesIn.TryGetValue(path, out var known) && known.Written == written)
            return known.Game;

        string? game = GameIdIn(path, out _);
        gamesIn[path] = (written, game);
        return game;
    }

    // Stamped now, the copy under the new name is newer than any that another device keeps under the old one.
    private void MoveCopy(CurrentLevelData copy, string name, string playerId)
    {
        string moves = PathOf(LastRoundMoves.GetLastRoundMoveFilePath(copy.saveLocation), playerId);
        copy.saveLocation = name;
        SaveLevelData(copy, ignoreSync: true);
        if (File.Exists(moves))
            saveRawImpl(PathOf(LastRoundMoves.GetLastRoundMoveFilePath(name), playerId), readRawImpl(moves).TrimEnd('\n'));
    }
}
