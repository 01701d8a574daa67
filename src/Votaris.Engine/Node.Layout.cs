using System.Numerics;
using Votaris.Engine.Layout;

namespace Votaris.Engine;

// Widths are settled before heights, since wrapped text is as high as its width makes it.
public partial class Node
{
    private Rect? slot;
    private Vector2 laidOutSize;
    private float? measuredWidth;
    private (float ForWidth, float Height)? measuredHeight;

    /// <summary>The axes on which the node takes the size of its content.</summary>
    public Axes Fit
    {
        get;
        set
        {
            Pin(value & Stretches);
            Relayout(ref field, value);
        }
    }

    /// <summary>The node's share of the spare room in a row or column. It then asks for no room of its own.</summary>
    public float Flex { get; set => Relayout(ref field, value); }

    /// <summary>A floating node is given no slot and does not count as content: a backdrop, a badge.</summary>
    public bool Floating { get; set => Relayout(ref field, value); }

    /// <summary>The width the node asks for, with its margin.</summary>
    public float PreferredWidth => measuredWidth ??=
        Margin.Horizontal + (HasOwnSize(Axes.X) ? SizeDelta.X : Padding.Horizontal + MeasureWidth());

    internal bool NeedsLayout { get; private set; } = true;

    /// <summary>The children that count as content.</summary>
    protected IEnumerable<Node> Flow => children.Where(child => child.Active && !child.Floating);

    /// <summary>The height the node asks for, with its margin, when it is offered the given width.</summary>
    public float PreferredHeight(float offeredWidth)
    {
        if (measuredHeight is { } known && known.ForWidth == offeredWidth)
            return known.Height;

        float width = Stretches.HasFlag(Axes.X)
            ? (offeredWidth - Margin.Horizontal) * (AnchorMax.X - AnchorMin.X) + SizeDelta.X
            : PreferredWidth - Margin.Horizontal;
        float height = Margin.Vertical + (HasOwnSize(Axes.Y) ? SizeDelta.Y : ContentHeight(width));
        measuredHeight = (offeredWidth, height);
        return height;
    }

    /// <summary>Lays the node out now, active or not, instead of at the end of the frame.</summary>
    public void LayoutNow()
    {
        foreach (var node in SelfAndAncestors().Reverse())
            node.UpdateLayout();
    }

    protected virtual float MeasureWidth() => Flow.Select(child => child.PreferredWidth).DefaultIfEmpty().Max();

    protected virtual float MeasureHeight(float width) =>
        Flow.Select(child => child.PreferredHeight(width)).DefaultIfEmpty().Max();

    /// <summary>Runs when the node's size or content has changed. Containers hand out slots here.</summary>
    protected virtual void Arrange(Rect inner) { }

    protected static void GiveSlot(Node child, Rect rect) => child.Move(ref child.slot, rect);

    /// <summary>Stores a value that the layout depends on.</summary>
    protected void Relayout<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            (node.NeedsLayout, node.measuredWidth, node.measuredHeight) = (true, null, null);
        Invalidate();
    }

    internal void InvalidateAllLayout()
    {
        foreach (var node in SelfAndDescendants())
            node.NeedsLayout = true;
        Invalidate();
    }

    internal void UpdateLayout()
    {
        if (Fit.HasFlag(Axes.X))
            SizeDelta = SizeDelta with { X = PreferredWidth - Margin.Horizontal };
        if (Fit.HasFlag(Axes.Y) && (NeedsLayout || Width != laidOutSize.X))
            SizeDelta = SizeDelta with { Y = ContentHeight(Width) };

        var size = Size;
        if (!NeedsLayout && size == laidOutSize)
            return;

        if (size != laidOutSize)
            Invalidate();
        (NeedsLayout, laidOutSize) = (false, size);
        Arrange(LocalRect.Deflate(Padding));
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                children[i].UpdateLayout();
        }
    }

    private bool HasOwnSize(Axes axis) => !(Stretches | Fit).HasFlag(axis);

    private float ContentHeight(float width) => Padding.Vertical + MeasureHeight(width - Padding.Horizontal);
}
