namespace Votaris.Game.UI;

/// <summary>A list that keeps its cells and fills them again, for long lists and for those that change often.</summary>
/// <param name="layout">The row, column or grid for the cells. Without one they stand in a column.</param>
public sealed class UIPooledList<TItem, TCell>(Func<TCell> prototype, Node? layout = null) : CellList<TCell>(prototype, layout)
    where TCell : ListCell<TItem>
{
    private readonly List<TCell> pool = [];

    /// <summary>Fills only the selected item and its two neighbours: for a carousel of large cells.</summary>
    public bool useRecycling { get; init; }

    public int initialPoolSize { get; init; } = 100;

    /// <summary>Makes no cells in advance. The pool still grows as needed.</summary>
    public bool PopulatePoolManually { get; init; }

    public IReadOnlyList<TItem> data { get; private set; } = [];

    public void Populate(IEnumerable<TItem> listData, int selectedIndex = 0)
    {
        data = [.. listData];
        Clean();
        Filled = [];
        if (useRecycling && data.Count > 1)
        {
            CreateCellsForRecycle(selectedIndex);
            return;
        }

        foreach (var item in data)
            ConfigureCell(item);
    }

    /// <summary>An index beyond either end counts as that end.</summary>
    public void CreateCellsForRecycle(int selectedIndex)
    {
        int selected = Math.Max(0, Math.Min(selectedIndex, data.Count - 1));
        for (int i = Math.Max(0, selected - 1); i <= selected + 1 && i < data.Count; i++)
            ConfigureCell(data[i]);
        Filled.ForEach(cell => cell.InitForRecycling());
    }

    public void ConfigureCell(TItem item)
    {
        var cell = GetPoolCell();
        Filled.Add(cell);
        (cell.Active, cell.IsUsed) = (true, true);
        cell.Init(item);
    }

    /// <summary>Hides every cell. Each will hear again that it is in view, since it will then show another item.</summary>
    public void Clean()
    {
        foreach (var cell in pool)
            (cell.Active, cell.IsUsed, cell.IsVisible) = (false, false, false);
    }

    public void PopulatePool()
    {
        ClearPool();
        for (int i = 0; i < initialPoolSize; i++)
            AddPoolCell();
    }

    public void ClearPool()
    {
        pool.ForEach(cell => cell.Destroy());
        pool.Clear();
        Filled = [];
    }

    public TCell AddPoolCell()
    {
        var cell = prototype();
        cell.Active = false;
        pool.Add(Layout.Add(cell));
        return cell;
    }

    public TCell GetPoolCell() => pool.Find(cell => !cell.IsUsed) ?? AddPoolCell();

    protected override void OnCreate()
    {
        if (!useRecycling && !PopulatePoolManually && pool.Count == 0)
            PopulatePool();
    }
}
