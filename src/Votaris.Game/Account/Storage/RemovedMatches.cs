using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>
/// The removal records of a registered player's saved matches: each name that the player deleted, with the time of it. They
/// are kept beside the matches on the device and in the cloud, so that a deletion reaches every device, and no older copy
/// brings the match back.
/// </summary>
public sealed class RemovedMatches
{
    /// <summary>The key in the cloud. Like every key that is not a match, it has no "GAME" in it.</summary>
    public const string USER_DATA_KEY = RemovalRecords.UserDataKey;

    /// <summary>The file in the player's folder.</summary>
    public const string FileName = "removedMatches.json";

    /// <inheritdoc cref="RemovalRecords.Kept"/>
    public const int Kept = RemovalRecords.Kept;

    private readonly Dictionary<string, DateTime> times = [];

    public int Count => times.Count;

    /// <summary>
    /// The records in a stored form. Damaged records count as none, and so does a record that names no match or has no time;
    /// each costs only itself.
    /// </summary>
    public static RemovedMatches Read(string? json, Log log)
    {
        var (removed, records) = (new RemovedMatches(), RemovalRecords.Read(json, out string? damage));
        foreach (var (name, at) in records)
            removed.Record(name, at);
        if (damage is not null)
            log.Warning(damage);
        return removed;
    }

    /// <summary>The records among the player's user data in the cloud; none where it holds no key of them.</summary>
    public static RemovedMatches In(IReadOnlyDictionary<string, UserDataRecord> userData, Log log) =>
        Read(userData.GetValueOrDefault(USER_DATA_KEY)?.Value, log);

    /// <summary>Records a deletion. An earlier time for the same name gives way to a later one.</summary>
    public void Record(string name, DateTime at)
    {
        if (!CurrentLevelData.IsValidSaveLocation(name))
            return;

        at = RemovalRecords.InUtc(at);
        if (!times.TryGetValue(name, out var known) || known < at)
            times[name] = at;
        if (times.Count > Kept)
            times.Remove(times.MinBy(record => (record.Value, record.Key)).Key);
    }

    /// <summary>The records of both, each name with its later time.</summary>
    public RemovedMatches With(RemovedMatches other)
    {
        var both = new RemovedMatches();
        foreach (var (name, at) in times.Concat(other.times))
            both.Record(name, at);
        return both;
    }

    public DateTime? TimeOf(string name) => times.TryGetValue(name, out var at) ? at : null;

    /// <summary>
    /// Whether a record deletes this copy. An online game stays deleted whatever its copy says, since its seat has been given
    /// up; any other match comes back only when a device saved it after it was deleted.
    /// </summary>
    public bool Removes(CurrentLevelData match) =>
        TimeOf(match.saveLocation) is { } removedAt && (match.isOnline || !(match.savedAt > removedAt));

    public bool IsSameAs(RemovedMatches other) =>
        times.Count == other.times.Count && times.All(record => other.TimeOf(record.Key) == record.Value);

    /// <summary>The oldest first.</summary>
    public string ToJson() => RemovalRecords.Write(times);
}
