namespace Votaris.Game.UI;

/// <summary>A menu, or a component on it, that wants to know when it is closed.</summary>
public interface IMenuClosedReceiver
{
    void onMenuClosed();
}

/// <summary>Keeps the application's one open menu, and what else all menus share.</summary>
public sealed class ScreenManager : Component
{
    public AbstractMenu? openMenu { get; private set; }

    /// <summary>The menus to go back through, oldest first. The top menu is never left in it.</summary>
    public List<AbstractMenu> menuHistory { get; } = [];

    /// <summary>The dashboard, once the main menu has started.</summary>
    public AbstractMenu? _defaultTopMenu { get; set; }

    internal Action<string>? AvatarSelected { get; set; }

    public void OpenPanel(AbstractMenu menu)
    {
        if (menu == openMenu)
            return;

        menu.Active = true;
        CloseCurrent();
        openMenu = menu;
        menu.Own<MenuAnimationController>()?.triggerAnimateIn();
    }

    /// <summary>A menu without an animation stays switched on, unless it hides itself when it is told.</summary>
    public void CloseCurrent()
    {
        if (openMenu is not { } menu)
            return;

        menu.Send<IMenuClosedReceiver>(receiver => receiver.onMenuClosed());
        menu.Own<MenuAnimationController>()?.triggerAnimateOut();
        openMenu = null;
    }
}
