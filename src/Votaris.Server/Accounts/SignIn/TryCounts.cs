namespace Votaris.Server.Accounts;

/// <summary>
/// Which count a try at an account spends, be it a password or a request for mail. Anyone who knows a player's address can
/// spend the tries that strangers have at the account, so those who have proved themselves before have counts of their own:
/// strangers' tries stay as slow as ever, and never keep the player out. A device proves itself with the token of an
/// earlier sign-in to the account, however long ago that was; one that shows none, as the versions before, is known by its
/// network while the account has signed in from there within a session's lifetime.
/// </summary>
public sealed class TryCounts(DeviceTokens devices, KnownNetworks networks)
{
    /// <summary>The key of the caller's own count, or null for a stranger, who spends the strangers' count.</summary>
    /// <param name="count">The key that the own counts are kept apart from.</param>
    public async Task<string?> OwnCount(string count, Origin origin, string login, string? deviceToken) =>
        await devices.Proves(deviceToken, login) ? DeviceTokens.OwnCount(count, deviceToken!)
        : await networks.Knows(origin, login) ? KnownNetworks.OwnCount(count, origin)
        : null;
}
