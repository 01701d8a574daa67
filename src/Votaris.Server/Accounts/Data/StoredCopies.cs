using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>What the server needs to know of a stored match copy to judge its removal.</summary>
/// <param name="GameId">The online game that it is a copy of; empty for a match offline.</param>
/// <param name="SavedAt">Its stamp, or where it has none, as the versions before write them, the time of its write.</param>
internal sealed record CopyFacts(string SaveLocation, bool IsOnline, string GameId, DateTime? SavedAt);

/// <summary>A stored match copy as it was read before the writer was taken, with what it holds; none if it cannot be read.</summary>
internal sealed record SeenCopy(string Value, CopyFacts? Facts);

/// <summary>The stored copies read before the writer was taken, by name, with the removal records and seats read with them.</summary>
internal sealed record SeenCopies(Dictionary<string, SeenCopy> Copies, string? Removed, string? Seats);

/// <summary>
/// Reads match copies for the judgement of their removal, outside the storage's writer: unpacking and parsing a copy is slow
/// work, and a request must not hold every other player's write up by it. The copies are bounded in size once unpacked, and
/// what a copy holds is remembered by its content, so that a removal asked again and again is not judged again each time.
/// </summary>
public sealed class StoredCopies(Database db, UserDataStore store)
{
    /// <summary>About eighty times the size of a real match, unpacked.</summary>
    public const int MaxUnpackedLength = 2 << 20;

    private const int Remembered = 4096;

    private readonly ConcurrentDictionary<UInt128, CopyFacts?> known = new();

    /// <summary>Refuses a match copy that would unpack to more than a match can hold.</summary>
    /// <exception cref="BackendException">The copy is too large once unpacked.</exception>
    public static void RequireBounded(string key, string value)
    {
        try
        {
            LzString.DecompressFromBase64(value, MaxUnpackedLength);
        }
        catch (CompressedTextTooLongException)
        {
            throw new BackendException(ErrorCode.DataLimitExceeded, $"The saved game {key} is larger than any game can be");
        }
        catch (FormatException)
        {
            // Text that is no copy is for the devices to judge, as it always was; only its size is the server's business.
        }
    }

    /// <summary>
    /// The stored copies of these keys, with the time of their writes, as they are now, and the player's removal records and
    /// seats beside them, in one read.
    /// </summary>
    /// <param name="withRecords">Reads the records and seats also where no copy is to be read.</param>
    internal async Task<SeenCopies> Read(string playerId, IReadOnlyCollection<string> keys, bool withRecords)
    {
        if (keys.Count == 0 && !withRecords)
            return new([], null, null);

        var stored = await db.Read(
            sql => store.List(sql, playerId, [.. keys, RemovalRecords.UserDataKey, RemovalRecords.SeatsKey]));
        return new(
            stored.Where(entry => keys.Contains(entry.Key))
                .ToDictionary(entry => entry.Key, entry => new SeenCopy(entry.Value.Value, FactsOf(entry.Value))),
            stored.GetValueOrDefault(RemovalRecords.UserDataKey)?.Value,
            stored.GetValueOrDefault(RemovalRecords.SeatsKey)?.Value);
    }

    private CopyFacts? FactsOf(UserDataRecord record)
    {
        var content = Fingerprint(record.Value);
        if (!known.TryGetValue(content, out var facts))
        {
            facts = Parse(record.Value);
            if (known.Count >= Remembered)
                known.Clear();
            known[content] = facts;
        }

        return facts is null ? null : facts with { SavedAt = facts.SavedAt ?? record.LastUpdated };
    }

    private static CopyFacts? Parse(string value)
    {
        try
        {
            var copy = CurrentLevelData.FromJson(LzString.DecompressFromBase64(value, MaxUnpackedLength));
            return new(copy.saveLocation, copy.isOnline, copy.SharedGroupId ?? "", copy.savedAt);
        }
        catch (Exception)
        {
            // Whatever keeps a device from loading a copy, rules that fail on its board included, makes it none that a device
            // reads, and a copy too large is none either: the server judges it unreadable exactly where the devices do.
            return null;
        }
    }

    private static UInt128 Fingerprint(string value)
    {
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(MemoryMarshal.AsBytes(value.AsSpan()), hash);
        return MemoryMarshal.Read<UInt128>(hash);
    }
}
