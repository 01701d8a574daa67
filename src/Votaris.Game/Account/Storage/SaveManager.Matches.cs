using Votaris.Engine.Platform;

namespace Votaris.Game.Account;

public sealed partial class SaveManager
{
    // How the system names a full disk and a read-only one: errno on Linux and macOS, an HRESULT on Windows.
    private const int DiskFull = 28, ReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    private readonly HashSet<string> damagedTold = [];

    /// <summary>
    /// Saves a match for the current user, in the cloud too if they are registered. Spectators save nothing, and nobody
    /// saves over another game of the same name.
    /// </summary>
    /// <param name="ignoreSync">Keeps the save on the device.</param>
    /// <param name="forceOnlineUpdate">Stores the registry's players in an online match too.</param>
    public void SaveLevelData(CurrentLevelData data, bool ignoreSync = false, bool forceOnlineUpdate = false)
    {
        data.Context = Get<MatchContext>();
        if (data.IsSpectating)
            return;

        Log.Info($"[Saving] Level Data + with ignore sync:{ignoreSync}");
        var registered = data.Registry.GetPlayers();
        if ((!data.isOnline || forceOnlineUpdate) && registered.Length > 0 && !registered.SequenceEqual(data.Players))
            data.offlinePlayers = registered;

        string path = PathOf(data.saveLocation);
        // A save comes after the copy it replaces too, which may be a later one than the match in hand: a server's record
        // of an online game has no stamp.
        var replaced = RequireOwnFile(path, data);
        data.savedAt = Stamps.Following(this.DataSync.ServerUtcNow, Stamps.SaveStep, data.savedAt, replaced);
        saveRawImpl(path, data.ToJson());
        SaveLocalProfile(this.Profile);
        if (!ignoreSync && this.User.HasOwnSession)
            this.DataSync.SaveLocalGameInCloud(data, () => { }, error => Log.Warning($"Sync game failed: {error}"));
    }

    /// <summary>Null when the file is missing or unreadable. Such a file is left as it is.</summary>
    public CurrentLevelData? LoadLevelData(string? path)
    {
        string json = readRawImpl(Required(path));
        try
        {
            return json.Length == 0 ? null : CurrentLevelData.FromJson(json, Get<MatchContext>());
        }
        catch (Exception exception)
        {
            // Well-formed JSON can still describe a board on which the rules fail.
            Log.Warning($"{Path.GetFileName(path)} cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>The user's readable saved matches, oldest first.</summary>
    public List<CurrentLevelData> getSavedGames(string playerId) => SaveFileNames(playerId)
        .Select(name => LoadLevelData(Path.Join(FolderOf(playerId), name)))
        .OfType<CurrentLevelData>()
        .ToList();

    /// <summary>The names of the user's match files, readable or not.</summary>
    public List<string> SaveFileNames(string playerId) => !DoesLocalPlayerExist(playerId) ? [] :
    [
        .. new DirectoryInfo(FolderOf(playerId)).EnumerateFiles().Select(file => file.Name)
            .Where(name => name.Contains("GAME") && !name.Contains("COMPRESSED") && !AtomicFile.IsTemporary(name))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The user's match files that cannot be read and that the player has not been told of in this run.</summary>
    /// <param name="readable">The matches that were just read: the files are not read again.</param>
    public List<string> NewlyDamagedGames(string playerId, IEnumerable<CurrentLevelData> readable) =>
        [.. UnreadableGames(playerId, readable).Where(name => damagedTold.Add(Path.Join(playerId, name)))];

    /// <summary>The names of the user's match files that are not among <paramref name="readable"/>, just read.</summary>
    public IEnumerable<string> UnreadableGames(string playerId, IEnumerable<CurrentLevelData> readable) =>
        SaveFileNames(playerId).Except(readable.Select(match => match.saveLocation));

    public bool ContainsGame(string saveLocation) =>
        getSavedGames(this.Profile.playerId).Exists(match => match.saveLocation == saveLocation);

    public bool DoesLevelDataExist(CurrentLevelData data) => File.Exists(PathOf(data.saveLocation));

    /// <summary>
    /// When a file was last written, by the server's clock as this device reckons it, which dates a match that the versions
    /// before saved without a stamp; null where there is no such file.
    /// </summary>
    public DateTime? WrittenAt(string path)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists
                ? file.LastWriteTimeUtc + (this.DataSync.ServerUtcNow - Stage.Clock.GetUtcNow().UtcDateTime)
                : null;
        }
        catch (Exception exception) when (IsFileFault(exception) || exception is ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>
    /// Deletes a match that the player no longer wants, with its last round's moves, and records the deletion for their
    /// other devices.
    /// </summary>
    public void DeleteLocalGame(string playerId, CurrentLevelData data)
    {
        RecordRemoval(playerId, data);
        DeleteGameFiles(playerId, data);
    }

    /// <summary>Deletes the match's file and that of its last round's moves, and records nothing.</summary>
    public void DeleteGameFiles(string playerId, CurrentLevelData data)
    {
        Delete(PathOf(data.saveLocation, playerId));
        Delete(PathOf(LastRoundMoves.GetLastRoundMoveFilePath(data.saveLocation), playerId));
    }

    /// <summary>Deletes a match everywhere. If the cloud refuses, the device keeps its copy too.</summary>
    public void DeleteOngoingGame(CurrentLevelData data, Action success, Action<string> error)
    {
        string playerId = this.Profile.playerId;
        if (this.User.IsUserLoggedIn())
            this.DataSync.DeleteGameFromCloud(data, success, error);
        else if (TryStore(() => DeleteLocalGame(playerId, data), error))
            success();
    }

    /// <summary>Changes files for a caller that is waiting for an outcome, and tells it when the disk refuses.</summary>
    public bool TryStore(Action change, Action<string> error)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Error(exception.Message);
            error(WhyNotStored(exception));
            return false;
        }
    }

    /// <summary>The title of the alerts that say the device kept something from being stored.</summary>
    public const string NotSavedTitle = "Not saved";

    /// <summary>What the player is told when the device refuses a change to its files.</summary>
    public static string WhyNotStored(Exception exception)
    {
        const string NotSaved = "Your data could not be saved on this device";
        return exception switch
        {
            SaveNameTakenException => $"{NotSaved}: another saved game has its name",
            IOException { HResult: DiskFull or WindowsDiskFull or WindowsHandleDiskFull } =>
                $"{NotSaved}: its disk is full",
            UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem } =>
                $"{NotSaved}: its data folder is read-only",
            _ => NotSaved,
        };
    }
}
