/*
 * Paints a track, then the filled part, then an optional goal line over both. Value is kept within
 * 0 to 1, with NaN taken as 0, so Paint needs no checks of its own.
 */
namespace Votaris.Game.UI;

/// <summary>A rounded bar that fills from the left.</summary>
public sealed class ProgressBar : Graphic
{
    public ProgressBar() => (Height, Radius, Color) = (12, Theme.Round, Theme.Blue);

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => Repaint(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    /// <summary>Where a line marks the share that it takes, such as a majority.</summary>
    public float? Goal { get; set => Repaint(ref field, value); }

    public SKColor TrackColor { get; set => Repaint(ref field, value); } = Theme.Ink;

    public Tween<float> AnimateTo(float value, float duration = Theme.Smooth) =>
        this.Animate(() => Value, shown => Value = shown, value, duration);

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        context.DrawBox(bounds, Radius, TrackColor);
        if (Value > 0)
        {
            float shortest = Math.Min(2 * Radius, bounds.Height);
            // A tiny share is widened to keep its ends round: 0.01 of a bar 200 wide and 12 high
            // is drawn 12 wide, not 2, if the radius is at least 6.
            var filled = bounds with { Right = bounds.Left + Math.Max(bounds.Width * Value, shortest) };
            context.DrawBox(filled, Radius, Color, Gradient.Linear(Color.Mix(Theme.Panel, 0.3f), Color, Anchor.Left));
        }

        // Without a Goal the sum is null and no line is drawn.
        if (bounds.Left + bounds.Width * Goal is { } mark)
            context.DrawBox(SKRect.Create(mark - 1, bounds.Top - 4, 2, bounds.Height + 8), 1, Theme.Text);
    }
}
