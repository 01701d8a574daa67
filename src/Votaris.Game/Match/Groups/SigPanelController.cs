/*
 * Runs the list of group buttons and remembers which group is picked. Init builds one button for
 * each group of the country; Select stores the name, clears the other buttons, raises the group's
 * states in the state selector and asks the spend sheet for its view. Clear, Close and
 * OnToggleCleared undo a pick to different extents, and listeners of OnSigButtonClicked then
 * receive null. The spend symbols are worked out on SigPanelButton_Update and announced
 * afterwards, so that the menu button can follow them.
 */
namespace Votaris.Game.Match;

/// <summary>The panel of the special-interest groups. Picking one raises its states on the map.</summary>
public sealed partial class SigPanelController : Layer, INamedEventListener
{
    /// <summary>The steps that a player can buy in a state in the turn of entering it.</summary>
    private const int FirstTurnSteps = 2;

    /// <summary>
    /// Holds the same buttons as sigButtons, keyed by group name. PopulateButtons rebuilds both
    /// together, and they must stay in step, since lookups go through this one and loops through
    /// the other.
    /// </summary>
    private readonly Dictionary<string, SigGroupButton> buttonsByName = [];

    /// <summary>Raised with the group that is picked, or with null when none is.</summary>
    public event Action<SpecialInterestGroupModel?>? OnSigButtonClicked;

    public IReadOnlyList<SigGroupButton> sigButtons { get; private set; } = [];

    public string? interestGroupSelected { get; private set; }

    /// <summary>A group has been picked: a spending panel that closes comes back here, and the map stays dimmed.</summary>
    public bool isActive { get; set; }

    private StateSelector stateSelector => this.Level.stateSelector;

    public void Init(CountryModel countryModel)
    {
        sigButtons.ForEach(button => button.Clear());
        this.Dispatch(NamedEvent.SigPanelButton_Update, NamedEvent.PieChartButton_Update);
        // currentVisibility starts as true, so the first call gets past the early return in
        // SetVisibility and really moves the panel out of view.
        SetVisibility(isVisible: false, animated: false, isInteractive: false);
        PopulateButtons(countryModel);
    }

    public void Show()
    {
        this.GamePlay.WaitToAllowStateSelection();
        SetVisibility(isVisible: true, animated: true, isInteractive: true);
    }

    public void Hide()
    {
        SetVisibility(isVisible: false, animated: true, isInteractive: false);
        // OnStateSelected may have locked the buttons, so they are unlocked here for the next time
        // the panel shows.
        EnableInteractivity();
        Clear();
    }

    public void Close()
    {
        this.GamePlay.WaitToAllowStateSelection();
        FireSigPanelCleared();
        this.GameView.ChangeFocus(GameView.Viewfocus.map);
        isActive = false;
        this.Level.uiSpendSheet.HideSigSpendButtons();
        Clear();
    }

    public void EnableInteractivity() => sigButtons.ForEach(button => button.SetInteractable(true));

    public void DisableInteractivity() => sigButtons.ForEach(button => button.SetInteractable(false));

    public void Select(string groupName)
    {
        isActive = true;
        if (this.Flags.USE_CONTROLLER)
            navigationGroup.OnLostFocus();

        // The name must be stored before OffUnlessSelected runs, because that method spares only
        // the button with this name.
        interestGroupSelected = groupName;
        this.Level.uiSpendSheet.ShowSigSpendView(groupName);
        OffUnlessSelected();
        if (!buttonsByName.TryGetValue(groupName, out var button))
            return;

        var states = button.GetSig().collegeList;
        stateSelector.SelectMultiple(groupName, states);
        if (this.Flags.USE_CONTROLLER)
        {
            // The controller starts on the group's first state, so the group needs at least one.
            // The close button gives way because B now serves the picked group.
            FocusOnMap(stateSelector.GetSelector(states[0]));
            SetCloseButtonVisibility(false);
        }

        // The check keeps a second pick of the same group from toggling a button that is already
        // on.
        if (!button.isToggled)
            button.ToggleInternal();
    }

    /// <summary>
    /// Ends the pick but leaves isActive as it is; Close and OnToggleCleared reset that flag
    /// themselves.
    /// </summary>
    public void Clear()
    {
        interestGroupSelected = null;
        OffUnlessSelected();
        stateSelector.ClearSelection();
        FireSigPanelCleared();
    }

    public void ClearIfNotSelected()
    {
        // The group is null when nothing is picked and also when the stored name has no button, as
        // after a rebuild with other groups; both cases end in a full clear.
        if (GetSelectedGroup() is not { } group)
        {
            Clear();
            return;
        }

        OffUnlessSelected();
        FireSigPanelOverride(group);
    }

    /// <summary>Lets the picked group go. The panel stays.</summary>
    public void OnToggleCleared()
    {
        // The pick is dropped before OnFocus is called, since OnFocus gives the controller to the
        // buttons only while interestGroupSelected is null, and to the map otherwise.
        stateSelector.ClearSelection();
        (interestGroupSelected, isActive) = (null, false);
        this.Level.uiSpendSheet.HideSigSpendButtons();
        OffUnlessSelected();
        FireSigPanelCleared();
        this.GamePlay.ResetCameraToDefault();
        OnFocus();
        SetCloseButtonVisibility(true);
    }

    /// <summary>While a state's spending panel is open, the buttons only show which groups the state belongs to.</summary>
    public void OnStateSelected()
    {
        DisableInteractivity();
        foreach (var button in sigButtons)
        {
            // Without a selected state the pattern fails for each button, so they are all cleared
            // and slid back.
            if (stateSelector.modelSelected is not { } state || !button.GetSig().Covers(state))
            {
                button.Clear();
                button._slideBack();
            }
            else if (!button.isToggled)
            {
                button.ToggleInternal();
            }
        }
    }

    /// <summary>The controller starts from the first group again.</summary>
    public void ForgetSelection() => navigationGroup.lastSelectable = sigButtons.ElementAtOrDefault(0);

    public SpecialInterestGroupModel? GetSelectedGroup() => interestGroupSelected is { } name ? GetSigByType(name) : null;

    public SpecialInterestGroupModel? GetSigByType(string name) => GetButton(name)?.GetSig();

    public SigGroupButton? GetButton(string name) => buttonsByName.GetValueOrDefault(name);

    public void FireSigPanelCleared() => OnSigButtonClicked?.Invoke(null);

    public void FireSigPanelOverride(SpecialInterestGroupModel group) => OnSigButtonClicked?.Invoke(group);

    public bool GetSigSpendAvailable() => sigButtons.Any(button => button.spendSymbol.Active);

    /// <summary>Marks each group whose money the acting player can still spend.</summary>
    public void UpdateSigSpendIcon()
    {
        // Without an acting player the symbols keep their last setting.
        if (this.ActingPlayer is not { } player)
            return;

        foreach (var button in sigButtons)
        {
            var group = button.GetSig();
            if (!group.IsLedBy(player.Id))
                button.spendSymbol.Active = false;
            else if (player.sigBonusesCarryOver.TryGetValue(group.name, out int money))
                button.spendSymbol.Active = money > 0 && group.collegeList.Any(state => BuysStep(player, money, state));
        }
    }

    public void NamedEventHandler(NamedEvent eventName)
    {
        // The symbols come first: listeners of MenuSpendSymbol_Update read them through
        // GetSigSpendAvailable and would otherwise see the old ones.
        UpdateSigSpendIcon();
        this.Dispatch(NamedEvent.MenuSpendSymbol_Update);
    }

    protected override void OnCreate() => this.ListenTo(NamedEvent.SigPanelButton_Update);

    /// <summary>
    /// Tells whether the group's money pays for one more step in the state. A cost equal to the
    /// money is enough. A player with no position on the track yet has a limit of 2, so a reached
    /// value of 1 still allows a step and 2 does not; later the end of the track is the limit.
    /// </summary>
    private bool BuysStep(PlayerModel player, int money, string state)
    {
        var track = this.Board.collegeList[state].Track;
        int reached = track.PositionOf(player.Id) + track.StepsFor(player.getSpendDistrict(state));
        int limit = track.GetPlayerPosition(player.Id) is null ? FirstTurnSteps : track.MaxPosition;
        return track.CampaignCost <= money && reached < limit;
    }

    /// <summary>
    /// With nothing picked the name is null and matches no named button, so this clears the whole
    /// list.
    /// </summary>
    private void OffUnlessSelected() =>
        sigButtons.Where(button => button.sigName != interestGroupSelected).ForEach(button => button.Clear());

    private void PopulateButtons(CountryModel board)
    {
        buttonColumn.DestroyChildren();
        buttonsByName.Clear();
        // The spread runs the query once, so the list and the dictionary share one button per
        // name. ForgetSelection below relies on this new list for its first button.
        sigButtons = [.. board.sigList.Keys.Select(name => buttonsByName[name] = buttonColumn.Add(new SigGroupButton(this)))];
        foreach (var (name, group) in board.sigList)
            buttonsByName[name].Init(group);

        sigButtons.LinkVertically();
        navigationGroup.LoadSelectables();
        ForgetSelection();

        // A resumed match has group money from its first frame.
        NamedEventHandler(NamedEvent.SigPanelButton_Update);
    }
}
