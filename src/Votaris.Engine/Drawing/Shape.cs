using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Layout;

namespace Votaris.Engine.Drawing;

/// <summary>
/// A filled path that stops the pointer only within its outline. It starts out where the path's coordinates put it, measured
/// from its parent's top left corner with y down; given another size, the path is scaled to fit. The path must not change.
/// </summary>
public class Shape : Graphic
{
    /// <summary>Lines up to this wide are drawn one pixel wide, which without a GPU is eight times quicker.</summary>
    private const float HairlinePixels = 1.5f;

    private readonly SKPath path;
    private readonly SKRect extent;

    public Shape(SKPath path)
    {
        (this.path, extent, HitTarget) = (path, path.TightBounds, true);
        Size = new Vector2(extent.Width, extent.Height);
        Anchor = Anchor.TopLeft;
        Position = new Vector2(extent.Left, -extent.Top);
    }

    /// <summary>A line centred on the outline. It keeps its width on screen however the shape is scaled.</summary>
    public Border? Stroke { get; set => Repaint(ref field, value); }

    protected override float Overhang => Stroke?.Width ?? 0;

    private float PathScale => Math.Min(Width / extent.Width, Height / extent.Height);

    public override bool Contains(Vector2 localPoint) => base.Contains(localPoint)
        && path.Contains(extent.MidX + localPoint.X / PathScale, extent.MidY - localPoint.Y / PathScale);

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        var canvas = context.Canvas;
        canvas.Scale(PathScale);
        canvas.Translate(-extent.MidX, -extent.MidY);
        if (Color.Alpha > 0)
        {
            // An opaque line over the edge hides its steps, and a fill without smoothing costs a fraction.
            var fill = context.Fill(Color);
            fill.IsAntialias = Stroke is not { Width: > 0, Color.Alpha: 255 } || context.Alpha < 1;
            canvas.DrawPath(path, fill);
        }

        if (Stroke is { Width: > 0, Color.Alpha: > 0 } stroke)
        {
            float pixels = stroke.Width * context.PixelsPerUnit;
            canvas.DrawPath(path, context.Stroke(stroke.Color, pixels <= HairlinePixels ? 0 : pixels / canvas.PixelScale()));
        }
    }
}
