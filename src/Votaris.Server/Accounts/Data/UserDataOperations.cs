using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>A player's access to their own user data.</summary>
internal sealed class UserDataOperations(
    Database db, UserDataStore store, StoredCopies copies, AddressData addressData, HeldSaveNames saveNames)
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

    private async Task<UpdateUserDataResult> Update(Caller caller, UpdateUserDataRequest request)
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

        RequireBounded(changes);
        // What a write stores is judged before the writer is taken, and the writer checks only that what the judgement stood
        // on is still so; where another write changed it in between, the write is judged again.
        while (true)
        {
            var seen = await SeenBeforeWriting(caller.PlayerId, changes);
            CutRecords(changes, seen);
            var placement = await saveNames.Place(caller.PlayerId, changes, seen);
            if (AllKept(changes, placement, seen) is { } unchanged)
                return Answer(unchanged, placement);

            List<string> kept = [];
            bool isWritten = await db.Write(AccountStore.LockOf(caller.PlayerId), async tx =>
            {
                kept.Clear();
                if (!await saveNames.StillHolds(tx, caller.PlayerId, placement))
                    return false;

                var before = await store.Measure(tx, caller.PlayerId);
                // A removal that would take a copy of a game in which the player still has a seat is kept, and told as kept.
                kept.AddRange(placement.Kept);
                // The seats are merged by the removal records, and a copy's removal is judged by both, so those go first.
                foreach (var (key, value) in placement.Changes.OrderBy(change => MergeOrder(change.Key)))
                {
                    if (value is null && await OutlivesItsRemoval(tx, caller.PlayerId, key, seen))
                    {
                        kept.Add(key);
                        continue;
                    }

                    await store.Set(tx, caller.PlayerId, key, await Merged(tx, caller.PlayerId, key, value));
                }

                // The server's own entries can take a player over a limit, and making room must still work then.
                var after = await store.Measure(tx, caller.PlayerId);
                if (after.Keys > Math.Max(MaxKeys, before.Keys) || after.Characters > Math.Max(MaxCharacters, before.Characters))
                    throw new BackendException(ErrorCode.DataLimitExceeded, "There is no room for more data in this account");
                await addressData.StorePlayerData(tx, caller, after.Characters - before.Characters);
                return true;
            });
            if (isWritten)
                return Answer(kept, placement);
        }
    }

    private static UpdateUserDataResult Answer(List<string> kept, Placement placement) => new(
        kept.Count == 0 ? null : kept, placement.StoredUnder.Count == 0 ? null : placement.StoredUnder,
        placement.HeldNames.Count == 0 ? null : placement.HeldNames);

    /// <summary>Refuses a write whose match copies unpack to more than any match, before anything else is judged of it.</summary>
    private static void RequireBounded(Dictionary<string, string?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is not null && CurrentLevelData.IsValidSaveLocation(key))
                StoredCopies.RequireBounded(key, value);
        }
    }

    /// <summary>
    /// The slow part of a write, done before the writer is taken: the stored copies whose removal is asked for are read, for
    /// their removal to be judged, with the removal records and seats beside them.
    /// </summary>
    private Task<SeenCopies> SeenBeforeWriting(string playerId, Dictionary<string, string?> changes)
    {
        var removed = changes.Where(change => change.Value is null && CurrentLevelData.IsValidSaveLocation(change.Key));
        bool isMerging = changes.Any(change => RemovalRecords.IsMerged(change.Key) && change.Value is not null);
        return copies.Read(playerId, [.. removed.Select(change => change.Key)], withRecords: isMerging);
    }

    /// <summary>
    /// Cuts the removal records and seats that the request writes to those that are kept, outside the writer: of too many
    /// seats, those of games deleted, by the records stored or written, go last.
    /// </summary>
    private static void CutRecords(Dictionary<string, string?> changes, SeenCopies seen)
    {
        if (changes.GetValueOrDefault(RemovalRecords.UserDataKey) is { } records)
            changes[RemovalRecords.UserDataKey] = RemovalRecords.Merge(null, records);
        if (changes.GetValueOrDefault(RemovalRecords.SeatsKey) is { } seats)
        {
            var deleted = RemovalRecords.NamesIn(seen.Removed);
            deleted.UnionWith(RemovalRecords.NamesIn(changes.GetValueOrDefault(RemovalRecords.UserDataKey)));
            changes[RemovalRecords.SeatsKey] = RemovalRecords.Merge(null, seats, deleted.Contains);
        }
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
    /// The removals of a request that asks only for removals, where each is left undone, as the data stands now: the game of
    /// its name holds the player's seat, or the stored copy outlives it. Such a request changes nothing, and is answered
    /// without the writer. Null where it is for the writer to judge.
    /// </summary>
    private static List<string>? AllKept(Dictionary<string, string?> changes, Placement placement, SeenCopies seen) =>
        changes.Count > 0 && changes.All(change => change.Value is null && (placement.Kept.Contains(change.Key)
            || (seen.Copies.TryGetValue(change.Key, out var copy) && Outlives(change.Key, copy, seen.Removed, seen.Seats))))
            ? [.. changes.Keys]
            : null;

    /// <summary>
    /// Whether the stored copy of a match outlives the last deletion that the stored records hold (a seat taken again, a turn
    /// saved after it): then the device that removes it judged an older copy, read before this one came, and the copy stays.
    /// A copy written since it was read is such a copy too. A removal that no record stands behind, as the versions before
    /// make them, and that of a copy that cannot be read, are done as asked.
    /// </summary>
    private async Task<bool> OutlivesItsRemoval(Transaction tx, string playerId, string key, SeenCopies seen)
    {
        if (!CurrentLevelData.IsValidSaveLocation(key) || await store.Get(tx, playerId, key) is not { } stored
            || RemovalRecords.TimeIn(await store.Get(tx, playerId, RemovalRecords.UserDataKey), key) is not { } removedAt)
        {
            return false;
        }

        if (seen.Copies.GetValueOrDefault(key) is not { } copy || copy.Value != stored)
            return true;

        return Outlives(key, copy, removedAt, await store.Get(tx, playerId, RemovalRecords.SeatsKey));
    }

    private static bool Outlives(string key, SeenCopy copy, string? removed, string? seats) =>
        RemovalRecords.TimeIn(removed, key) is { } removedAt && Outlives(key, copy, removedAt, seats);

    private static bool Outlives(string key, SeenCopy copy, DateTime removedAt, string? seats) =>
        copy.Facts is { } facts && facts.SaveLocation == key
        && !RemovalRecords.Removes(removedAt, facts.IsOnline, facts.SavedAt, RemovalRecords.TimeIn(seats, key));

    private static string[] Checked(IReadOnlyCollection<string> keys) =>
        keys.Count <= MaxKeys && keys.All(key => key is { Length: > 0 and <= MaxKeyLength })
            ? [.. keys]
            : throw BackendException.Invalid($"A request takes up to {MaxKeys} keys of 1 to {MaxKeyLength} characters");
}
