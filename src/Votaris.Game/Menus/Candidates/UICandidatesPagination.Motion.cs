/*
 * Moves the strip of cards and plays the pager's opening and closing. A wheel notch or a finished
 * drag ends in Page, which either calls Show, and through it SlideIn, or lets SlideBack return the
 * strip to rest. Drags and slides both write StripPosition, and each write dims the cards anew.
 * While isAnimatingSwap is true, Page refuses requests and a new drag is ignored, so one swap ends
 * before the next begins.
 */
namespace Votaris.Game.Menus;

public sealed partial class UICandidatesPagination : IWheelHandler, IDragHandler
{
    private const float CellStep = CellWidth + CellSeparation;
    private const float SlideTime = 0.35f;

    private readonly SwipeDetector swipeDetector = new();
    private Tween? slide;
    private Tween? transition;
    private bool isDragging;

    public bool isAnimatingSwap { get; private set; }

    /// <summary>Where the strip's left end lies, from the middle of the screen.</summary>
    public float StripPosition
    {
        get => candidatesList.Position.X;
        private set
        {
            candidatesList.Position = new Vector2(value, 0);
            DimNeighbours();
        }
    }

    /// <summary>
    /// With card 0 in focus this is -580, with card 1 it is -1820; either way the focused card's
    /// centre comes to 0.
    /// </summary>
    private float RestingPosition => -CellWidth / 2f - indexOfFocusedCandidateInCellList * CellStep;

    private bool CanSwipe => isShown && isInteractable && candidates.Count > 1;

    public void Reset()
    {
        transition?.Kill();
        (pages.Scale, Alpha) = (Vector2.One, 1);
    }

    public bool OnWheel(Vector2 notches, Vector2 position)
    {
        // Sideways notches win over vertical ones, whose sign is turned round: a Y of -1 pages
        // forward.
        float forward = notches.X != 0 ? notches.X : -notches.Y;
        if (CanSwipe && forward != 0)
            Page(forward > 0 ? nextCandidate : previousCandidate);
        return true;
    }

    // Claiming the drag keeps a swipe that began on a button from clicking it. The detector does the rest.
    bool IDragHandler.WantsDrag(Vector2 travel) => CanSwipe;

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    protected override void OnStart()
    {
        swipeDetector.OnDragStartEvent += () => isDragging = !isAnimatingSwap;
        swipeDetector.OnDragDeltaEvent += OnDragDelta;
        swipeDetector.OnSwipeEvent += OnSwipe;
        swipeDetector.OnSwipeCancelledEvent += () => OnSwipe(SwipeDetector.SwipeDirection.None);
        RefreshSwiping();
    }

    protected override void Arrange(Rect inner) => DimNeighbours();

    /// <summary>
    /// A drag under way is dropped here because Show calls this after starting a swap. Further
    /// deltas would otherwise kill that slide, whose completion clears isAnimatingSwap.
    /// </summary>
    private void RefreshSwiping()
    {
        swipeDetector.Enabled = CanSwipe;
        isDragging = false;
    }

    private void OnDragDelta(Vector2 delta)
    {
        if (!isDragging)
            return;

        slide?.Kill();
        StripPosition += delta.X * CellWidth / 2;
    }

    private void OnSwipe(SwipeDetector.SwipeDirection direction)
    {
        if (!isDragging)
            return;

        isDragging = false;
        Page(direction switch
        {
            SwipeDetector.SwipeDirection.Left => nextCandidate,
            SwipeDetector.SwipeDirection.Right => previousCandidate,
            _ => null,
        });
    }

    /// <summary>
    /// The caller picks a start that leaves the outgoing card where it was. Paging on from card 0
    /// dragged to -700, the new rest is -1820 and from is -1820 + 1240 - 120 = -700.
    /// </summary>
    private void SlideIn(float from)
    {
        (StripPosition, isAnimatingSwap) = (from, true);
        SlideBack();
    }

    private void SlideBack()
    {
        slide?.Kill();
        slide = this.Animate(StripPosition, RestingPosition, SlideTime, x => StripPosition = x)
            .OnComplete(() => isAnimatingSwap = false);
    }

    private void StopSliding()
    {
        slide?.Kill();
        (StripPosition, isAnimatingSwap) = (RestingPosition, false);
    }

    private void AnimateOpening()
    {
        // Stops a closing still under way, whose PutAway would empty the strip just filled.
        Reset();
        ShowNeighbours(false);
        (pages.Scale, Alpha) = (Vector2.Zero, 0);
        transition = this.Sequence()
            .Append(pages.ScaleTo(1, SlideTime))
            .Join(this.FadeTo(1, 0.22f).Eased(Ease.InExpo))
            .OnComplete(() => ShowNeighbours(true));
    }

    /// <summary>
    /// PutAway runs at 0.4 s and its Reset kills this very sequence, so the 0.6 s shrink is cut
    /// short once the fade is done.
    /// </summary>
    private void AnimateHiding()
    {
        const float FadeTime = 0.4f;

        transition?.Kill();
        ShowNeighbours(false);
        transition = this.Sequence()
            .Append(pages.ScaleTo(0.8f, 0.6f).Eased(Ease.OutExpo))
            .Join(this.FadeTo(0, FadeTime).Eased(Ease.OutExpo))
            .InsertCallback(FadeTime, PutAway);
    }

    private void ShowNeighbours(bool shown)
    {
        foreach (var card in candidatesList.cells)
            card.Visible = shown || card == FocusedCard;
    }

    /// <summary>A card fades as it leaves the middle: altogether, unless the window has room for a fair part of it.</summary>
    private void DimNeighbours()
    {
        float faintest = Width > CellWidth + 5 * CellSeparation ? 0.3f : 0;
        foreach (var (index, card) in candidatesList.cells.Index())
        {
            // The sum inside Abs is the card's centre, so distance is 0 in the middle and 1 a
            // whole step away. Halfway, 0.5 squared is 0.25, and with a floor of 0.3 alpha comes
            // to 0.825.
            float distance = Math.Abs(StripPosition + index * CellStep + CellWidth / 2f) / CellStep;
            card.Alpha = float.Lerp(1, faintest, Math.Min(1, distance * distance));
        }
    }
}
