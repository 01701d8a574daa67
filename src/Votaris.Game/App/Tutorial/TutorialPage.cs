/*
 * Runs a row of pages one at a time, with activeModal as the number of the current one. Both
 * activate methods start through StartAt, and changeActiveModal moves on from there; with
 * tutorialStart on, Update can also swap the current page for the video when Timer reaches zero.
 * HideCurrent takes a follow-up step that waits for the page to be gone and runs if isShowing is
 * still set. Completing and skipping both end in Leave, while ForceHide clears isShowing first and
 * so cancels a waiting step.
 */
using Votaris.Game.Account;

namespace Votaris.Game.App;

/// <summary>The onboarding tutorial: a title card, the video, and five lessons. The dashboard replays the lessons.</summary>
public sealed class TutorialPage : Node
{
    /// <summary>
    /// These numbers count from 1 and must follow the order in which the constructor fills
    /// tutorialViews: title, video, lessons.
    /// </summary>
    private const int VideoPage = 2;
    private const int FirstLesson = 3;
    private const float PageDelay = 0.3f;

    private readonly UIAnimatedView[] tutorialViews;
    private readonly OnboardingVideoView video = new();
    private bool isShowing;
    private bool skipped;

    public TutorialPage()
    {
        var lessons = TutorialLessons.All;
        tutorialViews =
        [
            new TutorialTitleView(),
            video,
            .. lessons.Select((lesson, index) => new TutorialView(lesson, index, lessons.Length)),
        ];
        AddRange(tutorialViews);
    }

    /// <summary>Makes the first page give way to the second by itself, when the <see cref="Timer"/> has run out.</summary>
    public bool tutorialStart { get; set; }

    public float Timer { get; set; } = 5;

    /// <summary>The number of the page shown, from 1.</summary>
    public int activeModal { get; private set; } = 1;

    public Action? OnCompleted { get; set; }

    /// <summary>Whether the tutorial ends on the dashboard, and not on the splash page.</summary>
    public bool LAUNCHED_FROM_MENU { get; private set; }

    private Main mainScript => this.Main;

    private UIAnimatedView Current => tutorialViews[activeModal - 1];

    public void activateTutorialFromSplash()
    {
        StartAt(1);
        TutorialView.CloseSplashMenu(Stage);
        ShowNextPageDelayed();
    }

    public void activateTutorialFromMenu() => StartAt(FirstLesson);

    public void ShowNextPageDelayed() => Delay(PageDelay, changeActiveModal);

    public void changeActiveModal()
    {
        Log.Info($"------Changing Active Modal to: {activeModal + 1}");
        if (activeModal == VideoPage && !LAUNCHED_FROM_MENU)
            this.Audio.PlayMusicWithFade(MusicType.Menu_Music, FADETYPE.Single, 1.2f);

        // Taken before activeModal changes, because Current follows it.
        var leaving = Current;
        if (activeModal == tutorialViews.Length)
        {
            // HideCurrent picks its page at the call, so activeModal can go back to 1 at once,
            // while Complete waits for the fade.
            HideCurrent(leaving.outFadeTime, Complete);
            activeModal = 1;
            return;
        }

        activeModal++;
        if (Current == video && video.HasNothingToShow)
        {
            // Stands in for the video page, which starts this music as it disappears. With nothing
            // to show, page 1 leads straight to page 3.
            video.StartMenuMusic();
            activeModal++;
        }

        leaving.SegueTo(Current);
    }

    public void skipTutorial()
    {
        Log.Info("Skip tutorial clicked");
        Stage.Input.Selected = null;
        HideCurrent(0.5f, () =>
        {
            Leave();
            if (!LAUNCHED_FROM_MENU && activeModal > VideoPage)
                this.Audio.PlayMusicWithFade(MusicType.Splash_Music, FADETYPE.Single, 1.5f);
        });
    }

    public void DebugEndTutorial() => skipTutorial();

    /// <summary>Ends the tutorial at once, along with any page that is on its way in.</summary>
    public void ForceHide()
    {
        if (!isShowing)
            return;

        // Cleared before the pages disappear, so that a HideCurrent callback they raise does
        // nothing.
        isShowing = false;
        StopRoutines();
        foreach (var page in tutorialViews)
        {
            page.StopRoutines();
            page.Depth = SortOrders.Overlay;
            if (page.IsVisible)
                page.Disappear();
        }

        // Only the menu state leads on to a match.
        if (mainScript.currentAppState == Main.AppStates.APP_TUTORIAL)
            mainScript.currentAppState = Main.AppStates.APP_MENU;
    }

    protected override void Update(float deltaTime)
    {
        if (tutorialStart)
        {
            isShowing = true;
            if (!skipped && Get<OnboardingModel>().NeedsToLaunchGame())
            {
                mainScript.onQuitToSplashMenu();
                // ForceHide leaves tutorialStart alone; still on, it would set isShowing again in
                // the next update.
                ForceHide();
                (skipped, tutorialStart) = (true, false);
            }

            Timer -= deltaTime;
        }

        if (Timer > 0)
            return;

        // Must come before activeModal moves to the video, or the wrong page would fade out.
        // Setting Timer to 10 keeps this block from running again in the next update.
        HideCurrent(Current.outFadeTime, () => video.SetVisibleWithFade(true, video.inFadeTime, reverse: true));
        (tutorialStart, activeModal, Timer) = (false, VideoPage, 10);
    }

    private void StartAt(int page)
    {
        foreach (var view in tutorialViews)
            view.InputActive = false;
        (activeModal, isShowing, LAUNCHED_FROM_MENU) = (page, true, true);
        Current.SetVisibleWithFade(true, Current.inFadeTime, reverse: true);
    }

    private void HideCurrent(float time, Action then)
    {
        // Registered before the fade starts, so that even a fade that ends at once finds it.
        Current.SetViewDisappearedCallBack(() =>
        {
            if (isShowing)
                then();
        });
        Current.SetVisibleWithFade(false, time, reverse: true);
    }

    private void Complete()
    {
        Log.Info("Tutorial completed");
        Leave();
        OnCompleted?.Invoke();
    }

    private void Leave()
    {
        // Once this is cleared, a leftover HideCurrent callback cannot leave a second time.
        isShowing = false;
        if (LAUNCHED_FROM_MENU)
            mainScript.onQuitToMainMenu();
        else
            mainScript.onQuitToSplashMenu();
    }
}
