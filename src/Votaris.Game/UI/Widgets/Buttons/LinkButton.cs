namespace Votaris.Game.UI;

/// <summary>A few words to click, for a side road such as a forgotten password.</summary>
public sealed class LinkButton : ThemedButton
{
    public LinkButton(string text = "", Action? clicked = null) : base(ButtonKind.Bare, text, clicked, iconSize: 18) =>
        (Label.Style, Label.Uppercase, Height, Fit, Padding) = (TextStyles.Small, false, 36, Axes.X, Insets.Symmetric(Theme.Gap));

    protected override SKColor ContentColor => Theme.Blue.Mix(Theme.Text, 0.45f + 0.55f * Skin.Hover);
}
