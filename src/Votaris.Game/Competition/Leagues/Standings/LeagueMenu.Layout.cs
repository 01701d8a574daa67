/*
 * Builds the screen of one league: a profile card on the left, and the leaderboard with its row of
 * buttons on the right. The controls that change later are kept in fields, and Profile and
 * Leaderboard arrange them into cards. LeagueContent and the status placeholder share the frame's
 * body. Opening the menu hides the content behind a loading message, and ShowContent swaps them
 * back once a league is there.
 */
namespace Votaris.Game.Competition;

public sealed partial class LeagueMenu
{
    private readonly UILeagueBadge Badge = new();
    private readonly Label LeageNameLabel = new NameText { FontSize = 38, Wrap = true, Height = 56, Align = TextAlign.Center };
    private readonly Label MembersCountLabel = new NumberText { FontSize = 28, Height = 40 };
    private readonly Label LeagueMasterLabel = new NameText { FontSize = 28, Wrap = true, Height = 40 };
    private readonly Label CodeLabel = new NameText { FontSize = 26, Wrap = true };
    private readonly UILeagueLeaderboardMemberMenu MemberMenu = new();
    private readonly Placeholder status = new();
    /// <summary>
    /// The top margin of 60 is a little more than the 56 of a member row, which keeps the message
    /// below the only row.
    /// </summary>
    private readonly Placeholder encouragement = new() { Margin = new Insets(Top: 60) };
    private readonly UIList<LeagueLeaderboardEntry, UILeagueMemberCell> LeaderboardList;
    private readonly ScrollList scroller;
    private readonly Node LeagueContent;
    private readonly Node CodeSection;
    private readonly Selectable InviteSection;
    private readonly Node ButtonResetLeaderboard;
    private readonly ThemedButton LeaveLeagueSection;
    private readonly ThemedButton CreateGameButton;

    public LeagueMenu()
    {
        // All rows share the one MemberMenu, which opens beside whichever row asked for it.
        LeaderboardList = new(() => new UILeagueMemberCell(this, MemberMenu));
        scroller = new ScrollList(LeaderboardList);
        // PopulateLeague shows this section, the invite button and the reset button to the
        // league's master only.
        CodeSection = new Well { Fit = Axes.Y, Children = [new Stat("Join code", CodeLabel)] };
        InviteSection = new SecondaryButton("Invite players", ButtonInviteTapped) { Icon = "share-2" };
        ButtonResetLeaderboard = new QuietButton("Reset leaderboard", ButtonResetLeaderboardTapped) { Icon = "rotate-ccw" };
        // Has no text yet, because PopulateLeague names it "Close league" for the master and
        // "Leave league" for others.
        LeaveLeagueSection = new QuietButton("", ButtonLeaveLeagueTapped) { Icon = "log-out" };
        CreateGameButton = new PrimaryButton("Create game", ButtonCreateGameTapped)
        {
            Icon = "swords",
            Width = 240,
            Shortcut = ControllerButton.Y,
        };
        var buttons = new Row
        {
            Spacing = Theme.Gap,
            Children = [LeaveLeagueSection, ButtonResetLeaderboard, new Spacer(), CreateGameButton],
        };
        // Comes after the controls above, since Profile and Leaderboard put the fields' present
        // values into the tree, and a field still unset would go in as null.
        LeagueContent = new Row
        {
            Spacing = Theme.GapLarge,
            Children = [Profile(), new Column { Flex = 1, Spacing = Theme.GapLarge, Children = [Leaderboard(), buttons] }],
        };
        Children =
        [
            new MenuFrame("League", selectBackMenu)
            {
                Subtitle = "Members are ranked by the share of league games that they win",
                Actions = [new UIControllerInfo(ControllerButton.Y, "Create game")],
                Body = [LeagueContent, status],
            },
            MemberMenu,
        ];
    }

    private Label LeaveLeagueButtonLabel => LeaveLeagueSection.Label;

    private Card Profile() => new()
    {
        Width = 400,
        Padding = Theme.GapLarge,
        Children =
        [
            new BadgeStand(Badge) { Flex = 1 },
            LeageNameLabel,
            new Divider(),
            new Row
            {
                Spacing = Theme.Gap,
                Children =
                [
                    new Stat("League master", LeagueMasterLabel) { Flex = 1 },
                    new Stat("Members", MembersCountLabel) { Align = TextAlign.Right },
                ],
            },
            CodeSection,
            InviteSection,
        ],
    };

    /// <summary>
    /// The encouragement and the scrolling rows lie in the same node, under headings that use the
    /// same columns as the rows.
    /// </summary>
    private Card Leaderboard() => new()
    {
        Flex = 1,
        Padding = Theme.GapLarge,
        Children = [UILeagueMemberCell.Headings(), new Node { Flex = 1, Children = [encouragement, scroller] }],
    };

    /// <summary>
    /// Reads the League property, so PopulateLeague must have stored the new league before calling
    /// this.
    /// </summary>
    private void ShowContent()
    {
        status.Hide();
        LeagueContent.Active = true;
        LeagueContent.FadeTo(1, Theme.Quick).From(0);
        // A reload after a removal or a reset starts again at the top of the ranking.
        scroller.ScrollTo(0);
        // A count of 1 means that the player is alone in the league. From 2 on there is a rival,
        // and the message goes.
        if (League.Members.Count == 1)
            encouragement.ShowEmpty("users", "No rivals yet", "Invite players with the league's name and its join code.");
        else
            encouragement.Hide();
    }
}
