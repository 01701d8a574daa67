namespace Votaris.Game.UI;

/// <summary>The dots under a <see cref="UIPagination"/>.</summary>
public sealed class UIPaginationIndicator : Node
{
    private readonly UIPagination pagination;
    private readonly int? dotCount;

    /// <param name="dotCount">Without it there are always as many dots as screens.</param>
    public UIPaginationIndicator(UIPagination pagination, int? dotCount = null) =>
        (this.pagination, this.dotCount, dots) = (pagination, dotCount, Add(new PageDots(dotCount ?? 0)));

    public PageDots dots { get; }

    protected override void OnCreate()
    {
        if (dotCount is { } count && count != pagination.screens.Count)
            Log.Error("Pagination indicator dots count mismatch");
    }

    protected override void Update(float deltaTime) =>
        (dots.Count, dots.Current) = (dotCount ?? pagination.screens.Count, pagination.currentScreenIndex);
}
