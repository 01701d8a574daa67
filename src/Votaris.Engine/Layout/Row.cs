/*
 * Measures and arranges through the same Distribute call, so children are asked for their height
 * at the width they will get.
 */
namespace Votaris.Engine.Layout;

/// <summary>Lines its children up from left to right.</summary>
public class Row : LinearGroup
{
    protected override float MeasureWidth() => TotalLength(WidthOf);

    /// <summary>
    /// A flexed child's height depends on its share, not its preferred width. DefaultIfEmpty makes
    /// an empty row 0 high, where Max would throw.
    /// </summary>
    protected override float MeasureHeight(float width) =>
        Distribute(width, WidthOf).Select(slot => slot.Child.PreferredHeight(slot.Length)).DefaultIfEmpty().Max();

    protected override void Arrange(Rect inner)
    {
        foreach (var (child, offset, width) in Distribute(inner.Width, WidthOf))
            GiveSlot(child, inner with { X = inner.X + offset, Width = width });
    }

    private static float WidthOf(Node child) => child.PreferredWidth;
}
