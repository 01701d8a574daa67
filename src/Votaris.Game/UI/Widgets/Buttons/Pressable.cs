namespace Votaris.Game.UI;

/// <summary>A button with the theme's manners and sound but no content: the base of cards, rows and all other buttons.</summary>
public class Pressable : Button
{
    private bool isDefault;

    public Pressable(Action? clicked = null)
    {
        (Clicked, Radius) = (clicked, Theme.Radius);
        Skin = Attach(new ControlSkin(OnSkinChanged));
        Feedback = Attach(new ButtonTween());
    }

    public Surface Surface { get; set => Repaint(ref field, value); } = Surface.Raised;

    /// <summary>The bounce and the click sound.</summary>
    public ButtonTween Feedback { get; }

    /// <summary>Whether the click sounds like a "no": for cancelling, closing and going back.</summary>
    public bool Declines
    {
        set => Feedback.buttonType = value ? ButtonTween.ButtonType.Decline : ButtonTween.ButtonType.Accept;
    }

    /// <summary>For a button whose action plays a sound of its own.</summary>
    public bool Silent
    {
        set => Feedback.IsSilent = value;
    }

    /// <summary>A controller button that presses this one from anywhere. B is also the Escape key.</summary>
    public ControllerButton Shortcut
    {
        init => Attach(new UIControllerButton(value));
    }

    /// <summary>
    /// Whether this is its screen's default button: what Enter, or a controller's A, presses while no control is chosen.
    /// A key presses it only after a rest, so that a key pressed again and again for the screen before carries nothing past it.
    /// </summary>
    public bool IsDefault
    {
        get => isDefault;
        init
        {
            if (value)
                MakeDefault();
        }
    }

    /// <summary>Makes this the default button, for a frame that picks its main action among buttons made elsewhere.</summary>
    internal void MakeDefault()
    {
        if (isDefault)
            return;

        isDefault = true;
        Attach(new UIControllerButton(ControllerButton.A));
        KeyRestSeconds = Theme.DeliberateKeyRest;
    }

    protected ControlSkin Skin { get; }

    /// <summary>The surface as it is drawn at this moment.</summary>
    protected virtual Surface ShownSurface => Surface;

    protected virtual void OnSkinChanged() => Invalidate();

    protected override void Draw(DrawContext context, SKRect bounds)
    {
        Skin.Dim(context, bounds);
        Skin.Draw(context, bounds, Radius, ShownSurface);
    }
}
