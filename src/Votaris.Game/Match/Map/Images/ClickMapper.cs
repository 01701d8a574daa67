namespace Votaris.Game.Match;

/// <summary>Converts between the world and a click map: a second image of the map, at a resolution of its own.</summary>
/// <param name="mainMap">The map's picture in the camera's world.</param>
/// <param name="clickMap">The click map's size in pixels.</param>
public sealed class ClickMapper(Node mainMap, Vector2 clickMap) : Component
{
    private float unitsToPixels;
    private Vector2 ratio;
    private Vector2 pivot;

    private WorldView Camera => Get<MainCamera>().Camera;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int transformCoord(float axis, float ratio, float pivot) => (int)MathF.Round(axis * ratio + pivot);

    public Vector2 ClickMapToWorld(Vector2 point) => (point * ratio - pivot) / unitsToPixels;

    public Vector2 WorldToClickMap(Vector2 point) => (point * unitsToPixels + pivot) / ratio;

    public Vector2 ScreenToClickMap(Vector2 point) => WorldToClickMap(Camera.ScreenToWorld(point));

    protected override void OnStart()
    {
        var pixels = mainMap.Size;
        unitsToPixels = pixels.X / Camera.BoundsOf(mainMap).Width * Node.Scale.X;
        (ratio, pivot) = (pixels / clickMap, pixels * mainMap.Pivot);
    }
}
