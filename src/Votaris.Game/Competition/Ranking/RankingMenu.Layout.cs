/*
 * Builds the ranking screen: two buttons that choose the board, the panel of entries, and a footer
 * that leads to the leaderboard of wins. The headings and the text for an empty board go to the
 * base constructor. The fields set here are used again by Choose, which dims the button of the
 * board not shown, and by OnFocus.
 */
namespace Votaris.Game.Competition;

public sealed partial class RankingMenu
{
    private readonly ThemedButton onlineButton;
    private readonly ThemedButton singlePlayerButton;
    private readonly Row footerPanel;

    public RankingMenu()
        : base(Heading(), "Nobody has earned ranking points here yet.")
    {
        // Property initializers have already run, so the online holder exists here. It only serves
        // until onMenuOpen replaces it.
        Shown = OnlineLeaderboardData;
        onlineButton = new SecondaryButton("Online", OnlineButtonClicked) { Icon = "globe" };
        singlePlayerButton = new SecondaryButton("Single player", SinglePlayerButtonClicked) { Icon = "bot" };
        footerPanel = new Row
        {
            Spacing = Theme.Gap,
            Children = [new Spacer(), new QuietButton("Wins", ButtonLeaderboardClicked) { Icon = "trophy" }],
        };
        Children =
        [
            new MenuFrame("Ranking", selectBackMenu)
            {
                Subtitle = "Ranked games win points, and lost ones cost some",
                Body =
                [
                    new Column
                    {
                        Spacing = Theme.Gap,
                        Children =
                        [
                            new Row { Spacing = Theme.Gap, Children = [onlineButton, singlePlayerButton] },
                            leaderboardPanel,
                            footerPanel,
                        ],
                    },
                ],
            },
        ];
        firstSelectable = onlineButton;
    }

    protected override IEnumerable<Node> AppearingWithBoard => [onlineButton, singlePlayerButton, footerPanel];

    /// <summary>
    /// Static because it is evaluated as an argument of the base constructor, before the instance
    /// can be used. The empty Node fills the second column, which has no caption.
    /// </summary>
    private static Row Heading() => new()
    {
        Padding = Insets.Symmetric(14),
        Spacing = Theme.Gap,
        Children = RankedLeaderboardEntry.Columns(
            new CaptionText("Player"), new Node(), new CaptionText("Rank"), new CaptionText("Points")),
    };
}
