using System.Text.Json;
using Votaris.Rules.Model;

namespace Votaris.Protocol;

/// <summary>
/// The stored form of a player's removal records among their user data: an object of save names, each with the time at which
/// the match was deleted. Devices write it whole, from what they read a moment before; the server merges every write with
/// what it holds, so that a device that read before another wrote drops none of the other's records.
/// </summary>
public static class RemovalRecords
{
    public const string UserDataKey = "removedMatches";

    /// <summary>The newest records that are kept: a device that has been away for longer than these may bring one back.</summary>
    public const int Kept = 256;

    /// <summary>
    /// The records of both, each name with its later time, the newest <see cref="Kept"/> of them, the oldest first. A record
    /// that cannot be read, or that names no match, counts as none, and so does a text that cannot be read at all.
    /// </summary>
    public static string Merge(string? stored, string written)
    {
        Dictionary<string, DateTime> times = [];
        foreach (var (name, at) in Read(stored).Concat(Read(written)))
        {
            if (!times.TryGetValue(name, out var known) || known < at)
                times[name] = at;
        }

        var oldestFirst = times.OrderBy(record => record.Value).ThenBy(record => record.Key, StringComparer.Ordinal).ToList();
        return JsonSerializer.Serialize(oldestFirst.Skip(Math.Max(0, oldestFirst.Count - Kept))
            .ToDictionary(record => record.Key, record => record.Value));
    }

    private static List<KeyValuePair<string, DateTime>> Read(string? json)
    {
        List<KeyValuePair<string, DateTime>> records = [];
        if (string.IsNullOrWhiteSpace(json))
            return records;

        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return records;

            foreach (var record in document.RootElement.EnumerateObject())
            {
                if (CurrentLevelData.IsValidSaveLocation(record.Name) && record.Value.ValueKind == JsonValueKind.String
                    && record.Value.TryGetDateTime(out var at))
                    records.Add(KeyValuePair.Create(record.Name, InUtc(at)));
            }
        }
        catch (JsonException)
        {
            // What was read before the damage stands, as on the device.
        }

        return records;
    }

    /// <summary>A time without an offset is taken as UTC, as devices write it.</summary>
    private static DateTime InUtc(DateTime at) =>
        at.Kind == DateTimeKind.Local ? at.ToUniversalTime() : DateTime.SpecifyKind(at, DateTimeKind.Utc);
}
