/*
 * Draws a dot on the state and a line from it in two strokes, bending just before the call-out.
 */
namespace Votaris.Game.Match;

/// <summary>The line from a small state to its call-out.</summary>
public sealed class LeaderLine(Vector2 state, Vector2 callout) : Graphic
{
    private const float Elbow = 18;

    protected override float Overhang => StatePlace.CalloutSize.X;

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        var canvas = context.Canvas;
        // Both points count from the top left corner of the bounds.
        canvas.Translate(bounds.Left, bounds.Top);
        var line = context.Stroke(Color, width: 0);
        // With a call-out at x 100 the bend is at 82, and the rest runs level.
        canvas.DrawLine(state.X, state.Y, callout.X - Elbow, callout.Y, line);
        canvas.DrawLine(callout.X - Elbow, callout.Y, callout.X, callout.Y, line);
        canvas.DrawCircle(state.X, state.Y, 1.4f, context.Fill(Color));
    }
}
