namespace Votaris.Game.App;

/// <summary>Takes the player to the game that a link or a notification names.</summary>
public interface ILaunchRoad
{
    void CustomUrlOpened(string rawQueryString);

    void LoadGameFromNotification(string message, string? gameId);
}
