using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>
/// The devices that have signed in to an e-mail account. A sign-in gives the device a token, which it keeps with its
/// credentials and shows at its next sign-in, however long after. The token lets no one in without the password, and
/// outlives a change of it: it only sets the device's tries apart from everyone else's. Only a hash of it is stored.
/// </summary>
public sealed class DeviceTokens(Database db, TimeProvider clock)
{
    /// <summary>More than any player has devices. A new one beyond them takes the place of the one unused the longest.</summary>
    public const int MaxPerPlayer = 50;

    /// <summary>Whether the token was given at a sign-in to the account of that login.</summary>
    public async Task<bool> Proves(string? token, string login) =>
        !string.IsNullOrEmpty(token) && await db.Read(sql => sql.First<long>(
            """
            SELECT COUNT(*) FROM DeviceTokens d JOIN Accounts a ON a.PlayerId = d.PlayerId
            WHERE d.TokenHash = @hash AND a.Login = @login
            """,
            new { hash = Secrets.Hash(token), login })) > 0;

    /// <summary>A device's token after a sign-in: the one that it showed, if that is the account's, or a new one.</summary>
    public async Task<string> Issue(Transaction tx, string playerId, string? shown)
    {
        var now = clock.NowMs();
        if (!string.IsNullOrEmpty(shown) && await tx.Execute(
                "UPDATE DeviceTokens SET LastUsedAt = @now WHERE TokenHash = @hash AND PlayerId = @playerId",
                new { now, hash = Secrets.Hash(shown), playerId }) > 0)
            return shown;

        var token = Secrets.NewToken();
        var hash = Secrets.Hash(token);
        await tx.Execute(
            "INSERT INTO DeviceTokens (TokenHash, PlayerId, LastUsedAt) VALUES (@hash, @playerId, @now)",
            new { hash, playerId, now });
        await tx.Execute(
            """
            DELETE FROM DeviceTokens WHERE PlayerId = @playerId AND TokenHash IN (
                SELECT TokenHash FROM DeviceTokens WHERE PlayerId = @playerId AND TokenHash <> @hash
                ORDER BY LastUsedAt DESC, TokenHash LIMIT 1000000 OFFSET @keep)
            """,
            new { playerId, hash, keep = MaxPerPlayer - 1 });
        return token;
    }

    /// <summary>The key that counts a device's tries at an account, apart from everyone else's.</summary>
    /// <param name="count">The key that counts the tries of everyone who shows no proof.</param>
    public static string OwnCount(string count, string token) => $"{count}:device:{Secrets.Hash(token)}";
}
