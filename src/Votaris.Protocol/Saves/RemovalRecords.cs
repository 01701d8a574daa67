using System.Text.Json;
using Votaris.Rules.Model;

namespace Votaris.Protocol;

/// <summary>
/// The stored form of a player's removal records among their user data: an object of save names, each with the time at which
/// the match was deleted; and in the same form, beside it, the seats that the player took again in online games, each with
/// the time of it. Devices write each whole, from what they read a moment before; the server merges every write with what it
/// holds, so that a device that read before another wrote drops none of the other's records.
/// </summary>
public static class RemovalRecords
{
    public const string UserDataKey = "removedMatches";

    /// <summary>The key of the seats taken again, apart from the records, which the versions before read as they are.</summary>
    public const string SeatsKey = "seatedMatches";

    /// <summary>Whether a write of this key is merged with what is stored, rather than stored as it comes.</summary>
    public static bool IsMerged(string key) => key is UserDataKey or SeatsKey;

    /// <summary>The newest records that are kept: a device that has been away for longer than these may bring one back.</summary>
    public const int Kept = 256;

    /// <summary>
    /// The records of both, each name with its later time, the <see cref="Kept"/> of them that <see cref="FirstToGo"/> keeps,
    /// the oldest first. A record that cannot be read, or that names no match, counts as none, and so does a text that cannot
    /// be read at all.
    /// </summary>
    /// <param name="mattersMore">Whose records are the last to go; by default none matters more than another.</param>
    public static string Merge(string? stored, string written, Func<string, bool>? mattersMore = null)
    {
        Dictionary<string, DateTime> times = [];
        foreach (var (name, at) in Read(stored, "", out _).Concat(Read(written, "", out _)))
        {
            if (CurrentLevelData.IsValidSaveLocation(name) && (!times.TryGetValue(name, out var known) || known < at))
                times[name] = at;
        }

        return Write(FirstToGo(times, mattersMore).Skip(Math.Max(0, times.Count - Kept)));
    }

    /// <summary>
    /// The order in which records go when there are more than <see cref="Kept"/>: those that matter less first, and among
    /// them the oldest. Devices and the server drop by it alike, so that what a device keeps the server keeps too.
    /// </summary>
    /// <param name="mattersMore">Whose records are the last to go; by default none, and the oldest go first.</param>
    public static IOrderedEnumerable<KeyValuePair<string, DateTime>> FirstToGo(
        IEnumerable<KeyValuePair<string, DateTime>> records, Func<string, bool>? mattersMore = null) =>
        records.OrderBy(record => mattersMore?.Invoke(record.Key) ?? false)
            .ThenBy(record => record.Value).ThenBy(record => record.Key, StringComparer.Ordinal);

    /// <summary>
    /// Whether a deletion at <paramref name="removedAt"/> removes a copy, which it does unless the player had the match again
    /// after it. An online game is theirs again only when they took its seat again, since a device that still had it open may
    /// save it after its seat was given up; any other match is theirs again when a device saved it after it was deleted.
    /// </summary>
    /// <param name="writtenAt">
    /// When the copy was written as far as its holder knows, which dates a copy without a stamp, as the versions before
    /// write them.
    /// </param>
    public static bool Removes(DateTime removedAt, CurrentLevelData copy, DateTime? seatedAt, DateTime? writtenAt = null) =>
        Removes(removedAt, copy.isOnline, copy.savedAt ?? writtenAt, seatedAt);

    /// <inheritdoc cref="Removes(DateTime, CurrentLevelData, DateTime?, DateTime?)"/>
    /// <param name="savedAt">The copy's stamp, or when it was written where it has none.</param>
    public static bool Removes(DateTime removedAt, bool isOnline, DateTime? savedAt, DateTime? seatedAt) =>
        !((isOnline ? seatedAt : savedAt) > removedAt);

    /// <summary>The time that the records in a stored form hold for a name; the later where they hold it twice.</summary>
    public static DateTime? TimeIn(string? json, string name) =>
        Read(json, "", out _).Where(record => record.Key == name).Select(record => (DateTime?)record.Value).Max();

    /// <summary>The names that the removal records in a stored form hold.</summary>
    public static HashSet<string> NamesIn(string? json) => [.. Read(json, "", out _).Select(record => record.Key)];

    /// <summary>The stored form, the oldest first.</summary>
    public static string Write(IEnumerable<KeyValuePair<string, DateTime>> records) =>
        JsonSerializer.Serialize(FirstToGo(records).ToDictionary(record => record.Key, record => record.Value));

    /// <summary>
    /// The records in a stored form, with each time in UTC. A record that has no time costs only itself, and damaged records
    /// count as none; <paramref name="damage"/> then says what was wrong with them, as <paramref name="what"/> names them.
    /// </summary>
    public static List<KeyValuePair<string, DateTime>> Read(string? json, string what, out string? damage)
    {
        (List<KeyValuePair<string, DateTime>> records, damage) = ([], null);
        if (string.IsNullOrWhiteSpace(json))
            return records;

        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException($"they are a {document.RootElement.ValueKind}");

            int damaged = 0;
            foreach (var record in document.RootElement.EnumerateObject())
            {
                if (record.Value.ValueKind == JsonValueKind.String && record.Value.TryGetDateTime(out var at))
                    records.Add(KeyValuePair.Create(record.Name, InUtc(at)));
                else
                    damaged++;
            }

            if (damaged > 0)
                damage = $"{damaged} of the {what} cannot be read";
        }
        catch (JsonException exception)
        {
            damage = $"The {what} cannot be read: {exception.Message}";
        }

        return records;
    }

    /// <summary>A time without an offset is taken as UTC.</summary>
    public static DateTime InUtc(DateTime at) =>
        at.Kind == DateTimeKind.Local ? at.ToUniversalTime() : DateTime.SpecifyKind(at, DateTimeKind.Utc);
}
