/*
 * Turns the view's scroll state into a bar, and a drag of that bar back into a scroll offset. Its
 * frame spans the view less a small gap, but only the bar and a narrow margin around it take the
 * pointer. The bar is worked out from the view on each use, so the only state kept is the offset
 * at which a drag began.
 */
using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Drawing;
using Votaris.Engine.Input;
using Votaris.Engine.Layout;

namespace Votaris.Engine.Widgets;

/// <summary>The slim bar along a scroll view's right or lower edge. It can be dragged.</summary>
internal sealed class ScrollIndicator : Graphic, IDragHandler
{
    private const float Thickness = 4;
    private const float Gap = 2;
    private const float MinLength = 28;

    /// <summary>How far beside the bar the pointer still takes hold of it.</summary>
    private const float Reach = 3;

    private readonly ScrollView view;
    private float grabbedAt;

    public ScrollIndicator(ScrollView view) =>
        (this.view, Floating, HitTarget, Color) = (view, true, true, SKColors.White.WithOpacity(0.3f));

    private protected override Rect Frame => view.LocalRect.Deflate(Gap);

    private bool IsNeeded => view.Overflow > 0 && Color.Alpha > 0;

    private float Track => view.Along(Size);

    /// <summary>
    /// The bar's share of the track is the view's share of the content: 200 of track with 200
    /// overflowing gives 200 * 200 / 400 = 100.
    /// </summary>
    private float Length => Math.Max(MinLength, Track * Track / (Track + view.Overflow));

    private Rect Bar
    {
        get
        {
            var (area, start) = (LocalRect, (Track - Length) * view.Progress);
            return view.Axis == Axes.X
                ? new Rect(area.X + start, area.Y, Length, Thickness)
                : new Rect(area.Max.X - Thickness, area.Max.Y - start - Length, Thickness, Length);
        }
    }

    public override bool Contains(Vector2 localPoint) => IsNeeded && Bar.Deflate(-Reach).Contains(localPoint);

    /// <summary>
    /// Refusing a bar that fills its track also keeps the divisor in OnDrag above zero.
    /// </summary>
    public bool WantsDrag(Vector2 travel) => IsInteractable && Track > Length;

    public void OnBeginDrag(PointerEvent pointer) => grabbedAt = view.Offset;

    public void OnDrag(PointerEvent pointer)
    {
        // The bar moves against the content, hence press minus position. With 100 of free track
        // and 200 overflowing, 10 units of drag scroll 20.
        float travel = Vector2.Dot(ToLocal(pointer.PressPosition) - ToLocal(pointer.Position), view.Forward);
        view.ScrollTo(grabbedAt + travel * view.Overflow / (Track - Length));
    }

    protected override void Paint(DrawContext context, SKRect bounds)
    {
        if (!IsNeeded)
            return;

        var bar = Bar;
        // Local y runs upwards but the canvas's downwards, so the bar's top edge is -Max.Y.
        context.Canvas.DrawRoundRect(bar.X, -bar.Max.Y, bar.Width, bar.Height, Thickness / 2, Thickness / 2, context.Fill(Color));
    }
}
