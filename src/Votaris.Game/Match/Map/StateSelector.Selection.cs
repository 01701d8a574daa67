namespace Votaris.Game.Match;

// One state, or all the states of a group, raised above the dimmed map.
public sealed partial class StateSelector
{
    private const float ZoomPerSpread = 0.75f;

    private readonly List<SelectedState> selectedDistricts = [];

    /// <summary>With a group's key when its states are selected, and with an empty text when a selection ends.</summary>
    public event Action<string>? OnSigStatesSelected;

    public SelectedState? focusedDistrict { get; set; }

    /// <summary>The group whose states are selected.</summary>
    public string? selectorKey { get; private set; }

    /// <summary>The state that was chosen by itself.</summary>
    public string? modelSelected { get; private set; }

    public bool IsBusy() => selectedDistricts.Count > 0;

    public bool isSelected() => modelSelected is not null;

    public string? getSelection() => modelSelected;

    public bool AreSigStatesSelected() => selectorKey is not null;

    public bool IsSelectorKey(string signame) => string.Equals(signame, selectorKey, StringComparison.OrdinalIgnoreCase);

    /// <summary>Returns the state's tile.</summary>
    public Node SelectDistrict(string district)
    {
        var state = GetSelector(district);
        (modelSelected, focusedDistrict) = (district, state);
        selectedDistricts.Add(state);

        // Shown at once: a selection that is cleared within the frame must find its tile to lower.
        state.selectorOverlay.Enabled = true;
        fader.Show();
        MapLostFocus();
        return state.Tile;
    }

    public void SelectMultiple(string key, IReadOnlyList<string> districts)
    {
        ClearSelection();
        foreach (string district in districts)
            SelectDistrict(district);

        (selectorKey, modelSelected) = (key, null);
        FocusOnStates(districts);
        this.PlaySound(SoundType.Focus_In);
        OnSigStatesSelected?.Invoke(key);
    }

    public void ClearSingle(string district)
    {
        if (selectedDistricts.Find(state => state.district == district && state.selectorOverlay.Enabled) is not { } state)
            return;

        _deselect(state);
        selectedDistricts.Remove(state);
        if (focusedDistrict == state)
            focusedDistrict = null;
        modelSelected = null;
    }

    public void ClearSelection()
    {
        selectedDistricts.ForEach(_deselect);
        selectedDistricts.Clear();
        selectorKey = modelSelected = null;
        if (this.GameView.characterBar is not { filtersActive: true })
            fader.Hide();
        OnSigStatesSelected?.Invoke("");
    }

    public void ClearSelectionKey()
    {
        if (AreSigStatesSelected())
            ClearSelection();
        OnSigStatesSelected?.Invoke("");
    }

    /// <summary>Lowers a state to where it was: into the map, or among the states that the player filter shows.</summary>
    public void _deselect(SelectedState state)
    {
        if (TrackOf(state).Leader is null && !state.filterViewOn)
            state.selectorOverlay.Enabled = false;

        state.shadowRenderer.Enabled = state.Tile.IsSingledOut = false;
        state.Tile.SortingOrder = state.filterViewOn ? LAYER_ORDER_FILTERED : LAYER_ORDER_NORMAL;
    }

    public void FocusOnStates(IReadOnlyList<string> districts)
    {
        var tiles = map.uiMapStates.Where(tile => districts.Contains(tile.stateId)).ToList();
        Camera.ZoomTo(GetFocusZoom([.. tiles.Select(Camera.PositionOf)]));

        // The call-outs count too, or the lowest would end up under the players' cards.
        Camera.MoveTo(CenterOfVectors([.. tiles, .. map.Overlays.Where(overlay => tiles.Contains(overlay.Tile))]));
    }

    /// <summary>The middle of the box that holds the tiles and the middle of the map.</summary>
    public Vector2 CenterOfVectors(IEnumerable<Node> tiles)
    {
        var (min, max) = (Vector2.Zero, Vector2.Zero);
        foreach (var bounds in tiles.Select(Camera.BoundsOf))
            (min, max) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max));
        return (min + max) / 2;
    }

    /// <summary>Never closer than on a single selected state.</summary>
    public float GetFocusZoom(IReadOnlyList<Vector2> points)
    {
        float spread = points.SelectMany(_ => points, Vector2.Distance).DefaultIfEmpty().Max();
        return Math.Clamp(spread * ZoomPerSpread, GamePlay.CAM_SELECTION_ZOOM_SIZE, Camera.MaxZoom);
    }

    private void RaiseSelected()
    {
        foreach (var state in selectedDistricts)
        {
            state.selectorOverlay.Enabled = true;
            state.Tile.IsSingledOut = state.district == modelSelected;
            int order = state == focusedDistrict ? LAYER_ORDER_FOCUSED : LAYER_ORDER_SELECTED;
            if (state.Tile.SortingOrder == order)
                continue;

            (state.Tile.SortingOrder, state.shadowRenderer.Enabled) = (order, true);
            if (state != focusedDistrict && TrackOf(state).Leader is null)
                state.borderRenderer.Color = state.borderColorOverride == default ? SKColors.Gray : state.borderColorOverride;
        }
    }
}
