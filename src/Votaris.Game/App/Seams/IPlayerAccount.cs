namespace Votaris.Game.App;

/// <summary>Who is using this device.</summary>
public interface IPlayerAccount
{
    /// <summary>Null while no profile is loaded, as is <see cref="PlayerName"/>.</summary>
    string? PlayerId { get; }

    string? PlayerName { get; }

    /// <summary>A guest is not logged in.</summary>
    bool IsUserLoggedIn();

    /// <summary>True while there is no session with the server.</summary>
    bool IsOfflineMode();
}
