/*
 * Plays the title screen's entry and exit and starts the loading chain. Both init and onMenuOpen
 * lead to PlayEntry; until Start has been pressed, that also begins the sign-in, and the chain
 * itself then shows the start button or goes straight to the menus. Pressing Start plays the exit,
 * whose last callback deactivates the page and enters the menus. Entry and exit share the field
 * motion, so that only one of them runs at a time.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.App;

/// <summary>The title screen. It stands while the game signs in and loads, and then offers the way into the menus.</summary>
public sealed partial class SplashPage : AbstractMenu
{
    private const string LoadingText = "GAME LOADING";
    private const float LogoY = 44;
    private const float AvatarDrop = 200;

    private static readonly Vector2 DecalIn = new(34, 31);
    private static readonly Vector2 DecalOut = new(155, 31);
    /// <summary>
    /// As a scale it flips the picture; as a factor it turns a right-hand position into the
    /// left-hand one, so (155, 31) becomes (-155, 31).
    /// </summary>
    private static readonly Vector2 Mirror = new(-1, 1);

    private Sequence? motion;
    private bool isInitialLoad = true;

    private MainMenu mainMenu => this.MainMenu;

    /// <summary>
    /// Read afresh each time, because it depends on the laid-out height of the parent. The logo is
    /// 140 high, so 100 past the edge leaves its lower side 30 out of the parent.
    /// </summary>
    private float LogoAway => Logo.Parent!.Height / 2 + 100;

    public void init()
    {
        Log.Info("Splashpage init: ");
        loadingMessage.Text = LoadingText;
        Active = true;
        SiblingIndex = Parent!.Children.Count - 1;
        PlayEntry();
    }

    public void onStartClick()
    {
        isInitialLoad = false;
        // Makes the button inert before the exit begins, so a second press cannot start the exit
        // again.
        HideStartButton();
        fan.Close();
        var leave = Restart().Append(Subtitle.ScaleTo(0, 0.3f)).Join(Logo.MoveYTo(LogoAway, 0.3f));
        foreach (var (index, avatar) in menuAvatars.Index())
        {
            // Groups 0 and 2 take 0.3 seconds and group 1 takes 0.2. All are joined to the first
            // step, so the whole exit lasts 0.3 seconds before its callback.
            float time = index % 2 == 0 ? 0.3f : 0.2f;
            leave.Join(avatar.MoveYTo(-250, time)).Join(avatar.FadeTo(0, time));
        }

        leave.Join(LeftDecal.MoveTo(DecalOut * Mirror, 0.3f)).Join(RightDecal.MoveTo(DecalOut, 0.3f))
            .AppendCallback(onSplashAnimReverseComplete);
    }

    public void CommunityLinkTapped()
    {
        Log.Info("CommunityLinkTapped");
        this.OpenAddress(this.Settings.CommunityAddress);
    }

    public override void onMenuOpen()
    {
        // Hidden at once, so that the page does not stand in its old state during the wait.
        ApplyHiddenState();
        StartRoutine(Reopen());

        IEnumerable<Wait> Reopen()
        {
            yield return Wait.Seconds(0.8f);
            PlayEntry();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startButtonTouch.Active = !this.Flags.USE_CONTROLLER;
        startButtonController.Active = this.Flags.USE_CONTROLLER;
        communityLinkCanvasGroup.Active = this.Settings.CommunityAddress is not null;
        ApplyHiddenState();
        // Loading has not finished at this point, so Tell queues the notice and the chain shows it
        // at its end.
        if (this.Settings.SettingsProblem is { } problem)
            Tell("Settings not used", $"{problem} The game started with the default settings and left the file as it is.", ["OK"]);
    }

    protected override void OnStart() => main.onQuitToSplashMenu();

    protected override void OnDisable() => motion?.Kill();

    private void PlayEntry()
    {
        ApplyHiddenState();
        StartRoutine(fan.Play());
        // The steps add up to 0.8 + 0.5 + 0.5 + 3 × 0.5 = 3.3 seconds, after which a later visit
        // shows the start button. On the first load the button waits for the chain instead, and
        // may come before the entry has ended.
        var entry = Restart()
            .Append(Logo.MoveYTo(LogoY, 0.8f))
            .Append(RightDecal.MoveTo(DecalIn, 0.5f)).Join(LeftDecal.MoveTo(DecalIn * Mirror, 0.5f))
            .Append(Subtitle.ScaleTo(1, 0.5f));
        foreach (var avatar in menuAvatars)
            entry.Append(avatar.MoveYTo(0, 0.5f)).Join(avatar.FadeTo(1, 0.2f));

        if (isInitialLoad)
        {
            splashLoader.PlayLoader();
            LoadUserProfile();
        }
        else
        {
            entry.AppendCallback(ShowStartButton);
        }
    }

    /// <summary>Start may be pressed while the page is still coming in, so one motion takes over from the other.</summary>
    private Sequence Restart()
    {
        motion?.Kill();
        return motion = this.Sequence();
    }

    private void ApplyHiddenState()
    {
        // Must come first, because LogoAway reads the height that the layout gives the logo's
        // parent.
        LayoutNow();
        fan.Hide();
        Logo.Position = new Vector2(0, LogoAway);
        (LeftDecal.Position, RightDecal.Position) = (DecalOut * Mirror, DecalOut);
        Subtitle.Scale = StartButtonRoot.Scale = Vector2.Zero;
        (startButton.Interactable, communityLinkCanvasGroup.Interactable, communityLinkCanvasGroup.Alpha) = (false, false, 0);
        foreach (var avatar in menuAvatars)
            (avatar.Position, avatar.Alpha) = (new Vector2(0, -AvatarDrop), 0);
    }

    private void ShowStartButton()
    {
        startButton.Interactable = communityLinkCanvasGroup.Interactable = true;
        StartButtonRoot.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        communityLinkCanvasGroup.FadeTo(1, 0.5f).Delay(0.3f);
        // LeadOn may have just opened the tutorial, which replaces this page, so the selection is
        // taken only while the page is running.
        if (IsRunning)
            startButton.SelectForController();
    }

    private void HideStartButton()
    {
        startButton.Interactable = communityLinkCanvasGroup.Interactable = false;
        // The showing tweens may still be under way, the link's after a delay of 0.3 seconds, and
        // would otherwise work against the hiding ones.
        StartButtonRoot.KillTweens();
        communityLinkCanvasGroup.KillTweens();
        StartButtonRoot.ScaleTo(0, 0.1f).Eased(Ease.Linear);
        communityLinkCanvasGroup.FadeTo(0, 0.1f);
    }

    private void onSplashAnimReverseComplete()
    {
        Log.Info("onSplashAnimReverseComplete");
        Stage.TimeScale = 1;
        // OnDisable kills the sequence that is making this call. EnterMenus is a plain call and
        // not a further step of that sequence, so it still runs.
        Active = false;
        EnterMenus();
    }

    private void EnterMenus()
    {
        mainMenu.OnMainMenuEnter();
        this.Audio.PlayMusicWithFade(MusicType.Menu_Music, FADETYPE.Dual, 1.5f);
    }
}
