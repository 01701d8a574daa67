using Votaris.Protocol;
using Votaris.Server.Messaging;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>Replaces a forgotten password through a mailed link that works once, for an hour.</summary>
internal sealed class PasswordRecovery(
    Database db,
    AccountStore accounts,
    SessionStore sessions,
    Passwords passwords,
    AttemptLimiter attempts,
    TryCounts counts,
    IMailSender mail,
    PublicLinks links,
    TimeProvider clock) : IApiModule
{
    private const int MailsPerLifetime = 3, MailsPerAddressAndLifetime = 100;
    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    public void Map(ApiRegistry api) => api.AnonymousOperation(Operations.SendAccountRecoveryEmail, SendLink);

    public async Task<bool> IsValid(string token) => await db.Read(sql => OwnerOf(sql, token)) is not null;

    /// <summary>Sets the password, and ends every session and every other link of the account.</summary>
    /// <returns>False when the token is unknown, used or too old.</returns>
    public async Task<bool> Reset(string token, string password)
    {
        if (await db.Read(sql => OwnerOf(sql, token)) is not { } account)
            return false;

        var hash = passwords.Hash(password);
        return await db.Write(account.Login, async tx =>
        {
            if (await OwnerOf(tx, token) is null)
                return false;
            await tx.Execute("DELETE FROM PasswordResets WHERE PlayerId = @PlayerId", new { account.PlayerId });
            await accounts.SetPassword(tx, account.PlayerId, hash);
            await sessions.RevokeAll(tx, account.PlayerId);
            await attempts.Forget(tx, account.Login);
            return true;
        });
    }

    private async Task<Empty> SendLink(Origin origin, SendAccountRecoveryEmailRequest request)
    {
        // Each mail lands in the outbox, and each answer says whether an address has an account: one network may ask
        // for a school's forgotten passwords, not go through a list of addresses or of its own accounts. A device that has
        // signed in to the account goes through no list, so whoever else shares its network never keeps it from its mail;
        // its requests count for the network all the same.
        var login = Logins.Email(request.Email);
        var asker = await counts.Of(origin, login, request.DeviceToken);
        await attempts.Count(
            $"recovery-from:{origin.Address}", asker.IsOwnDevice ? int.MaxValue : MailsPerAddressAndLifetime, Lifetime);
        var account = await db.Read(sql => accounts.FindByLogin(sql, login)) ?? throw AccountStore.NotFound();

        // A stranger who asks for the player's mail must not use up the player's own requests at her device.
        var mails = $"recovery:{account.PlayerId}";
        await attempts.Count(asker.OwnCount(mails) ?? mails, MailsPerLifetime, Lifetime);

        var token = Secrets.NewToken();
        await db.Write(login, tx => tx.Execute(
            "INSERT INTO PasswordResets (TokenHash, PlayerId, ExpiresAt) VALUES (@hash, @PlayerId, @expiresAt)",
            new { hash = Secrets.Hash(token), account.PlayerId, expiresAt = clock.MsAfter(Lifetime) }));
        await mail.Send(account.Email!, "Reset your Votaris password", $"""
            Hello,

            Someone asked to reset the password of your Votaris account. To choose a new one, open this link:

            {links.To($"{ResetPage.Path}?token={token}")}

            The link works once, within the next hour. If you did not ask for it, ignore this mail: your password stays as it is.
            """);
        return new Empty();
    }

    private Task<Account?> OwnerOf(Sql sql, string token) => sql.First<Account>(
        """
        SELECT a.* FROM PasswordResets r JOIN Accounts a ON a.PlayerId = r.PlayerId
        WHERE r.TokenHash = @hash AND r.ExpiresAt > @now
        """,
        new { hash = Secrets.Hash(token), now = clock.NowMs() });
}
