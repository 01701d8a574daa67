namespace Votaris.Server.Games;

/// <summary>
/// Chooses the save names of new games, in the form that a device gives its own matches: "GAME-", the present time as a
/// file time, ".json". Each is later than the one before, and the store refuses a name that another game has, so one game
/// never takes another's place on a device or in a cloud copy.
/// </summary>
internal sealed class SaveNames(TimeProvider clock)
{
    private readonly Lock gate = new();
    private long last;

    public string Next()
    {
        long now = clock.GetUtcNow().ToFileTime(), next;
        lock (gate)
            last = next = Math.Max(now, last + 1);
        return FormattableString.Invariant($"GAME-{next}.json");
    }
}
