/*
 * Drives nested iterators as a stack on which only the top one advances. Step runs the code up to
 * its next wait and notes the time and frame, and ResumeIfDue later measures against these to
 * decide whether to step again. IsRunning only goes from true to false, and the frames are then
 * disposed from the innermost out.
 */
namespace Votaris.Engine.Scheduling;

/// <summary>Steps spread over frames, or a delayed call. Stopping one runs its pending <c>finally</c> blocks.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> frames = [];
    private Wait wait;
    private double waitingSince;
    private long waitingSinceFrame;
    private bool stepping;

    internal Routine(StageObject owner, IEnumerable<Wait> steps, bool outlivesDeactivation)
    {
        Owner = owner;
        OutlivesDeactivation = outlivesDeactivation;
        frames.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal StageObject Owner { get; }

    internal bool OutlivesDeactivation { get; }

    public void Stop()
    {
        IsRunning = false;

        // A routine that stops itself is unwound once its step has returned.
        while (!stepping && frames.TryPop(out var frame))
            Owner.Stage.Guard(frame.Dispose);
    }

    internal void ResumeIfDue(bool endOfFrame)
    {
        // An ordinary wait never ends in the frame it began, but an end-of-frame wait can.
        if (IsRunning && wait.IsEndOfFrame == endOfFrame && (endOfFrame || Owner.Stage.FrameCount > waitingSinceFrame))
            Step(waiting: true);
    }

    internal void Step(bool waiting)
    {
        var stage = Owner.Stage;
        stepping = true;
        try
        {
            if (waiting && !wait.IsOver(stage, waitingSince))
                return;

            RunToNextWait();
            (waitingSince, waitingSinceFrame) = (wait.Now(stage), stage.FrameCount);
        }
        catch (Exception exception)
        {
            IsRunning = false;
            stage.Log.Exception(exception);
        }
        finally
        {
            stepping = false;
            // An iterator can't be disposed while it runs, so a Stop from inside the step only
            // cleared IsRunning. With stepping false again, this call empties the stack.
            if (!IsRunning)
                Stop();
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && frames.TryPeek(out var frame))
        {
            if (!frame.MoveNext())
            {
                // The loop goes on with the outer steps at once, so finishing nested steps costs
                // no frame.
                frames.Pop().Dispose();
            }
            else if (frame.Current.Nested is { } nested)
            {
                frames.Push(nested.GetEnumerator());
            }
            else
            {
                wait = frame.Current;
                return;
            }
        }

        IsRunning = false;
    }
}
