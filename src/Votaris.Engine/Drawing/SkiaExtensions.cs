using System.Numerics;
using SkiaSharp;

namespace Votaris.Engine.Drawing;

public static class SkiaExtensions
{
    private const int MaxImageSide = 8192;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The same colour with an opacity from 0 to 1.</summary>
    public static SKColor WithOpacity(this SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(Math.Clamp(opacity, 0, 1) * 255));

    /// <summary>The colour <paramref name="amount"/> of the way to <paramref name="other"/>.</summary>
    public static SKColor Mix(this SKColor color, SKColor other, float amount)
    {
        return new SKColor(
            Channel(color.Red, other.Red), Channel(color.Green, other.Green), Channel(color.Blue, other.Blue),
            Channel(color.Alpha, other.Alpha));

        byte Channel(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, Math.Clamp(amount, 0, 1)));
    }

    /// <summary>The pixels that one unit of the canvas covers at present.</summary>
    public static float PixelScale(this SKCanvas canvas)
    {
        var m = canvas.TotalMatrix;
        return Math.Max(new Vector2(m.ScaleX, m.SkewY).Length(), new Vector2(m.SkewX, m.ScaleY).Length());
    }

    internal static SKSizeI ToPixels(this SKSize size) => new(
        Math.Clamp((int)MathF.Round(size.Width), 1, MaxImageSide), Math.Clamp((int)MathF.Round(size.Height), 1, MaxImageSide));

    /// <summary>An image that already has its size on screen is copied pixel for pixel, which is sharper and much quicker.</summary>
    internal static void DrawCrisp(this SKCanvas canvas, SKImage image, SKRect target, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        var onScreen = matrix.MapRect(target);
        bool upright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        paint.IsAntialias = !upright;
        if (!upright || onScreen.Size.ToPixels() != image.Info.Size)
        {
            canvas.DrawImage(image, target, Smooth, paint);
            return;
        }

        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(onScreen.Left), MathF.Round(onScreen.Top), SKSamplingOptions.Default, paint);
        canvas.SetMatrix(matrix);
    }
}
