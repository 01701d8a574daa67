/*
 * Stacks children at their preferred or flexed heights, using the offsets from Distribute.
 */
namespace Votaris.Engine.Layout;

/// <summary>Lines its children up from top to bottom.</summary>
public class Column : LinearGroup
{
    protected override float MeasureHeight(float width) => TotalLength(child => child.PreferredHeight(width));

    protected override void Arrange(Rect inner)
    {
        // Offsets run downwards but y points up: with a top of 100, offset 20 and height 30, Y is
        // 50.
        foreach (var (child, offset, height) in Distribute(inner.Height, child => child.PreferredHeight(inner.Width)))
            GiveSlot(child, inner with { Y = inner.Max.Y - offset - height, Height = height });
    }
}
