/*
 * Shows one video page with a spinner and hands over to TutorialPage.changeActiveModal when it is
 * done. ViewWillAppear resets the page and starts a routine that waits until the fetch is over
 * before it prepares the player. Playback needs both a prepared player and a page that has
 * appeared, and either may come last, so both events call StartPlaying. The end of the video, the
 * skip button and a failure all go through CloseVideoView.
 */
using Votaris.Game.Account;

namespace Votaris.Game.App;

/// <summary>The tutorial's video page. It moves on when the video ends, is skipped, or is missing or unplayable.</summary>
public sealed class OnboardingVideoView : UIAnimatedView
{
    private readonly VideoPlayer videoPlayer = new() { Margin = new Insets(Theme.ScreenMargin, 32, Theme.ScreenMargin, 116) };
    private readonly Spinner spinner = new();
    private bool hadPlayedVideoInThisSession;
    private bool hasAppeared;
    private bool isClosing;

    public OnboardingVideoView() : base(SortOrders.Overlay)
    {
        videoPlayer.Prepared += OnVideoPrepared;
        videoPlayer.Started += VideoPlayerOnStarted;
        videoPlayer.Ended += OnVideoCompleted;
        firstSelectable = new QuietButton("Skip video", CloseVideoView)
        {
            Width = 200,
            Anchor = Anchor.Bottom,
            Margin = Theme.ScreenMargin,
            Shortcut = ControllerButton.B,
        };
        Children = [videoPlayer, spinner, firstSelectable];
    }

    /// <summary>Whether it is already known that there is no video.</summary>
    public bool HasNothingToShow => Onboarding is { IsFetchingVideo: false, Url: null or "" };

    private OnboardingModel Onboarding => Get<OnboardingModel>();

    public override void ViewWillAppear(object? optionalData = null)
    {
        base.ViewWillAppear(optionalData);
        (spinner.Active, videoPlayer.Active, hasAppeared, isClosing) = (true, false, false, false);
        SetUp();
    }

    public override void ViewAppeared()
    {
        base.ViewAppeared();
        hasAppeared = true;
        this.Audio.FadeMusicOut(1.5f);
        StartPlaying();
    }

    public override void ViewDisappeared()
    {
        base.ViewDisappeared();
        videoPlayer.Unload();
        StartMenuMusic();
    }

    public void StartMenuMusic() => this.Audio.PlayMusicWithFade(MusicType.Menu_Music, FADETYPE.Single, 1);

    public void CloseVideoView()
    {
        if (isClosing)
            return;

        // Set before Stop, so that a further call, from a skip, an end or a failure, cannot
        // advance the tutorial by a second page. ViewWillAppear clears it.
        isClosing = true;
        videoPlayer.Stop();
        Get<TutorialPage>().changeActiveModal();
    }

    protected override void Update(float deltaTime)
    {
        // Checked in each update but held back until the page has appeared, so a failure during
        // the fade-in closes it afterwards.
        if (IsVisible && hasAppeared && videoPlayer.HasFailed)
            CloseVideoView();
    }

    private void SetUp() => StartRoutine(PrepareOnceKnown());

    private IEnumerable<Wait> PrepareOnceKnown()
    {
        yield return Wait.Until(() => !Onboarding.IsFetchingVideo);
        videoPlayer.Prepare(Onboarding.Url);
    }

    private void StartPlaying()
    {
        if (!hasAppeared || isClosing || !videoPlayer.IsPrepared)
            return;

        videoPlayer.Active = true;
        videoPlayer.Play();
        hadPlayedVideoInThisSession = true;
    }

    private void OnVideoPrepared() => StartPlaying();

    private void OnVideoCompleted() => CloseVideoView();

    private void VideoPlayerOnStarted()
    {
        // Play is called before the flag is set, so a Started event raised within the first Play
        // call hides the spinner at once; later ones leave it up for half a second more.
        if (hadPlayedVideoInThisSession)
            Delay(0.5f, () => spinner.Active = false);
        else
            spinner.Active = false;
    }
}
