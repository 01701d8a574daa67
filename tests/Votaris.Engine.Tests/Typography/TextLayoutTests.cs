/*
 * Checks how text is measured, broken into lines, fitted to a box, coloured by markup and mapped
 * to caret positions. Expected widths are mostly not written as numbers but measured with Width,
 * which lays out a plain string in the shared Style. Tests about what is really painted go through
 * Ink, which draws a layout on a small bitmap and returns its visible pixels. The font files are
 * read from the content folder beside the test assembly.
 */
using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Typography;

namespace Votaris.Engine.Tests.Typography;

public sealed class TextLayoutTests
{
    private const string Sentence = "Spend your campaign money on the states that will decide the election.";

    /// <summary>
    /// The second font file serves the bold tags. At size 40 a line is 48 high, a figure that many
    /// expectations below rest on.
    /// </summary>
    private static readonly TextStyle Style = new(Font.Load(FontPath("Barlow-Medium"), FontPath("Barlow-Bold")), 40);

    [Theory]
    [InlineData("one two three", "one two", 2, "one two")]
    [InlineData("one two      three", "one two", 2, "one two")]
    [InlineData("Okafor-Reed", "Okafor-Re", 2, "Okafor-")]
    [InlineData("Code: AB12-CD34", "Code: AB12-CD", 2, "AB12-CD34")]
    [InlineData("a 0000000", "000", 4, "000")]
    [InlineData("one\r\n\nthree\n", "three three", 4, "three")]
    [InlineData("000", "", 3, "0")]
    [InlineData("", "", 1, "")]
    public void Lines_break_at_words_and_inside_them_only_when_they_must(string text, string room, int lines, string widest)
    {
        // The width allowed is that of the sample text in room. "Okafor-Reed" may break after its
        // hyphen, but "AB12-CD34" moves down whole although "Code: AB12-" would fit. "a 0000000"
        // in the room of "000" gives a, 000, 000 and 0. Spaces at a break add no width, \r\n is
        // one break, and a final \n opens one more line.
        var layout = TextLayout.Create(text, Style, Width(room));

        Assert.Equal(lines, layout.LineCount);
        Assert.Equal(Width(widest), layout.Size.X, 0.001);
        Assert.Equal(lines * 48, layout.Size.Y, 0.01);
    }

    [Fact]
    public void Spacing_goes_only_between_letters_and_lines()
    {
        var spaced = TextLayout.Create("HHH\nH", Style with { LetterSpacing = 0.1f, LineSpacing = 1.5f });

        // A letter spacing of 0.1 * 40 = 4 falls into the two gaps of HHH and makes 8. The line
        // spacing applies from the second line on: 48 + 1.5 * 48.
        Assert.Equal(Width("HHH") + 8, spaced.Size.X, 0.001);
        Assert.Equal(48 + 72, spaced.Size.Y, 0.01);
    }

    [Theory]
    [InlineData("A", "V")]
    [InlineData("T", "o")]
    [InlineData("P", ".")]
    public void Pairs_are_kerned(string left, string right) =>
        Assert.InRange(Width(left + right) - Width(left) - Width(right), -8, -0.5);

    [Fact]
    public void Text_in_a_box_of_its_own_size_neither_shrinks_nor_rewraps()
    {
        for (float size = 9.1f; size < 40; size += 1.37f)
        {
            var style = Style with { Size = size, LetterSpacing = 0.03f, LineSpacing = 1.1f };
            foreach (float width in (float[])[200, 333.3f, float.PositiveInfinity])
            {
                var measured = TextLayout.Create(Sentence, style, width);
                // The box is exactly the measured size, so the smallest rounding error in Fit
                // would shrink the text or wrap it anew. The infinite width covers text that never
                // wraps.
                var fitted = TextLayout.Fit(Sentence, style, measured.Size, 4, wrap: true, markup: false);
                Assert.Equal((size, measured.Size, false), (fitted.FontSize, fitted.Size, fitted.IsTruncated));
            }
        }
    }

    [Fact]
    public void Fitting_finds_the_largest_size()
    {
        var fitted = TextLayout.Fit(Sentence, Style, new Vector2(300, 90), 8, wrap: true, markup: false);

        Assert.True(fitted is { IsTruncated: false, Size: { X: <= 300, Y: <= 90.1f } });
        // A quarter of a point more must already overflow the height, which shows that the size
        // found is close to the largest possible.
        Assert.True(TextLayout.Create(Sentence, Style with { Size = fitted.FontSize + 0.25f }, 300).Size.Y > 90);
    }

    [Theory]
    [InlineData(10, 1, 20)]
    [InlineData(30, 3, 40)]
    public void A_word_is_split_only_when_shrinking_cannot_keep_it_whole(float minSize, int lines, float size)
    {
        // The box holds half the word's width at size 40, so the word fits whole at 20. If the
        // least size is 30, shrinking cannot save it, and the text goes back to 40 and splits into
        // 3, 3 and 1 digits. The height of 500 plays no part.
        var box = new Vector2(Width("0000000") / 2, 500);
        var fitted = TextLayout.Fit("0000000", Style, box, minSize, wrap: true, markup: false);

        Assert.Equal((lines, size), (fitted.LineCount, fitted.FontSize));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void What_does_not_fit_at_the_least_size_is_cut_to_the_box(bool wrap, int lines)
    {
        // At size 20 a line is 24 high, so two lines take 48 of the 50 available.
        var fitted = TextLayout.Fit(Sentence, Style, new Vector2(150, 50), 20, wrap, markup: false);

        Assert.Equal((true, 20, lines), (fitted.IsTruncated, fitted.FontSize, fitted.LineCount));
        // The ink must come near the right edge without passing it, so the cut wastes little room.
        Assert.InRange(Ink(fitted, TextAlign.TopLeft).Max(dot => dot.X), 110, 150);
    }

    [Theory]
    [InlineData(TextAlign.TopLeft, 0, 24)]
    [InlineData(TextAlign.Center, 0.5, 100)]
    [InlineData(TextAlign.Right, 1, 100)]
    [InlineData(TextAlign.Bottom, 0.5, 176)]
    public void Capitals_are_centred_on_their_line_wherever_it_is_aligned(TextAlign align, double across, double middle)
    {
        // The zero-width joiner at the end must add neither width nor ink, since the expectation
        // counts only the four letters.
        var ink = Ink(TextLayout.Create("HHHH\u200D", Style), align);

        // The left edge lies at the given share of the free width. Adding 1 turns the last pixel's
        // index into its right edge.
        Assert.Equal(across * (400 - Width("HHHH")) + Width("HHHH") / 2, (ink.Min(d => d.X) + ink.Max(d => d.X) + 1) / 2.0, 1.0);
        Assert.Equal(middle, (ink.Min(d => d.Y) + ink.Max(d => d.Y) + 1) / 2.0, 0.6);
    }

    [Fact]
    public void Colour_tags_nest_and_fade_with_the_text()
    {
        var layout = TextLayout.Create("<color=#FF0000>H<color=#00ff0080>H</color>H</color>H", Style, markup: true);
        var ink = Ink(layout, TextAlign.TopLeft, alpha: 0.5f);

        // Each group is one letter, found by dividing x by the width of H. Its most opaque pixel
        // gives the colour free of smoothed edges. Halving the alpha turns FF into 80 and the
        // inner tag's 80 into 40.
        var inks = ink.GroupBy(dot => (int)(dot.X / Width("H"))).OrderBy(letter => letter.Key)
            .Select(letter => letter.MaxBy(dot => dot.Color.Alpha).Color);
        Assert.Equal<SKColor>([0x80FF0000, 0x4000FF00, 0x80FF0000, 0x80FFFFFF], inks);
    }

    [Fact]
    public void Bold_tags_count_only_where_markup_is_on()
    {
        var bold = Style with { Font = Font.Load(FontPath("Barlow-Bold")) };

        // The stray closing tag at the front is swallowed without effect.
        Assert.Equal(TextLayout.Create("Vote", bold).Size, TextLayout.Create("</b><b>Vote</b>", Style, markup: true).Size);
        Assert.True(Width("<b>Vote</b>") > 2 * Width("Vote"));
    }

    [Theory]
    [InlineData("<b>Sam</b>", "Sam")]
    [InlineData("<color=#F2B134FF>$5</color>", "$5")]
    [InlineData("<i>1 < 2</i> <color=red><color=#12345>", "<i>1 < 2</i> <color=red><color=#12345>")]
    [InlineData("<<lt>b>", "<<b>")]
    public void Only_known_tags_are_stripped_and_escaped_text_stays_as_typed(string text, string stripped)
    {
        // A colour needs a full hex value, so "red" and "#12345" stay as text. "<lt>" yields a "<"
        // that is not read again as part of a tag, so "<<lt>b>" gives "<<b>".
        Assert.Equal(stripped, Markup.Strip(text));
        Assert.Equal(text, Markup.Strip(Markup.Escape(text)));
        Assert.Equal(Width(text), TextLayout.Create(Markup.Escape(text), Style, markup: true).Size.X);
    }

    [Fact]
    public void The_caret_counts_trailing_spaces_and_never_lands_inside_a_character()
    {
        const string text = "Wi\U0001F600e\u0301 ";
        var layout = TextLayout.Create(text, Style);

        Assert.True(layout.CaretX(text.Length) > layout.Size.X);
        // The emoji takes indices 2 and 3, and the e with its accent 4 and 5, so 3 and 5 are no
        // stops.
        int[] stops = [0, 1, 2, 4, 6, 7];
        Assert.Equal(stops, stops.Select(index => layout.IndexAt(layout.CaretX(index) + 1)));
        // Distinct keeps the order of first appearance, so this sweep also proves that the stops
        // rise from left to right and that points outside the text land on its ends.
        Assert.Equal(stops, Enumerable.Range(-20, 300).Select(x => layout.IndexAt(x)).Distinct());
    }

    [CyrillicFontFact]
    public void Letters_that_the_font_lacks_come_from_the_system() => Assert.True(Width("Ж") > 1.2 * Width("Г"));

    private static string FontPath(string name) => Path.Combine(AppContext.BaseDirectory, "content", "fonts", name + ".ttf");

    private static float Width(string text) => TextLayout.Create(text, Style).Size.X;

    private static List<(int X, int Y, SKColor Color)> Ink(TextLayout layout, TextAlign align, float alpha = 1)
    {
        using var bitmap = new SKBitmap(400, 200);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        layout.Draw(canvas, SKRect.Create(400, 200), align, SKColors.White, alpha);
        // Pixels come row by row, so i % 400 is x and i / 400 is y. The threshold drops faint edge
        // pixels, and the list is filled before the bitmap is disposed.
        return [.. bitmap.Pixels.Select((color, i) => (i % 400, i / 400, color)).Where(dot => dot.color.Alpha > 40)];
    }

    private sealed class CyrillicFontFactAttribute : FactAttribute
    {
        /// <summary>
        /// Setting Skip makes xUnit pass over the test, here only on a Linux system without that
        /// font folder.
        /// </summary>
        public CyrillicFontFactAttribute()
        {
            if (OperatingSystem.IsLinux() && !Directory.Exists("/usr/share/fonts/truetype/dejavu"))
                Skip = "Needs an installed font with Cyrillic letters, such as DejaVu.";
        }
    }
}
