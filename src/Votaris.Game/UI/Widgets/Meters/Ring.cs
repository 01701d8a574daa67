namespace Votaris.Game.UI;

/// <summary>A part of a ring or a pie: its share of the whole circle, from 0 to 1.</summary>
public readonly record struct Slice(float Share, SKColor Color);

/// <summary>Shares of a circle, clockwise from the top. Its own colour shows where the slices leave room.</summary>
public sealed class Ring : Graphic
{
    private const float GapDegrees = 3;

    private readonly float thickness;

    /// <summary>A thickness of half the size makes a pie.</summary>
    public Ring(float size = 68, float thickness = 6) =>
        (Size, Color, this.thickness) = (new Vector2(size), Theme.Line, Math.Min(thickness, size / 2));

    public IReadOnlyList<Slice> Slices { get; set => Repaint(ref field, value); } = [];

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        bool isPie = 2 * thickness >= bounds.Width;
        var circle = isPie ? bounds : SKRect.Inflate(bounds, -thickness / 2, -thickness / 2);
        float gap = isPie || Slices.Count(slice => slice.Share > 0) < 2 ? 0 : GapDegrees;
        float start = -90;
        context.Canvas.DrawOval(circle, PaintOf(Color));
        foreach (var (share, color) in Slices.Where(slice => slice.Share > 0))
        {
            context.Canvas.DrawArc(circle, start + gap / 2, Math.Max(1, 360 * share - gap), isPie, PaintOf(color));
            start += 360 * share;
        }

        SKPaint PaintOf(SKColor color) => isPie ? context.Fill(color) : context.Stroke(color, thickness);
    }
}
