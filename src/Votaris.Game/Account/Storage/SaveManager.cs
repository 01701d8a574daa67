using System.Text.Json;
using Votaris.Engine.Platform;

namespace Votaris.Game.Account;

/// <summary>The device's files: a folder for each user, with profile and saved matches, and the remembered sign-in.</summary>
public sealed partial class SaveManager : Component
{
    /// <summary>The root, with a closing separator. A shared server has its own, since players and games are its own.</summary>
    public string USER_DATA_PATH => Path.Join(
        this.Settings.DataFolder,
        this.Settings.Server is null ? "" : Path.Join("Servers", Get<Globals>().PLAYFAB_APP_ID_RC),
        "UserData",
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? "Standalone" : "",
        this.Flags.RELEASE_MODE ? "Release" : "Development") + Path.DirectorySeparatorChar;

    /// <exception cref="ArgumentException">The id is not a plain name.</exception>
    public string FolderOf(string playerId) => Path.Join(USER_DATA_PATH, Plain(playerId));

    /// <summary>A file in a user's folder; by default the current user's.</summary>
    /// <exception cref="ArgumentException">The name or the id is not a plain name.</exception>
    public string PathOf(string fileName, string? playerId = null) =>
        Path.Join(FolderOf(playerId ?? this.Profile.playerId), Plain(fileName));

    public bool DoesLocalPlayerExist(string playerId) => FileNames.IsPlain(playerId) && Directory.Exists(FolderOf(playerId));

    /// <summary>
    /// Stamps the profile with the present time by the server's clock, after the stamp it had (<see cref="Stamps"/>), as it
    /// stamps a save, and writes it.
    /// </summary>
    public void SaveLocalProfile(LocalProfile profile)
    {
        profile.timestamp = Stamps.Following(this.DataSync.ServerUtcNow, Stamps.SaveStep, profile.timestamp);
        StoreProfile(profile);
    }

    /// <summary>
    /// Writes the profile with the stamp it has, as one taken from the cloud: stamped now, it would be newer than a change
    /// that another device made after it was sent and has not sent yet, and would win over that change.
    /// </summary>
    public void StoreProfile(LocalProfile profile) =>
        saveRawImpl(PathOf(PlayerGameData.DEFAULT_SAVE_FILE, profile.playerId), profile.ToJson());

    /// <summary>
    /// Null when the file is missing or unreadable. An unreadable one is set aside as it is, since a new profile would
    /// take its place.
    /// </summary>
    public LocalProfile? GetPlayerProfile(string playerId)
    {
        if (!DoesLocalPlayerExist(playerId))
            return null;

        string path = PathOf(PlayerGameData.DEFAULT_SAVE_FILE, playerId), json = readRawImpl(path);
        if (ReadProfile(json, playerId) is { } profile)
            return profile;

        if (json.Length > 0)
        {
            Log.Warning($"The profile is damaged, and is set aside as {path}.damaged");
            TryStore(() => File.Move(path, path + ".damaged", overwrite: true), Log.Warning);
        }

        return null;
    }

    /// <summary>Null unless the text is that player's profile: its id goes on to name a folder.</summary>
    public LocalProfile? ReadProfile(string json, string playerId)
    {
        try
        {
            if (!string.IsNullOrWhiteSpace(json) && RulesJson.Read<LocalProfile>(json) is var read && read.playerId == playerId)
                return read;
            Log.Info("Local profile is null");
        }
        catch (JsonException exception)
        {
            Log.Warning($"Error in DeserializeObject {exception.Message} it will return null for LocalProfile");
        }

        return null;
    }

    /// <summary>Deletes the user's folder with all that is in it, and the remembered sign-in.</summary>
    public void DeleteUserFiles(string userId)
    {
        string folder = FolderOf(userId);
        Log.Info($"Deleting {folder}");
        DeleteLoginDetails();
        if (!Directory.Exists(folder))
            return;

        // The profile goes first: a half-emptied folder that still had it would tell a merge to remove the missing matches.
        Delete(PathOf(PlayerGameData.DEFAULT_SAVE_FILE, userId));
        Directory.Delete(folder, recursive: true);
    }

    public void DeleteFileAtPath(string fileName) => Delete(PathOf(fileName));

    /// <summary>Reads a file of the current user. The name may begin with "/".</summary>
    public string readRawData(string? name) => readRawImpl(PathOf(Required(name).TrimStart('/')));

    /// <summary>Replaces a file, whole or not at all, and creates its folder if need be.</summary>
    public void saveRawImpl(string path, string text) => AtomicFile.Write(path, text + "\n");

    /// <summary>Empty when the file cannot be read.</summary>
    public string readRawImpl(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Info($"Read from path error: {exception.Message}");
            return "";
        }
    }

    internal static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>A data folder that cannot be written to is told of when the first save fails; the game starts all the same.</summary>
    protected override void OnStart()
    {
        try
        {
            Directory.CreateDirectory(USER_DATA_PATH);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            Log.Warning($"The data folder cannot be written to: {exception.Message}");
        }
    }

    private static string Plain(string name) =>
        FileNames.IsPlain(name) ? name : throw new ArgumentException($"\"{name}\" cannot name a file or a folder.");

    private static string Required(string? name) => name ?? throw new ArgumentException("Filename is null");

    private static void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
        AtomicFile.RemoveLeftovers(path);
    }
}
