namespace Votaris.Game.Competition;

public sealed partial class LeaderboardMenu
{
    private readonly BoardPanel<LeaderboardEntry> leaderboardPanel;
    private readonly ThemedButton topGlobalButton;
    private readonly ThemedButton topLocalButton;
    private readonly ThemedButton tournamentButton;
    private readonly Row footerPanel;

    public LeaderboardMenu()
    {
        var heading = new Row
        {
            Padding = Insets.Symmetric(14),
            Spacing = Theme.Gap,
            Children = LeaderboardEntry.Columns(
                new CaptionText("#"), new CaptionText("Player"), new CaptionText("Wins"), new CaptionText("Played"),
                new CaptionText("Spent")),
        };
        leaderboardPanel = new BoardPanel<LeaderboardEntry>(heading, "Nobody has a result on this board yet.");
        leaderboardPanel.playerEntry.MarkAsOwnRow();
        topGlobalButton = new SecondaryButton("Top players", TopPlayersButtonClicked) { Icon = "trophy" };
        topLocalButton = new SecondaryButton("Around you", LocalPlayersButtonClicked) { Icon = "users" };
        tournamentButton = new SecondaryButton("Tournament", TournamentButtonClicked) { Icon = "medal" };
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

    private LeaderboardEntry playerEntry => leaderboardPanel.playerEntry;

    /// <summary>The board and the buttons around it come in the first time a board is shown in an opening.</summary>
    private void PresentBoard()
    {
        leaderboardPanel.Scale = new Vector2(1, 0);
        leaderboardPanel.ScaleTo(Vector2.One, Theme.Smooth);
        foreach (var node in new Node[] { topGlobalButton, topLocalButton, tournamentButton, footerPanel })
            node.FadeTo(node.Alpha, Theme.Smooth).From(0);
    }
}
