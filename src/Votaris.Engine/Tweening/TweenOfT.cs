namespace Votaris.Engine.Tweening;

/// <summary>How a looping tween goes on: from its start again, back the way it came, or onwards by the same amount.</summary>
public enum LoopMode { Restart, Yoyo, Incremental }

/// <summary>Takes one value to an end. The start is read when it first plays, after its delay, and kept for replays.</summary>
public sealed class Tween<T> : Tween where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly T end;
    private readonly double duration;
    private readonly Func<T, T, double, T> mix;
    private readonly Func<T, T>? round;
    private T? start;
    private Ease ease = Ease.OutQuad;
    private double loops = 1;
    private LoopMode loopMode;
    private bool snaps;

    internal Tween(
        Tweener tweener, Func<T> getter, Action<T> setter, T end, float duration,
        Func<T, T, double, T> mix, Func<T, T>? round = null)
        : base(tweener)
    {
        this.getter = getter;
        this.setter = setter;
        this.end = end;
        this.duration = duration > 0 ? duration : 0;
        this.mix = mix;
        this.round = round;
    }

    private protected override double ContentLength => duration > 0 ? duration * loops : 0;

    public Tween<T> Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Starts from this value, which is set at once so that it also holds while the tween waits its turn.</summary>
    public Tween<T> From(T value)
    {
        start = value;
        setter(value);
        return this;
    }

    /// <summary>Rounds the value to whole units.</summary>
    public Tween<T> Snapped()
    {
        snaps = true;
        return this;
    }

    /// <summary>Plays this many times in all; each leg of a yoyo counts as one.</summary>
    public Tween<T> Loop(int times, LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (Math.Max(times, 1), mode);
        return this;
    }

    public Tween<T> LoopForever(LoopMode mode = LoopMode.Restart)
    {
        (loops, loopMode) = (double.PositiveInfinity, mode);
        return this;
    }

    private protected override void Sweep(double time, bool backwards) => Set(backwards ? time > 0 : time >= 0, time);

    private protected override void Show(double time) => Set(time > 0, time);

    private void Set(bool begun, double time)
    {
        try
        {
            if (begun)
                start ??= getter();
            if (start is not { } from)
                return;
            var value = mix(from, end, begun ? ShareAt(time) : 0);
            setter(snaps && round is not null ? round(value) : value);
        }
        catch (Exception exception)
        {
            // It would fail again on every frame.
            Kill();
            Tweener.Report(exception);
        }
    }

    private double ShareAt(double time)
    {
        if (duration == 0)
            return 1;

        double laps = time >= ContentLength - Tolerance ? loops : time / duration;
        double lap = Math.Min(Math.Floor(laps), loops - 1);
        return loopMode switch
        {
            LoopMode.Incremental => lap + ease.At(laps - lap),
            LoopMode.Yoyo when lap % 2 == 1 => ease.At(1 - (laps - lap)),
            _ => ease.At(laps - lap),
        };
    }
}
