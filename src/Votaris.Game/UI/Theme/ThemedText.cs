namespace Votaris.Game.UI;

/// <summary>A label in one of the theme's styles.</summary>
public abstract class ThemedText : Label
{
    private protected ThemedText(TextStyle style, string text, SKColor color, bool uppercase = false, bool wrap = false)
        : base(style, text) => (Color, Uppercase, Wrap) = (color, uppercase, wrap);

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }
}

/// <summary>The largest words: a candidate's name on the card, a victory.</summary>
public sealed class DisplayText(string text = "") : ThemedText(TextStyles.Display, text, Theme.Text, uppercase: true);

/// <summary>The title of a screen.</summary>
public sealed class TitleText(string text = "") : ThemedText(TextStyles.Title, text, Theme.Text, uppercase: true);

/// <summary>The title of a card, a tile or a section.</summary>
public sealed class HeadingText(string text = "") : ThemedText(TextStyles.Heading, text, Theme.Text, uppercase: true);

/// <summary>A name or the title of a row, in the case in which it was written.</summary>
public sealed class NameText(string text = "") : ThemedText(TextStyles.Action, text, Theme.Text);

/// <summary>Small muted capitals over a list, a field or a figure.</summary>
public sealed class CaptionText(string text = "") : ThemedText(TextStyles.Caption, text, Theme.Muted, uppercase: true);

/// <summary>Votes, turns and other figures.</summary>
public sealed class NumberText(string text = "") : ThemedText(TextStyles.Number, text, Theme.Text);

/// <summary>Sentences. They wrap.</summary>
public sealed class BodyText(string text = "") : ThemedText(TextStyles.Body, text, Theme.Text, wrap: true);

/// <summary>A muted aside under a title or a figure. It wraps.</summary>
public sealed class SmallText(string text = "") : ThemedText(TextStyles.Small, text, Theme.Muted, wrap: true);
