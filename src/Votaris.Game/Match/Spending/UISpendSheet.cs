/*
 * Slides the acting player's money tabs in and out at the right edge. ShowStateView and
 * ShowSigSpendView record the view type and go through Show, which builds the group tabs if there
 * are none, starts the slide and refreshes every tab. The sheet also listens for SigSpend_Update,
 * which UISpendPanel dispatches after each planned step. For a spectator the Show methods return
 * before doing anything.
 */
namespace Votaris.Game.Match;

/// <summary>The acting player's money, at the right edge: the player's own card, and a tab for each group led.</summary>
public sealed class UISpendSheet : Layer, INamedEventListener
{
    /// <summary>
    /// Offsets along X: the sheet starts 600 to the right of its place and slides left to -8.
    /// </summary>
    public const float posXHidden = 600;
    public const float posVisible = -8;

    private const float animTime = 0.2f;
    private const float SigViewSpeed = 0.5f;

    private readonly Node groupsListRoot;
    private readonly Node rect;

    public UISpendSheet()
    {
        SortOrder = MatchLayout.Order.SpendSheet;
        groupsListRoot = new Column { Margin = MatchLayout.Tabs, Spacing = MatchLayout.TabGap, Justify = Justify.End };
        rect = Add(new Node
        {
            Margin = new Insets(Right: posVisible),
            Position = new(posXHidden, 0),
            Children = [groupsListRoot, CharacterProfile],
        });
    }

    public enum ViewType { StateView, SigView }

    /// <summary>
    /// Created by its initializer, which runs before the constructor body, so it is ready to be
    /// added to the moving node there.
    /// </summary>
    public CharacterProfileTab CharacterProfile { get; } = new();

    public List<UISpendSheetCell> cells { get; } = [];

    public ViewType currentViewType { get; private set; }

    /// <summary>The tab of the group that is picked in the group panel.</summary>
    public UISpendSheetCell? selectedSigPanel { get; private set; }

    /// <summary>
    /// Turns true only when the slide has arrived, because X falls from 600 towards -8 on the way
    /// in.
    /// </summary>
    public bool IsOut => rect.Position.X <= posVisible;

    public UISpendSheetCell? GetCell(string sigName) => cells.Find(cell => cell.sigName == sigName);

    public void Show(float speed)
    {
        if (this.Match.IsSpectating)
            return;

        PopulateButtons();
        Slide(posVisible, speed);
        RefreshTabs();
    }

    public void Hide()
    {
        Log.Info("Hide");
        Slide(posXHidden, animTime);
    }

    public void ShowStateView()
    {
        if (this.Match.IsSpectating)
            return;

        currentViewType = ViewType.StateView;
        Show(animTime);
    }

    public void ShowSigSpendView(string groupName)
    {
        if (this.Match.IsSpectating)
            return;

        currentViewType = ViewType.SigView;
        Show(SigViewSpeed);
        // Show has to run before this, as the first call creates the tabs that GetCell searches.
        // An unknown group or an inactive tab gives null, and the next line then passes false to
        // every tab.
        selectedSigPanel = GetCell(groupName) is { Active: true } tab ? tab : null;
        cells.ForEach(cell => cell.SetWithAnimated(cell == selectedSigPanel));
    }

    /// <summary>
    /// Only forgets the picked tab; it does not move any of them.
    /// </summary>
    public void HideSigSpendButtons() => selectedSigPanel = null;

    /// <summary>Refreshes the player's card and every tab.</summary>
    public void RefreshTabs()
    {
        CharacterProfile.RefereshUI();
        cells.ForEach(cell => cell.UpdateTabDisplay());
    }

    /// <summary>
    /// Outside the turn summary and victory screens, this event switches to the state view and
    /// slides the sheet in, even if it was hidden.
    /// </summary>
    public void NamedEventHandler(NamedEvent eventName)
    {
        // An answer from the server can come while the turn is being replayed, and must not bring the sheet back.
        if (this.GameView.currentFocus is GameView.Viewfocus.turnSummary or GameView.Viewfocus.victory)
            RefreshTabs();
        else
            ShowStateView();
    }

    protected override void OnCreate() => this.ListenTo(NamedEvent.SigSpend_Update);

    private void PopulateButtons()
    {
        // The tabs are built once from the board's groups and reused by later calls, which only
        // refresh them.
        if (cells.Count > 0)
            return;

        foreach (var sig in this.Board.sigList.Values)
        {
            var cell = groupsListRoot.Add(new UISpendSheetCell());
            cells.Add(cell);
            cell.Init(sig);
        }
    }

    private void Slide(float x, float seconds)
    {
        // A slide under way is stopped before the position is compared, so a sheet halfway out can
        // be turned back. One already in place gets no new tween.
        rect.KillTweens();
        if (rect.Position.X != x)
            rect.MoveXTo(x, seconds).Eased(Ease.OutCubic);
    }
}
