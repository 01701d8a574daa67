namespace Votaris.Game.App;

/// <summary>The public lobby, as the tournament screen sends a player into it.</summary>
public interface IPublicLobbyMenu
{
    /// <summary>Names the lobby to gather in, such as "tournament Classic".</summary>
    void SetLobbyType(string lobbyType);
}
