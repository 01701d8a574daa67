namespace Votaris.Game.Account;

// The server gives an online game another save name where it shared its name with an older game. A device that has not
// moved its copy yet keeps it under the old name, so one game is held under two names: the newest copy's name is the one
// that the device that moved it took from the record. The copies under other names go without a removal record, which
// would also delete the other game of that name on the player's other devices. A copy under a name that the other side
// holds for the other game cannot stay under it, so its name is never the one kept while the game has a name of its own.
internal sealed partial class MatchMerge
{
    private (Side Device, Side Cloud) SetAsideRenamed(Side device, Side cloud)
    {
        var held = device.Matches.Select(entry => new Held(true, entry.Key, entry.Value))
            .Concat(cloud.Matches.Select(entry => new Held(false, entry.Key, entry.Value)));
        HashSet<string> offDevice = [], offCloud = [];
        foreach (var game in held.Where(copy => GameId(copy.Copy) is not null).GroupBy(copy => GameId(copy.Copy)))
        {
            var placeable = game.Where(copy => !IsOtherGamesName(copy, device, cloud)).ToList();
            var newest = (placeable.Count > 0 ? placeable : [.. game])
                .Aggregate((one, other) => Newer(one, other) >= 0 ? one : other);
            foreach (var stale in game.Where(copy => copy.Name != newest.Name))
            {
                if (stale.OnDevice && offDevice.Add(stale.Name))
                    ToDelete.Add(stale.Copy.Match);

                // The device's own game of that name is uploaded in the copy's place.
                else if (!stale.OnDevice && offCloud.Add(stale.Name) && !IsOtherGamesName(stale, device, cloud))
                    ToRemove.Add(stale.Name);
            }
        }

        return (device with { Matches = Without(device.Matches, offDevice) },
            cloud with { Matches = Without(cloud.Matches, offCloud) });
    }

    /// <summary>Of two copies of one game, by their stamps, or when a copy without one was written.</summary>
    private static int Newer(Held one, Held other) => Nullable.Compare(one.Copy.SavedAt, other.Copy.SavedAt);

    /// <summary>Whether the other side holds another game under the name of this copy.</summary>
    private static bool IsOtherGamesName(Held copy, Side device, Side cloud) =>
        (copy.OnDevice ? cloud : device).Matches.GetValueOrDefault(copy.Name) is { } there
        && GameId(there) != GameId(copy.Copy);

    private static Dictionary<string, StoredMatch> Without(IReadOnlyDictionary<string, StoredMatch> matches, HashSet<string> names) =>
        matches.Where(entry => !names.Contains(entry.Key)).ToDictionary();

    private sealed record Held(bool OnDevice, string Name, StoredMatch Copy);
}
