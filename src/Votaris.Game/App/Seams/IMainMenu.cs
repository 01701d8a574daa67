namespace Votaris.Game.App;

/// <summary>The main menu, as the application's state machine sees it.</summary>
public interface IMainMenu
{
    /// <summary>Set once the menus have started a match.</summary>
    bool complete { get; }

    /// <summary>Clears <see cref="complete"/> and returns to the dashboard.</summary>
    void reset();
}
