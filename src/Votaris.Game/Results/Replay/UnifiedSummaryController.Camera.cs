namespace Votaris.Game.Results;

// The camera draws back further than the player can, until the whole country fits beside the drawer.
public sealed partial class UnifiedSummaryController
{
    /// <summary>The drawer does not grow with a window that is wider still, so neither does the shift of the map.</summary>
    private const float Widescreen = 16f / 9;
    private const float WidescreenSize = 8.5f;
    private const float EasingPerSecond = 4;

    private float cameraOrthoSizeTarget;
    private bool hasFocus;

    /// <summary>Half the height of the world that the window shows during the replay.</summary>
    public float CAMERA_SUMMARY_SIZE => WindowAspect switch
    {
        < 1.5f => 11,
        < 1.6f => 10,
        _ => WidescreenSize,
    };

    private WorldView Camera => this.Level.camera;

    private float WindowAspect => Camera.Width / Math.Max(Camera.Height, 1);

    protected override void Update(float deltaTime)
    {
        if (hasFocus)
            Camera.Zoom = float.Lerp(Camera.Zoom, cameraOrthoSizeTarget, Math.Clamp(deltaTime * EasingPerSecond, 0, 1));
    }

    private void MakeRoomForDrawer()
    {
        // In a narrow window the camera already shows more above and below than its zoom says.
        float surplus = Camera.Aspect / WindowAspect;
        float size = CAMERA_SUMMARY_SIZE;

        // The camera looks at what the resting map shows here, in shares of the window: the country moves left and up.
        var place = new Vector2((1 - WidescreenSize / size) * 0.125f + 0.8f, 1 / 2.3f);
        var restingView = 2 * Camera.MaxZoom * new Vector2(Math.Min(Camera.Aspect, Widescreen), surplus);
        Steer((place - new Vector2(0.5f)) * restingView, size / surplus);
    }

    private void ReturnCamera()
    {
        Steer(Vector2.Zero, Camera.MaxZoom);
        this.GamePlay.prevCameraSettings = new(Vector2.Zero, Camera.MaxZoom);
    }

    private void ReleaseCamera()
    {
        // The easing only ever approaches its target.
        hasFocus = false;
        Camera.ZoomTo(cameraOrthoSizeTarget);
    }

    private void Steer(Vector2 center, float zoom)
    {
        Camera.StopMovement();
        Camera.MoveTo(center);
        (hasFocus, cameraOrthoSizeTarget) = (true, zoom);
    }
}
