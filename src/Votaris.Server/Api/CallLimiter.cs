using System.Threading.RateLimiting;
using Votaris.Protocol;

namespace Votaris.Server;

/// <summary>Limits how often one player, or one network address without a session, may call this instance.</summary>
public sealed class CallLimiter(ServerOptions options) : IDisposable
{
    private readonly PartitionedRateLimiter<(string Key, int Limit)> limiter =
        PartitionedRateLimiter.Create<(string Key, int Limit), (string Key, int Limit)>(source =>
            RateLimitPartition.GetFixedWindowLimiter(source, partition =>
                new FixedWindowRateLimiterOptions { PermitLimit = partition.Limit, Window = TimeSpan.FromMinutes(1) }));

    public void Count(Caller caller) => Count($"player:{caller.PlayerId}", options.Limits.PlayerCallsPerMinute);

    public void Count(HttpContext http) =>
        Count($"address:{Origin.Of(http, options.Proxy).Address}", options.Limits.AnonymousCallsPerMinute);

    public void Dispose() => limiter.Dispose();

    private void Count(string key, int limit)
    {
        using var lease = limiter.AttemptAcquire((key, limit));
        if (!lease.IsAcquired)
            throw new BackendException(ErrorCode.TooManyRequests, "Too many requests, please wait a minute");
    }
}
