namespace Votaris.Game.Account;

/// <summary>A saved match as one side of a merge holds it; its text is read only when it is needed.</summary>
/// <param name="WrittenAt">
/// When it was written as far as its holder knows, by the server's clock: the time of the server's write for a cloud copy, and
/// that of the file as the device reckons the server's clock for a copy on the device.
/// </param>
internal sealed record StoredMatch(CurrentLevelData Match, Func<string> Text, DateTime? WrittenAt = null)
{
    /// <summary>
    /// When the copy was saved: its stamp, which comes after that of every copy it continues, or where it has none, as the
    /// versions before write them, when it was written.
    /// </summary>
    public DateTime? SavedAt => Match.savedAt ?? WrittenAt;
}

/// <summary>
/// What a merge does with the saved matches of the device and of the cloud. Every match that either side holds is kept,
/// unless a removal record of either side deletes it; of the same match on both sides the newer copy is kept, by the order
/// of the stamps (<see cref="StoredMatch.SavedAt"/>). What cannot be read never costs the good copy on the other side. The
/// profile is no business of this, and decides nothing of the matches.
/// </summary>
internal sealed partial class MatchMerge
{
    private MatchMerge(RemovedMatches removed) => Removed = removed;

    /// <summary>The records of both sides, which both sides are to hold.</summary>
    public RemovedMatches Removed { get; }

    public bool IsNewOnDevice { get; private set; }

    public bool IsNewInCloud { get; private set; }

    /// <summary>Copies to write to the device, by name, as the cloud holds them.</summary>
    public List<KeyValuePair<string, string>> ToRestore { get; } = [];

    public List<CurrentLevelData> ToUpload { get; } = [];

    /// <summary>
    /// Matches of the device without a stamp, as the versions before wrote them, now stamped with when they were written, for
    /// the device to keep so: they go to the cloud so stamped.
    /// </summary>
    public List<CurrentLevelData> ToDate { get; } = [];

    /// <summary>Deleted matches to take off the device.</summary>
    public List<CurrentLevelData> ToDelete { get; } = [];

    /// <summary>Deleted matches to take out of the cloud.</summary>
    public List<string> ToRemove { get; } = [];

    /// <summary>
    /// Match files of the device that the cloud cannot keep: those that cannot be read, of which it has neither a copy nor a
    /// removal, and those whose name its copy of another game has.
    /// </summary>
    public List<string> Stranded { get; } = [];

    /// <summary>Whether the cloud has all that the device knows of the matches.</summary>
    public bool IsCloudSettled => ToUpload.Count == 0 && ToRemove.Count == 0 && !IsNewInCloud;

    public static MatchMerge Of(Side device, Side cloud, Log log)
    {
        var merge = new MatchMerge(device.Removed.With(cloud.Removed));
        (device, cloud) = merge.SetAsideRenamed(device, cloud);
        foreach (string name in device.Matches.Keys.Union(cloud.Matches.Keys))
        {
            var (here, there) = (device.Matches.GetValueOrDefault(name), cloud.Matches.GetValueOrDefault(name));
            if (here is not null && there is not null && GameId(here) != GameId(there))
            {
                log.Warning($"{name} holds the game {GameId(here)} here and {GameId(there)} in the cloud: both stay");
                merge.Stranded.Add(name);
                continue;
            }

            int newer = here is null ? -1 : there is null ? 1 : Compare(here, there);
            var kept = newer >= 0 ? here! : there!;
            if (merge.Removed.Removes(kept.Match, kept.WrittenAt))
            {
                if (here is not null)
                    merge.ToDelete.Add(here.Match);
                if (there is not null || cloud.Unreadable.Contains(name))
                    merge.ToRemove.Add(name);
            }
            else if (newer > 0)
            {
                if (here!.Match.savedAt is null)
                    merge.ToDate.Add(here.Match);
                merge.ToUpload.Add(Dated(here));
            }
            else if (newer < 0)
            {
                merge.ToRestore.Add(KeyValuePair.Create(name, there!.Match.savedAt is null ? Dated(there).ToJson() : there.Text()));
            }
        }

        merge.Stranded.AddRange(device.Unreadable.Where(
            name => !cloud.Matches.ContainsKey(name) && merge.Removed.TimeOf(name) is null));
        merge.IsNewOnDevice = !merge.Removed.IsSameAs(device.Removed);
        merge.IsNewInCloud = !merge.Removed.IsSameAs(cloud.Removed);
        return merge;
    }

    /// <summary>
    /// Above 0 when the device's copy is the newer, below when the cloud's is, 0 when they are the same. A copy of the versions
    /// before, which has no stamp, goes by when it was written: a later turn that such a device sent wins over an earlier
    /// stamped copy, and a file that it left behind long ago loses to a later turn of another device.
    /// </summary>
    private static int Compare(StoredMatch here, StoredMatch there) =>
        (here.Match.savedAt, there.Match.savedAt) switch
        {
            ({ } device, { } cloud) => device.CompareTo(cloud),
            _ when here.Text().TrimEnd() == there.Text().TrimEnd() => 0,
            _ => Nullable.Compare(here.SavedAt, there.SavedAt),
        };

    /// <summary>
    /// The match, stamped with when it was written where it has no stamp, so that wherever it goes it keeps its place in
    /// the order rather than take that of its new write.
    /// </summary>
    private static CurrentLevelData Dated(StoredMatch stored)
    {
        stored.Match.savedAt ??= stored.WrittenAt;
        return stored.Match;
    }

    private static string? GameId(StoredMatch stored) =>
        string.IsNullOrEmpty(stored.Match.SharedGroupId) ? null : stored.Match.SharedGroupId;

    /// <param name="Matches">The readable matches, by name.</param>
    /// <param name="Unreadable">The names of the matches that cannot be read.</param>
    public sealed record Side(
        IReadOnlyDictionary<string, StoredMatch> Matches, IReadOnlySet<string> Unreadable, RemovedMatches Removed);
}
