namespace Votaris.Game.UI;

/// <summary>The base of the menus and the colour picker, which share one event across the application.</summary>
public abstract class MenuEventManager : Node
{
    /// <summary>Carries the id of the player whose avatar was tapped.</summary>
    public event Action<string>? AvatarSelected
    {
        add => screenManager.AvatarSelected += value;
        remove => screenManager.AvatarSelected -= value;
    }

    protected ScreenManager screenManager => Get<ScreenManager>();

    public void OnAvatarSelected(string selectedId) => screenManager.AvatarSelected?.Invoke(selectedId);
}
