/*
 * Shows one member's rank, name, games played and share of wins. Columns lays out both the rows
 * and the headings, which keeps them aligned. For the league's master, a press on the row or its
 * button opens the shared member menu, whose action leads to LeagueMenu.RemovePlayer. Init reads
 * the master's rights from LeagueMenu, so the league must be stored there before the list is
 * populated.
 */
using System.Globalization;

namespace Votaris.Game.Competition;

/// <summary>A member's row on a league's leaderboard. For the master it opens the member menu.</summary>
public sealed class UILeagueMemberCell : ListCell<LeagueLeaderboardEntry>
{
    private const float SidePadding = 12;
    /// <summary>
    /// Sets both the button's size and the width of its column.
    /// </summary>
    private const float MenuSize = 40;

    private readonly Label Rank = new NumberText { FontSize = 28 };
    private readonly Label DisplayName = new NameText();
    private readonly Label TotalPlayedCount = new NumberText { FontSize = 26, Color = Theme.Muted };
    private readonly Label WinPercentage = new NumberText { FontSize = 26 };
    private readonly ProgressBar share = new() { Height = 8, Color = Theme.Teal };
    private readonly LeagueMenu LeagueMenu;
    private readonly UILeagueLeaderboardMemberMenu Menu;
    private readonly Pressable row;

    public UILeagueMemberCell(LeagueMenu leagueMenu, UILeagueLeaderboardMemberMenu menu)
    {
        (LeagueMenu, Menu, Height) = (leagueMenu, menu, 56);

        // Keys and controllers move from row to row, and press the row itself.
        MenuButton = new IconButton("ellipsis", OnMenuTapped, MenuSize) { Kind = ButtonKind.Bare, Navigable = false };
        row = Add(new Pressable
        {
            Feedback = { scaleOffset = 0.01f },
            Children = [Columns(Rank, DisplayName, TotalPlayedCount, WinPercentage, share, MenuButton)],
        });
    }

    public IconButton MenuButton { get; }

    public LeagueLeaderboardEntry? entry { get; private set; }

    /// <summary>
    /// The last two nodes are blank and stand over the bar and the menu button, which have no
    /// heading.
    /// </summary>
    public static Node Headings() => Columns(
        new CaptionText("#"), new CaptionText("Player"), new CaptionText("Played"), new CaptionText("Win %"), new(), new());

    public override void Init(LeagueLeaderboardEntry data)
    {
        entry = data;
        (Rank.Text, DisplayName.Text, TotalPlayedCount.Text) = ($"{data.Rank}", data.Name, $"{data.TotalPlays}");
        // Two decimals with a point whatever the player's language: 66.666 shows as 66.67.
        WinPercentage.Text = data.WinPercentage.ToString("F2", CultureInfo.InvariantCulture);
        // The first place is gold only after a win, so on a fresh leaderboard nobody stands out.
        Rank.Color = data is { Rank: 1, TotalWins: > 0 } ? Theme.Gold : Theme.Text;
        // The percentage becomes a fraction for the bar: 75 gives 0.75.
        share.AnimateTo(data.WinPercentage / 100);
        row.Surface = data.Member.PlayerId == this.Profile.playerId ? Surface.Chosen : Surface.Plate;
        MenuButton.Active = row.Feedback.Enabled = LeagueMenu.IsMaster;
        // With no action for other members, a press on the row leads nowhere.
        row.Clicked = LeagueMenu.IsMaster ? OnMenuTapped : null;
    }

    public void OnMenuTapped()
    {
        if (entry is null)
            return;

        // Comes before Menu.Show, which remembers the selected control as its opener. A click on
        // the menu button would otherwise not return the selection to this row.
        row.Select();
        Menu.Show(MenuButton.ScreenPosition.X, MenuButton.ScreenPosition.Y, () =>
        {
            // Closed first, so that the alert hands the selection back to this row.
            Menu.Hide();
            LeagueMenu.RemovePlayer(entry.Member.PlayerId);
        });
    }

    /// <summary>The one set of columns that the headings and the rows share.</summary>
    private static Row Columns(Label rank, Label name, Label played, Label percentage, Node bar, Node menu)
    {
        (rank.Width, name.Flex, played.Width, percentage.Width, bar.Width) = (44, 1, 70, 84, 90);
        (rank.Align, played.Align, percentage.Align) = (TextAlign.Center, TextAlign.Right, TextAlign.Right);
        // The fixed widths come to 44 + 70 + 84 + 90 + 40 = 328, and the name takes what remains
        // after padding and gaps.
        return new Row
        {
            Padding = Insets.Symmetric(SidePadding),
            Spacing = Theme.Gap,
            Children = [rank, name, played, percentage, bar, new Node { Width = MenuSize, Children = [menu] }],
        };
    }
}
