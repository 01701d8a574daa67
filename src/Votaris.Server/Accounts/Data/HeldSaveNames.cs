using System.Text.Json;
using System.Text.Json.Nodes;
using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Games;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>
/// Where a write puts what it brings, judged before the writer is taken: the games that hold the names it touches, as read
/// then, and what it stores under each name. <see cref="StoredUnder"/> names the copies that go under another name than they
/// came under, <see cref="Kept"/> the removals that are not done, and <see cref="HeldNames"/> the names of the removals, of a
/// key or as a removal record, that are held by a game in which the player still has a seat. Those three are told in the
/// answer by the same names.
/// </summary>
internal sealed record Placement(
    string[] Names,
    Dictionary<string, string?> Changes,
    Dictionary<string, string> Held,
    Dictionary<string, string> StoredUnder,
    Dictionary<string, string> OwnNames,
    List<string> Kept,
    Dictionary<string, string> Judged,
    List<string> HeldNames);

/// <summary>
/// Keeps a player's copies of their online games under the save names that the server holds for those games. A device that
/// has not heard of a rename keeps a game under the name it knew, which may now be another game's, and what it writes or
/// removes under that name must not touch the other game: a copy of one game written under the name of another of the
/// player's games is stored under its own game's name, and a removal under the name of a game that the player has not
/// deleted, of that game's copy or as a removal record, is not done. A deletion gives the seat up first, on every version.
/// The copies are read before the writer is taken, as <see cref="StoredCopies"/> reads them for removals: the writer only
/// checks that what the judgement stood on is still so.
/// </summary>
internal sealed class HeldSaveNames(Database db, UserDataStore store)
{
    /// <summary>The changes as they are to be stored, outside the writer: those that would touch another game are placed or left out.</summary>
    /// <exception cref="BackendException">A copy under the name of another game has no name of its own to go to.</exception>
    public async Task<Placement> Place(string playerId, Dictionary<string, string?> changes, SeenCopies seen)
    {
        var names = NamesIn(changes);
        var held = await db.Read(sql => GamesSeatedIn(sql, playerId, names));
        if (held.Count == 0)
            return new(names, changes, held, [], [], [], [], []);

        Dictionary<string, string?> placed = [];
        Dictionary<string, (string Name, string Copy)> moved = [];
        Dictionary<string, string> ownNames = [], judged = [];
        List<string> kept = [];
        SortedSet<string> spared = new(StringComparer.Ordinal);
        foreach (var (key, value) in changes)
        {
            if (key == RemovalRecords.UserDataKey && value is not null)
            {
                placed[key] = Without(value, held);
                spared.UnionWith(RemovalRecords.NamesIn(value).Where(held.ContainsKey));
            }
            else if (!held.TryGetValue(key, out string? gameId))
            {
                placed[key] = value;
            }
            else if (value is null)
            {
                // Taking out a copy of another game, which a device kept under this name, takes nothing of this one.
                var stored = seen.Copies.GetValueOrDefault(key);
                judged[key] = stored?.Value ?? "";
                spared.Add(key);
                if (stored?.Facts?.GameId == gameId)
                    kept.Add(key);
                else
                    placed[key] = null;
            }
            else if (GameIn(value) is not { } written || written == gameId)
            {
                // What cannot be read is no copy of a game, and is stored as it comes.
                placed[key] = value;
            }
            else
            {
                string name = written.Length > 0 && await db.Read(sql => SaveNameOf(sql, written)) is { } own && own != key
                    ? own
                    : throw Misplaced(key);
                moved[key] = (name, Renamed(value, name));
                ownNames[written] = name;
            }
        }

        // A copy that the device wrote under its own name in the same request is the one it meant.
        foreach (var (name, copy) in moved.Values)
            placed.TryAdd(name, copy);
        return new(names, placed, held, moved.ToDictionary(entry => entry.Key, entry => entry.Value.Name), ownNames, kept, judged,
            [.. spared]);
    }

    /// <summary>
    /// Records the deletion of a game that the player has just given up, under the name that the server holds for it, and
    /// takes its copy there out. The device that deleted it goes on to do the same under the name it knows, which is another
    /// game's where it has not heard of a rename, and is then kept from touching that game: the deletion still reaches the
    /// player's other devices.
    /// </summary>
    public async Task Release(Transaction tx, string playerId, string gameId, DateTime at)
    {
        // A game that has no name of its own yet may share the one its record holds with another of the player's games.
        if (await SaveNameOf(tx, gameId) is not { } name)
            return;

        await tx.Lock(AccountStore.LockOf(playerId));
        var records = await store.Get(tx, playerId, RemovalRecords.UserDataKey);
        await store.Set(tx, playerId, RemovalRecords.UserDataKey,
            RemovalRecords.Merge(records, RemovalRecords.Write([KeyValuePair.Create(name, at)])));
        if (await store.Get(tx, playerId, name) is { } copy && GameIn(copy) == gameId)
            await store.Set(tx, playerId, name, null);
    }

    /// <summary>
    /// Records a seat that the player has taken in a game that they deleted before, beside the removal record of its name:
    /// devices of the version before tell of no seat, and the deletion would take the game from the player's other devices.
    /// </summary>
    public async Task Seated(Transaction tx, string playerId, string gameId, DateTime at)
    {
        if (await SaveNameOf(tx, gameId) is not { } name)
            return;

        await tx.Lock(AccountStore.LockOf(playerId));
        var records = await store.Get(tx, playerId, RemovalRecords.UserDataKey);
        if (RemovalRecords.TimeIn(records, name) is null)
            return;

        // Of too many seats, those of deleted games go last, as a write of them keeps them.
        var seats = await store.Get(tx, playerId, RemovalRecords.SeatsKey);
        await store.Set(tx, playerId, RemovalRecords.SeatsKey, RemovalRecords.Merge(
            seats, RemovalRecords.Write([KeyValuePair.Create(name, at)]), RemovalRecords.NamesIn(records).Contains));
    }

    /// <summary>
    /// Whether what the placement stood on is still so, in the writer: the same games hold the names, those moved to keep their
    /// own names, and the copies whose removal was judged are as they were read. Where it is not, the write is placed again.
    /// </summary>
    public async Task<bool> StillHolds(Transaction tx, string playerId, Placement placement)
    {
        var held = await GamesSeatedIn(tx, playerId, placement.Names);
        if (held.Count != placement.Held.Count || held.Except(placement.Held).Any())
            return false;

        foreach (var (gameId, name) in placement.OwnNames)
        {
            if (await SaveNameOf(tx, gameId) != name)
                return false;
        }

        foreach (var (key, value) in placement.Judged)
        {
            if ((await store.Get(tx, playerId, key) ?? "") != value)
                return false;
        }

        return true;
    }

    private static string[] NamesIn(Dictionary<string, string?> changes) =>
    [
        .. changes.Keys.Where(CurrentLevelData.IsValidSaveLocation)
            .Union(RemovalRecords.NamesIn(changes.GetValueOrDefault(RemovalRecords.UserDataKey))),
    ];

    /// <summary>The games, by their save names among these, in which the player has a seat that they have not deleted.</summary>
    private static async Task<Dictionary<string, string>> GamesSeatedIn(Sql sql, string playerId, string[] names)
    {
        if (names.Length == 0)
            return [];

        var rows = await sql.Query<(string GameId, string SaveName, string Seats, string Ledger)>(
            $"SELECT GameId, SaveName, Seats, Ledger FROM Games WHERE SaveName {sql.In("@names")} AND Seats LIKE @seat",
            new { names, seat = $"%{playerId}%" });
        return rows.Where(row => row.Seats.Split(' ').Contains(playerId)
                && ProtocolJson.Read<GameLedger>(row.Ledger)!.Seats.GetValueOrDefault(playerId) is { HasDeleted: false })
            .ToDictionary(row => row.SaveName, row => row.GameId);
    }

    private static Task<string?> SaveNameOf(Sql sql, string gameId) =>
        sql.First<string>("SELECT SaveName FROM Games WHERE GameId = @gameId", new { gameId });

    /// <summary>The removal records without those of the names of games that the player has not deleted.</summary>
    private static string Without(string records, Dictionary<string, string> held)
    {
        var all = RemovalRecords.Read(records, "removal records", out _);
        return all.Exists(record => held.ContainsKey(record.Key))
            ? RemovalRecords.Write(all.Where(record => !held.ContainsKey(record.Key)))
            : records;
    }

    /// <summary>The game of a copy: empty for an offline match, null for what cannot be read as a match.</summary>
    private static string? GameIn(string copy)
    {
        try
        {
            using var match = JsonDocument.Parse(LzString.DecompressFromBase64(copy, StoredCopies.MaxUnpackedLength));
            if (match.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            return match.RootElement.TryGetProperty(nameof(CurrentLevelData.SharedGroupId), out var id)
                ? id.GetString() ?? ""
                : "";
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The copy with another save name, and all else as it was written.</summary>
    private static string Renamed(string copy, string name)
    {
        var match = JsonNode.Parse(LzString.DecompressFromBase64(copy, StoredCopies.MaxUnpackedLength))!;
        match[nameof(CurrentLevelData.saveLocation)] = name;
        return LzString.CompressToBase64(match.ToJsonString(ProtocolJson.Options));
    }

    private static BackendException Misplaced(string key) =>
        BackendException.Forbidden($"\"{key}\" is the save name of another of your games");
}
