namespace Votaris.Game.Match;

/// <summary>The bar of the national groups, which belong to no state: a row for each, which opens its spending panel.</summary>
public sealed partial class NationalGroupBarController : Layer
{
    public const int WIN_AMOUNT = DistrictPositionModel.NationalWinAmount;

    private const float SlideSeconds = 0.25f;
    private const float ReleaseSeconds = 0.5f;

    private Selectable? lastSelectable;
    private Tween? slide;

    /// <summary>While it is set, clearing the player filter leaves the map dimmed.</summary>
    public bool isActive { get; set; }

    /// <summary>Whether the bar was last asked to show.</summary>
    public bool currentVisibility { get; private set; }

    /// <summary>Empty until the bar is first shown.</summary>
    public IReadOnlyList<NationalGroupItem> nationalGroups { get; private set; } = [];

    private Fader fader => Get<Fader>();

    public bool IsDisplayed() => currentVisibility && rect.Position.X == 0;

    public void Show()
    {
        Log.Info("Show nat panel");
        if (nationalGroups.Count == 0)
            Populate();
        Init();

        isActive = true;
        this.GamePlay.currentPresentationState = GamePlay.PresentationState.STATE_OTHER;
        this.HeaderBar.Hide();
        fader.Show();
        SetVisibility(true);
    }

    public void Hide(bool init = false)
    {
        if (!init)
            this.GameView.ChangeFocus(GameView.Viewfocus.map);
        (Visible, isActive) = (false, false);
    }

    public void Close()
    {
        isActive = false;
        this.GameView.spendPanel.UpdateParamCB = null;
        this.GameView.ChangeFocus(GameView.Viewfocus.map);
    }

    public void SetVisibility(bool isVisible)
    {
        if (isVisible != currentVisibility)
        {
            (currentVisibility, BlocksInput) = (isVisible, isVisible);

            // The late steps of a closing end with its slide, so that they cannot blank a bar that was opened again.
            slide?.Kill();
            slide = isVisible ? SlideIn() : SlideOut();
        }

        if (isVisible)
            OnFocus();
    }

    public void OnFocus()
    {
        Log.Info("On focus");
        (lastSelectable ?? nationalGroups.ElementAtOrDefault(0)).SelectForController();
        nationalGroups.ForEach(row => row.IsOpen = false);
        closeButton.Visible = true;
    }

    public void OnLostFocus()
    {
        closeButton.Visible = false;
        if (Stage.Input.Selected is NationalGroupItem row)
            lastSelectable = row;
    }

    /// <summary>The controller starts from the first row again.</summary>
    public void ForgetSelection() => lastSelectable = null;

    /// <summary>Opens a row's spending panel, and has every step redraw the row.</summary>
    internal void Open(NationalGroupItem opened)
    {
        OnLostFocus();
        nationalGroups.ForEach(row => row.IsOpen = row == opened);
        this.GameView.spendPanel.Show(opened.district);
        this.GameView.spendPanel.UpdateParamCB = opened.UpdateGroupItem;
    }

    protected override void OnCreate() => Hide(init: true);

    private void Populate()
    {
        Log.Info("Populate national groups UI");
        nationalGroups = [.. this.Board.nationalList.Values.Select(AddRow)];
        nationalGroups.LinkVertically();

        NationalGroupItem AddRow(DistrictPositionModel track)
        {
            var row = scroll.Content.Add(new NationalGroupItem(this));
            row.Init(track);
            return row;
        }
    }

    private void Init()
    {
        groupsLabel.Text = this.Match.IsPrimary ? "NATIONAL GROUPS" : "NON-GEOGRAPHIC GROUPS";
        FitRows();
        nationalGroups.ForEach(row => row.Show(animate: false));
    }

    private Tween SlideIn()
    {
        Visible = true;
        return rect.MoveXTo(0, SlideSeconds);
    }

    private Tween SlideOut()
    {
        if (this.GameView.characterBar is not { filtersActive: true })
            fader.Hide();
        OnLostFocus();

        return this.Sequence().Append(rect.MoveXTo(HiddenX, SlideSeconds)).InsertCallback(ReleaseSeconds, () =>
        {
            Visible = false;
            this.GameView.ReleaseMap();
        });
    }
}
