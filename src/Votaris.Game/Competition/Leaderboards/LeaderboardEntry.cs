/*
 * Builds one row of a wins board and fills it again for each new entry. The column widths and
 * alignment come from one static method that headings can call too, so both line up. The
 * seven-argument fill writes the texts through the six-argument one and then sets highlight and
 * colours; the shorter fill alone leaves those as they were. Wins and the "Not qualified" text
 * share one column, and a fill activates exactly one of the two.
 */
using System.Globalization;

namespace Votaris.Game.Competition;

/// <summary>A row of the wins boards: place, player, wins or win percentage, games played and money spent.</summary>
public sealed class LeaderboardEntry : BoardRow
{
    /// <summary>
    /// A wins value with a meaning of its own: it swaps the number for the "Not qualified" text.
    /// Being non-zero, it also keeps the row visible when no games were played.
    /// </summary>
    public const int NotQualified = -1;

    private readonly Label rank = new NumberText { FontSize = 26 };
    private readonly Label player = new NameText();
    private readonly Label totalWins = new NumberText { FontSize = 26, Color = Theme.Gold };
    private readonly Label totalPlays = new NumberText { FontSize = 26 };
    private readonly Label amountSpent = new NumberText { FontSize = 26 };
    private readonly Label notQualifiedText = new SmallText("Not qualified") { Wrap = false, FontSize = 16 };
    private readonly Node winsRoot;
    private readonly Node unqualifiedRoot;

    public LeaderboardEntry()
    {
        winsRoot = new Node { Children = [totalWins] };
        unqualifiedRoot = new Node { Active = false, Children = [notQualifiedText] };
        AddRange(Columns(rank, player, new Node { Children = [winsRoot, unqualifiedRoot] }, totalPlays, amountSpent));
    }

    /// <summary>The shape that the heading above the rows shares.</summary>
    public static Node[] Columns(Node rank, Node player, Node wins, Node plays, Node spent)
    {
        (rank.Width, player.Flex, wins.Width, plays.Width, spent.Width) = (72, 1, 130, 110, 150);
        // Labels are searched for inside each node because the wins column of a row is a plain
        // node holding two alternatives, while a heading passes its labels directly.
        foreach (var label in new[] { rank, wins, plays, spent }.SelectMany(node => node.FindAll<Label>()))
            label.Align = label == rank ? TextAlign.Center : TextAlign.Right;
        return [rank, player, wins, plays, spent];
    }

    public string Place => rank.Text;

    /// <summary>A row of the list; <paramref name="isPlayer"/> marks the player's own.</summary>
    public void CreateEntry(
        int rank, string player, int totalWins, int totalPlays, long totalSpent, bool isPlayer, bool winByPercentage)
    {
        CreateEntry(rank, player, totalWins, totalPlays, totalSpent, winByPercentage);
        IsOwn = isPlayer;
        SKColor strong = isPlayer ? SKColors.White : Theme.Text, light = isPlayer ? SKColors.White : Theme.Muted;
        (this.rank.Color, this.player.Color) = (strong, strong);
        (this.totalPlays.Color, amountSpent.Color, notQualifiedText.Color) = (light, light, light);
    }

    /// <summary>The player's own row below the list. It keeps its highlight and colours.</summary>
    public void CreateEntry(int rank, string player, int totalWins, int totalPlays, long totalSpent, bool winByPercentage)
    {
        // A row with neither wins nor plays is hidden, but its texts are still written below.
        SetVisibility(totalWins != 0 || totalPlays != 0);
        UpdateRank(rank);
        this.player.Text = player;
        (winsRoot.Active, unqualifiedRoot.Active) = (totalWins != NotQualified, totalWins == NotQualified);
        this.totalWins.Text = WinString(totalWins, winByPercentage);
        this.totalPlays.Text = totalPlays.ToString("N0", CultureInfo.CurrentCulture);
        amountSpent.Text = "$" + CountryModel.FormatMoneyAmount(totalSpent);
    }

    /// <summary>
    /// Places count from zero in the data and from one on screen: 0 is shown as "1".
    /// </summary>
    public void UpdateRank(int rank) => this.rank.Text = (rank + 1).ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>A percentage is stored times 100: 1234 is 12.34%.</summary>
    public static string WinString(int totalWins, bool winByPercentage) => winByPercentage
        ? (totalWins / 100f).ToString("F", CultureInfo.CurrentCulture) + "%"
        : totalWins.ToString("N0", CultureInfo.CurrentCulture);
}
