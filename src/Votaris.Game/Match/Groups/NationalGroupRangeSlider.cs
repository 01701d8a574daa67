/*
 * Draws a player's position as a solid part followed by a paler part for planned steps, both
 * measured in StepWidth, which the row's step lines also use.
 */
namespace Votaris.Game.Match;

/// <summary>One player's bar in a national group's row: the position reached, then the steps planned this turn.</summary>
public sealed class NationalGroupRangeSlider : Row
{
    public const float StepWidth = 24;
    public const float TrackWidth = StepWidth * DistrictPositionModel.WinningPosition;

    public NationalGroupRangeSlider() => (Flex, Children) = (1, [FillLayout, TransparentLayout]);

    public Box FillLayout { get; } = new() { Width = 0, Radius = 3, HitTarget = false };

    public Box TransparentLayout { get; } = new() { Width = 0, Radius = 3, HitTarget = false };

    public void Show(SKColor color, int position, int pending, bool animate)
    {
        (Visible, FillLayout.Color, TransparentLayout.Color) = (true, color, color.WithOpacity(0.5f));
        TransparentLayout.Border = pending > 0 ? new Border(Theme.Gold, 1.5f) : null;
        UpdateSpendBar(FillLayout, position, animate);
        UpdateSpendBar(TransparentLayout, pending, animate);
    }

    private static void UpdateSpendBar(Box part, int steps, bool animated)
    {
        // Four steps make 96. Steps beyond WinningPosition add no width, as the part is capped at
        // the whole track.
        float width = Math.Min(TrackWidth, steps * StepWidth);
        // A resize still running from an earlier Show would otherwise keep overwriting the width
        // set here.
        part.KillTweens();
        part.Width = animated ? 0 : width;
        if (animated)
            part.ResizeWidthTo(width, 0.7f);
    }
}
