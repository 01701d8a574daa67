using System.Globalization;
using System.Text;

namespace Votaris.Engine.Typography;

/// <summary>Text turned into measured letters. All lengths are in ems, so one shaping serves every size that is tried.</summary>
internal sealed class ShapedText
{
    private readonly List<Letter> letters;

    public ShapedText(string text, TextStyle style, bool markup)
    {
        letters = new List<Letter>(text.Length);
        TextLength = text.Length;
        Ellipsis = style.Font.GlyphFor('…', isBold: false);

        foreach (var span in markup ? Markup.Parse(text) : [new TextSpan(0, text.Length)])
        {
            for (int index = span.Start, length; index < span.End; index += length)
            {
                Rune.DecodeFromUtf16(text.AsSpan(index, span.End - index), out var rune, out length);
                if (IsInvisible(rune))
                    continue;
                int codePoint = rune.Value == '\t' ? ' ' : rune.Value;
                var glyph = style.Font.GlyphFor(codePoint == '\n' ? ' ' : codePoint, span.Bold);
                letters.Add(new Letter(index, codePoint, glyph, span.Color, NextLeft(glyph, style.LetterSpacing)));
            }
        }
    }

    public IReadOnlyList<Letter> Letters => letters;

    public int TextLength { get; }

    public Glyph Ellipsis { get; }

    /// <summary>
    /// Breaks lines after spaces and hyphens, and inside a word only when it fills a line alone. A hyphen between capitals
    /// or digits joins the pieces of a code or a number, which stay whole.
    /// </summary>
    public List<TextLine> Wrap(double width)
    {
        List<TextLine> lines = [];
        int start = 0;
        int wordStart = 0;

        for (int i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.IsLineBreak)
            {
                lines.Add(Line(start, i));
                start = wordStart = i + 1;
            }
            else if (!letter.IsSpace && !letter.IsMark && i > start)
            {
                if (letters[i - 1].IsSpace || (letters[i - 1].CodePoint == '-' && i - 1 > wordStart && !JoinsCode(i - 1)))
                    wordStart = i;
                while (i > start && letter.Right - letters[start].Left > width)
                {
                    bool splitsWord = wordStart == start;
                    int end = splitsWord ? i : wordStart;
                    lines.Add(Line(start, end) with { SplitsWord = splitsWord });
                    start = wordStart = end;
                }
            }
        }

        lines.Add(Line(start, letters.Count));
        return lines;
    }

    private bool JoinsCode(int hyphen) =>
        IsCodeLetter(letters[hyphen - 1].CodePoint) && hyphen + 1 < letters.Count && IsCodeLetter(letters[hyphen + 1].CodePoint);

    private static bool IsCodeLetter(int codePoint) => codePoint is >= 'A' and <= 'Z' or >= '0' and <= '9';

    /// <summary>Drops letters from the end of a line until it fits the width with an ellipsis after it.</summary>
    public TextLine Shorten(TextLine line, double width)
    {
        while (line.End > line.Start && line.Width + Ellipsis.Width > width)
            line = Line(line.Start, line.End - 1);
        return line with { Width = line.Width + Ellipsis.Width, HasEllipsis = true };
    }

    private TextLine Line(int start, int end)
    {
        while (end > start && letters[end - 1].IsSpace)
            end--;
        return new TextLine(start, end, end > start ? letters[end - 1].Right - letters[start].Left : 0);
    }

    private double NextLeft(Glyph glyph, float letterSpacing)
    {
        if (letters is not [.., var last])
            return 0;
        if (glyph.Width == 0)
            return last.Right;
        float kerning = last.Glyph.Face == glyph.Face ? glyph.Face.KerningBetween(last.Glyph.Id, glyph.Id) : 0;
        return last.Right + kerning + letterSpacing;
    }

    // Control characters, joiners and the selectors that follow emoji would otherwise show as empty boxes.
    private static bool IsInvisible(Rune rune) =>
        rune.Value is not ('\n' or '\t')
        && (rune.Value is >= 0xFE00 and <= 0xFE0F
            || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format);
}

/// <summary>A range of letters that share a line, without the spaces at its end, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, double Width, bool SplitsWord = false, bool HasEllipsis = false);
