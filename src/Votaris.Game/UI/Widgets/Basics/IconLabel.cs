namespace Votaris.Game.UI;

/// <summary>An optional icon and a text, kept together. When room is short it is the text that shrinks.</summary>
public sealed class IconLabel : Node
{
    private readonly Icon icon;

    public IconLabel(Label label, string? icon = null, float iconSize = 24)
    {
        this.icon = Add(new Icon(size: iconSize) { Color = label.Color });
        Label = Add(label);
        (Icon, Spacing) = (icon, iconSize * 0.4f);
    }

    public Label Label { get; }

    public string? Icon
    {
        set => Sprite = value is null ? null : Sprites.Icon(value);
    }

    public Sprite? Sprite
    {
        get => icon.Sprite;
        set => (icon.Sprite, icon.Active) = (value, value is not null);
    }

    public SKColor IconColor
    {
        set => icon.Color = value;
    }

    /// <summary>Colours both the text and the icon.</summary>
    public SKColor Color
    {
        set => Label.Color = icon.Color = value;
    }

    public Justify Justify { get; set => Relayout(ref field, value); }

    public float Spacing { get; set => Relayout(ref field, value); }

    private float IconWidth => icon.Active ? icon.Width : 0;

    /// <summary>The room before the text.</summary>
    private float Indent => IconWidth + (icon.Active && Label.Text.Length > 0 ? Spacing : 0);

    protected override float MeasureWidth() => Indent + Label.PreferredWidth;

    protected override float MeasureHeight(float width) => Math.Max(IconWidth, Label.PreferredHeight(width - Indent));

    protected override void Arrange(Rect inner)
    {
        // One unit to spare keeps rounding from shrinking a text that fits exactly.
        float textWidth = Math.Clamp(inner.Width + 1 - Indent, 0, Label.PreferredWidth + 1);
        float left = inner.X + (inner.Width + 1 - Indent - textWidth) * (int)Justify / 2;
        GiveSlot(icon, inner with { X = left, Width = IconWidth });
        GiveSlot(Label, inner with { X = left + Indent, Width = textWidth });
    }
}
