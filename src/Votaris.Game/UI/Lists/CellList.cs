namespace Votaris.Game.UI;

/// <summary>A list, for those who need only its cells' places.</summary>
public interface ICellList
{
    IReadOnlyList<ListCell> cells { get; }
}

/// <summary>What the plain and the pooled list share: the cells in use, and the row, column or grid that arranges them.</summary>
public abstract class CellList<TCell> : Node, ICellList where TCell : ListCell
{
    private protected CellList(Func<TCell> prototype, Node? layout)
    {
        this.prototype = prototype;
        Layout = Add(layout ?? new Column { Spacing = Theme.GapSmall });
    }

    /// <summary>The cells' parent.</summary>
    public Node Layout { get; }

    /// <summary>In the order of their items.</summary>
    public IReadOnlyList<TCell> cells => Filled;

    public int CellsCount => Filled.Count;

    IReadOnlyList<ListCell> ICellList.cells => Filled;

    private protected Func<TCell> prototype { get; }

    /// <summary>Replaced rather than cleared, so that a cell may refill the list while someone walks through it.</summary>
    private protected List<TCell> Filled { get; set; } = [];

    /// <summary>Tells each cell that has entered or left the viewport since it was last told.</summary>
    public void NotifyCellsVisibility(Node viewport)
    {
        LayoutNow();
        var view = viewport.GetWorldRect();
        foreach (var cell in Filled.Where(cell => cell.Active).ToList())
        {
            bool inside = cell.GetWorldRect().Overlaps(view);
            if (inside && !cell.IsVisible)
                cell.BecameVisible();
            else if (!inside && cell.IsVisible)
                cell.BecameInvisible();
        }
    }

    /// <summary>Links the cells' controls for up and down. The ends keep their own way out of the list.</summary>
    public void PopulateVerticalNavigation() => Controls().LinkVertically();

    /// <summary>Links the cells' controls for left and right. The ends keep their own way out of the list.</summary>
    public void PopulateHorizontalNavigation() => Controls().LinkHorizontally();

    private List<Selectable> Controls() => [.. Filled.Select(cell => cell.Find<Selectable>()).OfType<Selectable>()];
}
