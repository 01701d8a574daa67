namespace Votaris.Game.Menus;

/// <summary>A menu that settles who plays a match.</summary>
public abstract class AbstractSettingsMenu : AbstractMenu
{
    /// <summary>New players, in seat order.</summary>
    public abstract PlayerModel[] GetPlayers();
}
