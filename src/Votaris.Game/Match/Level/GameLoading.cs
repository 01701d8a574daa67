/*
 * Runs a single routine, begun by the first onUpdate, that sets the camera, waits two frames and
 * has the level load its states.
 */
namespace Votaris.Game.Match;

/// <summary>Places the camera and builds the map's records, a frame apart, while the loading screen still covers them.</summary>
public sealed class GameLoading : GameStateController
{
    private static readonly Vector2 StartPosition = new(-0.1846747f, -0.009430621f);

    private bool loadStarted;
    private bool loadingComplete;

    public override void onUpdate()
    {
        // The level calls this every frame until the state is complete, so the flag keeps a second
        // routine from starting.
        if (loadStarted)
            return;

        loadStarted = true;
        StartRoutine(Load());
    }

    public override bool isComplete() => loadingComplete;

    public void DoneGeneratingOverlays()
    {
        // Completion is flagged only after this returns, so play cannot begin before the states
        // are loaded.
        this.Level.FinishLoading();
        loadingComplete = true;
    }

    private IEnumerable<Wait> Load()
    {
        var camera = this.Level.camera;
        (camera.Zoom, camera.Center) = (camera.MaxZoom, this.Match.isPassAndPlay ? Vector2.Zero : StartPosition);

        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        DoneGeneratingOverlays();
    }
}
