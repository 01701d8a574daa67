using System.Globalization;

namespace Votaris.Game.Match;

/// <summary>The numbers over a track's bars. Gold marks where it counts for a group or pays, and where it is won.</summary>
public sealed class TrackScale : Row
{
    private readonly IconLabel[] steps;

    /// <param name="indent">The room that the portraits take, left of the bars.</param>
    public TrackScale(float indent)
    {
        steps = [.. Enumerable.Range(1, DistrictPositionModel.WinningPosition).Select(step =>
            new IconLabel(new NumberText(step.ToString(CultureInfo.InvariantCulture)) { FontSize = 16 }, iconSize: 14)
            {
                Flex = 1,
                Justify = Justify.Center,
                Spacing = 3,
                Color = Theme.Muted,
            })];
        (Height, Spacing, Padding, Children) = (22, Pips.Gap, new Insets(Left: indent), steps);
        (winText.Label.Text, winText.Icon, winText.Color) = ("WIN", "star", Theme.Gold);
    }

    private IconLabel winText => steps[^1];

    public void Show(DistrictPositionModel track)
    {
        var (threshold, icon) = this.Board.IsNationalGroup(track.name) ? (DistrictPositionModel.NationalWinAmount, "coins")
            : this.Match.IsPrimary ? (0, null)
            : (SpecialInterestGroupModel.WIN_AMOUNT, "users");
        foreach (var (index, step) in steps[..^1].Index())
            (step.Icon, step.Color) = index + 1 == threshold ? (icon, Theme.Gold) : (null, Theme.Muted);
    }
}
