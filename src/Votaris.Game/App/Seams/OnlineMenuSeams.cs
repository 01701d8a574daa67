namespace Votaris.Game.App;

// The menus that follow the choice of a candidate on the online roads.

public interface IPlayOnlineMenu;

public interface ICreateLobbyMenu;

public interface IFindingPlayersMenu;
