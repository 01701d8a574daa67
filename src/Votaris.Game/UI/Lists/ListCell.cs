namespace Votaris.Game.UI;

/// <summary>What every cell of a list has, whatever it shows. Cells derive from <see cref="ListCell{TItem}"/>.</summary>
public abstract class ListCell : Node
{
    /// <summary>Whether a pooled list has the cell in use.</summary>
    public bool IsUsed { get; internal set; }

    /// <summary>Whether the cell was last reported inside the viewport.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>Runs on the cells of a recycling list once all of them are filled.</summary>
    public virtual void InitForRecycling() { }

    /// <summary>The cell has scrolled into view: the time to load what is heavy.</summary>
    public virtual void BecameVisible() => IsVisible = true;

    public virtual void BecameInvisible() => IsVisible = false;
}

/// <summary>A cell that shows one <typeparamref name="TItem"/>. It builds its nodes in its constructor.</summary>
public abstract class ListCell<TItem> : ListCell
{
    /// <summary>Fills the cell, which is in its list by now. A pooled cell is filled many times.</summary>
    public abstract void Init(TItem data);
}
