using SkiaSharp;

namespace Votaris.Engine.Drawing;

/// <summary>A line along the inside of a box's edge.</summary>
public readonly record struct Border(SKColor Color, float Width = 1);

/// <summary>A soft shadow, <paramref name="Drop"/> units below its box.</summary>
public readonly record struct Shadow(SKColor Color, float Blur, float Drop = 0);

/// <summary>A rectangle, rounded by <see cref="Node.Radius"/>. It stops the pointer, even when it has no colour.</summary>
public class Box : Graphic
{
    public Box() => HitTarget = true;

    /// <summary>Fills the box in place of its colour, of which only the opacity then counts.</summary>
    public Gradient? Gradient { get; set => Repaint(ref field, value); }

    public Border? Border { get; set => Repaint(ref field, value); }

    public Shadow? Shadow { get; set => Repaint(ref field, value); }

    protected override float Overhang => Shadow is { } shadow ? 3 * shadow.Blur + Math.Abs(shadow.Drop) : 0;

    protected override void Paint(DrawContext context, SKRect bounds) =>
        context.DrawBox(bounds, Radius, Color, Gradient, Border, Shadow);
}
