namespace Votaris.Game.UI;

/// <summary>Keeps its node only in controller mode.</summary>
public sealed class ControllerEnable : Component
{
    protected override void OnStart() => Node.Active = this.Flags.USE_CONTROLLER;
}
