using SkiaSharp;

namespace Votaris.Engine.Drawing;

/// <summary>What a node draws with. Valid only during the call it is handed to.</summary>
public sealed class DrawContext
{
    private readonly SKPaint paint;
    private readonly SpriteCache sprites;

    internal DrawContext(SKCanvas canvas, SKPaint paint, SpriteCache sprites, float pixelsPerUnit) =>
        (Canvas, this.paint, this.sprites, PixelsPerUnit) = (canvas, paint, sprites, pixelsPerUnit);

    public SKCanvas Canvas { get; }

    /// <summary>The inherited opacity. <see cref="Fill"/>, <see cref="Stroke"/> and <see cref="DrawSprite"/> apply it.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>The pixels that a unit covers where nothing is scaled.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>A shared paint, good until the next one is asked for.</summary>
    public SKPaint Fill(SKColor color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(Alpha, 0, 1)));
        return paint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(SKColor color, float width)
    {
        var stroke = Fill(color);
        (stroke.Style, stroke.StrokeWidth, stroke.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeJoin.Round);
        return stroke;
    }

    /// <summary>Draws what a <see cref="Box"/> with these properties shows.</summary>
    public void DrawBox(
        SKRect bounds, float radius, SKColor color, Gradient? gradient = null, Border? border = null, Shadow? shadow = null)
    {
        radius = Math.Min(radius, Math.Min(bounds.Width, bounds.Height) / 2);
        if (shadow is { } cast)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, cast.Blur);
            var shade = Fill(cast.Color);
            shade.MaskFilter = blur;
            Canvas.DrawRoundRect(SKRect.Create(bounds.Location + new SKSize(0, cast.Drop), bounds.Size), radius, radius, shade);
        }

        if (color.Alpha > 0)
        {
            using var shader = gradient?.CreateShader(bounds);
            var fill = Fill(color);
            (fill.Shader, fill.IsDither) = (shader, shader is not null);
            Canvas.DrawRoundRect(bounds, radius, radius, fill);
        }

        if (border is { Width: > 0, Color.Alpha: > 0 } line)
        {
            float inset = line.Width / 2;
            float inner = Math.Max(0, radius - inset);
            Canvas.DrawRoundRect(SKRect.Inflate(bounds, -inset, -inset), inner, inner, Stroke(line.Color, line.Width));
        }
    }

    /// <summary>Stretches a sprite over a rectangle, its colours multiplied by <paramref name="tint"/>.</summary>
    public void DrawSprite(Sprite sprite, SKRect target, SKColor tint)
    {
        var opaqueTint = tint.WithAlpha(255);
        using var filter = opaqueTint == SKColors.White ? null : SKColorFilter.CreateBlendMode(opaqueTint, SKBlendMode.Modulate);
        var spritePaint = Fill(tint);
        spritePaint.ColorFilter = filter;

        // While a node grows or shrinks, its sprite is rendered only at powers of two of its resting size.
        float zoom = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(Canvas.PixelScale() / PixelsPerUnit, 0.5f)) - 0.1f));
        var pixels = new SKSize(target.Width * PixelsPerUnit * zoom, target.Height * PixelsPerUnit * zoom).ToPixels();
        Canvas.DrawCrisp(sprites.Render(sprite, pixels), target, spritePaint);
    }

    internal DrawContext On(SKCanvas other) => new(other, paint, sprites, PixelsPerUnit);
}
