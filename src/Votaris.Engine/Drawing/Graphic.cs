using SkiaSharp;

namespace Votaris.Engine.Drawing;

/// <summary>From where a partly filled graphic grows. A radial fill runs clockwise from the top.</summary>
public enum FillMethod { FromLeft, FromRight, FromBottom, FromTop, Radial }

/// <summary>A node that paints something in a colour, wholly or in part.</summary>
public abstract class Graphic : Node
{
    public SKColor Color { get; set => Repaint(ref field, value); } = SKColors.White;

    /// <summary>How much of the graphic shows, from 0 to 1. Its children are not affected.</summary>
    public float FillAmount { get; set => Repaint(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMethod FillMethod { get; set => Repaint(ref field, value); }

    /// <summary>How far beyond its bounds the graphic may paint.</summary>
    protected virtual float Overhang => 0;

    protected abstract void Paint(DrawContext context, SKRect bounds);

    protected internal sealed override void Draw(DrawContext context, SKRect bounds)
    {
        if (FillAmount == 0 || bounds.Width <= 0 || bounds.Height <= 0
            || context.Canvas.QuickReject(SKRect.Inflate(bounds, Overhang, Overhang)))
            return;

        using var restore = new SKAutoCanvasRestore(context.Canvas);
        if (FillAmount < 1)
            ClipToFill(context.Canvas, bounds);
        Paint(context, bounds);
    }

    private void ClipToFill(SKCanvas canvas, SKRect bounds)
    {
        if (FillMethod == FillMethod.Radial)
        {
            using var sector = new SKPathBuilder();
            sector.MoveTo(0, 0);
            sector.ArcTo(SKRect.Inflate(bounds, bounds.Width, bounds.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var path = sector.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        var (width, height) = (bounds.Width * FillAmount, bounds.Height * FillAmount);
        canvas.ClipRect(FillMethod switch
        {
            FillMethod.FromLeft => bounds with { Right = bounds.Left + width },
            FillMethod.FromRight => bounds with { Left = bounds.Right - width },
            FillMethod.FromBottom => bounds with { Top = bounds.Bottom - height },
            _ => bounds with { Bottom = bounds.Top + height },
        }, antialias: true);
    }
}
