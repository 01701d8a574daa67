namespace Votaris.Game.Menus;

/// <summary>A row of candidates that scrolls by drag, wheel and its two arrows. Only the cards in view hold their art.</summary>
public sealed class CandidateStrip : Node
{
    private const float CardsPerPage = 3;
    private const float TallestCard = 620;

    private readonly CellList<UIChooseYourCharacterCell> list;

    public CandidateStrip(CellList<UIChooseYourCharacterCell> list)
    {
        this.list = list;
        scrollRect = new ScrollList(list, Axes.X);
        scrollRect.Scrolled += OnScrollUpdated;
        leftChevron = Chevron("chevron-left", Anchor.Left, ControllerButton.LB, direction: -1);
        rightChevron = Chevron("chevron-right", Anchor.Right, ControllerButton.RB, direction: 1);
        Add(new Node { Children = [scrollRect, leftChevron, rightChevron] });
    }

    public ScrollList scrollRect { get; }

    public IconButton leftChevron { get; }

    public IconButton rightChevron { get; }

    /// <summary>The layout for the list that the strip is given.</summary>
    public static Row NewRow() => new() { Spacing = Theme.Gap };

    /// <summary>Follows a refill: links the cards, selects the first for a controller and goes back to the start.</summary>
    public void Rewind()
    {
        list.PopulateHorizontalNavigation();
        list.cells.FirstOrDefault()?.button.SelectAsDefault();
        scrollRect.ScrollTo(0);
        if (IsActiveInHierarchy)
            StartRoutine(NotifyCellsVisibilityDelayed());
    }

    public void OnScrollUpdated(Vector2 position)
    {
        bool scrolls = scrollRect.Overflow > 0;
        (leftChevron.Active, rightChevron.Active) = (scrolls && position.X > 0.1f, scrolls && position.X < 0.9f);
        list.NotifyCellsVisibility(scrollRect);
    }

    protected override void Arrange(Rect inner)
    {
        GiveSlot(Children[0], Rect.Around(inner.Center, new Vector2(inner.Width, Math.Min(inner.Height, TallestCard))));
        list.Anchor = list.PreferredWidth < inner.Width ? Anchor.Center : Anchor.Left;
    }

    private IEnumerable<Wait> NotifyCellsVisibilityDelayed()
    {
        yield return Wait.EndOfFrame;
        OnScrollUpdated(scrollRect.NormalizedPosition);
    }

    private IconButton Chevron(string icon, Anchor edge, ControllerButton shortcut, int direction) =>
        new(icon, () => Turn(direction), 56)
        {
            Anchor = edge,
            Radius = Theme.Round,
            Margin = Insets.Symmetric(-28),
            Surface = Surface.Raised with { Border = new Border(Theme.Muted, 1.5f), Shadow = Theme.Shadow },
            Shortcut = shortcut,
            Navigable = false,
            Active = false,
        };

    /// <summary>The arrows go a little before the ends, so a turn that gets that far goes all the way.</summary>
    private void Turn(int direction)
    {
        float target = scrollRect.Offset + direction * CardsPerPage * (UIChooseYourCharacterCell.CardWidth + Theme.Gap);
        float progress = target / scrollRect.Overflow;
        scrollRect.ScrollTo(progress switch { <= 0.1f => 0, >= 0.9f => scrollRect.Overflow, _ => target }, animated: true);
    }
}
