using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>
/// What the players at one network address may add to the disk in a day, however old their accounts. Each account has
/// room of its own, and an address may make many accounts, so without this their rooms together would have no bound. What
/// a young account stores counts against the share of the address that made it, too (<see cref="NewAccounts.Store"/>).
/// </summary>
public sealed class AddressData(AttemptLimiter attempts, NewAccounts newAccounts, ServerOptions options)
{
    public Task StoreGame(Transaction tx, Caller caller, long characters) => Store(
        tx, caller, "game-data", characters, options.Limits.GameDataPerAddress,
        "There is no room for more games from this network today");

    /// <summary>User data, player events and push tags.</summary>
    public Task StorePlayerData(Transaction tx, Caller caller, long characters) => Store(
        tx, caller, "player-data", characters, options.Limits.PlayerDataPerAddress,
        "There is no room for more data from this network today");

    private async Task Store(Transaction tx, Caller caller, string kind, long characters, long limit, string refusal)
    {
        await newAccounts.Store(tx, caller, characters);
        if (characters <= 0 || caller.CalledFrom is not { } origin)
            return;

        await attempts.Store(tx, $"{kind}:{NewAccounts.OriginOf(origin)}", characters, limit, TimeSpan.FromDays(1), refusal);
    }
}
