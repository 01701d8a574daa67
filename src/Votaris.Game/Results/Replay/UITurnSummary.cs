/*
 * Opens, scrolls and closes the drawer of the turn replay. ShowAndPopulateStateCells builds the
 * cards while the drawer is out of view and then slides it in. TurnTo scrolls to a card as its
 * moves begin, and Hide destroys the cards, leaving cells empty for the next replay. The drawer is
 * moved through UpdateDrawerPosition, whose event lets the header follow.
 */
namespace Votaris.Game.Results;

/// <summary>The replay's drawer: a card for each district, with the one that is being replayed in the middle.</summary>
public sealed partial class UITurnSummary : Layer
{
    private const float SlideSeconds = 0.3f;
    private const int FramesBeforeOpening = 3;

    private Tween? sliding;

    /// <summary>Raised with the drawer whenever it moves.</summary>
    public event Action<Node>? OnDrawerRectUpdate;

    public List<UITurnSummaryCell> cells { get; private set; } = [];

    public UITurnSummaryCell? currentlyPresentedCell { get; private set; }

    public bool IsVisible() => Visible;

    /// <summary>
    /// The card of a turn without moves has a null districtName, so no name finds it.
    /// </summary>
    public UITurnSummaryCell? GetCell(string districtName) => cells.Find(cell => cell.districtName == districtName);

    /// <summary>
    /// Expects cells to be empty, as HideImmediate leaves it; cards of an earlier turn would
    /// otherwise stay in front of the new ones.
    /// </summary>
    public void ShowAndPopulateStateCells(IReadOnlyList<string> districts, ILookup<string, ApplyMovesEvent> moves)
    {
        Get<EducationView>().HideMenu();
        foreach (string district in districts)
        {
            var cell = AddCell(district);
            var players = this.Board.GetTrack(district).PlayerPositionList
                .Select(entry => this.Match.GameManager.GetPlayer(entry.name));
            cell.Setup(district);
            cell.PopulateSliders(players.OfType<PlayerModel>(), moves[district]);
        }

        if (cells.Count == 0)
        {
            Log.Info("NO MOVES HAVE BEEN MADE".Colored(Colors.red));
            var cell = AddCell("No moves");
            cell.NoMovesMadeSetup();
            cell.PopulateSlidersWithAllPlayers();
        }

        cells[0].FadeIn(animated: false);
        cells.Skip(1).ForEach(cell => cell.FadeOut(animated: false));
        Introduce(districts.Count);
        // An earlier replay leaves the list scrolled to the last card it presented.
        UpdateScrollPosition(0);
        // The drawer is put outside before it becomes visible, so that it does not show open
        // during the frames that AnimateIn waits.
        UpdateDrawerPosition(drawerRoot.Width);
        Visible = true;
        StartRoutine(AnimateIn());
    }

    public void Hide(bool animated)
    {
        if (animated)
        {
            SlideTo(drawerRoot.Width).OnComplete(HideImmediate);
            return;
        }

        UpdateDrawerPosition(drawerRoot.Width);
        HideImmediate();
    }

    protected override void OnCreate() => Hide(animated: false);

    private UITurnSummaryCell AddCell(string name)
    {
        cells.Add(listRoot.Add(new UITurnSummaryCell { Name = name }));
        return cells[^1];
    }

    private void HideImmediate()
    {
        // The tweens are stopped first, or a scroll or slide still running would go on moving a
        // drawer without cards.
        this.KillTweens();
        cells.ForEach(cell => cell.Destroy());
        (cells, currentlyPresentedCell, Visible) = ([], null, false);
    }

    private IEnumerable<Wait> AnimateIn()
    {
        for (int frame = 0; frame < FramesBeforeOpening; frame++)
            yield return Wait.NextFrame;
        SlideTo(0);
    }

    private Tween SlideTo(float x)
    {
        // Only one slide may move the drawer at a time. Closing a half-open drawer thus starts
        // from its present x.
        sliding?.Kill();
        return sliding = this.Animate(drawerRoot.Position.X, x, SlideSeconds, UpdateDrawerPosition);
    }

    private void UpdateDrawerPosition(float x)
    {
        drawerRoot.Position = new(x, 0);
        OnDrawerRectUpdate?.Invoke(drawerRoot);
    }

    private void UpdateScrollPosition(float y) => scrolled.Position = new(0, y);

    /// <summary>How far the list must rise for that card to take the place of the first.</summary>
    private float GetScrollCellPosition(UITurnSummaryCell cell) => cells[0].LocalPosition.Y - cell.LocalPosition.Y;

    private void TurnTo(UITurnSummaryCell cell)
    {
        currentlyPresentedCell?.FadeOut(animated: true);
        // With cards 400 apart, the third needs a scroll of 800.
        this.Animate(scrolled.Position.Y, GetScrollCellPosition(cell), SlideSeconds, UpdateScrollPosition);
        currentlyPresentedCell = cell;
        footer.HideAllPopUps();
        // The first card was already faded in when the drawer was filled.
        if (cell != cells[0])
            cell.FadeIn(animated: true);
    }
}
