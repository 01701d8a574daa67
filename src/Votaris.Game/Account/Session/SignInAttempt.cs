namespace Votaris.Game.Account;

/// <summary>One sign-in of a registered player, and who waits for its outcome.</summary>
internal sealed record SignInAttempt(Action OnLogin, Action? OnPlayOffline, Action<string> Error)
{
    /// <summary>Hears the reason of a refusal, after its alert has been closed.</summary>
    public Action<string>? OnRefused { get; init; }

    /// <summary>Nobody asked for this sign-in, so it shows no alerts, and an unreachable server means playing offline.</summary>
    public bool IsQuiet { get; init; }

    /// <summary>Runs when the server has opened the session, before the steps that follow.</summary>
    public Action? OnSessionOpened { get; init; }
}
