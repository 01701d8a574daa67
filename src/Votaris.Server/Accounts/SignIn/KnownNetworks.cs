using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>
/// The networks that an account has signed in from lately. For a device that shows no token of its own (<see cref="TryCounts"/>),
/// such a network has a count of its own; and a school's network, where someone fails at many accounts, stays open to the
/// accounts that have signed in there.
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
