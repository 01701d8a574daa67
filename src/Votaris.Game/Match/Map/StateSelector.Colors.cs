/*
 * Turns the tracks of the board into what the map shows: tile and border colours, stars, coins and
 * position sliders. NamedEventHandler calls the three update methods, each of which goes over the
 * states afresh. MarkStatesOf and UnmarkStates store or clear overrides on each SelectedState;
 * ChooseColors reads them at the next colour update and sets the target that LerpColor then blends
 * towards.
 */
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Match;

// What the board looks like. It is read on the named events only, so the replay can reveal a resolved turn state by state.
public sealed partial class StateSelector
{
    private const float BlendPerSecond = 5;
    private const float FilteredOutOpacity = 0.05f;

    private const float SliderWidth = 166.8f;
    private const float WinnerSliderWidth = 175;
    private const float BeatenSliderWidth = 152;

    /// <summary>
    /// The cast keeps the division out of whole numbers: 3 of 4 gives 0.75, where integers would
    /// give 0. The maximum must not be zero.
    /// </summary>
    public static SKColor getStateTileColor(SKColor color, int pips, int max) => color.WithOpacity((float)pips / max);

    public void UpdateStateSelectors()
    {
        if (this.Main.CurrentCountryModel is not { } board)
            return;

        foreach (var (key, model) in board.collegeList)
        {
            // LoadStates leaves out a state that has no overlay. Such a state is logged here, and
            // the others are still coloured.
            if (!allDistricts.TryGetValue(key, out var state))
            {
                Log.Error($"Cant find district: {key}");
                continue;
            }

            ChooseColors(state, model.Track);
            StartRoutine(LerpColor(state));
        }

        map.RefreshPrimaries();
    }

    /// <summary>Blends the tile to its target colour, quickly at first.</summary>
    public IEnumerable<Wait> LerpColor(SelectedState state)
    {
        var tile = state.selectorOverlay;
        // The target is read anew each frame, so a later update turns a running blend towards the
        // new colour.
        while (tile.Color != state.targetColor)
        {
            // Channels are whole numbers, so the last steps would round to nothing.
            var next = tile.Color.Mix(state.targetColor, BlendPerSecond * Stage.DeltaTime);
            tile.Color = next == tile.Color ? state.targetColor : next;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Does nothing to a tile that is already on, so a selected state keeps the shadow that
    /// RaiseSelected gave it.
    /// </summary>
    public void ActivateDistrict(SelectedState state)
    {
        if (!state.selectorOverlay.Enabled)
            (state.selectorOverlay.Enabled, state.shadowRenderer.Enabled) = (true, false);
    }

    public void DeactivateDistrict(SelectedState state)
    {
        if (state.selectorOverlay.Enabled && !state.filterViewOn)
            (state.selectorOverlay.Enabled, state.shadowRenderer.Enabled) = (false, true);
    }

    public void UpdatePendingTurnIcon()
    {
        bool isPlanning = this.Board.PlayPhase is not (PlayPhaseEnum.PLAY_APPLYMOVES or PlayPhaseEnum.PLAY_PENDING);
        var player = isPlanning ? currPlayer : null;
        foreach (var (key, state) in allDistricts)
        {
            // Without a player, as while moves are being applied, the comparison with null is
            // false and every coin goes out.
            state.canvasOverlay.pendingTurnImage.Active = player?.getSpendDistrict(key) >= 1;
            if (player is not null)
                state.canvasOverlay.SetPlayerColor(player.PlayerColor);
        }
    }

    public void UpdateStateOverlayInfo()
    {
        foreach (var state in allDistricts.Values)
        {
            var overlay = state.canvasOverlay;
            overlay.overlaySimpleSliders.ForEach(slider => slider.DisableSlider());

            int shown = 0;
            overlay.completionMark.Active = false;
            foreach (var entry in TrackOf(state).PlayerPositionList)
            {
                // An unknown player takes no slider, so those in use stay at the front of the list
                // without gaps.
                if (this.Match.Registry.GetPlayer(entry.name) is not { } player)
                    continue;

                bool hasWon = entry.position >= DistrictPositionModel.WinningPosition;
                // The first player shown gets 175 if he has won, later winners get 152, and those
                // who have not won 166.8. The scale of 0.26 then makes a first winner's slider
                // 45.5 wide.
                float width = !hasWon ? SliderWidth : shown == 0 ? WinnerSliderWidth : BeatenSliderWidth;
                var slider = overlay.overlaySimpleSliders[shown++];
                overlay.completionMark.Active |= hasWon;
                slider.sliderRoot.Width = width * StateCanvasOverlay.SliderScale;
                slider.EnableSlider();
                slider.SetPosition(entry.position, Theme.Legible(player.PlayerColor));
            }

            // With nobody shown this passes -1, which hides the plate.
            overlay.SetBottomBorder(shown - 1);
        }
    }

    /// <summary>
    /// The player filter: raises the states that the player has entered, edges those still to be taken in the player's colour,
    /// and pales all that others lead. It shows with the next <see cref="UpdateStateSelectors"/>.
    /// </summary>
    public void MarkStatesOf(PlayerModel player)
    {
        UnmarkStates();
        foreach (var state in allDistricts.Values)
        {
            var track = TrackOf(state);
            var (first, leaderColor) = (track.PlayerPositionList.FirstOrDefault(), LeaderColor(track) ?? SKColors.White);
            state.canvasOverlay.stateInfoOverlay.Active = true;
            if (track.GetPlayerPosition(player.Id) is not null)
            {
                ActivateDistrict(state);
                (state.filterViewOn, state.Tile.SortingOrder) = (true, LAYER_ORDER_FILTERED);
                if (track.Leader != player.Id && !track.IsWon)
                    state.borderColorOverride = player.PlayerColor;
            }

            if (first?.name == player.Id)
                continue;

            // A state without a leader gets white at this opacity. That differs from default, so
            // ChooseColors takes it as a colour and switches the tile on even there.
            state.targetColorOverride = leaderColor.WithOpacity(FilteredOutOpacity);
            if (track.IsWon)
                state.canvasOverlay.completionMark.Color = Theme.Legible(leaderColor);
        }
    }

    public void UnmarkStates()
    {
        foreach (var state in allDistricts.Values)
        {
            // The filter flag must be off before _deselect runs, which would otherwise leave the
            // tile on and in the filtered layer.
            state.canvasOverlay.stateInfoOverlay.Active = state.filterViewOn = false;
            state.canvasOverlay.completionMark.Color = Theme.Gold;
            state.borderRenderer.Color = state.targetColorOverride = state.borderColorOverride = default;
            _deselect(state);
        }
    }

    private void ChooseColors(SelectedState state, DistrictPositionModel track)
    {
        var color = state.targetColorOverride != default ? state.targetColorOverride
            : LeaderColor(track) is { } leader ? getStateTileColor(leader, track.LeaderPosition, track.MaxPosition)
            : (SKColor?)null;

        state.targetColor = color ?? SKColors.White;
        // With neither a colour nor an override the border is left alone, so the grey that
        // RaiseSelected gives a selected state without a leader survives. UnmarkStates therefore
        // clears the border itself.
        if (color is not null || state.borderColorOverride != default)
            state.borderRenderer.Color = state.borderColorOverride;

        // A state whose only campaigner has left the race is bare land again.
        if (color is not null)
            ActivateDistrict(state);
        else if (!selectedDistricts.Contains(state))
            DeactivateDistrict(state);
    }

    private SKColor? LeaderColor(DistrictPositionModel track) => this.Match.Registry.GetPlayer(track.Leader)?.PlayerColor;

    /// <summary>
    /// Watch subscribes this to the board. Each key must be in allDistricts, as GetSelector throws
    /// on a missing one. The stars go out here, and StateFilters_Update leads back to
    /// UpdateStateOverlayInfo, which sets stars and sliders again.
    /// </summary>
    private void OnPlayerTakenOff(string playerId, List<string> statesNoLongerWon)
    {
        foreach (string key in statesNoLongerWon)
            GetSelector(key).canvasOverlay.completionMark.Active = false;
        this.Dispatch(NamedEvent.PieChartButton_Update, NamedEvent.NationalGroupPanel_Update, NamedEvent.StateFilters_Update);
    }
}
