namespace Votaris.Game.Results;

public sealed partial class BallotView
{
    /// <summary>The bars are measured for a track of this width, which is then shrunk to clear the window's edges.</summary>
    internal const float TrackWidth = 1334;

    private const int MostPlayers = 5;
    private const float TrackScale = 0.94f;
    private const float CrowdedScale = 0.8f;
    private const float GoalWidth = 170;
    private const float GoalGap = 18;

    private readonly RibbonHeader header = new(wordsWidth: 380);
    private readonly Node[] lanes;
    private readonly ViewAnimationController animController;
    private readonly Box finishLine = new() { Width = 3, Color = Theme.Text.WithOpacity(0.55f), Anchor = Anchor.Left };
    private readonly Label evText = new HeadingText { FontSize = 22, Wrap = true, Align = TextAlign.Center };
    private readonly Label verdict = new HeadingText { FontSize = 34, Flex = 1 };
    private readonly Node goal;
    private readonly ThemedButton buttonContinue, buttonSpectate;
    private readonly UITieOverlay tieOverlay = new();

    private readonly Node ballotPopUp;
    private readonly Label popUpText = new BodyText();
    private readonly ThemedButton popUpButton;
    private readonly MenuAnimationController popUpAnimController;

    public BallotView() : base(MatchLayout.Order.Ballot)
    {
        playerBallot = [.. Enumerable.Range(0, MostPlayers).Select(_ => new PlayerBallot())];
        lanes = [.. playerBallot.Select(row => new Node { Flex = 1, Children = [row] })];
        buttonContinue = new PrimaryButton("Continue", ContinueButtonTapped)
        {
            Width = 260,
            Shortcut = ControllerButton.B,
            IsDefault = true,
        };
        buttonSpectate = new SecondaryButton("Spectate", SpectateButtonTapped) { Width = 220, Icon = "eye" };
        goal = new Plate { Width = GoalWidth, Fit = Axes.Y, Padding = Theme.GapSmall, Anchor = Anchor.TopLeft };
        goal.Add(evText);

        var track = new Panel
        {
            Width = TrackWidth,
            Scale = new(TrackScale),
            Padding = 0,
            Children =
            [
                finishLine,
                new Column { Clip = true, Padding = Insets.Symmetric(0, Theme.GapSmall), Children = lanes },
                goal,
            ],
        };
        var footer = new Row
        {
            Width = TrackWidth * TrackScale,
            Height = Theme.ControlHeight,
            Spacing = Theme.Gap,
            Children = [verdict, buttonSpectate, buttonContinue],
        };

        popUpButton = new PrimaryButton("Continue", OnPopupContinueTapped) { Shortcut = ControllerButton.B };
        var popUp = new DialogFrame("The polls have closed") { Icon = "vote", Body = [popUpText], Buttons = [popUpButton] };
        ballotPopUp = popUp;
        popUpAnimController = popUp.Attach(new MenuAnimationController
        {
            earlyFadeObjects = [popUp.Scrim],
            bounceObjects = [popUp.Card],
            bounceGroupSFX = SoundType.Modal_Popup,
        });

        var page = new Column { Children = [header, new Node { Flex = 1, Children = [track] }, footer] };
        Children =
        [
            new Backdrop(),
            new ContentArea { Padding = new(0, 16, 0, 24), MaxSize = new(1480, 920), Children = [page] },
            ballotPopUp,
            tieOverlay,
        ];
        animController = Attach(new ViewAnimationController
        {
            earlyFadeObjects = [track, footer],
            bounceSpacingDelay = 0.1f,
            bounceItemSFX = SoundType.BubblePop,
        });
    }

    public PlayerBallot[] playerBallot { get; }

    private Label titleText => header.Title;

    private Label turnText => header.Subtitle;

    /// <summary>
    /// Sizes the lanes for the players shown, and draws a vote as wide as lets every bar, with its badge, fit in its lane.
    /// The first lane leaves room for the goal above it, and on the classic map the line stands where 270 votes reach.
    /// </summary>
    private void LayOutRows(bool isPrimary)
    {
        int count = players.Count;
        float scale = count == MostPlayers ? CrowdedScale : 1;
        foreach (var (index, row) in playerBallot.Index())
        {
            (lanes[index].Active, row.Scale, row.Width) = (index < count, new(scale), TrackWidth / scale);
            row.Height = count switch { <= 2 => 196, 3 => 156, _ => 126 };
        }

        // In the lane's own units, which the crowded screen shrinks.
        float goalLeft = TrackWidth - GoalWidth - Theme.Gap;
        float Room(float right) => right / scale - PlayerBallot.BadgeRoom;
        var votes = players.Select(player => PlayerBallot.LedStates(player, this.Board).Sum(track => track.VoteValue)).ToList();
        var limits = votes
            .Select((held, index) => Room(index == 0 ? goalLeft - Theme.Gap : TrackWidth - Theme.GapSmall) / held)
            .Prepend(BallotState.WidestVote(isPrimary));
        if (!isPrimary)
            limits = limits.Append(Room(goalLeft - GoalGap) / PlayerBallot.Majority);
        float voteWidth = limits.Min();
        foreach (var row in playerBallot)
            row.VoteWidth = voteWidth;
        float End(int held) => scale * (held * voteWidth + PlayerBallot.BadgeRoom);

        // Only a bar of 270 gets its badge past the line. A nomination has no such number.
        float line = End(PlayerBallot.Majority);
        (finishLine.Active, finishLine.Position) = (!isPrimary, new(line, 0));

        // The goal stands beside the line, over the first lane. A seat that forfeits is listed first whatever its votes, and
        // when its bar runs on past the line the goal moves out of its way, to the end of the track.
        bool besideLine = !isPrimary && End(votes.FirstOrDefault()) + Theme.Gap <= line + GoalGap;
        goal.Position = new(besideLine ? line + GoalGap : goalLeft, -Theme.Gap);
    }
}
