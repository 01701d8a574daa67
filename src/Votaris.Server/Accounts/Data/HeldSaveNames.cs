using System.Text.Json;
using System.Text.Json.Nodes;
using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Games;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>
/// Keeps a player's copies of their online games under the save names that the server holds for those games. A device that
/// has not heard of a rename keeps a game under the name it knew, which may now be another game's, and what it writes or
/// removes under that name must not touch the other game: a copy of one game written under the name of another of the
/// player's games is stored under its own game's name, and a removal under the name of a game that the player has not
/// deleted, of that game's copy or as a removal record, is not done. A deletion gives the seat up first, on every version.
/// </summary>
internal sealed class HeldSaveNames(UserDataStore store)
{
    /// <summary>The changes as they are to be stored: those that would touch another game are placed or left out.</summary>
    /// <exception cref="BackendException">A copy under the name of another game has no name of its own to go to.</exception>
    public async Task<Dictionary<string, string?>> Placed(Transaction tx, string playerId, Dictionary<string, string?> changes)
    {
        var records = changes.GetValueOrDefault(RemovalRecords.UserDataKey);
        var names = changes.Keys.Where(CurrentLevelData.IsValidSaveLocation).Union(RemovalRecords.NamesIn(records));
        var held = await GamesSeatedIn(tx, playerId, [.. names]);
        if (held.Count == 0)
            return changes;

        Dictionary<string, string?> placed = [], moved = [];
        foreach (var (key, value) in changes)
        {
            if (key == RemovalRecords.UserDataKey && value is not null)
            {
                placed[key] = Without(value, held);
            }
            else if (!held.TryGetValue(key, out string? gameId))
            {
                placed[key] = value;
            }
            else if (value is null)
            {
                // Taking out a copy of another game, which a device kept under this name, takes nothing of this one.
                if (GameIn(await store.Get(tx, playerId, key)) != gameId)
                    placed[key] = null;
            }
            else if (GameIn(value) is not { } written || written == gameId)
            {
                // What cannot be read is no copy of a game, and is stored as it comes.
                placed[key] = value;
            }
            else
            {
                string name = written.Length > 0 && await SaveNameOf(tx, written) is { } own && own != key
                    ? own
                    : throw Misplaced(key);
                moved[name] = Renamed(value, name);
            }
        }

        // A copy that the device wrote under its own name in the same request is the one it meant.
        foreach (var (name, copy) in moved)
            placed.TryAdd(name, copy);
        return placed;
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
        if (GameIn(await store.Get(tx, playerId, name)) == gameId)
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
    private static string? GameIn(string? copy)
    {
        if (copy is null)
            return null;

        try
        {
            using var match = JsonDocument.Parse(LzString.DecompressFromBase64(copy));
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
        var match = JsonNode.Parse(LzString.DecompressFromBase64(copy))!;
        match[nameof(CurrentLevelData.saveLocation)] = name;
        return LzString.CompressToBase64(match.ToJsonString(ProtocolJson.Options));
    }

    private static BackendException Misplaced(string key) =>
        BackendException.Forbidden($"\"{key}\" is the save name of another of your games");
}
