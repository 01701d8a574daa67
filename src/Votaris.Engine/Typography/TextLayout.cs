using System.Numerics;

namespace Votaris.Engine.Typography;

/// <summary>Text broken into lines at one size, ready to be measured and drawn. Immutable; y runs downwards.</summary>
public sealed partial class TextLayout
{
    // Absorbs the rounding that a measured size picks up on its way through a layout and back.
    private const float Slack = 0.02f;

    // Fitted sizes come in steps, so that labels share the glyphs that Skia has already rendered.
    private const float SizeStep = 0.25f;

    private readonly ShapedText text;
    private readonly TextStyle style;
    private readonly List<TextLine> lines;

    private TextLayout(ShapedText text, TextStyle style, List<TextLine> lines)
    {
        this.text = text;
        this.style = style;
        this.lines = lines;
        Size = new Vector2((float)(lines.Max(line => line.Width) * style.Size), HeightOf(lines.Count));
    }

    /// <summary>The room the text takes. Spaces at the end of a line take none; an empty text is one line high.</summary>
    public Vector2 Size { get; }

    public float FontSize => style.Size;

    public int LineCount => lines.Count;

    /// <summary>Whether an ellipsis stands for text that did not fit.</summary>
    public bool IsTruncated => lines.Exists(line => line.HasEllipsis);

    private float LineHeight => style.Font.LineHeight * style.Size;

    private float LinePitch => LineHeight * style.LineSpacing;

    /// <summary>Lays text out at the style's size, wrapped to a width.</summary>
    public static TextLayout Create(string text, TextStyle style, float maxWidth = float.PositiveInfinity, bool markup = false) =>
        Wrap(new ShapedText(text, style, markup), style, maxWidth);

    /// <summary>
    /// Lays text out at the largest size, up to the style's, at which it fits the box. Words are split only when no size
    /// keeps them whole, and what does not fit at <paramref name="minSize"/> ends in an ellipsis.
    /// </summary>
    public static TextLayout Fit(string text, TextStyle style, Vector2 box, float minSize, bool wrap, bool markup)
    {
        var shaped = new ShapedText(text, style, markup);
        minSize = Math.Min(Math.Max(minSize, SizeStep), style.Size);
        int lastStep = (int)Math.Ceiling((style.Size - minSize) / SizeStep);
        float wrapWidth = wrap ? box.X : float.PositiveInfinity;

        return Largest(layout => layout.FitsIn(box) && !layout.lines.Exists(line => line.SplitsWord))
            ?? Largest(layout => layout.FitsIn(box))
            ?? Shrunk(lastStep).TruncatedTo(box);

        TextLayout Shrunk(int steps) =>
            Wrap(shaped, style with { Size = Math.Max(minSize, style.Size - steps * SizeStep) }, wrapWidth);

        TextLayout? Largest(Func<TextLayout, bool> fits)
        {
            TextLayout? best = null;

            // Most text fits as it is, so the search opens with the full size.
            for (int low = 0, high = lastStep, step = 0; low <= high; step = (low + high) / 2)
            {
                var layout = Shrunk(step);
                if (fits(layout))
                    (best, high) = (layout, step - 1);
                else
                    low = step + 1;
            }

            return best;
        }
    }

    /// <summary>For a single line: how far from its left end a caret before the text's character at this index stands.</summary>
    public float CaretX(int index)
    {
        foreach (var letter in text.Letters)
        {
            if (letter.Index >= index)
                return (float)(letter.Left * FontSize);
        }

        return text.Letters is [.., var last] ? (float)(last.Right * FontSize) : 0;
    }

    /// <summary>For a single line: the caret index nearest to a distance from its left end, never inside a character.</summary>
    public int IndexAt(float x)
    {
        foreach (var letter in text.Letters)
        {
            if (!letter.IsMark && x < (letter.Left + letter.Right) / 2 * FontSize)
                return letter.Index;
        }

        return text.TextLength;
    }

    private static TextLayout Wrap(ShapedText text, TextStyle style, float width) =>
        new(text, style, text.Wrap((width + Slack) / style.Size));

    private float HeightOf(int lineCount) => LineHeight + (lineCount - 1) * LinePitch;

    private bool FitsIn(Vector2 box) => Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;

    private TextLayout TruncatedTo(Vector2 box)
    {
        int count = lines.Count;
        while (count > 1 && HeightOf(count) > box.Y + Slack)
            count--;

        double width = (box.X + Slack) / style.Size;
        var kept = lines.Take(count).Select((line, i) =>
            line.Width > width || (i == count - 1 && count < lines.Count) ? text.Shorten(line, width) : line);
        return new TextLayout(text, style, [.. kept]);
    }
}
