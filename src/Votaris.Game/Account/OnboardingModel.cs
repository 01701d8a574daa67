/*
 * Opens the tutorial and looks up its video. TryShow goes on to Show only when IsDue; Show records
 * the showing, switches the app's state, activates the page and, unless the player is offline,
 * calls GetVideo. Url and IsFetchingVideo hold the state of that request for whoever displays the
 * video.
 */
using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>Starts the tutorial, by itself once on each device, and finds the address of its video.</summary>
public sealed class OnboardingModel : Component
{
    public const string ONBOARDING_SHOWN_KEY = "onboardingShown";
    public const string ONBOARDING_VIDEO_URL_KEY = TitleDataKeys.OnboardingVideoUrl;

    private const string Prefix = "[Onboarding] ";

    public string? Url { get; private set; }

    public bool IsFetchingVideo { get; private set; }

    /// <summary>
    /// A start from a link puts the tutorial off without marking it as shown, so it is still due at
    /// a later start without one.
    /// </summary>
    public bool IsDue => !HasBeenShown() && !NeedsToLaunchGame();

    public bool HasBeenShown() => this.Preferences.GetInt(ONBOARDING_SHOWN_KEY, 0) != 0;

    public bool NeedsToLaunchGame() => this.Matchmaking.LaunchedWithLink;

    /// <summary>
    /// The result tells the caller whether the tutorial has taken over the screen.
    /// </summary>
    public bool TryShow()
    {
        if (!IsDue)
        {
            Note("It won't show onboarding");
            return false;
        }

        Note("Will Show onboarding");
        Show(isFromSplash: true);
        return true;
    }

    public void Show(bool isFromSplash)
    {
        Note("It will show onboarding");
        // Written before the page is activated, so a tutorial broken off halfway counts as shown,
        // as does one opened from the menu.
        this.Preferences.SetInt(ONBOARDING_SHOWN_KEY, 1);
        this.Main.currentAppState = Main.AppStates.APP_TUTORIAL;
        if (isFromSplash)
            Get<TutorialPage>().activateTutorialFromSplash();
        else
            Get<TutorialPage>().activateTutorialFromMenu();
        if (!this.User.IsPlayingOffline)
            GetVideo();
    }

    /// <summary>The address is null when the operators have published no video.</summary>
    public void GetVideo(Action<string?>? OnLoaded = null, Action<string>? OnError = null)
    {
        Note("Getting video url");
        // Cleared in both callbacks before the caller's handler runs, so a handler already reads
        // false.
        IsFetchingVideo = true;
        this.Call(Operations.GetTitleData, new([ONBOARDING_VIDEO_URL_KEY]), result =>
        {
            (Url, IsFetchingVideo) = (result.Data.GetValueOrDefault(ONBOARDING_VIDEO_URL_KEY), false);
            Note($"Loaded video url: {Url}");
            OnLoaded?.Invoke(Url);
        }, failure =>
        {
            // Url is left alone, so an address from an earlier load survives a failure.
            IsFetchingVideo = false;
            LogError(failure.ErrorMessage);
            OnError?.Invoke(failure.ErrorMessage);
        });
    }

    private void Note(string message) => Log.Info(Prefix.Colored(ConsoleColors.ONBOARDING) + message);

    private void LogError(string message) => Log.Error(Prefix + message);
}
