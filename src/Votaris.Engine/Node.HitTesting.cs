using System.Numerics;

namespace Votaris.Engine;

public partial class Node
{
    /// <summary>Whether the pointer stops at this node. Boxes and controls do; text, pictures and plain nodes do not.</summary>
    public bool HitTarget { get; set; }

    /// <summary>When false, the pointer passes through this node and all below it.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>When false, this control and all controls below are disabled. They still stop the pointer.</summary>
    public bool Interactable { get; set => Repaint(ref field, value); } = true;

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    internal bool TakesInput => BlocksInput && (Parent?.TakesInput ?? true);

    /// <summary>Shapes that are not rectangles override this.</summary>
    public virtual bool Contains(Vector2 localPoint) => LocalRect.Contains(localPoint);

    /// <summary>The frontmost target at a screen point, among this node and those drawn with it.</summary>
    internal Node? HitTest(Vector2 screenPoint, Matrix3x2 localToScreen)
    {
        if (!BlocksInput || !Matrix3x2.Invert(localToScreen, out var screenToLocal))
            return null;

        bool inside = (Clip || HitTarget) && Contains(Vector2.Transform(screenPoint, screenToLocal));
        if (Clip && !inside)
            return null;

        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.IsDrawnWithParent && child.HitTest(screenPoint, child.LocalToParent * localToScreen) is { } hit)
                return hit;
        }

        return HitTarget && inside ? this : null;
    }
}
