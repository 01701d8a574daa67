namespace Votaris.Game.UI;

/// <summary>Glides the scroll view it is attached to from cell to cell.</summary>
/// <param name="list">The parent of the cells.</param>
public sealed class UIAutoScroll(Node list) : Component
{
    private Tween? tweener;

    private ScrollView View => (ScrollView)Node;

    /// <summary>Brings the target to the middle of the view, or as near as the content's ends allow.</summary>
    public void SnapTo(Node target)
    {
        View.LayoutNow();
        ScrollBy(-View.ToLocal(target.ScreenPosition));
    }

    public void ScrollBy(Vector2 offset)
    {
        View.LayoutNow();
        View.StopMovement();
        tweener?.Kill();
        var end = View.Content.Position + offset;
        tweener = View.Axis == Axes.X
            ? View.Content.MoveXTo(Math.Clamp(end.X, -View.Overflow, 0), 0.2f)
            : View.Content.MoveYTo(Math.Clamp(end.Y, 0, View.Overflow), 0.2f);
    }

    public List<Node> GetCells() => [.. list.Children.Where(cell => cell.IsActiveInHierarchy)];

    /// <summary>The index of the cell nearest to the middle of the view; -1 without cells.</summary>
    public int GetClosest() => GetCells() is { Count: > 0 } cells
        ? cells.Index().MinBy(cell => Vector2.Distance(cell.Item.ScreenPosition, Node.ScreenPosition)).Index
        : -1;

    public void AutoscrollToNext() => Step(1);

    public void AutoscrollToPrevious() => Step(-1);

    // Both would move the content when the selection changes.
    protected override void OnCreate() => View.FollowsSelection &= !this.Flags.USE_CONTROLLER;

    private void Step(int by)
    {
        if (GetCells() is { Count: > 0 } cells)
            SnapTo(cells[Math.Clamp(GetClosest() + by, 0, cells.Count - 1)]);
    }
}
