using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>A player's access to their own user data.</summary>
internal sealed class UserDataOperations(Database db, UserDataStore store, AddressData addressData, HeldSaveNames saveNames)
    : IApiModule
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
            var placed = await saveNames.Placed(tx, caller.PlayerId, changes);
            // The seats are merged by the removal records, and a copy's removal is judged by both, so those go first.
            foreach (var (key, value) in placed.OrderBy(change => MergeOrder(change.Key)))
            {
                if (value is null && await OutlivesItsRemoval(tx, caller.PlayerId, key))
                    continue;
                await store.Set(tx, caller.PlayerId, key, await Merged(tx, caller.PlayerId, key, value));
            }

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

    private static int MergeOrder(string key) => key switch
    {
        RemovalRecords.UserDataKey => 0,
        RemovalRecords.SeatsKey => 1,
        _ => 2,
    };

    /// <summary>
    /// Whether the stored copy of a match outlives the last deletion that the stored records hold (a seat taken again, a turn
    /// saved after it): then the device that removes it judged an older copy, read before this one came, and the copy stays.
    /// A removal that no record stands behind, as the versions before make them, and that of a copy that cannot be read, are
    /// done as asked.
    /// </summary>
    private async Task<bool> OutlivesItsRemoval(Transaction tx, string playerId, string key)
    {
        if (!CurrentLevelData.IsValidSaveLocation(key) || await store.Get(tx, playerId, key) is not { } stored
            || RemovalRecords.TimeIn(await store.Get(tx, playerId, RemovalRecords.UserDataKey), key) is not { } removedAt)
        {
            return false;
        }

        CurrentLevelData copy;
        try
        {
            copy = CurrentLevelData.FromJson(LzString.DecompressFromBase64(stored));
        }
        catch (Exception)
        {
            // Well-formed text can still hold a match that cannot be read; such a copy goes as asked.
            return false;
        }

        var seatedAt = RemovalRecords.TimeIn(await store.Get(tx, playerId, RemovalRecords.SeatsKey), key);
        return copy.saveLocation == key && !RemovalRecords.Removes(removedAt, copy, seatedAt);
    }

    private static string[] Checked(IReadOnlyCollection<string> keys) =>
        keys.Count <= MaxKeys && keys.All(key => key is { Length: > 0 and <= MaxKeyLength })
            ? [.. keys]
            : throw BackendException.Invalid($"A request takes up to {MaxKeys} keys of 1 to {MaxKeyLength} characters");
}
