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

    /// <summary>Goes back from the open state to the map.</summary>
    public void CloseState()
    {
        Press(Key.Escape);
        WaitUntil(() => !Selector.isSelected());
        WaitForCamera();
    }

    public void WaitForCamera() =>
        WaitUntil(() => Camera is { IsInTransition: false, IsGliding: false }
                        && (SpendPanel.IsOpen || !GamePlay.DISABLE_STATE_SELECTION));
}
