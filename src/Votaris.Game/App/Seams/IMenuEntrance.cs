namespace Votaris.Game.App;

/// <summary>The way into the menus, as the splash page and the login menu see it.</summary>
public interface IMenuEntrance
{
    /// <summary>The game that a link or a notification asks for.</summary>
    string? LaunchGameId { get; }

    void OnMainMenuEnter();
}
