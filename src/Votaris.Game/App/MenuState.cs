namespace Votaris.Game.App;

/// <summary>What the player is setting up. Every setup menu branches on it.</summary>
public enum MenuState
{
    MainMenu,
    StartGame,
    SinglePlayer,
    PassAndPlay,
    PlayAFriend,
    JoinMultiPlayer,
    PlayOnline,
    Leaderboard,
    CreateLobby,
    JoinLobby,
    CreateLeagueGame,
    JoinLeagueGame,
}
