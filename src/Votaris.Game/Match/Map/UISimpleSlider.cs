/*
 * Draws a row of pips, coloured from the left up to the position, which SetPosition sets together
 * with the colour.
 */
namespace Votaris.Game.Match;

/// <summary>A player's position in a state, as ten tiny pips on the map.</summary>
public sealed class UISimpleSlider : Graphic
{
    public const int min = 0;
    public const int max = DistrictPositionModel.WinningPosition;

    private const float PipShare = 0.8f;

    public Node sliderRoot => this;

    public int position { get; private set => Repaint(ref field, value); }

    public void EnableSlider() => Active = true;

    public void DisableSlider() => Active = false;

    public void SetPosition(int position, SKColor color)
    {
        if (position is < min or > max)
            Log.Error($"Slider position must be within range 0-10 --pos: {position}");
        (this.position, Color) = (position, color);
    }

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        // No gap follows the last pip, so the row ends at the right edge: at ten pips and a width
        // of 98, the pitch is 10.
        float pitch = bounds.Width / (max - 1 + PipShare);
        var paint = context.Fill(Color);
        for (int pip = 0; pip < max; pip++)
        {
            // From here on the pips are empty: at 0 that is the whole row, at max none of it.
            if (pip == position)
                paint = context.Fill(Theme.Line);
            context.Canvas.DrawRect(bounds.Left + pip * pitch, bounds.Top, pitch * PipShare, bounds.Height, paint);
        }
    }
}
