namespace Votaris.Game.Util;

/// <summary>Holds an activity back until its owner opens it. It starts closed; a breakable one gives way in time.</summary>
public sealed class SimpleGate(string tag, bool breakable = false, float timelimit = 0, Log? log = null)
{
    private double gateTimer;

    public bool IsOpen { get; private set; }

    public bool IsClosed => !IsOpen;

    /// <summary>The seconds for which the gate has been closed, for log lines.</summary>
    public double gateTimerFormatted => Math.Round(gateTimer, 2);

    public void Lock() => (IsOpen, gateTimer) = (false, 0);

    public void Unlock() => IsOpen = true;

    /// <summary>Time counts only while the owner calls this, once a frame.</summary>
    public void Update(float deltaTime)
    {
        if (IsOpen)
            return;

        gateTimer += deltaTime;
        if (breakable && gateTimer > timelimit)
        {
            log?.Error(FormattableString.Invariant($"Broke the {tag} after waiting for: {timelimit}"));
            Unlock();
        }
    }
}
