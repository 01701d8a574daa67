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
