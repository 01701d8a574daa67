namespace Votaris.Game.UI;

/// <summary>A list that makes a fresh cell for each item.</summary>
/// <param name="layout">The row, column or grid for the cells. Without one they stand in a column.</param>
public sealed class UIList<TItem, TCell>(Func<TCell> prototype, Node? layout = null) : CellList<TCell>(prototype, layout)
    where TCell : ListCell<TItem>
{
    /// <summary>Adds cells after those already there: <see cref="Clean"/> first to refill.</summary>
    public void Populate(IEnumerable<TItem> listData)
    {
        var clock = IsOnStage ? Stage.Clock : TimeProvider.System;
        TimeSpan instantiating = default, setup = default;
        foreach (var (index, item) in listData.Index())
        {
            long started = clock.GetTimestamp();
            var cell = prototype();
            long made = clock.GetTimestamp();
            cell.Name += $"-{index}";
            Filled.Add(Layout.Add(cell));
            cell.Init(item);
            instantiating += clock.GetElapsedTime(started, made);
            setup += clock.GetElapsedTime(made);
        }

        if (IsOnStage)
        {
            Log.Warning($"totalInstantiating {(long)instantiating.TotalMilliseconds}");
            Log.Warning($"totalSetup {(long)setup.TotalMilliseconds}");
        }
    }

    public void Clean()
    {
        var old = Filled;
        Filled = [];
        old.ForEach(cell => cell.Destroy());
    }
}
