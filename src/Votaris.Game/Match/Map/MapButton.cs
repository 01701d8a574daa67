namespace Votaris.Game.Match;

/// <summary>Makes a state's shape open it. In controller mode only the state's number does, which can be selected.</summary>
public sealed class MapButton : Component, IPointerHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!this.Flags.USE_CONTROLLER)
            this.GamePlay.StateClicked(Node.Name.Replace("_Front", ""), Get<MainCamera>().Camera.PositionOf(Node));
    }
}
