/*
 * Runs the match header: what it says, which clock it shows and when it slides in or out. Init
 * subscribes it to the board's play phase, and playPhaseListener turns each change of phase into a
 * new title or a hide. Texts and buttons go through setTitleProps, which remembers what is shown
 * so that Update, called over and over, rewrites them only on a difference. Update also feeds the
 * clock that SlideIn chose and announces when a debate round has run out of time.
 */
using System.Globalization;
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Match;

/// <summary>The header of the match screen: whose move it is, the time left, End Turn, and the ways out.</summary>
public sealed partial class UIHeaderBar : Layer
{
    private const float ANIM_SPEED = 0.5f;
    private const int LongestTurnWithoutHours = 3600;

    private CountryModel? board;
    private UITimer? currentTimer;
    private PlayPhaseEnum currentPhase;
    private int shownTurn;
    private bool isShowingDebateExtraTime;
    /// <summary>
    /// Allows one announcement of extra time per turn: OnDebateTurnExpired uses it up and
    /// OnNextTurnStarted renews it.
    /// </summary>
    private bool canShowDebateExtraTime = true;

    public event Action? OnPlayerSkippedEndTurnAnimations;

    public TitleBarProps currentProps { get; private set; } = TitleBarProps.Empty;

    private int Turn => this.Board.turnNumber;

    /// <summary>
    /// Keeps the board so that OnDestroy can unsubscribe from the same one.
    /// </summary>
    public void Init(CountryModel countryModel)
    {
        board = countryModel;
        board.OnPlayPhaseUpdated += playPhaseListener;
    }

    public void setTitleProps(TitleBarProps props, int turnNumber)
    {
        (currentProps, shownTurn) = (props, turnNumber);
        string number = turnNumber.ToString(CultureInfo.InvariantCulture);
        titleText.Text = props.title.Replace("{N}", number);
        descText.Text = props.desc.Replace("{N}", number);
        descText.Active = props.desc.Length > 0;
        timedTurnStatus.Text = props.timedTurnStatus.Replace("{N}", number);
        timerTurnLabel.Text = $"TURN {number}";
        // Turn 0 means that no turn is under way, as while seats are filling, so "TURN 0" is not
        // shown.
        timerTurnLabel.Active = turnNumber > 0;

        // A controller leaves through the options.
        menuButton.Active = props.showMenuButton && !this.Flags.USE_CONTROLLER;
        optionsButton.Active = props.showOptionsButton;
        endTurnButton.Active = props.showEndTurnButton;
        skipButton.Active = props.showSkipButton;
        actionHint.Active = this.Flags.USE_CONTROLLER && (props.showEndTurnButton || props.showSkipButton);
    }

    /// <summary>Says whether this device is planning, waiting for the others, or only watching.</summary>
    public void setWaitingTitleProps()
    {
        Log.Info("setWaitingTitleProps");
        if (this.Main.levelData is not { } match)
            return;

        // At a shared screen someone at this device is always the one to plan, so the acting
        // player's state is not asked.
        var props = match.isPassAndPlay ? TitleBarProps.Planning : this.ActingPlayer switch
        {
            null => TitleBarProps.Spectating,
            { isCommitted: true } => TitleBarProps.WaitingForOpponents,
            _ => TitleBarProps.Planning,
        };
        setTitleProps(props, Turn);
    }

    public void playPhaseListener(PlayPhaseEnum playPhase)
    {
        // A phase reported again changes nothing. Show relies on this: a title set just before it
        // survives as long as the phase is the one last handled.
        if (playPhase == currentPhase)
            return;

        currentPhase = playPhase;
        switch (playPhase)
        {
            case PlayPhaseEnum.PLAY_PENDING:
                setTitleProps(TitleBarProps.WaitingForSeats, 0);
                SlideIn();
                break;
            case PlayPhaseEnum.PLAY_WAITING:
                // Changes the title only. A bar that was hidden stays hidden until Show is called.
                setWaitingTitleProps();
                break;
            default:
                Hide();
                break;
        }
    }

    /// <summary>
    /// Slides in first and then catches up with the phase, which may hide the bar again if play has
    /// moved on to a phase without a header.
    /// </summary>
    public void Show()
    {
        SlideIn();
        playPhaseListener(this.Board.PlayPhase);
    }

    public void Hide()
    {
        titleBarRect.Interactable = false;
        Slide(titleBarRect, Away);
        HideSigBar();
    }

    public void HideImmediate()
    {
        // Run for its other effects, blocking input and putting the group strip away; the slide it
        // starts is then cut short.
        Hide();
        titleBarRect.KillTweens();
        titleBarRect.Position = new(0, Away);
    }

    public void ShowMenuButton() => ScaleCornerButtons(1);

    public void HideMenuButton() => ScaleCornerButtons(0);

    /// <summary>A picked group's strip takes the place of the title. Null brings the title back.</summary>
    public void sigSelectedListener(SpecialInterestGroupModel? group)
    {
        if (group is null)
        {
            HideSigBar();
            return;
        }

        sigBarRect.Visible = true;
        Slide(sigBarRect, 0);
        Slide(ribbonBarRect, Away);
        sigTitleBar.OnPresent(group);
    }

    public void OnNextTurnStarted() => canShowDebateExtraTime = true;

    public void onSkipTurnClick()
    {
        // One skip is enough for each end of turn. SlideIn makes the button usable again.
        skipButton.Interactable = false;
        OnPlayerSkippedEndTurnAnimations?.Invoke();
    }

    public void onOptionsClick() => this.GameView.ShowOptionsMenu();

    public void onExitClick() => AskToExit();

    /// <summary>Asks whether to leave the match, and keeps the map still meanwhile.</summary>
    public void AskToExit(Action? onCancel = null)
    {
        var gamePlay = this.GamePlay;
        gamePlay.currentPresentationState = GamePlay.PresentationState.STATE_OTHER;
        string message = "Are you sure you want to exit the game?"
                         + (this.Match.isPassAndPlay ? " Progress in this turn might be lost." : "");
        this.Modal.ShowAlert("Exit", message, ["Cancel", "Exit"], answer =>
        {
            // The match may have closed while the question was up.
            if (IsDestroyed)
                return;

            gamePlay.currentPresentationState = GamePlay.PresentationState.STATE_MAP_CONTROL;
            if (answer == "Exit")
            {
                this.Main.EndGameQuit();
                return;
            }

            gamePlay.WaitToAllowStateSelection();
            onCancel?.Invoke();
        }, confirmsLoss: this.Match.isPassAndPlay);
    }

    protected override void OnStart()
    {
        this.GamePlay.OnNextTurnStarted += OnNextTurnStarted;
        this.Level.sigPanel.OnSigButtonClicked += sigSelectedListener;
        // The order of the cases matters: a decided match shows an empty header even to a
        // spectator, and a spectator of an online match gets the spectating title, not the wait
        // for seats.
        var (props, turn) = this.Match switch
        {
            { president: not null } => (TitleBarProps.Empty, 0),
            { IsSpectating: true } => (TitleBarProps.Spectating, Turn),
            { isOnline: true } => (TitleBarProps.WaitingForSeats, 0),
            _ => (TitleBarProps.Planning, Turn),
        };
        setTitleProps(props, turn);
    }

    /// <summary>
    /// The board is null if Init never ran.
    /// </summary>
    protected override void OnDestroy() => board?.OnPlayPhaseUpdated -= playPhaseListener;

    // The server closes a turn that has run out: the header never submits one.
    protected override void Update(float deltaTime)
    {
        if (currentTimer is null || this.Main.levelData is not { IsTimedRound: true } match)
            return;

        var left = match.turnTimeLeft;
        var phase = match.countryModel.PlayPhase;
        // Before the offset to the server's clock is known, the time left would seem longer than the turn.
        var whole = TimeSpan.FromSeconds(match.turnTime);
        // In a turn of 90 seconds, a reading of 95 shows as 90, and a match still pending shows
        // the full 90 as well.
        currentTimer.UpdateTimer(phase == PlayPhaseEnum.PLAY_PENDING || left > whole ? whole : left);

        // Time on the clock again, or another phase, ends the extra time.
        if (left > TimeSpan.Zero || phase != PlayPhaseEnum.PLAY_WAITING)
            isShowingDebateExtraTime = false;
        if (phase != PlayPhaseEnum.PLAY_WAITING)
            return;

        if (left == TimeSpan.Zero && match.IsDebateRound)
            OnDebateTurnExpired(match);
        else if (left > TimeSpan.Zero && !match.IsSpectating && this.ActingPlayer is { isCommitted: false })
            KeepShowing(TitleBarProps.Planning);
    }

    /// <summary>
    /// The first call after time runs out shows a status and uses up the allowance; later calls
    /// leave it alone while isShowingDebateExtraTime holds. If the clock gets time again and runs
    /// out once more in the same turn, the flag is false and the allowance spent, so the status
    /// becomes "Closing turn...".
    /// </summary>
    private void OnDebateTurnExpired(CurrentLevelData match)
    {
        if (canShowDebateExtraTime)
        {
            (isShowingDebateExtraTime, canShowDebateExtraTime) = (true, false);
            KeepShowing(match.hasResetTimerBecauseAllPlayersAnswered
                ? TitleBarProps.TurnStatusClosingTurn
                : TitleBarProps.DebateExtraTime);
        }
        else if (!isShowingDebateExtraTime)
        {
            KeepShowing(TitleBarProps.TurnStatusClosingTurn);
        }
    }

    private void KeepShowing(TitleBarProps props)
    {
        // The turn is compared too: Planning for turn 4 and for turn 5 are equal props but read
        // differently.
        if (currentProps != props || shownTurn != Turn)
            setTitleProps(props, Turn);
    }

    private void SlideIn()
    {
        var match = this.Match;
        // Undoes the blocks left by Hide, by a pressed End Turn and by a pressed Skip.
        titleBarRect.Interactable = endTurnButton.Interactable = skipButton.Interactable = true;
        Slide(titleBarRect, 0);
        HideSigBar();

        spectateMode.Active = match.IsSpectating;
        (timerRoot.Active, noTimerRoot.Active) = (match.IsTimedRound, !match.IsTimedRound);
        // A turn of 3600 seconds still gets the four-digit timer, and 3601 the one with hours.
        // Null in an untimed round leaves both inactive and makes Update return at once.
        currentTimer = !match.IsTimedRound ? null : match.turnTime > LongestTurnWithoutHours ? sixDigitTimer : fourDigitTimer;
        (fourDigitTimer.Active, sixDigitTimer.Active) = (currentTimer == fourDigitTimer, currentTimer == sixDigitTimer);
    }

    private void HideSigBar()
    {
        // Made invisible only when the slide ends, so that the strip is seen leaving.
        Slide(sigBarRect, Away).OnComplete(() => sigBarRect.Visible = false);
        Slide(ribbonBarRect, 0);
        sigTitleBar.OnHide();
    }

    private void ScaleCornerButtons(float scale)
    {
        cornerButtons.KillTweens();
        // Buttons shrunk to nothing must not take input either.
        cornerButtons.Interactable = scale > 0;
        cornerButtons.ScaleTo(scale, ANIM_SPEED);
    }

    private static Tween Slide(Node bar, float y)
    {
        // Ends any slide still running, so that two do not pull the bar in opposite directions.
        bar.KillTweens();
        return bar.MoveYTo(y, ANIM_SPEED).Eased(Ease.OutCubic);
    }
}
