/*
 * Carries one particle from throw to end, in its effect's local units with y up. ParticleEffect
 * advances it each update, drops it once spent, and draws it with one of the two draw methods.
 * Only Advance changes state; drawing derives flicker, sway and tumble from age and phase.
 */
using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Drawing;

namespace Votaris.Engine.Particles;

/// <summary>One spark or slip of paper. Its phase, from 0 to 1, keeps it out of step with the others.</summary>
internal sealed class Particle(Vector2 start, Vector2 velocity, SKColor color, float size, float lifetime, float phase)
{
    private Vector2 position = start;
    private Vector2 tail = start;
    private float age;

    public bool IsSpent => age >= lifetime;

    /// <summary>Whole until the last third of its life.</summary>
    private float Opacity => Math.Min(1, 3 * (1 - age / lifetime));

    public void Advance(float deltaTime, ParticleSettings settings)
    {
        age += deltaTime;
        // Exponential decay keeps the braking independent of frame length. The new velocity then
        // moves the position.
        velocity = velocity * MathF.Exp(-settings.Drag * deltaTime) - Vector2.UnitY * settings.Gravity * deltaTime;
        position += velocity * deltaTime;
        // Must follow the move: the tail closes on the new head, keeping about 37% of the gap
        // after 0.2 s.
        tail = Vector2.Lerp(position, tail, MathF.Exp(-5 * deltaTime));
    }

    public void DrawSpark(DrawContext context)
    {
        // At full opacity the twinkle cancels out; it deepens as the spark fades.
        float opacity = Opacity * float.Lerp(0.6f + 0.4f * Wave(5), 1, Opacity);
        var glow = color.Mix(SKColors.White, 1 - 4 * age);
        var (head, middle) = (Flip(position), Flip(Vector2.Lerp(position, tail, 0.45f)));
        context.Canvas.DrawLine(Flip(tail), head, context.Stroke(glow.WithOpacity(0.3f * opacity), size * 0.35f));
        context.Canvas.DrawLine(middle, head, context.Stroke(glow.WithOpacity(0.6f * opacity), size * 0.6f));
        context.Canvas.DrawCircle(head, size * 1.5f, context.Fill(glow.WithOpacity(0.2f * opacity)));
        context.Canvas.DrawCircle(head, size * 0.55f, context.Fill(glow.Mix(SKColors.White, 0.5f).WithOpacity(opacity)));
    }

    public void DrawPaper(DrawContext context)
    {
        float facing = Math.Abs(Wave(0.8f + phase));
        var shaded = color.Mix(SKColors.Black, 0.35f * (1 - facing)).WithOpacity(Opacity);
        // Undoes the shift and turn below, which would otherwise carry into the next particle.
        using var restore = new SKAutoCanvasRestore(context.Canvas);
        // Sway grows over the first second, so the paper leaves from its start without a jump.
        context.Canvas.Translate(position.X + Wave(0.6f) * size * Math.Min(1, age), -position.Y);
        // Phase sets both the starting angle and the spin, from -200 to 200 degrees a second; 0.5
        // does not spin.
        context.Canvas.RotateDegrees(3600 * phase + 400 * (phase - 0.5f) * age);
        context.Canvas.DrawRect(-size / 2, -size * facing * 0.3f, size, size * facing * 0.6f, context.Fill(shaded));
    }

    private static SKPoint Flip(Vector2 point) => new(point.X, -point.Y);

    private float Wave(float perSecond) => MathF.Sin(MathF.Tau * (phase + age * perSecond));
}
