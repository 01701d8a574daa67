namespace Votaris.Game.Match;

/// <summary>The star of a state that is won for good. Its dark edge lets it read on any player's colour.</summary>
public sealed class WonMark : Graphic
{
    private static readonly SKPath Star = SKPath.ParseSvgPathData(
        "M0-10L2.9-3.6 9.9-2.8 4.7 1.9 6.1 8.8 0 5.3-6.1 8.8-4.7 1.9-9.9-2.8-2.9-3.6Z");

    public WonMark() => (Size, Color) = (new Vector2(20), Theme.Gold);

    protected override float Overhang => 2;

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        context.Canvas.Scale(bounds.Width / 20);
        context.Canvas.DrawPath(Star, context.Stroke(Theme.Ink, 2.2f));
        context.Canvas.DrawPath(Star, context.Fill(Color));
    }
}
