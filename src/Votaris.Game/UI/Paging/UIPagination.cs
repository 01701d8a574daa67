namespace Votaris.Game.UI;

/// <summary>A sideways scroll view that comes to rest on whole screens, one cell of its list to each.</summary>
public sealed class UIPagination : ScrollView
{
    /// <summary>Units a second above which letting go turns the page, however short the drag.</summary>
    private const float FlickSpeed = 1000;

    private readonly Node content;
    private float[] points = [];
    private float targetPosition;
    private bool shouldSnap;

    /// <param name="content">A list laid out in a row without spacing, or a row of such lists.</param>
    public UIPagination(Node content) : base(content, Axes.X) =>
        (this.content, IndicatorColor, FollowsSelection) = (content, SKColors.Transparent, false);

    /// <summary>Carries the previous index and the new one, which may be the same.</summary>
    public event Action<int, int>? OnPageChanged;

    public event Action<Vector2>? OnBeginDragEvent;

    public IReadOnlyList<Node> screens { get; private set; } = [];

    public int currentScreenIndex { get; private set; }

    /// <summary>The snap's time constant, in seconds.</summary>
    public float snapSpeed { get; init; } = 0.05f;

    /// <summary>The index of the value nearest to <paramref name="f"/>: the first of equals, and 0 if there is none.</summary>
    public static int FindNearest(float f, IReadOnlyList<float> array) =>
        array.Count == 0 ? 0 : array.Index().MinBy(point => Math.Abs(point.Item - f)).Index;

    /// <summary>To be called after filling the list, and followed by <see cref="SetPoints"/>.</summary>
    public void SetScreens()
    {
        var lists = content is ICellList list ? [list] : content.Children.OfType<ICellList>();
        screens = [.. lists.SelectMany(each => each.cells).Where(cell => cell.Active)];
        InvalidateLayout();
    }

    public void SetPoints()
    {
        points = [.. screens.Select((_, i) => i / Math.Max(1f, screens.Count - 1))];
        Aim(currentScreenIndex);
    }

    public void NextCell() => SetCell(currentScreenIndex + 1);

    public void PreviousCell() => SetCell(currentScreenIndex - 1);

    public void SetCell(int cellIndex)
    {
        int previousIndex = currentScreenIndex;
        Aim(cellIndex);
        OnPageChanged?.Invoke(previousIndex, currentScreenIndex);
    }

    public void ResetPosition()
    {
        ScrollTo(0);
        SetCell(0);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        (Inertia, shouldSnap) = (true, false);
        base.OnBeginDrag(pointer);
        OnBeginDragEvent?.Invoke(pointer.Delta);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        SetCell(Math.Abs(Velocity.X) > FlickSpeed
            ? currentScreenIndex - Math.Sign(Velocity.X)
            : FindNearest(HorizontalPosition, points));
        base.OnEndDrag(pointer);
    }

    /// <summary>A notch turns a page, once the last turn has nearly ended.</summary>
    public override bool OnWheel(Vector2 notches, Vector2 position)
    {
        if (!IsInteractable || IsDragging || points.Length < 2)
            return false;

        if (Math.Abs(Offset - targetPosition * Overflow) < WheelStep)
            SetCell(currentScreenIndex + Math.Sign(notches.X != 0 ? notches.X : -notches.Y));
        return true;
    }

    protected override void Arrange(Rect inner)
    {
        foreach (var screen in screens)
            screen.Width = inner.Width - screen.Margin.Horizontal;
        base.Arrange(inner);
    }

    protected override void Update(float deltaTime)
    {
        if (shouldSnap)
        {
            float goal = targetPosition * Overflow;
            float offset = Math.Abs(goal - Offset) < 0.5f ? goal : float.Lerp(Offset, goal, Math.Min(deltaTime / snapSpeed, 1));
            Content.Position = Content.Position with { X = -offset };
        }

        base.Update(deltaTime);
    }

    private void Aim(int index)
    {
        currentScreenIndex = Math.Max(0, Math.Min(index, points.Length - 1));
        targetPosition = points.ElementAtOrDefault(currentScreenIndex);
        (Inertia, shouldSnap) = (false, true);
    }
}
