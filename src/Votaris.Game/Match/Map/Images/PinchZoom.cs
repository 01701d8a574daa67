namespace Votaris.Game.Match;

/// <summary>Settings for a pinch zoom. The gesture itself belongs to the camera.</summary>
public sealed class PinchZoom : Component
{
    public float min { get; init; } = 0.1f;

    public float max { get; init; } = 2.5f;

    public float lerpTimeS { get; init; } = 0.5f;

    public float ZoomSpeed { get; init; } = 1;

    public float zoomTarget { get; private set; }

    public float zoomDirection { get; private set; }

    protected override void OnStart() => (zoomTarget, zoomDirection) = (Get<MainCamera>().Camera.Zoom, 0);
}
