namespace Votaris.Engine.Tweening;

/// <summary>
/// Something that changes over time, with a play head that runs either way. Once killed it ignores every command;
/// inside a sequence it follows the sequence's head and obeys only <see cref="Kill"/>.
/// </summary>
public abstract class Tween
{
    /// <summary>Times this close count as equal, so that sixty steps of a sixtieth reach one second.</summary>
    private protected const double Tolerance = 1e-5;

    private bool playing = true;
    private bool killed;
    private bool started;
    private bool finished;

    // The direction of the run in progress; none after a seek.
    private bool? runsBackwards;

    // Counts the commands given, so that a step can tell that one of its callbacks has taken over.
    private int commands;

    private protected Tween(Tweener tweener) => Tweener = tweener;

    /// <summary>Seconds from start to end, with the delay and all loops.</summary>
    public float Duration => (float)Length;

    /// <summary>Seconds from the start to the play head.</summary>
    public float Position => (float)Head;

    /// <summary>False once the tween or its sequence is killed or discarded, or its owner is destroyed.</summary>
    public bool IsAlive => !killed && Target is not StageObject { IsDestroyed: true } && Parent is not { IsAlive: false };

    public bool IsPlaying => playing && IsAlive && Parent is null;

    public bool IsBackwards { get; private set; }

    /// <summary>What <see cref="Tweener.Kill"/> knows this tween by.</summary>
    public object? Target { get; internal set; }

    internal Tweener Tweener { get; }
    internal Sequence? Parent { get; set; }
    internal double Wait { get; set; }
    internal bool KillsItself { get; set; } = true;
    internal bool IgnoresTimeScale { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal double Length => Wait + ContentLength;

    private protected double Head { get; set; }
    private protected abstract double ContentLength { get; }
    private protected int Commands => commands + (Parent?.Commands ?? 0);

    /// <summary>Plays forwards from where the head stands.</summary>
    public void Play() => Run(backwards: false);

    /// <summary>Plays backwards from where the head stands, and pauses at the start.</summary>
    public void PlayBackwards() => Run(backwards: true);

    public void Pause()
    {
        playing = false;
        commands++;
    }

    /// <summary>Puts the values back to the start at once, and plays forwards.</summary>
    public void Restart()
    {
        Seek(0);
        Play();
    }

    /// <summary>Moves the head and sets the values at once, calling no callback on the way. What was playing plays on.</summary>
    public void Seek(float position)
    {
        if (!IsAlive || Parent is not null)
            return;
        commands++;
        Jump(position);
    }

    /// <summary>Ends the tween where it stands, without completing it.</summary>
    public void Kill()
    {
        killed = true;
        commands++;
    }

    internal void Step(float seconds)
    {
        if (IsPlaying)
            Advance(Head + (IsBackwards ? -seconds : seconds), IsBackwards);
    }

    internal void Jump(double position)
    {
        if (!IsAlive)
            return;
        Head = Math.Clamp(position, 0, Length);
        (runsBackwards, finished, started) = (null, false, position > Wait);
        Show(position - Wait);
    }

    /// <summary>Runs the head to a position, with the callbacks on the way.</summary>
    internal void Advance(double position, bool backwards)
    {
        if (runsBackwards != backwards)
        {
            (runsBackwards, finished) = (backwards, false);
            BeginRun(Head - Wait, backwards);
        }

        if (finished || !IsAlive)
            return;

        bool arrives = backwards ? position <= Tolerance : position >= Length - Tolerance;
        Head = position = !arrives ? position : backwards ? 0 : Length;
        if (!backwards && position < Wait)
            return;

        int before = Commands;
        if (!backwards && !started)
        {
            started = true;
            Raise(Started);
        }

        if (Commands == before)
            Sweep(position - Wait, backwards);
        if (Commands == before)
            Raise(Updated);
        if (Commands == before && arrives)
            Finish(backwards);
    }

    /// <summary>Notes where a run in one direction begins. Times here and below count from the end of the delay.</summary>
    private protected virtual void BeginRun(double time, bool backwards)
    {
    }

    /// <summary>Plays on to a time.</summary>
    private protected abstract void Sweep(double time, bool backwards);

    /// <summary>Sets the values for a time, silently. At zero and before, nothing has begun.</summary>
    private protected abstract void Show(double time);

    private protected void Raise(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Tweener.Report(exception);
        }
    }

    private void Run(bool backwards)
    {
        if (playing && IsBackwards == backwards)
            return;
        IsBackwards = backwards;
        playing = !(finished && runsBackwards == backwards);
        commands++;
    }

    private void Finish(bool backwards)
    {
        (finished, playing, started) = (true, false, !backwards);
        if (backwards)
            return;

        // The callback may start the tween again, which saves it.
        Raise(Completed);
        if (KillsItself && Parent is null && finished && !playing)
            Kill();
    }
}
