/*
 * Builds a five-pointed star as one polygon around the canvas origin, its ten corners alternating
 * between the full reach and 0.4 of it, and fills it in a single call.
 */
namespace Votaris.Game.UI;

/// <summary>A large faint star, for behind a portrait or a trophy.</summary>
public sealed class Watermark : Graphic
{
    private const int Corners = 10;

    public Watermark() => (Color, Floating) = (SKColors.White.WithOpacity(0.09f), true);

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        float reach = Math.Min(bounds.Width * 0.62f, bounds.Height * 0.58f);
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. Enumerable.Range(0, Corners).Select(corner =>
        {
            // Corner 0 gives (0, -reach), straight up because y grows downwards; each next corner
            // turns 36 degrees clockwise.
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / Corners);
            float distance = corner % 2 == 0 ? reach : reach * 0.4f;
            return new SKPoint(sin * distance, -cos * distance);
        })]);
        using var star = outline.Detach();
        context.Canvas.DrawPath(star, context.Fill(Color));
    }
}
