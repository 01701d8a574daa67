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

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        var canvas = context.Canvas;
        float radius = CornerRadius(Size);
        if (Shadow is { } shadow)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur);
            var paint = context.Fill(shadow.Color);
            paint.MaskFilter = blur;
            canvas.DrawRoundRect(SKRect.Create(bounds.Location + new SKSize(0, shadow.Drop), bounds.Size), radius, radius, paint);
        }

        if (Color.Alpha > 0)
        {
            using var shader = Gradient?.CreateShader(bounds);
            var paint = context.Fill(Color);
            (paint.Shader, paint.IsDither) = (shader, shader is not null);
            canvas.DrawRoundRect(bounds, radius, radius, paint);
        }

        if (Border is { Width: > 0, Color.Alpha: > 0 } border)
        {
            float inset = border.Width / 2;
            float inner = Math.Max(0, radius - inset);
            canvas.DrawRoundRect(SKRect.Inflate(bounds, -inset, -inset), inner, inner, context.Stroke(border.Color, border.Width));
        }
    }
}
