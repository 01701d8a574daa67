/*
 * Turns a clock's time, or the moment a span after it, into the number that is stored, and such a
 * number back into a UTC DateTime.
 */
namespace Votaris.Server.Storage;

/// <summary>Times are stored as milliseconds since 1970, UTC.</summary>
public static class StoredTime
{
    public static long NowMs(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static long MsAfter(this TimeProvider clock, TimeSpan span) => clock.NowMs() + (long)span.TotalMilliseconds;

    public static DateTime ToDateTime(long milliseconds) => DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime;
}
