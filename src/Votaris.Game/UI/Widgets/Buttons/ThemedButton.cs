namespace Votaris.Game.UI;

public enum ButtonKind { Primary, Secondary, Quiet, Danger, Bare }

/// <summary>A button with a caption, an icon or both. It is as wide as its slot, and in a row as wide as its caption.</summary>
public class ThemedButton : Pressable
{
    private static readonly Surface Danger = new(new SKColor(0xFFCF3A40));

    private readonly IconLabel content;

    public ThemedButton(ButtonKind kind, string text = "", Action? clicked = null, float iconSize = 22) : base(clicked)
    {
        content = Add(new IconLabel(new NameText(text) { Uppercase = true }, iconSize: iconSize) { Justify = Justify.Center });
        (Kind, Height, Padding) = (kind, Theme.ControlHeight, Insets.Symmetric(24));
    }

    public Label Label => content.Label;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public string? Icon
    {
        set => content.Icon = value;
    }

    public ButtonKind Kind
    {
        get;
        set
        {
            field = value;
            Surface = value switch
            {
                ButtonKind.Primary => Surface.Gold,
                ButtonKind.Secondary => Surface.Raised,
                ButtonKind.Quiet => Surface.Outlined,
                ButtonKind.Danger => Danger,
                _ => Surface.None,
            };
            OnSkinChanged();
        }
    }

    /// <summary>Makes it the smaller button that fits into a list row or a card.</summary>
    public bool Compact
    {
        init
        {
            if (value)
                (Height, Padding, Label.Style) = (40, Insets.Symmetric(16), TextStyles.Action with { Size = 20 });
        }
    }

    // Faded gold or red would look muddy, so a disabled button loses its colour first.
    protected override Surface ShownSurface => Kind is ButtonKind.Primary or ButtonKind.Danger
        ? Surface with { Fill = Surface.Fill.Mix(Theme.Line, Skin.Disabled) }
        : Surface;

    protected virtual SKColor ContentColor => Kind == ButtonKind.Primary ? Theme.Ink.Mix(Theme.Text, Skin.Disabled) : Theme.Text;

    protected override void OnSkinChanged()
    {
        base.OnSkinChanged();
        content.Color = ContentColor;
    }
}

/// <summary>The gold button: the one main action of a screen.</summary>
public sealed class PrimaryButton(string text = "", Action? clicked = null) : ThemedButton(ButtonKind.Primary, text, clicked);

public sealed class SecondaryButton(string text = "", Action? clicked = null) : ThemedButton(ButtonKind.Secondary, text, clicked);

/// <summary>Only an outline: the way out that stands beside a main action.</summary>
public sealed class QuietButton(string text = "", Action? clicked = null) : ThemedButton(ButtonKind.Quiet, text, clicked);

/// <summary>For what cannot be undone: deleting, forfeiting, leaving.</summary>
public sealed class DangerButton(string text = "", Action? clicked = null) : ThemedButton(ButtonKind.Danger, text, clicked);
