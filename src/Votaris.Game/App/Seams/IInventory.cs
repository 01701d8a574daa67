namespace Votaris.Game.App;

/// <summary>The player's inventory, as signing in sees it.</summary>
public interface IInventory
{
    void GetUserInventory(Action success, Action<string> error);
}
