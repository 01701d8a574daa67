using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>
/// What one network address may add through new accounts, which cost nothing but an anonymous call: the accounts
/// themselves, and what they store in their first <see cref="LimitOptions.NewAccountWindow"/>. Generous enough for a school
/// behind one address, so that the limit is met only by someone filling the disk.
/// </summary>
public sealed class NewAccounts(AttemptLimiter attempts, ServerOptions options, TimeProvider clock)
{
    private LimitOptions Limits => options.Limits;

    /// <summary>The form in which an account remembers where it was created.</summary>
    public static string OriginOf(Origin origin) => Secrets.Hash($"address:{origin.Address}");

    /// <summary>Refuses, before any slow work, an address that has made its share of accounts.</summary>
    public async Task Check(Origin origin)
    {
        try
        {
            await attempts.Check(KeyOf(origin), Limits.NewAccountsPerAddress);
        }
        catch (BackendException)
        {
            throw TooMany();
        }
    }

    /// <summary>Counts a new account, and refuses it when its address has made its share of them.</summary>
    public async Task Count(Transaction tx, Origin origin)
    {
        if (await attempts.Add(tx, KeyOf(origin), 1, Limits.NewAccountWindow) > Limits.NewAccountsPerAddress)
            throw TooMany();
    }

    /// <summary>Counts what a young account adds to the disk against its address, and refuses it beyond that address's share.</summary>
    public async Task Store(Transaction tx, Caller caller, long characters)
    {
        var isYoung = clock.NowMs() < caller.CreatedAt + Limits.NewAccountWindow.TotalMilliseconds;
        if (characters <= 0 || caller.CreatedFrom is null || !isYoung)
            return;

        await attempts.Store(
            tx, $"new-account-data:{caller.CreatedFrom}", characters, Limits.NewAccountDataPerAddress, Limits.NewAccountWindow,
            "There is no room for more data from new accounts on this network today");
    }

    private static string KeyOf(Origin origin) => $"new-accounts:{OriginOf(origin)}";

    private static BackendException TooMany() =>
        new(ErrorCode.TooManyRequests, "Too many new accounts from this network, please try again later");
}
