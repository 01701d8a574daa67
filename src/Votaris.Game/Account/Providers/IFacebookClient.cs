namespace Votaris.Game.Account;

/// <summary>What <see cref="FacebookEXT"/> needs of its provider.</summary>
public interface IFacebookClient
{
    /// <summary>Raised on the main thread when the provider's screens cover the game (false) or give it back (true).</summary>
    event Action<bool>? GameShown;

    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    string? AccessToken { get; }

    Task Init();

    /// <summary>The link of the advertisement that led to this installation, if any.</summary>
    Task<string?> FetchDeferredAppLink();

    /// <summary>Gives the access token.</summary>
    Task<string> LogInWithReadPermissions(IReadOnlyList<string> permissions);

    /// <summary>Gives the JSON text that answers a graph request.</summary>
    Task<string> Get(string query);

    void LogOut();
}
