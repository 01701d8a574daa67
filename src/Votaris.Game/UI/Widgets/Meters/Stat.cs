namespace Votaris.Game.UI;

/// <summary>A figure under the muted words that say what it is.</summary>
public sealed class Stat : Column
{
    public Stat(string caption, Label value)
    {
        Justify = Justify.Center;
        Caption = Add(new SmallText(caption) { Wrap = false, FontSize = 16 });
        Value = Add(value);
    }

    public Stat(string caption, string value = "") : this(caption, new NumberText(value)) { }

    public Label Caption { get; }

    public Label Value { get; }

    public TextAlign Align
    {
        set => Caption.Align = Value.Align = value;
    }
}
