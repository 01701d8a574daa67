/*
 * Builds the header's whole tree once, in the constructor: corner buttons at the left, the title
 * or the clock in the middle, a picked group's strip above them, and the actions at the right.
 * Afterwards the class only switches these nodes on and off, changes their texts and slides them.
 * The bar and the strip both start at Away, so nothing is seen until SlideIn or
 * sigSelectedListener moves them to 0.
 */
namespace Votaris.Game.Match;

public sealed partial class UIHeaderBar
{
    private const float ActionWidth = 180;
    /// <summary>
    /// Width kept free for one action button and its gaps. The title's area leaves it on both
    /// sides, which keeps the title centred although the buttons stand only at the right.
    /// </summary>
    private const float ActionRoom = ActionWidth + 3 * Theme.GapLarge;
    private const float SideMargin = 16;

    /// <summary>How far up a bar goes to be out of sight, shadow and all.</summary>
    private const float Away = MatchLayout.HeaderHeight + 2 * Theme.GapLarge;

    private readonly IconButton menuButton;
    private readonly IconButton optionsButton;
    private readonly Node cornerButtons;
    private readonly PrimaryButton endTurnButton;
    private readonly SecondaryButton skipButton;
    /// <summary>
    /// setTitleProps shows this hint only when a controller is in use and End Turn or Skip is
    /// offered.
    /// </summary>
    private readonly Node actionHint = new UIControllerInfo(ControllerButton.Y);
    private readonly Node spectateMode = new Chip("Spectating", Theme.Gold, "eye") { Active = false };

    private readonly Label titleText = new TitleText { FontSize = 36, Uppercase = false, Align = TextAlign.Center };
    private readonly Label descText = new SmallText { Wrap = false, Align = TextAlign.Center };
    private readonly Label timerTurnLabel = new TitleText { FontSize = 34 };
    private readonly Label timedTurnStatus = new SmallText { Wrap = false, Align = TextAlign.Center };
    /// <summary>
    /// SlideIn activates one of the two timers by the length of the turn, or neither in an untimed
    /// round.
    /// </summary>
    private readonly UITimer fourDigitTimer = new();
    private readonly UITimer sixDigitTimer = new(withHours: true);
    private readonly SigTitleBar sigTitleBar = new();

    private readonly Node noTimerRoot;
    private readonly Node timerRoot;
    private readonly Node ribbonBarRect;
    private readonly Node sigBarRect;

    public UIHeaderBar()
    {
        SortOrder = MatchLayout.Order.Header;
        menuButton = new IconButton("log-out", onExitClick);
        optionsButton = new IconButton("settings", onOptionsClick) { Silent = true, Shortcut = ControllerButton.Menu };
        // The button passes no argument, so a press here always ends the turn with forfeited
        // false.
        endTurnButton = new PrimaryButton("End Turn", () => onEndTurnClick())
        {
            Width = ActionWidth,
            Shortcut = ControllerButton.Y,

            // Chosen by the last seat at a shared screen, it must not take a quick second press meant for the hand-over.
            KeyRestSeconds = Theme.DeliberateKeyRest,
        };
        // Shares its shortcut and width with End Turn. That works because no set of TitleBarProps
        // defined here shows both; a new one that did would put two actions on the same key.
        skipButton = new SecondaryButton("Skip", onSkipTurnClick)
        {
            Icon = "fast-forward",
            Width = ActionWidth,
            Shortcut = ControllerButton.Y,
        };
        cornerButtons = new Row
        {
            Anchor = Anchor.Left,
            Fit = Axes.Both,
            Spacing = Theme.Gap,
            Children = [menuButton, optionsButton],
        };

        noTimerRoot = new Column { Fit = Axes.Y, Children = [titleText, descText] };
        var clock = new Row
        {
            Fit = Axes.Both,
            Spacing = Theme.Gap,
            Children = [timerTurnLabel, new Icon("timer", 24) { Color = Theme.Muted }, fourDigitTimer, sixDigitTimer],
        };
        // Inactive until SlideIn, which shows either this clock or noTimerRoot according to
        // whether the round is timed.
        timerRoot = new Column { Fit = Axes.Y, Active = false, Children = [clock, timedTurnStatus] };
        ribbonBarRect = new Node { Margin = Insets.Symmetric(ActionRoom), Children = [noTimerRoot, timerRoot] };

        // The strip of a picked group reaches over the corner buttons, which have shrunk away by then.
        sigBarRect = new Node
        {
            Margin = new Insets(Right: ActionRoom),
            Position = new(0, Away),
            Visible = false,
            Children = [sigTitleBar],
        };

        var actions = new Row
        {
            Anchor = Anchor.Right,
            Fit = Axes.Both,
            Spacing = Theme.GapSmall,
            Children = [spectateMode, actionHint, endTurnButton, skipButton],
        };
        titleBarRect = Add(new Box
        {
            Color = Theme.Panel,
            Shadow = Theme.Shadow,
            Anchor = Anchor.Top,
            Height = MatchLayout.HeaderHeight,
            Padding = Insets.Symmetric(SideMargin),
            Position = new(0, Away),
            Children = [cornerButtons, ribbonBarRect, sigBarRect, actions],
        });
    }

    /// <summary>The bar itself. The replay's drawer shortens it.</summary>
    public Node titleBarRect { get; }
}
