namespace Votaris.Game.UI;

/// <summary>A thin line across a column, with a word in its middle if one is given.</summary>
public sealed class Divider : Row
{
    public Divider(string text = "")
    {
        Spacing = Theme.Gap;
        AddRange(text.Length == 0 ? [Line()] : [Line(), new CaptionText(text), Line()]);

        static Box Line() => new() { Color = Theme.Line, Height = 1, Flex = 1, HitTarget = false };
    }
}

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Flex = 1;
}
