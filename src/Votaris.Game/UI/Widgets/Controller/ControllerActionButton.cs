namespace Votaris.Game.UI;

/// <summary>A screen's main action in controller mode: the gold button, which Y presses from anywhere.</summary>
public sealed class ControllerActionButton : ThemedButton
{
    public ControllerActionButton(string text, Action? clicked = null) : base(ButtonKind.Primary, text, clicked)
    {
        Width = 260;
        Add(new ControllerGlyph(ControllerButton.Y) { Anchor = Anchor.Left, Margin = new Insets(Left: -Theme.Gap) });
        Binding = Attach(new UIControllerButton(ControllerButton.Y));
    }

    public UIControllerButton Binding { get; }
}
