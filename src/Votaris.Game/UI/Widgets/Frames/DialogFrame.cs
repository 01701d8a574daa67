namespace Votaris.Game.UI;

/// <summary>A card in the middle of a dimmed screen. It is as high as its body, which scrolls when the window is lower.</summary>
public class DialogFrame : Node
{
    private readonly IconDisc emblem = new(size: 52, tint: Theme.Gold) { Active = false };
    private readonly ScrollList body = new(new Column { Spacing = 16 }) { Flex = 1 };
    private readonly Row buttons = new() { Spacing = Theme.Gap, Active = false, Margin = new Insets(Top: 6) };

    /// <summary>Without <paramref name="close"/> the cross is hidden.</summary>
    public DialogFrame(string title, Action? close = null, float width = 560)
    {
        Scrim = Add(new Scrim());
        Title = new TitleText(title) { FontSize = 36, Wrap = true, Flex = 1 };
        Close = new CloseButton(close) { Active = close is not null, Margin = new Insets(Right: -Theme.Gap) };
        Card = Add(new Card
        {
            Width = width,
            Padding = new Insets(32, 24, 32, 30),
            Spacing = 18,
            Surface = Surface.Panel with { Shadow = Theme.DialogShadow },
            Children = [new Row { Spacing = 16, Children = [emblem, Title, Close] }, body, buttons],
        });
    }

    public Scrim Scrim { get; }

    /// <summary>What pops up and fades when the dialog comes and goes.</summary>
    public Card Card { get; }

    public Label Title { get; }

    public CloseButton Close { get; }

    public UIBackButton BackButton => Close.Binding;

    /// <summary>Shown on a disc before the title.</summary>
    public string? Icon
    {
        set => (emblem.Icon.Symbol, emblem.Active) = (value, value is not null);
    }

    /// <summary>Lined up from top to bottom.</summary>
    public IEnumerable<Node> Body
    {
        init => body.Content.AddRange(value);
    }

    /// <summary>
    /// They share the width; the main action comes last. Unless another is, it is the default button, which Enter presses
    /// at the keyboard as a desktop dialog's does.
    /// </summary>
    public IEnumerable<Node> Buttons
    {
        init
        {
            foreach (var button in value)
                buttons.Add(button).Flex = 1;
            buttons.Active = true;
            var pressables = buttons.Children.OfType<Pressable>().ToList();
            if (pressables is [.., var main] && !pressables.Any(button => button.IsDefault))
                main.MakeDefault();
        }
    }

    /// <summary>For a dialog that is shown at once: fades it in, and lets its card spring open.</summary>
    public void PopUp()
    {
        this.FadeTo(1, Theme.Quick).From(0);
        Card.ScaleTo(Vector2.One, Theme.Smooth).From(new Vector2(0.9f)).Eased(Ease.OutBack);
    }

    protected override void OnCreate()
    {
        // One Escape closes a dialog, from its fields too. A controller's B first puts the system's keyboard away.
        foreach (var field in body.FindAll<TextField>())
            field.PassesEscape = !this.Flags.USE_CONTROLLER;
    }

    protected override void Arrange(Rect inner)
    {
        float height = Math.Min(Card.PreferredHeight(inner.Width), inner.Height - 2 * Theme.GapLarge);
        GiveSlot(Card, Rect.Around(inner.Center, inner.Size with { Y = height }));
    }
}
