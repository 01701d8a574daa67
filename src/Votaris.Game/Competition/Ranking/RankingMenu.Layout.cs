namespace Votaris.Game.Competition;

public sealed partial class RankingMenu
{
    private readonly BoardPanel<RankedLeaderboardEntry> leaderboardPanel;
    private readonly ThemedButton onlineButton;
    private readonly ThemedButton singlePlayerButton;
    private readonly Row footerPanel;

    public RankingMenu()
    {
        var heading = new Row
        {
            Padding = Insets.Symmetric(14),
            Spacing = Theme.Gap,
            Children = RankedLeaderboardEntry.Columns(
                new CaptionText("Player"), new Node(), new CaptionText("Rank"), new CaptionText("Points")),
        };
        leaderboardPanel = new BoardPanel<RankedLeaderboardEntry>(heading, "Nobody has earned ranking points here yet.");
        leaderboardPanel.playerEntry.MarkAsOwnRow();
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

    private RankedLeaderboardEntry playerEntry => leaderboardPanel.playerEntry;

    private void PresentBoard()
    {
        leaderboardPanel.ScaleTo(Vector2.One, Theme.Smooth).From(new Vector2(1, 0));
        foreach (var node in new Node[] { onlineButton, singlePlayerButton, footerPanel })
            node.FadeTo(node.Alpha, Theme.Smooth).From(0);
    }
}
