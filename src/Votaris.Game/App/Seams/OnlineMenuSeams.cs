namespace Votaris.Game.App;

// The menus that follow the choice of a candidate on the online roads.

/// <summary>The two-player online setup.</summary>
public interface IPlayOnlineMenu
{
    /// <summary>The public game that the menu gathers players for, or null to start a new one.</summary>
    string? gameId { get; set; }
}

public interface ICreateLobbyMenu;

public interface IFindingPlayersMenu;
