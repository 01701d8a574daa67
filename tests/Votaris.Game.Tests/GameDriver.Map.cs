namespace Votaris.Game.Tests;

public sealed partial class GameDriver
{
    public StateSelector Selector => Get<StateSelector>();

    public WorldView Camera => Get<MainCamera>().Camera;

    /// <summary>Clicks a state's number or call-out, once the camera rests and the map takes clicks.</summary>
    public void ClickState(string stateKey)
    {
        WaitForCamera();
        Click(Selector.GetSelector(stateKey).canvasOverlay);
    }

    public void WaitForCamera() =>
        WaitUntil(() => Camera is { IsInTransition: false, IsGliding: false } && !GamePlay.DISABLE_STATE_SELECTION);
}
