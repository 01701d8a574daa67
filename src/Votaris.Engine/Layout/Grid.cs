/*
 * Splits Flow into rows of Columns children; measuring and arranging share CellWidth and
 * RowHeight, so that both arrive at the same row heights for a given width.
 */
namespace Votaris.Engine.Layout;

/// <summary>Fills equally wide columns row by row, from the top left. A row is as high as its highest child asks.</summary>
public class Grid : Node
{
    public int Columns { get; set => Relayout(ref field, Math.Max(1, value)); } = 1;

    public float Spacing { get; set => Relayout(ref field, value); }

    /// <summary>
    /// Three columns have only two gaps: a base width of 50 with spacing 10 gives 60 * 3 - 10 =
    /// 170.
    /// </summary>
    protected override float MeasureWidth() => (base.MeasureWidth() + Spacing) * Columns - Spacing;

    /// <summary>
    /// Each row adds a Spacing and the last is taken off again; without children Max stops the
    /// result at 0.
    /// </summary>
    protected override float MeasureHeight(float width) =>
        Math.Max(0, Flow.Chunk(Columns).Sum(row => RowHeight(row, CellWidth(width)) + Spacing) - Spacing);

    protected override void Arrange(Rect inner)
    {
        float width = CellWidth(inner.Width);
        float top = inner.Max.Y;
        foreach (var row in Flow.Chunk(Columns))
        {
            float height = RowHeight(row, width);
            foreach (var (column, child) in row.Index())
                GiveSlot(child, new Rect(inner.X + column * (width + Spacing), top - height, width, height));
            top -= height + Spacing;
        }
    }

    /// <summary>
    /// The inverse of MeasureWidth: 170 wide, 3 columns and spacing 10 give 180 / 3 - 10 = 50.
    /// </summary>
    private float CellWidth(float width) => (width + Spacing) / Columns - Spacing;

    private static float RowHeight(Node[] row, float cellWidth) => row.Max(child => child.PreferredHeight(cellWidth));
}
