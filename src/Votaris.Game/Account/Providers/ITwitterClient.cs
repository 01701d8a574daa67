namespace Votaris.Game.Account;

/// <summary>What <see cref="TwitterEXT"/> needs of its provider.</summary>
public interface ITwitterClient
{
    /// <summary>Null while nobody is logged in.</summary>
    TwitterSession? Session { get; }

    void Init();

    Task<TwitterSession> LogIn();

    void LogOut();
}

public sealed record TwitterSession(string UserName, string Token)
{
    /// <summary>Keeps the token out of the printed form.</summary>
    public override string ToString() => UserName;
}
