namespace Votaris.Game.Account;

/// <summary>A profile together with the place of its file, relative to the user-data root.</summary>
public sealed class PlayerGameData(SaveManager saveManager)
{
    public const string DEFAULT_SAVE_FILE = "userProfile.json";

    public LocalProfile userProfile { get; set; } = new();

    /// <summary>Reading it creates the user's folder.</summary>
    public string saveLocation
    {
        get
        {
            if (userProfile.playerId.Length == 0)
                return DEFAULT_SAVE_FILE;

            Directory.CreateDirectory(saveManager.FolderOf(userProfile.playerId));
            return $"{userProfile.playerId}/{DEFAULT_SAVE_FILE}";
        }
    }

    public void ReadString(string json) => userProfile = RulesJson.Read<Stored>(json).userProfile ?? userProfile;

    private sealed record Stored(LocalProfile? userProfile);
}
