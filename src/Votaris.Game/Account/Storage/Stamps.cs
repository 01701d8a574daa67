using Votaris.Protocol;

namespace Votaris.Game.Account;

/// <summary>
/// The times that stamp saves and deletions. Each device reckons the server's clock by an offset learnt to the second, so two
/// devices' reckonings can differ by a second or two: a change to a copy or a seat that the device saw is stamped no earlier
/// than that copy or seat, so that it comes after what it follows. A stamp further ahead than that is not followed, since
/// what another device saves after the change would then lose to it.
/// </summary>
internal static class Stamps
{
    /// <summary>How far two devices' reckonings of the server's clock can differ.</summary>
    public static readonly TimeSpan ReckoningGap = TimeSpan.FromSeconds(2);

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
            if (stamp is { } known && RemovalRecords.InUtc(known) + step is var next && next > at && next - at <= ReckoningGap)
                at = next;
        }

        return at;
    }
}
