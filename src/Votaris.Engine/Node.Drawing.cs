using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Drawing;

namespace Votaris.Engine;

public partial class Node
{
    /// <summary>Opacity, inherited by all below. What is wholly transparent is not hit either.</summary>
    public float Alpha { get; set => Move(ref field, value); } = 1;

    /// <summary>An invisible node and all below it still run and keep their room, but are neither drawn nor hit.</summary>
    public bool Visible { get; set => Move(ref field, value); } = true;

    /// <summary>The rounding of the corners, for boxes and masks. Half the shorter side or more makes a pill or a circle.</summary>
    public float Radius { get; set => Repaint(ref field, value); }

    /// <summary>Whether the node masks its children to its rounded rectangle.</summary>
    public bool Clip { get; set => Repaint(ref field, value); }

    /// <summary>
    /// Keeps a picture of the node and its children, redrawn only when they change: for what is costly and mostly still.
    /// Moving or fading the node itself is then cheap. What sticks out of the node is cut off.
    /// </summary>
    public bool Cached { get; set => Repaint(ref field, value); }

    /// <summary>
    /// Lifts the node out of the drawing order, and out of its ancestors' masks. Higher orders are in front; the root has 0,
    /// and equal orders follow the tree.
    /// </summary>
    public int? SortOrder { get; set => Move(ref field, value); }

    /// <summary>The opacity with which the node ends up on screen.</summary>
    public float EffectiveAlpha => Active && Visible ? Alpha * (Parent?.EffectiveAlpha ?? 1) : 0;

    /// <summary>Whether the node is on stage and drawn. It may still be covered, or scrolled out of view.</summary>
    public bool IsShowing => IsRunning && EffectiveAlpha > 0;

    /// <summary>Counts the changes of how this node and its children look.</summary>
    internal int Revision { get; private set; }

    internal bool IsDrawnWithParent => IsDrawn && SortOrder is null;

    private bool IsDrawn => Active && Visible && Alpha > 0;

    /// <summary>Draws the node itself, behind its children. As Skia wants it, y points down here; the centre is (0, 0).</summary>
    protected internal virtual void Draw(DrawContext context, SKRect bounds) { }

    /// <summary>Stores a value that only <see cref="Draw"/> depends on.</summary>
    protected void Repaint<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            Invalidate();
    }

    /// <summary>Asks for the node to be drawn again.</summary>
    protected void Invalidate()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.Revision++;
            if (!node.IsDrawn)
                return;
        }
    }

    internal void CollectSorted(List<Node> sorted)
    {
        if (!IsDrawn)
            return;

        if (SortOrder is not null)
            sorted.Add(this);
        foreach (var child in children)
            child.CollectSorted(sorted);
    }

    internal float CornerRadius(Vector2 size) => Math.Min(Radius, Math.Min(size.X, size.Y) / 2);

    /// <summary>Stores a value that changes where or whether the node is drawn, but not its own cached picture.</summary>
    private void Move<T>(ref T field, T value)
    {
        if (Change(ref field, value) && Active)
            (Parent ?? this).Invalidate();
    }

    private static bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        return true;
    }
}
