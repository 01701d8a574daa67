using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Layout;

namespace Votaris.Engine.Drawing;

public enum Scaling
{
    /// <summary>All of the sprite shows, as large as fits.</summary>
    Contain,

    /// <summary>The sprite covers the node; what is over is cut off.</summary>
    Cover,

    Stretch,
}

/// <summary>Shows a sprite, multiplied by <see cref="Graphic.Color"/>. Without a sprite it shows nothing.</summary>
public class Picture(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Relayout(ref field, value); } = sprite;

    public Scaling Scaling { get; set => Repaint(ref field, value); }

    /// <summary>Where the sprite lies when its shape differs from the node's.</summary>
    public Anchor Align { get; set => Repaint(ref field, value); } = Anchor.Center;

    protected override float MeasureWidth() =>
        Sprite is null ? 0 : SizeDelta.Y > 0 && !Fit.HasFlag(Axes.Y) ? SizeDelta.Y * Sprite.Size.X / Sprite.Size.Y : Sprite.Size.X;

    protected override float MeasureHeight(float width) => Sprite is null ? 0 : width * Sprite.Size.Y / Sprite.Size.X;

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        if (Sprite is null)
            return;

        var room = new Vector2(bounds.Width, bounds.Height);
        var ratio = room / Sprite.Size;
        var size = Scaling switch
        {
            Scaling.Contain => Sprite.Size * Math.Min(ratio.X, ratio.Y),
            Scaling.Cover => Sprite.Size * Math.Max(ratio.X, ratio.Y),
            _ => room,
        };

        float radius = CornerRadius(room);
        if (Scaling == Scaling.Cover || radius > 0)
        {
            using var mask = new SKRoundRect(bounds, radius);
            context.Canvas.ClipRoundRect(mask, antialias: true);
        }

        var (spare, align) = (room - size, Align.ToFraction());
        var target = SKRect.Create(bounds.Left + spare.X * align.X, bounds.Top + spare.Y * (1 - align.Y), size.X, size.Y);
        context.DrawSprite(Sprite, target, Color);
    }
}
