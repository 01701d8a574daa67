namespace Votaris.Game.UI;

/// <summary>A hint for one way of playing: a controller's button and what it does, or words for the pointer only.</summary>
public sealed class UIControllerInfo : Row
{
    private readonly bool controllerVisible;

    public UIControllerInfo(ControllerButton button, string text = "") : this(text, controllerVisible: true) =>
        Add(new ControllerGlyph(button)).SiblingIndex = 0;

    public UIControllerInfo(string text, bool controllerVisible = false)
    {
        (this.controllerVisible, Spacing, Fit) = (controllerVisible, Theme.GapSmall, Axes.Both);
        Add(new CaptionText(text) { Active = text.Length > 0 });
    }

    protected override void OnCreate() => Active &= controllerVisible == this.Flags.USE_CONTROLLER;
}
