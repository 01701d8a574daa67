using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>
/// The networks that an account has signed in from. Anyone who knows a player's address can spend the tries that the
/// account has, so a network where the player has proved themselves before keeps a count of its own: strangers' guesses
/// stay as slow as ever, and never keep the player out there.
/// </summary>
public sealed class KnownNetworks(AttemptLimiter attempts, ServerOptions options)
{
    public Task<bool> Knows(Origin origin, string login) => attempts.Knows(MarkOf(origin, login));

    /// <summary>Notes a sign-in from the network, for as long as a session lasts.</summary>
    public Task Remember(Transaction tx, Origin origin, string login) =>
        attempts.Remember(tx, MarkOf(origin, login), options.Limits.SessionLifetime);

    /// <summary>The key that counts tries at an account from a network that it knows, apart from all other networks.</summary>
    /// <param name="count">The key that counts them from all other networks together.</param>
    public static string OwnCount(string count, Origin origin) => $"{count}:from:{origin.Address}";

    private static string MarkOf(Origin origin, string login) => $"signed-in-from:{origin.Address}:{login}";
}
