/*
 * Setup takes the first active item as the measure of all, sizes the page and the viewport from it
 * and rewinds to page one. After that, Update watches the pointer, and letting go of a mostly
 * sideways drag calls Turn, which slides the content by one page and refreshes the counter and
 * arrows. Swiping is off while a turn runs and comes back when its tween completes.
 */
namespace Votaris.Game.UI;

/// <summary>Slides a row of equal items through a viewport, a whole page for each drag.</summary>
/// <param name="viewport">Masks the content, and is given the size of a page.</param>
/// <param name="content">Its active children are the items.</param>
public sealed class Pagination(Node viewport, Row content, int showPerPage) : Component
{
    private Vector2? startDragPosition;
    private float pageWidth;
    private bool canSwipe;
    private Tween? turn;

    public Label? pageCounter { get; init; }

    public Node? leftArrow { get; init; }

    public Node? rightArrow { get; init; }

    public int currentPage { get; private set; }

    /// <summary>
    /// Rounded up, so seven items at three a page give (7 + 2) / 3 = 3; one even without items.
    /// </summary>
    public int totalPages { get; private set; }

    /// <summary>Measures the items, goes to the first page and starts listening.</summary>
    public void Setup()
    {
        (content.Fit, content.Anchor) = (Axes.X, Anchor.Left);
        content.LayoutNow();
        var items = content.Children.Where(item => item.Active).ToList();
        var itemDimensions = items.FirstOrDefault()?.Size ?? Vector2.Zero;
        // Gaps count only between items of the page: three items 100 wide with a spacing of 10
        // give 320.
        pageWidth = itemDimensions.X * showPerPage + content.Spacing * (showPerPage - 1);
        Log.Info(FormattableString.Invariant($"Page is {pageWidth}"));
        viewport.Size = itemDimensions with { X = pageWidth };

        // A turn still running would go on moving the content away from the start position set
        // next.
        turn?.Kill();
        MoveContent(Vector2.Zero);
        (currentPage, totalPages) = (1, Math.Max(1, (items.Count + showPerPage - 1) / showPerPage));
        UpdatePageCounter();
        EnableSwipe();
    }

    public void EnableSwipe() => canSwipe = true;

    /// <summary>
    /// Forgets the press too, so a drag already under way turns nothing when it is released.
    /// </summary>
    public void DisableSwipe() => (canSwipe, startDragPosition) = (false, null);

    public void MoveContent(Vector2 position) => content.Position = position;

    public void UpdatePageCounter()
    {
        pageCounter?.Text = $"{currentPage}/{totalPages}";
        leftArrow?.Active = currentPage > 1;
        rightArrow?.Active = currentPage < totalPages;
    }

    protected override void OnCreate()
    {
        pageCounter?.Text = "";
        leftArrow?.Active = false;
        rightArrow?.Active = false;
    }

    protected override void Update(float deltaTime)
    {
        var input = Stage.Input;
        if (canSwipe && input.PointerWentDown)
            startDragPosition = input.PointerPosition;
        if (!input.PointerWentUp || startDragPosition is not { } start)
            return;

        // A click travels nowhere, and turns no page.
        var travel = input.PointerPosition - start;
        // A travel of -50 across and 20 up passes the test below and turns by +1, to the next
        // page.
        startDragPosition = null;
        if (travel.X != 0 && Math.Abs(travel.Y) <= Math.Abs(travel.X))
            Turn(-Math.Sign(travel.X));
    }

    private void Turn(int direction)
    {
        if (currentPage + direction < 1 || currentPage + direction > totalPages)
            return;

        DisableSwipe();
        // Adds the gap between pages, so a page of 320 with a spacing of 10 moves by 330.
        var end = new Vector2(content.Position.X - direction * (pageWidth + content.Spacing), 0);
        turn = this.Animate(() => content.Position, MoveContent, end, 0.25f).Eased(Ease.OutExpo).OnComplete(EnableSwipe);
        currentPage += direction;
        UpdatePageCounter();
    }
}
