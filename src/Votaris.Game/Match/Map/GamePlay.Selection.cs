using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Match;

// From the map to a state's spending panel, and back.
public sealed partial class GamePlay
{
    public const float CAM_SELECTION_ZOOM_SIZE = 3.5f;

    /// <summary>How far left of the middle a selected state stands, as a share of half the screen's width.</summary>
    private const float SelectionShift = 0.6f;

    /// <summary>The share of the view, around its middle, that no bar covers.</summary>
    private static readonly Vector2 ClearView = new(0.7f, 0.67f);

    /// <summary>The group that was picked when the state was opened. It is picked again when the state closes.</summary>
    private string? selectedSig;

    public void StateClicked(string collegeName, Vector2 pos)
    {
        if (DISABLE_STATE_SELECTION || this.GameView.spendPanel.IsOpen)
            return;

        if (this.Main.levelData is null)
        {
            Log.Error($"Current level data is null in StateClicked collegeName: {collegeName} pos: {pos}");
            return;
        }

        if (Phase == PlayPhaseEnum.PLAY_TURNSUMMARY || currentPresentationState != PresentationState.STATE_MAP_CONTROL
            || this.GameView.currentFocus == GameView.Viewfocus.turnSummary)
            return;

        bool isPlanning = Phase is PlayPhaseEnum.PLAY_WAITING or PlayPhaseEnum.PLAY_PENDING;
        if (isPlanning && camZoom is { IsPinching: false, IsDragging: false })
            OpenState(this.Board.collegeList[collegeName].Track);
        level.uiSpendSheet.RefreshTabs();
    }

    /// <summary>The spending panel of a state or of a national group has closed.</summary>
    public void StateOverlayClosed(string stateClosing)
    {
        var (selector, sigPanel) = (level.stateSelector, level.sigPanel);
        WaitToAllowStateSelection();
        if (this.GameView.nationalGroupController.IsDisplayed())
        {
            sigPanel.ClearIfNotSelected();
            selector.fader.Show();
            return;
        }

        this.HeaderBar.Show();
        currentPresentationState = PresentationState.STATE_MAP_CONTROL;
        if (selectedSig is not { } group)
        {
            ResetCamera();
            selector.ClearSelection();
            sigPanel.Clear();
            return;
        }

        if (!this.Board.sigList[group].Covers(stateClosing))
            selector.ClearSingle(stateClosing);
        (selector.focusedDistrict, selectedSig) = (null, null);
        sigPanel.Select(group);
        sigPanel.ClearIfNotSelected();
    }

    /// <summary>Pans just far enough to bring a state out from under the bars, for a player without a pointer.</summary>
    internal void BringIntoView(Node overlay)
    {
        var camera = camZoom;
        if (camera.IsInTransition)
            return;

        var (point, reach) = (camera.PositionOf(overlay), ClearView * new Vector2(camera.Aspect, 1) * camera.Zoom);
        var target = Vector2.Clamp(camera.Center, point - reach, point + reach);
        if (target == camera.Center)
            return;

        camera.StopMovement();
        camera.Center = target;
        prevCameraSettings = new(target, camera.Zoom);
    }

    private void OpenState(DistrictPositionModel track)
    {
        currentPresentationState = PresentationState.STATE_DISTRICT_SELECTED;
        selectedSig = level.sigPanel.interestGroupSelected is { Length: > 0 } group ? group : null;
        level.sigPanel.ClearIfNotSelected();
        level.stateSelector.SelectDistrict(track.name);
        this.GameView.spendPanel.Show(track);
        this.GameView.spendPanel.UpdateParamCB = null;

        // A small state shares the room beside the panel with its call-out.
        var (camera, state) = (camZoom, level.stateSelector.GetSelector(track.name));
        var middle = (camera.PositionOf(state.Tile) + camera.PositionOf(state.canvasOverlay)) / 2;
        camera.AcceptsGestures = false;
        camera.ZoomTo(CAM_SELECTION_ZOOM_SIZE);
        camera.MoveTo(middle + new Vector2(camera.Aspect * CAM_SELECTION_ZOOM_SIZE * SelectionShift, 0));
    }
}
