namespace Votaris.Testing;

/// <summary>A device's clock that is set wrong: it tells the time off by as much, and runs as fast as the true one.</summary>
internal sealed class WrongClock(TimeProvider truth, TimeSpan error) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => truth.GetUtcNow() + error;

    public override long GetTimestamp() => truth.GetTimestamp();

    public override long TimestampFrequency => truth.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => truth.LocalTimeZone;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        truth.CreateTimer(callback, state, dueTime, period);
}
