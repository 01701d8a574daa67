namespace Votaris.Game.UI;

// Any menu can open any other: the history belongs to the application.
public abstract partial class AbstractMenu
{
    public bool IsOpen => screenManager.openMenu == this;

    private List<AbstractMenu> menuHistory => screenManager.menuHistory;

    /// <summary>Opens the application's one <typeparamref name="TMenu"/>.</summary>
    public void selectMenu<TMenu>(bool save = true) where TMenu : AbstractMenu => selectMenu(Get<TMenu>(), save);

    /// <summary>Opens a menu, or with null closes them all.</summary>
    /// <param name="save">Whether the menu goes into the history.</param>
    public void selectMenu(AbstractMenu? menu, bool save = true)
    {
        if (menu is null)
        {
            HideAllMenus();
            screenManager.CloseCurrent();
            return;
        }

        if (save)
            menuHistory.Add(menu);
        screenManager.OpenPanel(menu);
        if (menu == screenManager._defaultTopMenu)
        {
            Log.Info("Clear menu");
            menuHistory.Clear();
        }

        menu.onMenuOpen();
    }

    public virtual void selectTopMenu() => selectMenu(screenManager._defaultTopMenu);

    public void selectBackMenu()
    {
        Log.Info($"Select back menu: {Name}");
        if (menuHistory is not [.., _, var left])
        {
            selectTopMenu();
            return;
        }

        menuHistory.RemoveAt(menuHistory.Count - 1);
        left.onMenuBack();

        // The menu that was left may have rewritten the history.
        if (menuHistory is [.., var previous])
            selectMenu(previous, save: false);
        else
            selectTopMenu();
    }

    /// <summary>Makes <paramref name="menu"/> the whole history, without opening it.</summary>
    public void selectPassAndPlay(AbstractMenu menu)
    {
        menuHistory.Clear();
        menuHistory.Add(menu);
    }

    public void HideAllMenus()
    {
        foreach (var menu in menuHistory.ToList())
            menu.Active = false;
        menuHistory.Clear();
    }

    /// <summary>Leaves nothing to go back to but the top menu: for a menu whose way back leads home.</summary>
    protected void ForgetHistory() => menuHistory.Clear();

    public void SetTopMenu(AbstractMenu menu) => screenManager._defaultTopMenu = menu;
}
