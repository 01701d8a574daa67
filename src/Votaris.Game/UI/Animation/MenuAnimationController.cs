namespace Votaris.Game.UI;

/// <summary>
/// Plays the node it is attached to in and out, when the <see cref="AnimationGate"/> lets it. The node is not drawn while it
/// waits to come in, takes no clicks once it is told to leave, and is switched off when it has left.
/// </summary>
public partial class MenuAnimationController : Component
{
    public event Action? ViewWillAppear;

    public event Action? ViewAppeared;

    public event Action? ViewWillDisappear;

    public event Action? ViewDisappeared;

    /// <summary>Called each time the in-animation has finished.</summary>
    public Action? OnAppearCompleted { get; set; }

    /// <summary>The direction of the animation being played.</summary>
    public bool backwards { get; private set; }

    /// <summary>Whether an animation is playing, or waiting for its turn.</summary>
    public bool IsAnimating => playing is not null || waiting is not null;

    private protected AnimationGate Gate => field ??= Get<AnimationGate>();

    /// <summary>Whether it falls to the controller to hide its node and stop its input. Views see to that themselves.</summary>
    private protected virtual bool GuardsNode => true;

    /// <summary>Plays the in-animation, or leaves by playing it backwards. It replaces any waiting request.</summary>
    /// <param name="finished">Called when this very animation ends, whatever else plays in between.</param>
    public virtual void triggerAnimateIn(bool backwards = false, Action? finished = null)
    {
        Log.Info($"in {Node.Name}");
        SetLeaving(backwards);
        if (!backwards && playing is null)
            SetConcealed(true);
        Ask(new Request(holder => $"obj {Node.Name} IS STUCK IN {holder} ANIM IN", () => StartIn(backwards), finished));
    }

    /// <summary>Plays the out-animation, unless the node is switched off.</summary>
    /// <param name="finished">Called when this very animation ends, instead of switching the node off.</param>
    public virtual void triggerAnimateOut(bool backwards = false, Action? finished = null)
    {
        Log.Info($"out {Node.Name}");
        if (!Node.Active)
        {
            StopWaiting();
            return;
        }

        SetLeaving(!backwards);
        Ask(new Request(holder => $"obj {Node.Name} IS STUCK IN {holder} ANIM OUT", () => StartOut(backwards), finished));
    }

    /// <summary>Adds a callback for the end of the application's next animation, whoever plays it.</summary>
    public void SetAnimationEndCallBack(Action func) => Gate.OnAnimEnd += func;

    /// <summary>Adds a callback for the end of any in-animation that plays backwards.</summary>
    public void SetAnimationReverseCallBack(Action func) => Gate.OnAnimStart += func;

    /// <summary>Drops whatever is playing or waiting, and shows the objects as they are before they come in.</summary>
    public void Rewind()
    {
        StopWaiting();
        StopPlaying();
        BuildIfNeeded(() => animationInSequence);
        PoseAbsent();
    }

    protected override void Update(float deltaTime)
    {
        // A sequence that was discarded, or that ran out without reaching its finishing step, must not keep the gate.
        if (playing is { Sequence.IsPlaying: false })
            Finish();
        TryStart();
    }

    protected override void OnDisable()
    {
        StopWaiting();
        StopPlaying();
        RestAll();
        SetConcealed(false);
        SetLeaving(false);
    }

    protected override void OnDestroy() => StopWaiting();

    protected virtual void animationInStart()
    {
        if (!animationInSequence.IsBackwards)
            return;

        animationInSequence.Pause();
        isAbsent = true;
        var (finished, shared) = (Finish(), Gate.OnAnimStart);
        finished?.Invoke();
        shared?.Invoke();
    }

    protected virtual void animationInFinished()
    {
        var (finished, shared) = (animationInSequence.IsBackwards ? null : Finish(), Gate.TakeAnimEnd());
        finished?.Invoke();
        shared?.Invoke();
        OnAppearCompleted?.Invoke();
    }

    protected virtual void animationOutFinished()
    {
        if (animationOutSequence.IsBackwards)
            return;

        isAbsent = true;
        if (Finish() + Gate.TakeAnimEnd() is { } callbacks)
            callbacks();
        else if (waiting is null)
            Node.Active = false;
    }
}
