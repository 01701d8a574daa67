using System.Globalization;

namespace Votaris.Game.Competition;

/// <summary>A row of the ranking boards: the player, the rank reached and the ranking points.</summary>
public sealed class RankedLeaderboardEntry : BoardRow
{
    private readonly Label playerName = new NameText();
    private readonly Picture rankIcon = new() { Size = new Vector2(30) };
    private readonly Label rankName = new NameText();
    private readonly Label points = new NumberText { FontSize = 26, Color = Theme.Gold };

    public RankedLeaderboardEntry() => AddRange(Columns(playerName, rankIcon, rankName, points));

    /// <summary>The shape that the heading above the rows shares.</summary>
    public static Node[] Columns(Node player, Node icon, Node rank, Node points)
    {
        (player.Flex, icon.Width, rank.Width, points.Width) = (1, 30, 220, 140);
        foreach (var label in points.FindAll<Label>())
            label.Align = TextAlign.Right;
        return [player, icon, rank, points];
    }

    public void CreateEntry(int rankingPoints, string displayName, bool isLocalPlayer)
    {
        CreateEntry(rankingPoints, displayName);
        IsOwn = isLocalPlayer;
        var color = isLocalPlayer ? SKColors.White : Theme.Text;
        (points.Color, playerName.Color, rankName.Color) = (isLocalPlayer ? SKColors.White : Theme.Gold, color, color);
    }

    /// <summary>Fills the texts and leaves the highlight and colours as they are: for the player's own row.</summary>
    public void CreateEntry(int rankingPoints, string displayName)
    {
        SetVisibility(rankingPoints != 0);
        points.Text = rankingPoints.ToString(CultureInfo.InvariantCulture);
        playerName.Text = displayName;
        var rank = Get<RanksModel>().GetRank(rankingPoints);
        rankName.Text = rank?.Name ?? "";
        rankIcon.Color = SKColors.Empty;
        rank?.Assets.GetSmallAsset(picture => (rankIcon.Sprite, rankIcon.Color) = (picture, SKColors.White));
    }
}
