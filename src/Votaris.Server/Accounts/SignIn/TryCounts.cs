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
    /// <summary>
    /// Who asks, as far as the account knows them: by the device's token where it shows one, else by the network.
    /// </summary>
    public async Task<Asker> Of(Origin origin, string login, string? deviceToken) =>
        await devices.Proves(deviceToken, login) ? new(deviceToken, Network: null)
        : await networks.Knows(origin, login) ? new(DeviceToken: null, origin)
        : new(DeviceToken: null, Network: null);
}

/// <summary>
/// One who tries at an account: by a device that has signed in to it, from a network that it knows, or a stranger.
/// </summary>
/// <param name="DeviceToken">The token that proved the device; null when it proved nothing.</param>
/// <param name="Network">The network that the account knows, where no device proved itself.</param>
public sealed record Asker(string? DeviceToken, Origin? Network)
{
    public bool IsOwnDevice => DeviceToken is not null;

    /// <summary>The key of the asker's own count, or null for a stranger, who spends the strangers' count.</summary>
    /// <param name="count">The key that the own counts are kept apart from.</param>
    public string? OwnCount(string count) =>
        DeviceToken is { } token ? DeviceTokens.OwnCount(count, token)
        : Network is { } network ? KnownNetworks.OwnCount(count, network)
        : null;
}
