/*
 * Lays out the wins menu: three board buttons on top, the rows in the middle, and the period
 * buttons with the way to the ranking below. The constructor only builds and wires the nodes;
 * nothing is requested until the menu opens. Taps lead to the handlers in the other half of the
 * class, which read the buttons back to show what is chosen.
 */
namespace Votaris.Game.Competition;

public sealed partial class LeaderboardMenu
{
    private readonly ThemedButton topGlobalButton;
    private readonly ThemedButton topLocalButton;
    private readonly ThemedButton tournamentButton;
    private readonly Row footerPanel;

    public LeaderboardMenu()
        : base(Heading(), "Nobody has a result on this board yet.")
    {
        topGlobalButton = new SecondaryButton("Top players", TopPlayersButtonClicked) { Icon = "trophy" };
        topLocalButton = new SecondaryButton("Around you", LocalPlayersButtonClicked) { Icon = "users" };
        tournamentButton = new SecondaryButton("Tournament", TournamentButtonClicked) { Icon = "medal" };
        // The first button is the one that opening the menu taps, so the order here also decides
        // the starting period.
        PeriodButtons =
        [
            new("All time", TimePeriod.AllTime) { OnButtonTapped = OnPeriodButtonTapped },
            new("This month", TimePeriod.Monthly) { OnButtonTapped = OnPeriodButtonTapped },
            new("This week", TimePeriod.Weekly) { OnButtonTapped = OnPeriodButtonTapped },
        ];
        footerPanel = new Row
        {
            Spacing = Theme.Gap,
            Children =
            [
                new Row { Spacing = Theme.GapSmall, Children = PeriodButtons },
                new Spacer(),
                new QuietButton("Ranking points", ButtonRankingClicked) { Icon = "trending-up" },
            ],
        };
        // The tree takes up the buttons and the footer by reference, so they must have been
        // created above.
        Children =
        [
            new MenuFrame("Leaderboards", selectBackMenu)
            {
                Subtitle = "Players are ranked by the elections they have won",
                Body =
                [
                    new Column
                    {
                        Spacing = Theme.Gap,
                        Children =
                        [
                            new Row { Spacing = Theme.Gap, Children = [topGlobalButton, topLocalButton, tournamentButton] },
                            leaderboardPanel,
                            footerPanel,
                        ],
                    },
                ],
            },
        ];
        firstSelectable = topGlobalButton;
    }

    public IReadOnlyList<UILeaderboardPeriodButton> PeriodButtons { get; }

    protected override IEnumerable<Node> AppearingWithBoard => [topGlobalButton, topLocalButton, tournamentButton, footerPanel];

    /// <summary>
    /// Static because it is evaluated as an argument to the base constructor, before this instance
    /// can be used. It takes its widths from the same method as the rows, so a changed column moves
    /// in both.
    /// </summary>
    private static Row Heading() => new()
    {
        Padding = Insets.Symmetric(14),
        Spacing = Theme.Gap,
        Children = LeaderboardEntry.Columns(
            new CaptionText("#"), new CaptionText("Player"), new CaptionText("Wins"), new CaptionText("Played"),
            new CaptionText("Spent")),
    };
}
