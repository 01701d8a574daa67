namespace Votaris.Game.UI;

/// <summary>The arrow that leaves a screen. Escape and the controller's B press it too.</summary>
public class BackButton : IconButton
{
    public BackButton(Action? clicked = null) : this("Back", "arrow-left", clicked, Theme.ControlHeight) { }

    private protected BackButton(string name, string icon, Action? clicked, float size) : base(icon, clicked, size)
    {
        (Name, Declines) = (name, true);
        var hint = Add(new ControllerGlyph(ControllerButton.B));
        Binding = Attach(new UIBackButton { touchIcon = Find<IconLabel>(), xboxButtonIcon = hint });
    }

    public UIBackButton Binding { get; }
}

/// <summary>The cross in the corner of a dialog or a panel. Escape and the controller's B press it too.</summary>
public sealed class CloseButton : BackButton
{
    public CloseButton(Action? clicked = null) : base("Close", "x", clicked, 48) => Kind = ButtonKind.Bare;
}
