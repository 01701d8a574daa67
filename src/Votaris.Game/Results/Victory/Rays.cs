/*
 * Paints a ring of wedges that start at the origin, gathered into one path and filled once. The
 * attached AniRotate turns the whole node, so Paint needs no angle of its own.
 */
namespace Votaris.Game.Results;

/// <summary>Faint searchlights that wheel about the middle of the screen.</summary>
internal sealed class Rays : Graphic
{
    private const int Beams = 14;
    private const float Reach = 1400;

    public Rays()
    {
        (Size, Color) = (new(2 * Reach), Theme.Text.WithOpacity(0.028f));
        Attach(new AniRotate(-3));
    }

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        using var outline = new SKPathBuilder();
        // Each wedge covers 0.45 of its share of the circle, about 11.6 of 25.7 degrees, and the
        // rest stays empty.
        for (int beam = 0; beam < Beams; beam++)
            outline.AddPoly([default, Rim(beam), Rim(beam + 0.45f)]);
        using var beams = outline.Detach();
        context.Canvas.DrawPath(beams, context.Fill(Color));
    }

    /// <summary>
    /// Takes a position counted in beams, fractions included: 0 gives (0, 1400), and 14 would be a
    /// full turn.
    /// </summary>
    private static SKPoint Rim(float beam)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * beam / Beams);
        return new(sin * Reach, cos * Reach);
    }
}
