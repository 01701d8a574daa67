namespace Votaris.Game.App;

/// <summary>The push service, as the application object sees it.</summary>
public interface IGameNotifications
{
    /// <summary>Carries the notification's message and game id.</summary>
    event Action<string, string?>? OnGameNotificationOpenedApp;
}
