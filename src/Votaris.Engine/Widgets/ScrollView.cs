using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Layout;

namespace Votaris.Engine.Widgets;

/// <summary>
/// A window on content that is longer than it along one axis. The content is as long as its children ask, as broad as the
/// view, and starts at the top left. It scrolls by its <see cref="Node.Position"/>, which others may set or tween too.
/// </summary>
public partial class ScrollView : Node
{
    private readonly ScrollIndicator indicator;

    public ScrollView(Node content, Axes axis = Axes.Y)
    {
        if (axis is not (Axes.X or Axes.Y))
            throw new ArgumentOutOfRangeException(nameof(axis), axis, "A view scrolls along one axis.");

        (Axis, Clip, HitTarget) = (axis, true, true);
        content.Fit |= axis;
        content.Anchor = axis == Axes.X ? Anchor.Left : Anchor.Top;
        Content = Add(content);
        indicator = Add(new ScrollIndicator(this));
    }

    /// <summary>The content has moved or changed its length. Carries <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? Scrolled;

    public Node Content { get; }

    public Axes Axis { get; }

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Whether a control in the content is brought into view when keys or a controller select it.</summary>
    public bool FollowsSelection { get; set; } = true;

    /// <summary>The colour of the bar that shows while the content overflows. Transparent does without it.</summary>
    public SKColor IndicatorColor { get => indicator.Color; set => indicator.Color = value; }

    /// <summary>How much longer the content is than the view.</summary>
    public float Overflow => Along(Content.Size - LocalRect.Deflate(Padding).Deflate(Content.Margin).Size) is > 0.5f and var extra
        ? extra
        : 0;

    /// <summary>How far the view has scrolled from the start: up to <see cref="Overflow"/>, and beyond while stretched.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.Position, Forward);
        private set =>
            Content.Position = Axis == Axes.X ? Content.Position with { X = -value } : Content.Position with { Y = value };
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Axis == Axes.X ? Progress : 0;
        set => SetProgress(Axes.X, value);
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Axis == Axes.Y ? 1 - Progress : 1;
        set
        {
            if (value != VerticalPosition)
                SetProgress(Axes.Y, 1 - value);
        }
    }

    public Vector2 NormalizedPosition => new(HorizontalPosition, VerticalPosition);

    /// <summary>0 at the start, 1 at the end.</summary>
    internal float Progress => Overflow > 0 ? Math.Clamp(Offset / Overflow, 0, 1) : 0;

    /// <summary>The way the content moves as the view scrolls towards its end.</summary>
    internal Vector2 Forward => Axis == Axes.X ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Scrolls to an <see cref="Offset"/>, or as near to it as the content allows.</summary>
    public void ScrollTo(float offset, bool animated = false)
    {
        LayoutNow();
        StopMovement();
        if (animated)
            destination = Limit(offset);
        else
            Offset = Limit(offset);
    }

    /// <summary>Scrolls no further than it takes to show a node of the content, with a little of what lies beyond it.</summary>
    public void ScrollIntoView(Node node, bool animated = true)
    {
        const float Peek = 24;

        LayoutNow();
        var shown = Rect.Between(ToLocal(node.ScreenRect.Min), ToLocal(node.ScreenRect.Max));
        float fromMiddle = -Vector2.Dot(shown.Center, Forward);
        float leeway = Math.Max(0, Along(Size - shown.Size) / 2 - Peek);
        ScrollTo(Offset + fromMiddle - Math.Clamp(fromMiddle, -leeway, leeway), animated);
    }

    internal float Along(Vector2 vector) => Axis == Axes.X ? vector.X : vector.Y;

    private float Limit(float offset) => Math.Clamp(offset, 0, Overflow);

    /// <summary>Setting the position that the view already has does not stop a glide.</summary>
    private void SetProgress(Axes axis, float progress)
    {
        LayoutNow();
        if (axis == Axis && progress != Progress)
            ScrollTo(progress * Overflow);
    }
}
