/*
 * Serves the calls with which players change their own name, contact address and tags, and look up
 * themselves or others. Map ties each operation to its handler. Handlers that write first check
 * the caller and the input, then open a transaction under the player's own lock and leave the SQL
 * to AccountStore. Look-ups run in a read and give the same AccountNotFound whether nothing
 * matched or the given details disagree.
 */
using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>Display names, contact addresses, tags, and looking players up.</summary>
internal sealed class ProfileOperations(Database db, AccountStore accounts, StatisticStore statistics, AttemptLimiter attempts)
    : IApiModule
{
    private const int MaxTags = 16, MaxTagLength = 64, EmailLookUpsPerHour = 100, EmailLookUpsPerAddressAndHour = 300;

    public void Map(ApiRegistry api)
    {
        api.Operation(Operations.UpdateUserTitleDisplayName, Rename);
        api.Operation(Operations.AddOrUpdateContactEmail, SetContactEmail);
        api.Operation(Operations.GetPlayerProfile, GetProfile);
        // Registered with the origin because look-ups by e-mail are also limited per network
        // address.
        api.OperationWithOrigin(Operations.GetAccountInfo, GetAccountInfo);
        api.Function<PlayerTagArguments>(FunctionNames.AddPlayerTag, AddTag);
    }

    private async Task<UpdateUserTitleDisplayNameResult> Rename(Caller caller, UpdateUserTitleDisplayNameRequest request)
    {
        caller.RequireRegistered();
        // Cleaning comes before the lock, so a bad name costs no transaction. The cleaned name is
        // stored and returned, and can differ from the request by its outer blanks.
        var name = DisplayNames.Clean(request.DisplayName);
        await db.Write(AccountStore.LockOf(caller.PlayerId), tx => accounts.Rename(tx, caller.PlayerId, name));
        return new UpdateUserTitleDisplayNameResult(name);
    }

    // The address is taken on the player's word, so it neither signs in, nor gets recovery mail, nor finds the account.
    private async Task<Empty> SetContactEmail(Caller caller, AddOrUpdateContactEmailRequest request)
    {
        caller.RequireRegistered();
        var address = Logins.CleanEmail(request.EmailAddress);
        await db.Write(AccountStore.LockOf(caller.PlayerId), tx => accounts.SetContactEmail(tx, caller.PlayerId, address));
        return new Empty();
    }

    private Task<GetPlayerProfileResult> GetProfile(Caller caller, GetPlayerProfileRequest request) => db.Read(async sql =>
    {
        // No id means the caller. Being the owner also decides below what is shown: tags asked for
        // on someone else's profile come back as null, not as an error.
        var isOwn = string.IsNullOrEmpty(request.PlayFabId) || caller.Is(request.PlayFabId);
        var id = isOwn ? caller.PlayerId : request.PlayFabId!;
        var show = request.ProfileConstraints ?? new ProfileConstraints(ShowDisplayName: true);
        var account = await accounts.Find(sql, id) ?? throw AccountStore.NotFound();
        return new GetPlayerProfileResult(account.ToProfile(show, isOwn) with
        {
            Statistics = show.ShowStatistics ? StatisticStore.ForProfile((await statistics.Of(sql, id))[id]) : null,
            Tags = show.ShowTags && isOwn ? await accounts.TagsOf(sql, id) : null,
        });
    });

    private async Task<GetAccountInfoResult> GetAccountInfo(Caller caller, Origin origin, GetAccountInfoRequest request)
    {
        if (!string.IsNullOrEmpty(request.Email))
        {
            // Inviting a friend needs this look-up; going through a list of addresses does not, with one account or many.
            caller.RequireRegistered();
            // Both counts are stored before the search, so a look-up that finds nobody costs as
            // much as a hit. The 100th in the window passes and the 101st is refused.
            await attempts.Count($"look-up:{caller.PlayerId}", EmailLookUpsPerHour, TimeSpan.FromHours(1));
            // Shared by everyone at the address: three accounts that make 100 look-ups each use up
            // its 300, and a fourth is refused at its first.
            await attempts.Count($"look-up-from:{origin.Address}", EmailLookUpsPerAddressAndHour, TimeSpan.FromHours(1));
        }

        var matches = await db.Read(sql => Matches(sql, caller, request));
        // All given details must lead to one account. If the e-mail finds A and the name finds B,
        // or nobody, the ids differ and the whole request fails.
        if (matches is not [{ } account, ..] || matches.Any(other => other?.PlayerId != account.PlayerId))
            throw AccountStore.NotFound();
        return new GetAccountInfoResult(account.ToInfo(forOwner: account.PlayerId == caller.PlayerId));
    }

    /// <summary>What each given member of the request finds.</summary>
    private async Task<List<Account?>> Matches(Sql sql, Caller caller, GetAccountInfoRequest request)
    {
        // A detail that finds nobody stays in the list as null, which is how the caller notices
        // the miss. Leaving nulls out would let a request succeed on its other details alone.
        var matches = new List<Account?>();
        if (request.Email is { Length: > 0 } email)
            matches.Add(await accounts.FindByLogin(sql, Logins.Email(email)));
        if (request.PlayFabId is { Length: > 0 } id)
            matches.Add(await accounts.Find(sql, caller.Is(id) ? caller.PlayerId : id));
        if (request.TitleDisplayName is { Length: > 0 } name)
            matches.Add(await accounts.FindByName(sql, name));
        if (request.Username is { Length: > 0 } username)
            matches.Add(await accounts.FindByUsername(sql, username));
        // A request without any detail asks for the caller's own account, so the list is never
        // empty.
        return matches is [] ? [await accounts.Find(sql, caller.PlayerId)] : matches;
    }

    private Task<object?> AddTag(Caller caller, PlayerTagArguments arguments)
    {
        caller.RequireSelf(arguments.playerId);
        if (arguments.tag.Length is 0 or > MaxTagLength)
            throw BackendException.Invalid($"A tag needs 1 to {MaxTagLength} characters");

        return db.Write<object?>(AccountStore.LockOf(caller.PlayerId), async tx =>
        {
            // Inserting first and counting after lets a player with 16 tags send one of them
            // again, since that adds no row. A 17th makes the count 17, and the exception undoes
            // the insert. The player's lock keeps two calls from passing the count together.
            await accounts.AddTag(tx, caller.PlayerId, arguments.tag);
            if ((await accounts.TagsOf(tx, caller.PlayerId)).Count > MaxTags)
                throw new BackendException(ErrorCode.DataLimitExceeded, $"A player can have {MaxTags} tags");
            return null;
        });
    }
}
