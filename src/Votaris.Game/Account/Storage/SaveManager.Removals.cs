using System.Text.Json;

namespace Votaris.Game.Account;

// Beside the matches, what was deleted and when; and no save takes the place of another game.
public sealed partial class SaveManager
{
    /// <summary>The user's removal records on this device; none for a guest, who has no other device to tell.</summary>
    public RemovedMatches GetRemovedMatches(string playerId)
    {
        if (playerId == LocalProfile.GuestId || !DoesLocalPlayerExist(playerId))
            return new();

        string path = PathOf(RemovedMatches.FileName, playerId);
        return File.Exists(path) ? RemovedMatches.Read(readRawImpl(path), Log) : new();
    }

    public void SaveRemovedMatches(string playerId, RemovedMatches removed) =>
        saveRawImpl(PathOf(RemovedMatches.FileName, playerId), removed.ToJson());

    /// <summary>Records that a registered user deleted the match on purpose, so that the deletion reaches their other devices.</summary>
    public void RecordRemoval(string playerId, CurrentLevelData data)
    {
        if (playerId == LocalProfile.GuestId)
            return;

        var removed = GetRemovedMatches(playerId);
        removed.Record(data.saveLocation, this.DataSync.ServerUtcNow);
        SaveRemovedMatches(playerId, removed);
    }

    /// <summary>The game id of the match in a file; null for an offline match, and for a file that cannot be read.</summary>
    private string? GameIdIn(string path, out bool isReadable)
    {
        isReadable = false;
        if (!File.Exists(path))
            return null;

        try
        {
            using var document = JsonDocument.Parse(readRawImpl(path));
            isReadable = document.RootElement.ValueKind == JsonValueKind.Object;
            return isReadable && document.RootElement.TryGetProperty(nameof(CurrentLevelData.SharedGroupId), out var id)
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
    /// <exception cref="SaveNameTakenException">The file holds another game.</exception>
    private void RequireOwnFile(string path, CurrentLevelData data)
    {
        string? id = NullIfEmpty(GameIdIn(path, out bool isReadable)), own = NullIfEmpty(data.SharedGroupId);
        if (isReadable && id != own)
        {
            Log.Warning($"{data.saveLocation} holds the game {id ?? "offline"}, so {own ?? "offline"} is not saved");
            throw new SaveNameTakenException();
        }
    }

    private static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}

/// <summary>The file that a match would be saved to holds another game, which is kept.</summary>
public sealed class SaveNameTakenException() : IOException("Another saved game has the same name");
