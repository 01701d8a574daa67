using System.Globalization;
using Votaris.Rules.Model;

namespace Votaris.Server.Games;

/// <summary>
/// Chooses the save names of new games, in the form that a device gives its own matches: "GAME-", the present time as a
/// file time, ".json". Each is later than the one before, and the store refuses a name that another game has, so one game
/// never takes another's place on a device or in a cloud copy.
/// </summary>
/// <remarks>
/// A creator's own name is kept while no other game has it: clients of the version before keep the game under the name they
/// sent, and would hold it twice under another. Only a name of about the present is kept, as a device names a new match by
/// the moment it is made. Games stored before the names were kept apart have theirs too (<see cref="StoredSaveNames"/>).
/// </remarks>
internal sealed class SaveNames(TimeProvider clock)
{
    private static readonly long OwnNameSpan = TimeSpan.FromDays(1).Ticks;

    private readonly Lock gate = new();
    private long last;

    /// <summary>The creator's name if it is of about the present, else a new one; the store still refuses a taken name.</summary>
    public string OwnOrNext(string requested) =>
        CurrentLevelData.IsValidSaveLocation(requested)
        && long.TryParse(requested.AsSpan(5, requested.Length - 10), NumberStyles.None, CultureInfo.InvariantCulture, out long time)
        && Math.Abs(time - clock.GetUtcNow().ToFileTime()) <= OwnNameSpan
            ? requested
            : Next();

    public string Next()
    {
        long now = clock.GetUtcNow().ToFileTime(), next;
        lock (gate)
            last = next = Math.Max(now, last + 1);
        return FormattableString.Invariant($"GAME-{next}.json");
    }
}
