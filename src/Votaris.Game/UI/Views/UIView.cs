namespace Votaris.Game.UI;

/// <summary>A screen that is not a menu: a layer of its own, hidden at first, that comes and goes through fixed steps.</summary>
public class UIView : Layer
{
    private Tween? fade;

    /// <param name="depth">One of the <see cref="SortOrders"/>, or a little above it.</param>
    public UIView(int depth) => (Depth, Visible) = (depth, false);

    /// <summary>Higher views are in front.</summary>
    public int Depth { get => SortOrder ?? 0; set => SortOrder = value; }

    /// <summary>Receives the selection when the view has appeared in controller mode.</summary>
    public Selectable? firstSelectable { get; set; }

    /// <summary>While it is off, the pointer passes through the view.</summary>
    public bool InputActive { get => BlocksInput; set => BlocksInput = value; }

    public bool IsVisible => Visible;

    /// <summary>What fades. A view is its own canvas.</summary>
    public Node canvasGroup => this;

    /// <summary>What slides.</summary>
    public Node viewContent => this;

    public virtual void ViewWillAppear(object? optionalData = null)
    {
        fade?.Kill();
        Alpha = 1;
    }

    public virtual void ViewAppeared()
    {
        InputActive = true;
        firstSelectable.SelectForController();
    }

    public virtual void ViewWillDissappear()
    {
        fade?.Kill();
        InputActive = false;
    }

    public virtual void ViewDisappeared() { }

    public virtual void OnFocus() { }

    public virtual void OnLostFocus() { }

    public virtual void SetVisible(bool isVisible) => Visible = isVisible;

    /// <summary>Shows the view at once, through all its steps.</summary>
    public void Appear(object? optionalData = null)
    {
        ViewWillAppear(optionalData);
        SetVisible(true);
        ViewAppeared();
    }

    /// <summary>Hides the view at once, through all its steps.</summary>
    public virtual void Disappear()
    {
        ViewWillDissappear();
        SetVisible(false);
        ViewDisappeared();
    }

    public void SetAlpha(float alpha) => Alpha = alpha;

    public void SetResolution(float x, float y) => ReferenceResolution = new Vector2(x, y);

    /// <summary>Shows or hides the view with a fade, which takes over from any fade before it.</summary>
    public void SetVisibleWithFade(bool isVisible, float time, object? optionalData = null)
    {
        if (isVisible)
        {
            FadeIn(time, optionalData, ViewAppeared);
            return;
        }

        ViewWillDissappear();
        Alpha = 1;
        Fade(0, time, () =>
        {
            ViewDisappeared();
            SetVisible(false);
        });
    }

    /// <summary>Fades the whole view. The next fade, appearance or disappearance drops it, together with its callback.</summary>
    public void Fade(float alpha, float time, Action then)
    {
        fade?.Kill();
        fade = this.FadeTo(alpha, time).OnComplete(then);
    }

    internal void FadeIn(float time, object? optionalData, Action then)
    {
        SetVisible(true);
        ViewWillAppear(optionalData);
        Alpha = 0;
        Fade(1, time, then);
    }
}
