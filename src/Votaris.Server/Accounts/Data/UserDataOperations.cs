using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>A player's access to their own user data.</summary>
internal sealed class UserDataOperations(Database db, UserDataStore store, AddressData addressData) : IApiModule
{
    private const int MaxKeyLength = 100, MaxKeys = 100, MaxCharacters = 8 << 20;

    public void Map(ApiRegistry api)
    {
        api.Operation(Operations.GetUserData, Get);
        api.Operation(Operations.UpdateUserData, Update);
    }

    private async Task<GetUserDataResult> Get(Caller caller, GetUserDataRequest request)
    {
        caller.RequireSelf(request.PlayFabId);
        var keys = request.Keys is null or [] ? null : Checked(request.Keys);
        return new GetUserDataResult(await db.Read(sql => store.List(sql, caller.PlayerId, keys)));
    }

    private Task<Empty> Update(Caller caller, UpdateUserDataRequest request)
    {
        var changes = request.Data ?? [];
        foreach (var key in Checked(request.KeysToRemove ?? []))
            changes[key] = null;
        foreach (var key in Checked(changes.Keys))
        {
            // The server writes both of these; a player only dismisses the announcement.
            if (key == League.UserDataKey || (key == RankAnnouncement.UserDataKey && changes[key] is not null))
                throw BackendException.Forbidden($"Only the server writes \"{key}\"");
        }

        return db.Write(AccountStore.LockOf(caller.PlayerId), async tx =>
        {
            var before = await store.Measure(tx, caller.PlayerId);
            // The seats are merged by the removal records, so those go first.
            foreach (var (key, value) in changes.OrderBy(change => change.Key == RemovalRecords.SeatsKey))
                await store.Set(tx, caller.PlayerId, key, await Merged(tx, caller.PlayerId, key, value));

            // The server's own entries can take a player over a limit, and making room must still work then.
            var after = await store.Measure(tx, caller.PlayerId);
            if (after.Keys > Math.Max(MaxKeys, before.Keys) || after.Characters > Math.Max(MaxCharacters, before.Characters))
                throw new BackendException(ErrorCode.DataLimitExceeded, "There is no room for more data in this account");
            await addressData.StorePlayerData(tx, caller, after.Characters - before.Characters);
            return new Empty();
        });
    }

    /// <summary>
    /// What a write stores: its value, except that removal records (and the seats taken again beside them) are added to
    /// those stored, under the player's lock, so that two devices that write them at once both keep theirs. Of too many
    /// seats those of deleted games go last, as on a device. Removing the key still removes them all.
    /// </summary>
    private async Task<string?> Merged(Transaction tx, string playerId, string key, string? value)
    {
        if (!RemovalRecords.IsMerged(key) || value is null)
            return value;

        Func<string, bool>? mattersMore = null;
        if (key == RemovalRecords.SeatsKey)
            mattersMore = RemovalRecords.NamesIn(await store.Get(tx, playerId, RemovalRecords.UserDataKey)).Contains;
        return RemovalRecords.Merge(await store.Get(tx, playerId, key), value, mattersMore);
    }

    private static string[] Checked(IReadOnlyCollection<string> keys) =>
        keys.Count <= MaxKeys && keys.All(key => key is { Length: > 0 and <= MaxKeyLength })
            ? [.. keys]
            : throw BackendException.Invalid($"A request takes up to {MaxKeys} keys of 1 to {MaxKeyLength} characters");
}
