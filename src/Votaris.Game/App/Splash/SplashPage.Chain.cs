using Votaris.Game.Account;

namespace Votaris.Game.App;

// Sign-in, version gate, candidates, configuration: each step starts the next, and a failed one asks the player.
public sealed partial class SplashPage
{
    private const string TryAgain = "Try again";
    private const float RetryDelay = 0.2f;
    private const string GuestTitle = "Playing as a guest";
    private const string PlayAsGuest = "Play as guest";
    private const string LogIn = "Log in";

    /// <summary>The address of an account that a guest stands in for, which a repeated sign-in must not lose.</summary>
    private string? standInAddress;

    /// <summary>Until then nobody may be signed in and no candidate known, so a link has to wait.</summary>
    public bool HasLoaded { get; private set; }

    public void ShowErrorMessageWithCode(int code, string message)
    {
        this.Modal.ShowAlert("Unable to fetch characters", $"Error {code}: {message}", [TryAgain], _ => Get<GameApp>().Start());
        Log.Error($"ErrorCode: {code}. {message}");
    }

    private void LoadUserProfile()
    {
        Log.Info("LoadUserProfile");
        Log.Info($"Runtime platform: {GameConstants.PLATFORM_NAME}");
        if (!this.User.IsLocalPlayerLoggedIn())
        {
            LoginAsGuest(standInAddress ?? this.User.loginDetails?.email ?? "");
            return;
        }

        var remembered = this.User.loginDetails;
        this.User.LoginLastUser(CheckVersion, OnLoaded, OnRememberedLoginFailed, OnRefused: () => StandInAsGuest(remembered));
    }

    private void LoginAsGuest(string keptAddress = "")
    {
        this.User.LoginGuestUser(this.User.DeviceId, Adopt, Adopt,
            error => OfferRetry("Guest login error", error.ErrorMessage, LoadUserProfile, "TRY AGAIN"));

        void Adopt(LocalProfile guest)
        {
            // The guest's record keeps the address, so that the login form can offer it again. A folder that takes no files
            // has been told of by the guest's sign-in, and the address then lasts for the run.
            if (keptAddress.Length > 0)
            {
                this.Saves.TryStore(
                    () => this.User.loginDetails = new LoginDetails { playerId = LocalProfile.GuestId, email = keptAddress },
                    Log.Warning);
            }

            this.User.CurrentUserProfile = guest;
            OnLoaded();
        }
    }

    /// <summary>The remembered account no longer opens, so a guest plays, and a password that was never kept is explained.</summary>
    private void StandInAsGuest(LoginDetails? remembered)
    {
        string address = remembered is { loginType: LoginDetails.LoginType.email } ? remembered.email : "";
        bool isExplained = standInAddress is not null;
        standInAddress = address;
        if (remembered is { loginType: LoginDetails.LoginType.email, password.Length: 0 } && address.Length > 0 && !isExplained)
        {
            string reason = $"Your password is not kept on this computer, so the game could not sign in {address} again and started"
                + " as a guest. Log in to play with your account.";
            Tell(GuestTitle, reason, [PlayAsGuest, LogIn], answer =>
            {
                if (answer != LogIn)
                    return false;

                HasLoaded = true;
                splashLoader.StopLoader();
                mainMenu.AskForLogin();
                this.Audio.PlayMusicWithFade(MusicType.Menu_Music, FADETYPE.Dual, 1.5f);
                return true;
            });
        }

        LoginAsGuest(address);
    }

    private void OnRememberedLoginFailed(string error)
    {
        Log.Error(error);
        var (title, message) = error == nameof(UserManager.LoginFail.Twitter)
            ? ("Twitter Loggin Issue", "Looks like you are having some difficulty logging into Twitter")
            : ("Login error", error);
        this.Modal.ShowAlert(title, message, ["Play offline", TryAgain], tapped =>
        {
            if (tapped == TryAgain)
            {
                Delay(RetryDelay, LoadUserProfile);
                return;
            }

            this.User.GoOffline();
            OnLoaded();
        });
    }

    private void CheckVersion() => UpdateGate.Pass(this, OnLoaded, stopped: () => loadingMessage.Text = UpdateGate.Title);

    private void OnLoaded()
    {
        Log.Info("On Loaded user profile. It will load game config, candidates and products");
        this.Library.FetchCandidates(ShowProgress, () =>
        {
            Log.Info("Characters fetched");
            Log.Info("Load game config");
            this.Config.LoadGameConfig(OnConfigLoaded, error => OfferRetry("Unable to load game config", error, OnLoaded));
        }, error => OfferRetry("Unable to fetch characters", error, OnLoaded));
    }

    private void ShowProgress(float progress)
    {
        loadingMessage.Text = $"{LoadingText} {(int)MathF.Ceiling(progress * 100)}%";
        loadingBar.Value = progress;
    }

    // The tutorial replaces the page, so on a first run the page is allowed to finish its entrance.
    private void OnConfigLoaded()
    {
        if (Get<OnboardingModel>().IsDue && motion is { IsPlaying: true })
        {
            splashLoader.StopLoader();
            motion.OnComplete(() => Delay(0.6f, OnLoadingComplete));
        }
        else
        {
            OnLoadingComplete();
        }
    }

    private void OnLoadingComplete() => TellWhatWaits(LeadOn);

    private void LeadOn()
    {
        HasLoaded = true;
        if (this.Matchmaking.HasLaunchGameId)
        {
            Log.Info("Launch with link");
            EnterMenus();
            return;
        }

        Log.Info("Launch without link");
        splashLoader.StopLoader();
        Get<OnboardingModel>().TryShow();
        ShowStartButton();
    }

    private void OfferRetry(string title, string message, Action step, string caption = TryAgain) =>
        this.Modal.ShowAlert(title, message, [caption], _ => Delay(RetryDelay, step));
}
