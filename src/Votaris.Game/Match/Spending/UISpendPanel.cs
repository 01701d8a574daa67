namespace Votaris.Game.Match;

/// <summary>Where a turn is planned: one district's track, with the acting player's steps to buy and take back.</summary>
public sealed partial class UISpendPanel : Layer
{
    private const string NoDistrict = "__NONE__";
    private const float ReturnDelay = 0.1f;

    /// <summary>The district shown, or null while the panel is closed.</summary>
    public DistrictPositionModel? state { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>Runs after every step, for the national group's row that opened the panel.</summary>
    public Action? UpdateParamCB { get; set; }

    public IReadOnlyList<UISpendProgressSlider> Rows => slidersList.cells;

    /// <summary>Null for a spectator.</summary>
    public UISpendProgressSlider? ActingRow => Rows.FirstOrDefault(row => row.IsActingRow);

    public bool IsSelected() => state is not null;

    public void Show(DistrictPositionModel selectedState)
    {
        this.PlaySound(this.Board.IsNationalGroup(selectedState.name) ? SoundType.Click_Accept2 : SoundType.Focus_In);
        if (!IsOpen)
            SlideIn();

        (IsOpen, state) = (true, selectedState);
        header.Show(selectedState);
        scale.Show(selectedState);
        var rows = RowsOf(selectedState).ToList();
        (isCrowded, scale.Active) = (rows.Count > RoomyRows, rows.Count > 0);
        slidersList.Clean();
        slidersList.Populate(rows);

        this.GamePlay.DISABLE_STATE_SELECTION = true;
        this.Level.sigPanel.OnStateSelected();
        this.GameView.ShowUISpendPanelView();
        TakeSelection();
    }

    public void OnUpdate()
    {
        UpdateParamCB?.Invoke();
        this.Dispatch(NamedEvent.SigPanelButton_Update, NamedEvent.SigSpend_Update, NamedEvent.CharacterBar_Update,
            NamedEvent.PieChartButton_Update, NamedEvent.NationalGroupPanel_Update, NamedEvent.StatePendingTurn_Update);
    }

    public void OnCloseButtonClicked()
    {
        var view = this.GameView;
        var focus = view.currentFocus;
        Delay(ReturnDelay, () =>
        {
            // Meanwhile the turn may have been ended, or another district opened.
            if (!IsOpen && view.currentFocus == focus)
                view.CloseUISpendView();
        });
        this.Level.uiSpendSheet.CharacterProfile.ToggleHighlightOnCloseSpend();
        Close();
    }

    /// <summary>Closes the panel and gives the map back, but leaves the focus of the screen as it is.</summary>
    public void Close()
    {
        IsOpen = false;
        this.GamePlay.StateOverlayClosed(state?.name ?? NoDistrict);
        Hide();
    }

    public void Hide()
    {
        (Visible, state) = (false, null);
        slidersList.Clean();
    }

    /// <summary>The others' plans are secret: only the acting player's row counts this turn's steps.</summary>
    private IEnumerable<ProgressSliderPositionModel> RowsOf(DistrictPositionModel track)
    {
        var acting = this.ActingPlayer;
        foreach (var entry in track.PlayerPositionList)
        {
            if (this.Match.Registry.GetPlayer(entry.name) is { } player)
                yield return new(player, entry.position + (player == acting ? GetThisTurnMoves() : 0), track);
        }

        if (acting is not null && track.GetPlayerPosition(acting.Id) is null && !this.Match.IsSpectating)
            yield return new(acting, GetThisTurnMoves(), track);
    }

    private int GetThisTurnMoves() => state?.StepsFor(this.ActingPlayer?.getSpendDistrict(state.name) ?? 0) ?? 0;

    private void TakeSelection()
    {
        closeButton.Navigation = new(Down: ActingRow?.spendButton, IsExplicit: true);
        if (ActingRow is { spendButton: var spend, removeButton: var remove })
        {
            spend.Navigation = new(Up: closeButton, Left: remove, IsExplicit: true);
            remove.Navigation = new(Up: closeButton, Right: spend, IsExplicit: true);
        }

        // Never Remove: a second press of the key that opened the panel must not undo anything.
        var first = ActingRow?.spendButton is { Interactable: true } usable ? usable : closeButton;
        if (!first.SelectForController())
            first.Select();
    }
}
