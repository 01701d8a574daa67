using System.Security.Cryptography;
using System.Text;
using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>Decides who is playing: a guest known only by the device, or a registered player.</summary>
public sealed partial class UserManager : Component
{
    public const int saveSlotsCount = 8;

    private const int MaxLastPlayed = 16;
    private const string DeviceSecretKey = "deviceSecret";

    private bool choseOffline;

    /// <summary>Kinds of failure, which travel as their names.</summary>
    public enum LoginFail { Email, Facebook, Twitter, Internet, Storage }

    /// <summary>Null until the first sign-in of the run has produced one.</summary>
    public LocalProfile? CurrentUserProfile { get; set; }

    /// <summary>The remembered sign-in. On a machine without a credential store, its password lasts for the run.</summary>
    public LoginDetails? loginDetails
    {
        get => field ??= this.Saves.GetLoginDetails();
        set => this.Saves.SaveLoginDetails(field = value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>Opens this installation's guest account. Each server is told another, so none can use it elsewhere.</summary>
    public string DeviceId
    {
        get
        {
            if (!this.Preferences.HasKey(DeviceSecretKey))
                this.Preferences.SetString(DeviceSecretKey, RandomNumberGenerator.GetHexString(64));
            return Convert.ToHexString(
                SHA256.HashData(Encoding.UTF8.GetBytes(this.Preferences.GetString(DeviceSecretKey) + TitleId)));
        }
    }

    /// <summary>The player chose "Play Offline" and no session has been opened since. Failed calls need no alert then.</summary>
    public bool IsPlayingOffline => choseOffline && IsOfflineMode();

    /// <summary>A registered player is signed in, and the session with the server is theirs.</summary>
    public bool HasOwnSession => IsUserLoggedIn() && this.Backend.PlayerId == this.Profile.playerId;

    public int SavedGamesCount => CurrentUserProfile is { } profile ? this.Saves.getSavedGames(profile.playerId).Count : 0;

    public bool AreAllSaveSlotsUsed => SavedGamesCount >= saveSlotsCount;

    public bool DoesHaveMultiplayerPermissions => true;

    private string TitleId => Get<Globals>().PLAYFAB_APP_ID;

    /// <summary>A guest is not logged in.</summary>
    public bool IsUserLoggedIn() => CurrentUserProfile is { isAnonymous: false };

    /// <summary>Whether the remembered sign-in is a registered player's.</summary>
    public bool IsLocalPlayerLoggedIn()
    {
        bool isLoggedIn = loginDetails is { playerId: not LocalProfile.GuestId };
        Log.Info($"Is local user logged in? {isLoggedIn}");
        return isLoggedIn;
    }

    /// <summary>True while there is no session with the server.</summary>
    public bool IsOfflineMode() => !this.Backend.HasSession;

    /// <summary>Gives up a sign-in that has failed half way, as if the player had chosen "Play Offline" at its start.</summary>
    public void GoOffline()
    {
        choseOffline = true;
        this.Backend.EndSession();
    }

    public bool DoesGuestAccountExist() => this.Saves.DoesLocalPlayerExist(LocalProfile.GuestId);

    /// <summary>Saves and remembers a fresh guest. The caller makes it current; the guest's saved matches stay.</summary>
    public LocalProfile CreateGuestProfile()
    {
        var guest = LocalProfile.Guest();
        loginDetails = new LoginDetails { playerId = guest.playerId };
        this.Saves.SaveLocalProfile(guest);
        return guest;
    }

    public void StoreLastSelectedCharacter(string characterId)
    {
        var played = this.Profile.LastPlayedCharacters ??= [];
        played.RemoveAll(id => id == characterId);
        if (played.Count >= MaxLastPlayed)
            played.RemoveAt(0);
        played.Add(characterId);

        // A short list of recent choices is not worth an alert; a match that cannot be saved raises one.
        this.Saves.TryStore(() => this.Saves.SaveLocalProfile(this.Profile), Log.Warning);
    }

    /// <summary>Answers false when the server's lowest version cannot be read, so that nobody is locked out by a fault.</summary>
    public void DoesClientNeedUpdate(Action<bool> doesNeedUpdate)
    {
        string key = "lowestClientVersion" + GameConstants.PLATFORM_NAME;
        this.Call(Operations.GetTitleData, new([key]),
            title => doesNeedUpdate(
                Version.TryParse(title.Data.GetValueOrDefault(key), out var lowest) && lowest > GameConstants.RELEASE_VERSION),
            failure =>
            {
                Log.Info(failure.ToString());
                doesNeedUpdate(false);
            });
    }

    public void UpdatePlayerLongitude(string leaderboardName) => this.CallFunction(
        FunctionNames.UpdatePlayerLongitude,
        new LongitudeArguments(loginDetails?.playerId ?? LocalProfile.GuestId, leaderboardName),
        _ => Log.Info("UpdatePlayerLongitude successful"),
        error => Log.Info($"UpdatePlayerLongitude error: {error}"));

    public void ForceAppRestart() => Get<GameApp>().Start();

    protected override void OnCreate() => this.Flags.ADVANCED_AI = this.Preferences.GetInt(Constants.USING_COMPLEX_AI_KEY) != 0;
}
