namespace Votaris.Game.Util;

/// <summary>A stopwatch that counts the frames it is told of. It starts paused.</summary>
public sealed class Timer(Log? log = null)
{
    private long millis;
    private int seconds;
    private int minutes;
    private int hours;

    public bool IsPaused { get; private set; } = true;

    /// <summary>Carries at most one second a call, so a long frame is made up over the next ones.</summary>
    public void Update(float deltaTime)
    {
        if (IsPaused)
            return;

        millis += (long)(deltaTime * 1000);
        if (millis >= 1000)
            (millis, seconds) = (millis - 1000, seconds + 1);
        if (seconds >= 60)
            (seconds, minutes) = (0, minutes + 1);
        if (minutes >= 60)
            (minutes, hours) = (0, hours + 1);
    }

    public void PauseTimer() => IsPaused = true;

    public void StartTimer() => IsPaused = false;

    public void StopTimer() => (hours, minutes, seconds, millis, IsPaused) = (0, 0, 0, 0, true);

    public void RestartTimer()
    {
        StopTimer();
        StartTimer();
    }

    public int GetSeconds() => seconds;

    public int GetMinutes() => minutes;

    public int GetHours() => hours;

    public long GetTotalMilliSeconds() => hours * 3_600_000L + minutes * 60_000L + seconds * 1000L + millis;

    public void SetTotalMilliSeconds(long milli)
    {
        var time = TimeSpan.FromMilliseconds(milli);
        (hours, minutes, seconds, millis) = ((int)time.TotalHours, time.Minutes, time.Seconds, time.Milliseconds);
        log?.Info($"Inputed time is: {hours} : {minutes} : {seconds} : {millis}");
    }

    public bool IsTimePassed(long milliseconds) => GetTotalMilliSeconds() >= milliseconds;

    /// <summary>Compares field by field, not the totals.</summary>
    public bool IsTimePassed(int hours, int minutes, int seconds, long milliseconds) =>
        this.hours >= hours && this.minutes >= minutes && this.seconds >= seconds && millis >= milliseconds;

    public string getTotalTimeString() => $"{hours:00} : {minutes:00} : {seconds:00}";
}
