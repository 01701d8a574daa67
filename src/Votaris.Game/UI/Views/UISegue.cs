/*
 * Replaces the view this component sits in with targetView, at once or by a slide or a fade.
 * Perform prepares both views, then picks the path. The three paths end in HideSource and
 * TransitionCompleted, which the animated ones reach through tween callbacks, after Perform has
 * returned.
 */
namespace Votaris.Game.UI;

/// <summary>A transition to another view, attached to its source view or to something in it.</summary>
public sealed class UISegue : Component
{
    public enum AnimatedTransitionType { next, back, fade }

    public enum FadeType { single, dual }

    /// <summary>Without it the views are swapped at once.</summary>
    public bool animatedTransition { get; init; }

    public AnimatedTransitionType animatedTransitionType { get; init; }

    public FadeType fadeType { get; init; } = FadeType.dual;

    public float transitionTime { get; init; } = 0.35f;

    public required UIView targetView { get; set; }

    public UIView sourceView => Node.FindAbove<UIView>() ?? throw new InvalidOperationException($"{Node} is not in a view.");

    public void Perform(object? args = null)
    {
        Log.Info("Perform");
        sourceView.ViewWillDissappear();
        // Must run before the alpha is set further on, since UIView's version kills a running fade
        // and resets Alpha to 1.
        targetView.ViewWillAppear(args);
        if (!animatedTransition)
        {
            HideSource();
            targetView.SetVisible(true);
            TransitionCompleted();
            return;
        }

        switch (animatedTransitionType)
        {
            case AnimatedTransitionType.next:
                Slide(direction: -1);
                break;
            case AnimatedTransitionType.back:
                Slide(direction: 1);
                break;
            case AnimatedTransitionType.fade:
                CrossFade();
                break;
        }
    }

    public void HideSource() => sourceView.SetVisible(false);

    public void TransitionCompleted()
    {
        sourceView.ViewDisappeared();
        // A slide leaves the source a full width to the side, so it is put back for its next
        // showing.
        sourceView.viewContent.Position = Vector2.Zero;
        targetView.Depth++;
        targetView.ViewAppeared();
    }

    private void Slide(int direction)
    {
        var (leaving, arriving) = (sourceView.viewContent, targetView.viewContent);
        // For next with a width of 2048, the source moves to -2048 while the target moves from
        // 2048 to 0.
        leaving.MoveXTo(direction * leaving.Width, transitionTime).OnComplete(HideSource);
        ShowTarget(alpha: 1);
        arriving.MoveXTo(0, transitionTime).From(-direction * arriving.Width).OnComplete(TransitionCompleted);
    }

    private void CrossFade()
    {
        // A dual fade runs two halves in turn, 0.175 seconds each by default; a single one takes
        // just one half.
        float half = transitionTime / 2;
        if (fadeType == FadeType.single)
        {
            ShowTarget(alpha: 1);
            // Lowers the target so that the fading source uncovers it; the increment in
            // TransitionCompleted cancels this.
            targetView.Depth--;
            FadeSource();
        }
        else
        {
            ShowTarget(alpha: 0);
            targetView.Fade(1, half, FadeSource);
        }

        void FadeSource()
        {
            sourceView.SetAlpha(1);
            sourceView.Fade(0, half, () =>
            {
                HideSource();
                TransitionCompleted();
            });
        }
    }

    private void ShowTarget(float alpha)
    {
        targetView.SetAlpha(alpha);
        targetView.SetVisible(true);
    }
}
