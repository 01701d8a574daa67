namespace Votaris.Engine.Tweening;

/// <summary>
/// Tweens and callbacks on one timeline. A run calls every callback from where it begins to where it ends, both included:
/// forwards in the order of their times and then of their adding, backwards in the opposite order.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Clip> clips = [];
    private readonly List<Cue> cues = [];
    private double length;
    private double lastAppended;
    private double runStart;
    private int nextCue;

    internal Sequence(Tweener tweener) : base(tweener)
    {
    }

    private protected override double ContentLength => length;

    /// <summary>Adds a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Place(lastAppended = length, tween);

    /// <summary>Adds a tween that starts together with the last thing appended.</summary>
    public Sequence Join(Tween tween) => Place(lastAppended, tween);

    /// <summary>Adds a tween at a time. Times before the start count as the start.</summary>
    public Sequence Insert(float time, Tween tween) => Place(Math.Max(time, 0), tween);

    public Sequence AppendCallback(Action callback) => Place(lastAppended = length, _ => Raise(callback));

    public Sequence InsertCallback(float time, Action callback) => Place(Math.Max(time, 0), _ => Raise(callback));

    public Sequence AppendInterval(float seconds)
    {
        lastAppended = length;
        length += Math.Max(seconds, 0);
        return this;
    }

    private protected override void BeginRun(double time, bool backwards)
    {
        runStart = time;
        nextCue = backwards
            ? cues.Count(cue => cue.Time <= time + Tolerance) - 1
            : cues.Count(cue => cue.Time < time - Tolerance);
    }

    // However long the step, the head stops at each callback, which so sees the values of its own moment.
    private protected override void Sweep(double time, bool backwards)
    {
        int before = Commands;
        int direction = backwards ? -1 : 1;

        while (nextCue >= 0 && nextCue < cues.Count && (cues[nextCue].Time - time) * direction <= Tolerance)
        {
            var cue = cues[nextCue];
            MoveClips(cue.Time, backwards);
            if (Commands != before)
                return;
            nextCue += direction;
            cue.Fire(backwards);
            if (Commands != before)
                return;
        }

        MoveClips(time, backwards);
    }

    // Clips ahead of the head are undone last to first, then the others done in order: they may share a value.
    private protected override void Show(double time)
    {
        foreach (var clip in Enumerable.Reverse(clips).Where(clip => clip.Start >= time))
            clip.Tween.Jump(0);
        foreach (var clip in clips.Where(clip => clip.Start < time))
            clip.Tween.Jump(time - clip.Start);
    }

    private void MoveClips(double time, bool backwards)
    {
        Head = Wait + time;
        for (int i = 0, before = Commands; i < clips.Count && Commands == before; i++)
        {
            var (start, end, tween) = clips[backwards ? clips.Count - 1 - i : i];
            bool crossed = backwards ? end > time && start < runStart : start < time - Tolerance && end > runStart;
            if (crossed && end - start > Tolerance)
                tween.Advance(time - start, backwards);
        }
    }

    private Sequence Place(double time, Tween tween)
    {
        if (tween == this || tween.Parent is not null || tween.Tweener != Tweener || double.IsInfinity(tween.Length))
            throw new ArgumentException("The tween is endless, of another tweener or already in a sequence.", nameof(tween));

        time += tween.Wait;
        (tween.Parent, tween.Wait) = (this, 0);
        clips.Insert(clips.FindLastIndex(clip => clip.Start <= time) + 1, new Clip(time, time + tween.Length, tween));
        length = Math.Max(length, time + tween.Length);

        // A tween of no length happens in an instant, in its turn among the callbacks.
        return tween.Length > Tolerance ? this : Place(time, backwards => tween.Advance(0, backwards));
    }

    private Sequence Place(double time, Action<bool> fire)
    {
        cues.Insert(cues.FindLastIndex(cue => cue.Time <= time + Tolerance) + 1, new Cue(time, fire));
        length = Math.Max(length, time);
        return this;
    }

    private readonly record struct Clip(double Start, double End, Tween Tween);

    /// <summary>Something that happens at a moment. It is told whether the head passes backwards.</summary>
    private readonly record struct Cue(double Time, Action<bool> Fire);
}
