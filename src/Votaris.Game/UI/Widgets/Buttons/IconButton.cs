namespace Votaris.Game.UI;

/// <summary>A square button with an icon, whose name is also the node's.</summary>
public class IconButton : ThemedButton
{
    public IconButton(string icon, Action? clicked = null, float size = Theme.ControlHeight)
        : base(ButtonKind.Secondary, "", clicked, MathF.Round(size * 0.48f)) =>
        (Name, Icon, Size, Padding) = (icon, icon, new Vector2(size), 0);
}
