using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>
/// The removal records of a registered player's saved matches: each name that the player deleted, with the time of it. They
/// are kept beside the matches on the device and in the cloud, so that a deletion reaches every device, and no older copy
/// brings the match back. Beside them are the seats that the player took again in online games that they had given up, each
/// with the server's time of it, since a later save does not show that an online game is the player's again.
/// </summary>
public sealed class RemovedMatches
{
    /// <summary>The key in the cloud. Like every key that is not a match, it has no "GAME" in it.</summary>
    public const string USER_DATA_KEY = RemovalRecords.UserDataKey;

    /// <summary>The key of the seats in the cloud, apart from the records, which clients of the version before read.</summary>
    public const string SEATS_USER_DATA_KEY = RemovalRecords.SeatsKey;

    /// <summary>The file in the player's folder.</summary>
    public const string FileName = "removedMatches.json";

    public const string SeatsFileName = "seatedMatches.json";

    /// <inheritdoc cref="RemovalRecords.Kept"/>
    public const int Kept = RemovalRecords.Kept;

    private readonly Dictionary<string, DateTime> times = [], seats = [];

    public int Count => times.Count;

    /// <summary>
    /// The records and the seats in their stored forms. Damaged records count as none, and so does a record that names no
    /// match or has no time; each costs only itself.
    /// </summary>
    public static RemovedMatches Read(string? json, Log log, string? seats = null)
    {
        var removed = new RemovedMatches();
        ReadTimes(json, "removal records", removed.Record, log);
        ReadTimes(seats, "seats taken again", removed.RecordSeat, log);
        return removed;
    }

    private static void ReadTimes(string? json, string what, Action<string, DateTime> record, Log log)
    {
        var records = RemovalRecords.Read(json, what, out string? damage);
        foreach (var (name, at) in records)
            record(name, at);
        if (damage is not null)
            log.Warning(damage);
    }

    /// <summary>The records among the player's user data in the cloud; none where it holds no key of them.</summary>
    public static RemovedMatches In(IReadOnlyDictionary<string, UserDataRecord> userData, Log log) => Read(
        userData.GetValueOrDefault(USER_DATA_KEY)?.Value, log, userData.GetValueOrDefault(SEATS_USER_DATA_KEY)?.Value);

    /// <summary>Records a deletion. An earlier time for the same name gives way to a later one.</summary>
    public void Record(string name, DateTime at) => Add(times, name, at, mattersMore: _ => false);

    /// <summary>Forgets the deletion of the name, if one is recorded; a seat taken again beside it stays.</summary>
    public void Forget(string name) => times.Remove(name);

    /// <summary>
    /// Records the deletion of this copy, now by this device's reckoning of the server's clock, and no earlier than the copy
    /// or the seat that it saw, however far ahead their stamps are (<see cref="Stamps"/>): a deletion removes what the player
    /// saw.
    /// </summary>
    /// <param name="writtenAt">When the copy was written, which dates a copy without a stamp.</param>
    public void RecordDeletion(CurrentLevelData copy, DateTime now, DateTime? writtenAt = null) => Record(
        copy.saveLocation, Stamps.Following(now, TimeSpan.Zero, copy.savedAt ?? writtenAt, SeatOf(copy.saveLocation)));

    /// <summary>
    /// Records that the player took a seat in the online game of this name, at this time by the server's clock: a deletion
    /// made before it no longer removes the game. A seat matters only against a deletion, so those of games that were never
    /// deleted are the first to go.
    /// </summary>
    public void RecordSeat(string name, DateTime at) => Add(seats, name, at, mattersMore: times.ContainsKey);

    /// <summary>The records of both, each name with its later time.</summary>
    public RemovedMatches With(RemovedMatches other)
    {
        var both = new RemovedMatches();
        foreach (var (name, at) in times.Concat(other.times))
            both.Record(name, at);
        foreach (var (name, at) in seats.Concat(other.seats))
            both.RecordSeat(name, at);
        return both;
    }

    public DateTime? TimeOf(string name) => times.TryGetValue(name, out var at) ? at : null;

    public DateTime? SeatOf(string name) => seats.TryGetValue(name, out var at) ? at : null;

    /// <summary>Whether a record deletes this copy (<see cref="RemovalRecords.Removes(DateTime, CurrentLevelData, DateTime?, DateTime?)"/>).</summary>
    /// <param name="writtenAt">When the copy was written, which dates a copy without a stamp.</param>
    public bool Removes(CurrentLevelData match, DateTime? writtenAt = null) => TimeOf(match.saveLocation) is { } removedAt
        && RemovalRecords.Removes(removedAt, match, SeatOf(match.saveLocation), writtenAt);

    public bool IsSameAs(RemovedMatches other) => IsSame(times, other.times) && IsSame(seats, other.seats);

    /// <summary>The records, in the form that the versions before read too; the oldest first.</summary>
    public string ToJson() => RemovalRecords.Write(times);

    /// <summary>The stored forms by their keys in the cloud; the seats only where there are any.</summary>
    public IEnumerable<KeyValuePair<string, string>> ToUserData()
    {
        yield return KeyValuePair.Create(USER_DATA_KEY, ToJson());
        if (seats.Count > 0)
            yield return KeyValuePair.Create(SEATS_USER_DATA_KEY, RemovalRecords.Write(seats));
    }

    /// <summary>The stored forms by their file names; the seats only where there are any.</summary>
    public IEnumerable<KeyValuePair<string, string>> ToFiles() => ToUserData().Select(entry => KeyValuePair.Create(
        entry.Key == USER_DATA_KEY ? FileName : SeatsFileName, entry.Value));

    /// <param name="mattersMore">Whose records are the last to go when there are too many.</param>
    private static void Add(Dictionary<string, DateTime> records, string name, DateTime at, Func<string, bool> mattersMore)
    {
        if (!CurrentLevelData.IsValidSaveLocation(name))
            return;

        at = RemovalRecords.InUtc(at);
        if (!records.TryGetValue(name, out var known) || known < at)
            records[name] = at;

        if (records.Count > Kept)
            records.Remove(RemovalRecords.FirstToGo(records, mattersMore).First().Key);
    }

    private static bool IsSame(Dictionary<string, DateTime> these, Dictionary<string, DateTime> those) =>
        these.Count == those.Count && these.All(record => those.TryGetValue(record.Key, out var at) && at == record.Value);
}
