namespace Votaris.Game.App;

/// <summary>The splash page, as the application's state machine sees it.</summary>
public interface ISplashPage
{
    /// <summary>Shows the page and, the first time, starts signing in and loading.</summary>
    void init();
}
