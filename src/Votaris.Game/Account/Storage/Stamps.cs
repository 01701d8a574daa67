using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>
/// The times that stamp saves, profiles and deletions, as a hybrid logical clock: a change comes after what it continues (the
/// copy, the profile or the seat that the device saw), however far ahead of this device's reckoning that stamp is, so that no
/// clock can put a turn before the copy it was played on, or a deletion before the copy it removes. The reckoned time orders
/// only changes that do not continue one another.
/// </summary>
internal static class Stamps
{
    /// <summary>A save comes after the copy it follows by at least this, which every stored form of a time keeps.</summary>
    public static readonly TimeSpan SaveStep = TimeSpan.FromMilliseconds(1);

    /// <param name="now">This device's reckoning of the present.</param>
    /// <param name="step">How far after the latest stamp seen the change falls: a save must be later, a deletion need not.</param>
    /// <param name="seen">The stamps of what the change follows; none where it follows nothing.</param>
    public static DateTime Following(DateTime now, TimeSpan step, params ReadOnlySpan<DateTime?> seen)
    {
        var at = RemovalRecords.InUtc(now);
        foreach (var stamp in seen)
        {
            // A stamp at the end of time, which no clock gives, is followed by the same.
            if (stamp is { } known && RemovalRecords.InUtc(known) is var utc
                && (utc < DateTime.MaxValue - step ? utc + step : DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc)) is var next
                && next > at)
            {
                at = next;
            }
        }

        return at;
    }
}
