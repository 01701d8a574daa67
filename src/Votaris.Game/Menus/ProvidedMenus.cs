namespace Votaris.Game.Menus;

/// <summary>Opens the menus that the setup roads lead to but that other parts of the game provide.</summary>
internal static class ProvidedMenus
{
    /// <summary>Opens the application's <typeparamref name="TMenu"/> after preparing it. False when there is none.</summary>
    public static bool TrySelect<TMenu>(this AbstractMenu from, Action<TMenu>? prepare = null) where TMenu : class
    {
        if (from.TryGet<TMenu>() is not AbstractMenu menu)
        {
            from.Stage.Log.Warning($"There is no {typeof(TMenu).Name} to open");
            return false;
        }

        prepare?.Invoke((TMenu)(object)menu);
        from.selectMenu(menu);
        return true;
    }
}
