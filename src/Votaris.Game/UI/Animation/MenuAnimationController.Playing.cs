/*
 * Carries a request from Ask to a running sequence. Ask stores it and joins the gate's queue, and
 * TryStart runs its Start once the gate lets this controller in. StartIn and StartOut choose the
 * sequence and direction, pausing the other sequence because both drive the same poses. Finish and
 * StopPlaying give the gate back.
 */
namespace Votaris.Game.UI;

// Waiting for the gate, and starting and stopping the sequences. The gate is held exactly while something is playing.
public partial class MenuAnimationController
{
    private Request? waiting;
    private (Sequence Sequence, Action? Finished)? playing;
    private bool isAbsent;
    private bool isConcealed;
    private bool isLeaving;

    private protected void Ask(Request request)
    {
        // Only one request waits at a time; a newer one replaces it and goes to the back of the
        // queue.
        waiting = request;
        Gate.Join(this);
        TryStart();
    }

    /// <summary>Frees the gate, and returns what was to be called at the end of the animation that held it.</summary>
    private protected Action? Finish()
    {
        var finished = playing?.Finished;
        // Cleared and freed before the caller gets the action, so that the action can start
        // another animation.
        playing = null;
        Gate.Free(this);
        return finished;
    }

    private void TryStart()
    {
        if (waiting is not { } request)
            return;

        if (!Gate.TryTake(this))
        {
            if (this.Flags.ANIMDEBUG_ON)
                Log.Info(request.StuckText(Gate._isRunningAnimation));
            return;
        }

        // Cleared before Start, which may call handlers: a request that they make must not be
        // wiped afterwards.
        waiting = null;
        try
        {
            KillExistingAnims();
            playing = request.Start() is { } sequence ? (sequence, request.Finished) : null;
        }
        finally
        {
            // Covers a Start that returns null or throws; otherwise the gate would stay held and
            // block the other controllers.
            if (playing is null)
                Gate.Free(this);
        }
    }

    private Sequence StartIn(bool reversed)
    {
        BuildIfNeeded(() => animationInSequence);
        backwards = reversed;
        animationOutSequence.Pause();
        if (reversed)
        {
            // What has not come in yet does not show itself in order to leave.
            animationInSequence.Seek(isAbsent ? OutEndPos : BackwardsStart);
            animationInSequence.PlayBackwards();
            return animationInSequence;
        }

        // Hidden before SetConcealed shows the node, so that the objects do not flash at rest.
        PoseAbsent();
        animationInSequence.Restart();
        animationInSequence.Seek(InStartPos);
        isAbsent = false;
        SetConcealed(false);
        return animationInSequence;
    }

    private Sequence StartOut(bool reversed)
    {
        BuildIfNeeded(() => animationOutSequence);
        backwards = reversed;
        animationInSequence.Pause();
        if (reversed)
        {
            isAbsent = false;
            animationOutSequence.PlayBackwards();
            return animationOutSequence;
        }

        animationOutSequence.Restart();
        if (isAbsent)
        {
            // Nothing is on show, so the sequence jumps to its end. That passes the callback at 0,
            // and ViewWillDisappear is raised here instead.
            animationOutSequence.Seek(animationOutSequence.Duration);
            ViewWillDisappear?.Invoke();
        }

        return animationOutSequence;
    }

    private void StopWaiting()
    {
        if (waiting is not null)
            Gate.Leave(this);
        waiting = null;
    }

    private void StopPlaying()
    {
        if (playing is not { } current)
            return;

        current.Sequence.Pause();
        Finish();
    }

    private void PoseAbsent()
    {
        // The poses need up-to-date positions before they move anything away from them.
        Node.LayoutNow();
        poses.ForEach(pose => pose.Show(0));
        isAbsent = true;
    }

    private void RestAll()
    {
        poses.ForEach(pose => pose.Rest());
        isAbsent = false;
    }

    private void SetConcealed(bool concealed)
    {
        // Writes only on a change, so repeated calls leave alone what other code has set.
        if (GuardsNode && concealed != isConcealed)
            Node.Visible = !(isConcealed = concealed);
    }

    private void SetLeaving(bool leaving)
    {
        if (GuardsNode && leaving != isLeaving)
            Node.BlocksInput = !(isLeaving = leaving);
    }

    private void RaiseForwards(Action? handlers)
    {
        if (!backwards)
            handlers?.Invoke();
    }

    /// <summary>An animation that waits for the gate. Starting it returns the sequence that plays, if any.</summary>
    private protected sealed record Request(Func<string, string> StuckText, Func<Sequence?> Start, Action? Finished = null);
}
