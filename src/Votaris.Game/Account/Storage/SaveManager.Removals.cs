using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Game.Account;

// Beside the matches, what was deleted and when; and no save takes the place of another game.
public sealed partial class SaveManager
{
    /// <summary>The user's removal records on this device; none for a guest, who has no other device to tell.</summary>
    public RemovedMatches GetRemovedMatches(string playerId)
    {
        if (playerId == LocalProfile.GuestId || !DoesLocalPlayerExist(playerId))
            return new();

        string records = PathOf(RemovedMatches.FileName, playerId), seats = PathOf(RemovedMatches.SeatsFileName, playerId);
        return RemovedMatches.Read(ReadIfThere(records), Log, ReadIfThere(seats));

        string? ReadIfThere(string path) => File.Exists(path) ? readRawImpl(path) : null;
    }

    public void SaveRemovedMatches(string playerId, RemovedMatches removed)
    {
        foreach (var (name, json) in removed.ToFiles())
            saveRawImpl(PathOf(name, playerId), json);
    }

    /// <summary>Records that a registered user deleted the match on purpose, so that the deletion reaches their other devices.</summary>
    public void RecordRemoval(string playerId, CurrentLevelData data) =>
        ChangeRecords(playerId, removed => removed.RecordDeletion(
            data, this.DataSync.ServerUtcNow, WrittenAt(PathOf(data.saveLocation, playerId))));

    /// <summary>
    /// Forgets the removal records of names that the server holds for online games in which the player still has a seat: the
    /// server records no removal under them, and one on the device would take such a game from it.
    /// </summary>
    public void ForgetRemovals(string playerId, IEnumerable<string> names) =>
        ChangeRecords(playerId, removed =>
        {
            foreach (string name in names)
                removed.Forget(name);
        });

    /// <summary>Records that a registered user took a seat in the online game, at this time by the server's clock.</summary>
    public void RecordSeat(string playerId, CurrentLevelData data, DateTime at) =>
        ChangeRecords(playerId, removed => removed.RecordSeat(data.saveLocation, at));

    private void ChangeRecords(string playerId, Action<RemovedMatches> change)
    {
        if (playerId == LocalProfile.GuestId)
            return;

        var removed = GetRemovedMatches(playerId);
        change(removed);
        SaveRemovedMatches(playerId, removed);
    }

    /// <summary>The game id of the match in a file; null for an offline match, and for a file that cannot be read.</summary>
    private string? GameIdIn(string path, out bool isReadable) => GameIdIn(path, out isReadable, out _);

    /// <summary>
    /// The game id of the match in a file, and its stamp; null for an offline match, and for a file that cannot be read.
    /// </summary>
    private string? GameIdIn(string path, out bool isReadable, out DateTime? savedAt)
    {
        (isReadable, savedAt) = (false, null);
        if (!File.Exists(path))
            return null;

        try
        {
            using var document = JsonDocument.Parse(readRawImpl(path));
            var root = document.RootElement;
            isReadable = root.ValueKind == JsonValueKind.Object;
            if (isReadable && root.TryGetProperty(nameof(CurrentLevelData.savedAt), out var stamp)
                && stamp.ValueKind == JsonValueKind.String && stamp.TryGetDateTime(out var at))
            {
                savedAt = RemovalRecords.InUtc(at);
            }

            return isReadable && root.TryGetProperty(nameof(CurrentLevelData.SharedGroupId), out var id)
                && id.ValueKind == JsonValueKind.String
                    ? id.GetString()
                    : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A save of one game never replaces the file of another that has the same name.</summary>
    /// <returns>
    /// When the file that the save replaces was saved: its stamp, or its time where it has none; null where there is none.
    /// </returns>
    /// <exception cref="SaveNameTakenException">The file holds another game.</exception>
    private DateTime? RequireOwnFile(string path, CurrentLevelData data)
    {
        string? id = NullIfEmpty(GameIdIn(path, out bool isReadable, out var savedAt)), own = NullIfEmpty(data.SharedGroupId);
        if (isReadable && id != own)
        {
            Log.Warning($"{data.saveLocation} holds the game {id ?? "offline"}, so {own ?? "offline"} is not saved");
            throw new SaveNameTakenException();
        }

        return savedAt ?? WrittenAt(path);
    }

    private static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}

/// <summary>The file that a match would be saved to holds another game, which is kept.</summary>
public sealed class SaveNameTakenException() : IOException("Another saved game has the same name");
