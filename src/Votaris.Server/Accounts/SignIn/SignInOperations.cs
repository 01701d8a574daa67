using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>Every way to open a session, and the way to end one.</summary>
internal sealed class SignInOperations(
    Database db,
    AccountStore accounts,
    SessionStore sessions,
    Passwords passwords,
    AttemptLimiter attempts,
    KnownNetworks networks,
    DeviceTokens devices,
    TryCounts counts,
    TokenVerifier verifier,
    NewAccounts newAccounts,
    ServerOptions options) : IApiModule
{
    private const int MaxCustomIdLength = 200;

    public void Map(ApiRegistry api)
    {
        api.AnonymousOperation(Operations.LoginWithCustomID, WithCustomId);
        api.AnonymousOperation(Operations.LoginWithEmailAddress, WithEmail);
        api.AnonymousOperation(Operations.LoginWithFacebook, WithFacebook);
        api.AnonymousOperation(Operations.RegisterPlayFabUser, Register);
        api.Operation(Operations.Logout, Logout);
    }

    private async Task<LoginResult> WithCustomId(Origin origin, LoginWithCustomIDRequest request)
    {
        const string Twitter = LoginWithCustomIDRequest.TwitterPrefix;
        if (string.IsNullOrWhiteSpace(request.CustomId) || request.CustomId.Length > MaxCustomIdLength)
            throw BackendException.Invalid($"A custom id needs 1 to {MaxCustomIdLength} characters");

        var account = new NewAccount(Logins.Device(request.CustomId), IsGuest: true);
        if (request.CustomId.StartsWith(Twitter, StringComparison.OrdinalIgnoreCase))
        {
            // The name is public, so it proves nothing without the token.
            var user = await verifier.Verify(options.Providers.TwitterVerifyAddress, request.AccessToken);
            if (!request.CustomId[Twitter.Length..].Equals(user.Username, StringComparison.OrdinalIgnoreCase))
                throw TokenVerifier.Rejected();
            account = new NewAccount(Logins.Twitter(user), Username: user.Username);
        }

        return await FindOrCreate(account, request.CreateAccount, origin, request.InfoRequestParameters);
    }

    private async Task<LoginResult> WithFacebook(Origin origin, LoginWithFacebookRequest request)
    {
        var user = await verifier.Verify(options.Providers.FacebookVerifyAddress, request.AccessToken);
        var account = new NewAccount(Logins.Facebook(user));
        return await FindOrCreate(account, request.CreateAccount, origin, request.InfoRequestParameters);
    }

    private async Task<LoginResult> WithEmail(Origin origin, LoginWithEmailAddressRequest request)
    {
        var login = Logins.Email(request.Email);
        var guesser = $"sign-in-failures:{origin.Address}";
        var account = await db.Read(sql => accounts.FindByLogin(sql, login));

        // Someone who fails again and again at a school must not shut out every pupil there, nor can someone who knows a
        // player's address shut the player out: a device or a network that has signed in to the account before meets only
        // its own count. A reset forgets the strangers' count, and starts the others afresh with the new password; their key
        // names a lock too, so it holds no more of the password's hash than a digest.
        var asker = await counts.Of(origin, login, request.DeviceToken);
        var own = asker.OwnCount($"{login}:{Secrets.Hash(account?.PasswordHash ?? "")}");
        var isKnown = own is not null;
        var tries = own ?? login;

        // Elsewhere the network's try is counted before it is judged, so that guesses at many accounts sent all at once
        // meet its limit too, and given back unless it proves to be a wrong guess.
        if (!isKnown)
            await attempts.Count(guesser, options.Limits.FailedSignInsPerAddress, options.Limits.SignInWindow);
        try
        {
            await attempts.Count(tries, options.Limits.SignInAttempts, options.Limits.SignInWindow);
        }
        catch (BackendException) when (!isKnown)
        {
            await attempts.TakeBack(guesser);
            throw;
        }

        if (account is null)
            throw await Failed(AccountStore.NotFound());
        if (!passwords.Matches(account.PasswordHash!, request.Password))
            throw await Failed(WrongPassword());

        return await db.Write(login, async tx =>
        {
            // A reset may have replaced the password while the old one was being checked.
            if ((await accounts.FindByLogin(tx, login))?.PasswordHash != account.PasswordHash)
                throw WrongPassword();
            await attempts.Forget(tx, tries);
            if (!isKnown)
                await attempts.TakeBack(tx, guesser);
            await networks.Remember(tx, origin, login);
            return await OpenWithPassword(
                tx, account, isNew: false, origin, request.InfoRequestParameters, request.DeviceToken);
        });

        static BackendException WrongPassword() => new(ErrorCode.InvalidPassword, "The password is incorrect");

        // One address that tries many accounts is guessing, whatever each account's own count says.
        async Task<BackendException> Failed(BackendException refusal)
        {
            if (isKnown)
                await attempts.Count(guesser, int.MaxValue, options.Limits.SignInWindow);
            return refusal;
        }
    }

    private async Task<LoginResult> Register(Origin origin, RegisterPlayFabUserRequest request)
    {
        var login = Logins.Email(request.Email);
        var name = request.DisplayName is null ? null : DisplayNames.Clean(request.DisplayName);
        await newAccounts.Check(origin);
        var passwordHash = passwords.Hash(request.Password);
        return await db.Write(login, async tx =>
        {
            if (await accounts.FindByLogin(tx, login) is not null)
                throw new BackendException(ErrorCode.EmailAddressNotAvailable, "Email address not available");

            var account = await Create(tx, new NewAccount(login, PasswordHash: passwordHash), origin);
            await networks.Remember(tx, origin, login);
            if (name is not null)
                await accounts.Rename(tx, account.PlayerId, name);
            return await OpenWithPassword(tx, account, isNew: true, origin, request.InfoRequestParameters, shownToken: null);
        });
    }

    private async Task<LogoutResult> Logout(Caller caller, Empty request)
    {
        await db.Write(AccountStore.LockOf(caller.PlayerId), tx => sessions.Revoke(tx, caller));
        return new LogoutResult();
    }

    private Task<LoginResult> FindOrCreate(NewAccount template, bool mayCreate, Origin origin, InfoRequestParameters? wanted) =>
        db.Write(template.Login, async tx =>
        {
            var known = await accounts.FindByLogin(tx, template.Login);
            var account = known ?? (mayCreate ? await Create(tx, template, origin) : throw AccountStore.NotFound());
            return await Open(tx, account with { Username = template.Username }, isNew: known is null, origin, wanted);
        });

    private async Task<Account> Create(Transaction tx, NewAccount template, Origin origin)
    {
        await newAccounts.Count(tx, origin);
        return await accounts.Create(tx, template with { CreatedFrom = NewAccounts.OriginOf(origin) });
    }

    /// <summary>
    /// Opens a session of an e-mail account, with the token that proves the device at its next sign-in if it asks.
    /// </summary>
    /// <param name="shownToken">The token that the device showed, which it keeps if it is the account's.</param>
    private async Task<LoginResult> OpenWithPassword(
        Transaction tx, Account account, bool isNew, Origin origin, InfoRequestParameters? wanted, string? shownToken)
    {
        var token = wanted?.GetDeviceToken == true ? await devices.Issue(tx, account.PlayerId, shownToken) : null;
        return await Open(tx, account, isNew, origin, wanted, token);
    }

    /// <param name="deviceToken">For an e-mail account, the token that proves this device at its next sign-in.</param>
    private async Task<LoginResult> Open(
        Transaction tx, Account account, bool isNew, Origin origin, InfoRequestParameters? wanted, string? deviceToken = null)
    {
        account = await accounts.RecordSignIn(tx, account, origin.Location);
        var show = new ProfileConstraints(ShowDisplayName: true, ShowLocations: true);
        var payload = wanted is null
            ? null
            : new InfoResultPayload(
                wanted.GetUserAccountInfo ? account.ToInfo(forOwner: true) : null,
                wanted.GetPlayerProfile ? account.ToProfile(show, forOwner: true) : null);
        return new LoginResult(account.PlayerId, await sessions.Open(tx, account.PlayerId), isNew, payload, deviceToken);
    }
}
