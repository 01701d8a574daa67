namespace Votaris.Game.Match;

/// <summary>Controls the map's states: what is selected, their colours and marks, and the controller's highlight.</summary>
public sealed partial class StateSelector(UIMap map, Fader fader) : Component, INamedEventListener
{
    public const int LAYER_ORDER_NORMAL = 50;
    public const int LAYER_ORDER_SELECTED = 150;
    public const int LAYER_ORDER_FOCUSED = 200;
    public const int LAYER_ORDER_FILTERED = 330;

    /// <summary>Where a controller starts: the middle of the country.</summary>
    private const string FirstHighlight = "KAN";

    private CountryModel? watchedBoard;

    public UIMap map { get; } = map;

    public Fader fader { get; } = fader;

    /// <summary>By state key, in map order. Empty until <see cref="LoadStates"/>.</summary>
    public OrderedDictionary<string, SelectedState> allDistricts { get; } = [];

    /// <summary>The state that the controller last rested on.</summary>
    public SelectedState? HighlightedState { get; private set; }

    public PlayerModel? currPlayer => this.ActingPlayer;

    private WorldView Camera => Get<MainCamera>().Camera;

    public void LoadStates()
    {
        Log.Info("State selector Load States");
        selectedDistricts.Clear();
        allDistricts.Clear();
        map.stateOverlayGroup.Active = true;

        foreach (var track in this.Board.collegeList.Values.Select(state => state.Track))
        {
            if (map.Overlays.FirstOrDefault(overlay => overlay.Name == track.name) is not { } overlay)
            {
                Log.Error($"Cannot load state overlay: {track.name}");
                continue;
            }

            overlay.selectedState = allDistricts[track.name] = new SelectedState(overlay);
            overlay.SetVotes(track.VoteValue);
            overlay.Tile.colorSprite.Enabled = overlay.pendingTurnImage.Active = overlay.stateInfoOverlay.Active = false;
            overlay.SetCompletionMark();
        }

        Watch(this.Board);
        FocusOnMap();
    }

    public void NamedEventHandler(NamedEvent eventName)
    {
        switch (eventName)
        {
            case NamedEvent.StateSelectors_Update:
                UpdateStateSelectors();
                break;
            case NamedEvent.StateFilters_Update:
                UpdateStateOverlayInfo();
                break;
            case NamedEvent.StatePendingTurn_Update:
                UpdatePendingTurnIcon();
                break;
        }
    }

    public SelectedState GetSelector(string district) => allDistricts[district];

    public OrderedDictionary<string, SelectedState> GetAllDistricts() => allDistricts;

    /// <summary>The index of the primary round that closes in that turn, or -1.</summary>
    public int isRoundComplete(int turn) => this.Board.rounds.ToList().FindIndex(round => round.round == turn);

    public void HighlightSingleDistrict(SelectedState state)
    {
        MapLostFocus();
        state.canvasOverlay.IsHighlighted = true;
        HighlightedState = state;
    }

    /// <summary>Takes the highlight away, but remembers where it was.</summary>
    public void MapLostFocus()
    {
        foreach (var overlay in map.Overlays)
            overlay.IsHighlighted = false;
    }

    /// <summary>The controller starts from the middle of the country again.</summary>
    public void ForgetHighlight()
    {
        MapLostFocus();
        HighlightedState = null;
    }

    /// <summary>Hands the selection to the map: in controller mode, and to a player who left it by the keys.</summary>
    public void FocusOnMap(SelectedState? forced = null)
    {
        if ((forced ?? HighlightedState ?? allDistricts.GetValueOrDefault(FirstHighlight)) is not { } state)
            return;

        if (this.Flags.USE_CONTROLLER || (Stage.Input.IsNavigating && HighlightedState is not null))
        {
            Stage.Input.IsNavigating = true;
            state.canvasOverlay.Select();
            HighlightSingleDistrict(state);
        }
    }

    protected override void OnCreate() =>
        this.ListenTo(NamedEvent.StateSelectors_Update, NamedEvent.StateFilters_Update, NamedEvent.StatePendingTurn_Update);

    protected override void Update(float deltaTime)
    {
        bool isOpen = this.GamePlay.currentPresentationState == GamePlay.PresentationState.STATE_MAP_CONTROL;
        foreach (var overlay in map.Overlays)
            overlay.Navigable = isOpen;
        RaiseSelected();

        // An online match that has missed turns takes the server's board.
        if (watchedBoard is not null && watchedBoard != this.Main.CurrentCountryModel)
            Watch(this.Main.CurrentCountryModel);
    }

    protected override void OnDestroy() => Watch(null);

    private void Watch(CountryModel? board)
    {
        watchedBoard?.OnPlayerTakenOff -= OnPlayerTakenOff;
        watchedBoard = board;
        watchedBoard?.OnPlayerTakenOff += OnPlayerTakenOff;
    }

    private DistrictPositionModel TrackOf(SelectedState state) => this.Board.collegeList[state.district].Track;
}
