/*
 * Draws one rank of the ladder in RankingProgressOverlay. The constructor lays out the frame, icon
 * and labels once, and Init then sets all that differs between ranks, so a cell can be filled
 * again with other data.
 */
using System.Globalization;
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>One rank of the ladder: its icon, its name and its points. The player's own rank is framed in gold.</summary>
public sealed class UIRankCell : ListCell<UIRankCell.RankCellData>
{
    private readonly Picture Icon = new() { Size = new Vector2(64) };
    private readonly Label RankName = new NameText { Uppercase = true, Align = TextAlign.Center, FontSize = 18 };
    private readonly Label RankingPointsLabel = new NumberText { Align = TextAlign.Center, FontSize = 22, Color = Theme.Muted };

    public UIRankCell()
    {
        (Width, Height) = (128, 150);
        CurrentRankFrame = Add(new Card { Padding = 0, Surface = Surface.Chosen, Active = false });
        Add(new Column
        {
            Padding = Insets.Symmetric(Theme.GapSmall, Theme.Gap),
            Spacing = Theme.GapSmall,
            Justify = Justify.Center,
            Children = [new Node { Fit = Axes.Y, Children = [Icon] }, RankName, RankingPointsLabel],
        });
    }

    /// <param name="playerRankingPoints">Shown on the player's own rank; the others show their thresholds.</param>
    public sealed record RankCellData(Rank rank, bool isCurrent, int playerRankingPoints);

    public Node CurrentRankFrame { get; }

    public override void Init(RankCellData data)
    {
        RankName.Text = data.rank.Name.ToUpperInvariant();
        // With 130 points on a rank that starts at 100, the player's cell reads "130 RP", while
        // the next rank's cell reads its own threshold, such as "200 RP".
        int points = data.isCurrent ? data.playerRankingPoints : data.rank.RankingPoints;
        RankingPointsLabel.Text = points.ToString(CultureInfo.InvariantCulture) + " RP";
        RankingPointsLabel.Color = data.isCurrent ? Theme.Gold : Theme.Muted;
        CurrentRankFrame.Active = data.isCurrent;
        // Cleared first because GetMediumAsset does not call back when the picture is missing and
        // no error action is given. A refilled cell would then keep the former rank's icon.
        Icon.Sprite = null;
        data.rank.Assets.GetMediumAsset(picture => Icon.Sprite = picture);
    }
}
