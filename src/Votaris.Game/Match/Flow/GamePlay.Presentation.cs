namespace Votaris.Game.Match;

// Who holds the map: the player, a panel or the replay; and the view of it that the camera returns to.
public sealed partial class GamePlay
{
    private const int BlockedFrames = 3;

    public enum PresentationState { STATE_LOADING, STATE_MAP_CONTROL, STATE_DISTRICT_SELECTED, STATE_OTHER }

    /// <summary>Setting it also gives the player the camera, in every state but <c>STATE_OTHER</c>.</summary>
    public PresentationState currentPresentationState
    {
        get;
        set
        {
            field = value;
            camZoom.AcceptsGestures = value != PresentationState.STATE_OTHER;
        }
    }

    /// <summary>While set, a tap on a state is ignored.</summary>
    public bool DISABLE_STATE_SELECTION { get; set; }

    /// <summary>The view of the map that the player last chose.</summary>
    public CameraSettings prevCameraSettings { get; set; } = new(Vector2.Zero, zoomScale: 6);

    private WorldView camZoom => field ??= level.camera;

    /// <summary>Keeps the press that closed something from also opening the state beneath it.</summary>
    public void WaitToAllowStateSelection()
    {
        DISABLE_STATE_SELECTION = true;
        StartRoutine(Release());

        IEnumerable<Wait> Release()
        {
            for (int frame = 0; frame < BlockedFrames; frame++)
                yield return Wait.NextFrame;
            DISABLE_STATE_SELECTION = false;
        }
    }

    public void ResetCamera()
    {
        camZoom.ZoomTo(prevCameraSettings.zoomScale);
        camZoom.MoveTo(prevCameraSettings.position);
    }

    public void ResetCameraToDefault()
    {
        camZoom.MoveToDefault();
        prevCameraSettings = new(Vector2.Zero, camZoom.MaxZoom);
    }

    private void InitCamera()
    {
        (currentPresentationState, DISABLE_STATE_SELECTION) = (PresentationState.STATE_LOADING, false);
        camZoom.Zoom = camZoom.MaxZoom;
    }

    private void RememberMapView()
    {
        var camera = camZoom;
        bool isHandled = camera.IsPinching || camera.IsDragging;
        if (camera.IsGliding || (isHandled && currentPresentationState != PresentationState.STATE_DISTRICT_SELECTED))
            prevCameraSettings = new(camera.Center, camera.Zoom);
    }

    public readonly record struct CameraSettings(Vector2 position, float zoomScale);
}
