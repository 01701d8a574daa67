/*
 * Counts calls in fixed windows of one minute, kept in this process's memory. The Count methods
 * throw when the limit is passed, for HTTP calls; the Allows methods return false, so that a hub
 * can end its connection instead.
 */
using System.Threading.RateLimiting;
using Votaris.Protocol;

namespace Votaris.Server;

/// <summary>Limits how often one player, or one network address without a session, may call this instance.</summary>
public sealed class CallLimiter(ServerOptions options) : IDisposable
{
    /// <summary>
    /// Each key and limit pair has its own window. The prefixes "player:" and "address:" keep the
    /// two kinds of key apart.
    /// </summary>
    private readonly PartitionedRateLimiter<(string Key, int Limit)> limiter =
        PartitionedRateLimiter.Create<(string Key, int Limit), (string Key, int Limit)>(source =>
            RateLimitPartition.GetFixedWindowLimiter(source, partition =>
                new FixedWindowRateLimiterOptions { PermitLimit = partition.Limit, Window = TimeSpan.FromMinutes(1) }));

    public void Count(Caller caller) => Require(Allows(caller));

    public void Count(HttpContext http) => Require(Allows(http));

    /// <summary>Counts a call, and says whether it is within the limit.</summary>
    public bool Allows(Caller caller) => Allows($"player:{caller.PlayerId}", options.Limits.PlayerCallsPerMinute);

    public bool Allows(HttpContext http) =>
        Allows($"address:{Origin.Of(http, options.Proxy).Address}", options.Limits.AnonymousCallsPerMinute);

    public void Dispose() => limiter.Dispose();

    private static void Require(bool isAllowed)
    {
        if (!isAllowed)
            throw new BackendException(ErrorCode.TooManyRequests, "Too many requests, please wait a minute");
    }

    private bool Allows(string key, int limit)
    {
        // Never waits for a permit. Disposing the lease gives nothing back: a fixed window refills
        // only when its minute is over.
        using var lease = limiter.AttemptAcquire((key, limit));
        return lease.IsAcquired;
    }
}
