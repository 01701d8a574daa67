namespace Votaris.Game.UI;

/// <summary>A view that fades in and then plays its objects in, and leaves the other way round.</summary>
public class UIAnimatedView : UIView
{
    /// <summary>By how much the next view's fade overlaps this one's in a segue.</summary>
    private const float SegueOverlap = 0.1f;

    /// <inheritdoc cref="UIView(int)"/>
    public UIAnimatedView(int depth) : base(depth) =>
        animController = Attach(new ViewAnimationController { AutoKillInSequence = false, AutoKillOutSequence = false });

    public ViewAnimationController animController { get; }

    public float inFadeTime { get; set; } = 0.25f;

    public float outFadeTime { get; set; } = 0.25f;

    /// <summary>Whether the view leaves by its in-animation played backwards, rather than by its out-animation.</summary>
    public bool animReverse { get; set; } = true;

    private AnimationGate Gate => Get<AnimationGate>();

    public override void ViewWillAppear(object? optionalData = null)
    {
        InputActive = false;
        animController.Rewind();
        base.ViewWillAppear(optionalData);
    }

    // The view's callbacks travel with its own request: a shared one would be taken by whatever is playing before it.
    public override void ViewAppeared()
    {
        Gate.OnAnimEnd = null;
        animController.triggerAnimateIn(backwards: false, OnInAnimComplete);
        base.ViewAppeared();
    }

    public override void ViewWillDissappear()
    {
        if (animReverse)
        {
            Gate.OnAnimStart = null;
            animController.triggerAnimateIn(backwards: true, OnOutAnimComplete);
        }
        else
        {
            Gate.OnAnimEnd = null;
            animController.triggerAnimateOut(backwards: false, OnOutAnimComplete);
        }

        base.ViewWillDissappear();
    }

    public override void ViewDisappeared()
    {
        base.ViewDisappeared();
        var callbacks = Gate.OnViewDisappeared;
        Gate.OnViewDisappeared = null;

        // Hidden first, so that a callback can show this view again.
        SetVisible(false);
        callbacks?.Invoke();
    }

    public override void Disappear()
    {
        ViewWillDissappear();
        animController.Rewind();
        ViewDisappeared();
    }

    /// <summary>A view that was told to leave while it was still coming in stays deaf.</summary>
    public virtual void OnInAnimComplete() => InputActive = !animController.IsAnimating;

    public virtual void OnOutAnimComplete()
    {
        Gate.OnAnimStart = Gate.OnAnimEnd = null;
        Fade(0, outFadeTime, ViewDisappeared);
    }

    /// <param name="reverse">Becomes <see cref="animReverse"/>.</param>
    public void SetVisibleWithFade(bool isVisible, float time, bool reverse = true, object? optionalData = null)
    {
        animReverse = reverse;
        if (isVisible)
        {
            FadeIn(inFadeTime = time, optionalData, ViewAppeared);
            return;
        }

        outFadeTime = time;
        ViewWillDissappear();
        Alpha = 1;
    }

    /// <summary>Adds a callback for the next time that any animated view has disappeared.</summary>
    public void SetViewDisappearedCallBack(Action func) => Gate.OnViewDisappeared += func;

    /// <summary>Leaves backwards, while <paramref name="targetView"/> fades in underneath.</summary>
    public void SegueTo(UIAnimatedView targetView, object? optionalData = null)
    {
        (animReverse, Alpha) = (true, 1);
        SetVisible(true);
        Depth++;
        ViewWillDissappear();

        float wait = animController._animationOutLength + outFadeTime - SegueOverlap;
        Delay(wait, () => targetView.FadeIn(targetView.inFadeTime, optionalData, targetView.ViewAppeared));
        Delay(wait + targetView.inFadeTime, () => Depth--);
    }

    /// <summary>Names the nodes that pop in, one after another, once the view has faded in, and those that follow them.</summary>
    protected void AnimateIn(IReadOnlyList<Node> bounce, IReadOnlyList<Node>? lateFade = null) =>
        (animController.bounceObjects, animController.lateFadeObjects) = (bounce, lateFade ?? []);
}
