using System.Numerics;
using Votaris.Engine.Layout;

namespace Votaris.Engine;

// A node is placed within a frame: its parent less the parent's padding, or the slot that a row, column or grid gives it,
// less its own margin. Local coordinates start at a node's centre; y points up.
public partial class Node
{
    /// <summary>The lower left anchor, as a fraction of the frame. Where the two anchors differ, the node stretches.</summary>
    public Vector2 AnchorMin { get; set => Relayout(ref field, value); }

    public Vector2 AnchorMax { get; set => Relayout(ref field, value); } = Vector2.One;

    /// <summary>The point of the node, as a fraction of it, that <see cref="Position"/> places.</summary>
    public Vector2 Pivot { get; set => Move(ref field, value); } = new(0.5f);

    /// <summary>The offset from where anchors and layout put the node. Layout never overwrites it, so it is safe to tween.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    /// <summary>What the node measures beyond the space between its anchors: its size, when it does not stretch.</summary>
    public Vector2 SizeDelta { get; set => Relayout(ref field, value); }

    public Insets Margin { get; set => Relayout(ref field, value); }

    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>The edge or corner of its frame that the node keeps to, on each axis on which it has a size of its own.</summary>
    public Anchor Anchor
    {
        set
        {
            Pivot = value.ToFraction();
            Pin(~Stretches);
        }
    }

    /// <summary>The size in local units. Setting it stops the node from stretching.</summary>
    public Vector2 Size
    {
        get => ComputeSize();
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Size.X;
        set
        {
            Pin(Stretches & Axes.X);
            SizeDelta = SizeDelta with { X = value };
        }
    }

    public float Height
    {
        get => Size.Y;
        set
        {
            Pin(Stretches & Axes.Y);
            SizeDelta = SizeDelta with { Y = value };
        }
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => Position - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => Position + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The centre, in the parent's coordinates.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            var frame = Frame;
            var anchor = frame.Min + frame.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
            return anchor + Position + (new Vector2(0.5f) - Pivot) * Size;
        }
        set => Position += value - LocalPosition;
    }

    /// <summary>The node's rectangle in its own coordinates.</summary>
    public Rect LocalRect => Rect.Around(Vector2.Zero, Size);

    private Axes Stretches => (AnchorMin.X != AnchorMax.X ? Axes.X : 0) | (AnchorMin.Y != AnchorMax.Y ? Axes.Y : 0);

    private protected virtual Rect Frame => (slot ?? Parent?.LocalRect.Deflate(Parent.Padding) ?? default).Deflate(Margin);

    private Vector2 ComputeSize() =>
        Vector2.Max(Vector2.Zero, Stretches == Axes.None ? SizeDelta : Frame.Size * (AnchorMax - AnchorMin) + SizeDelta);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Position = min + SizeDelta * Pivot;
    }

    /// <summary>Draws both anchors together at the pivot, on the given axes.</summary>
    private void Pin(Axes axes)
    {
        if (axes.HasFlag(Axes.X))
            (AnchorMin, AnchorMax) = (AnchorMin with { X = Pivot.X }, AnchorMax with { X = Pivot.X });
        if (axes.HasFlag(Axes.Y))
            (AnchorMin, AnchorMax) = (AnchorMin with { Y = Pivot.Y }, AnchorMax with { Y = Pivot.Y });
    }
}
