namespace Votaris.Game.UI;

/// <summary>What widgets ask of the application. On a stage without one they are silent, and made for the pointer.</summary>
internal static class WidgetServices
{
    extension(StageObject widget)
    {
        public bool InControllerMode => widget.TryGet<GameSettings>()?.Controller == true;
    }
}
