using System.Diagnostics.CodeAnalysis;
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
    private static readonly long LatestFileTime = DateTime.MaxValue.ToFileTimeUtc();
    private static readonly int FileTimeDigits = LatestFileTime.ToString(CultureInfo.InvariantCulture).Length;

    private readonly Lock gate = new();
    private long last;

    /// <summary>Whether a name is of the form that a device gives its matches, with a file time that a clock can tell.</summary>
    public static bool IsFileTimeName([NotNullWhen(true)] string? name) => TimeOf(name) is not null;

    /// <summary>The creator's name if it is of about the present, else a new one; the store still refuses a taken name.</summary>
    public string OwnOrNext(string requested) =>
        TimeOf(requested) is { } time && Math.Abs(time - clock.GetUtcNow().ToFileTime()) <= OwnNameSpan ? requested : Next();

    public string Next()
    {
        long now = clock.GetUtcNow().ToFileTime(), next;
        lock (gate)
            last = next = Math.Max(now, last + 1);
        return FormattableString.Invariant($"GAME-{next}.json");
    }

    private static long? TimeOf(string? name)
    {
        if (!CurrentLevelData.IsValidSaveLocation(name))
            return null;

        // Leading zeros would let a name of any length through.
        var digits = name.AsSpan(5, name.Length - 10);
        return digits.Length <= FileTimeDigits
            && long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out long time)
            && time <= LatestFileTime
                ? time
                : null;
    }
}
