using SkiaSharp;

namespace Votaris.Engine.Typography;

public sealed partial class TextLayout
{
    // Built on the first draw: most layouts are only ever measured.
    private Run[]? runs;

    /// <summary>Draws the text aligned in a box. Colour tags replace the given colour but keep its opacity.</summary>
    public void Draw(SKCanvas canvas, SKRect box, TextAlign align, SKColor color, float alpha)
    {
        float opacity = Math.Clamp(alpha, 0, 1) * color.Alpha / byte.MaxValue;
        if (opacity <= 0)
            return;

        var (row, column) = Math.DivRem((int)align, 3);
        float top = box.Top + (box.Height - Size.Y) * row / 2;
        using var paint = new SKPaint { IsAntialias = true };

        foreach (var run in runs ??= [.. lines.SelectMany(RunsOf)])
        {
            var ink = run.Color ?? color.WithAlpha(byte.MaxValue);
            paint.Color = ink.WithAlpha((byte)MathF.Round(ink.Alpha * opacity));
            canvas.DrawText(run.Blob, box.Left + (box.Width - run.LineWidth) * column / 2, top, paint);
        }
    }

    private IEnumerable<Run> RunsOf(TextLine line, int row)
    {
        float baseline = style.Font.Baseline * FontSize + row * LinePitch;
        foreach (var group in LettersOf(line).GroupBy(letter => (letter.Glyph.Face, letter.Color)))
        {
            ushort[] ids = [.. group.Select(letter => letter.Glyph.Id)];
            float[] lefts = [.. group.Select(letter => (float)(letter.Left * FontSize))];
            using var font = group.Key.Face.At(FontSize);
            using var builder = new SKTextBlobBuilder();
            builder.AddHorizontalRun(ids, font, lefts, baseline);
            if (builder.Build() is { } blob)
                yield return new Run(blob, group.Key.Color, (float)(line.Width * FontSize));
        }
    }

    /// <summary>The letters that a line shows, measured from its left end.</summary>
    private IEnumerable<Letter> LettersOf(TextLine line)
    {
        Letter last = default;
        for (int i = line.Start; i < line.End; i++)
        {
            last = text.Letters[i];
            yield return last with { Left = last.Left - text.Letters[line.Start].Left };
        }

        if (line.HasEllipsis)
            yield return last with { Glyph = text.Ellipsis, Left = line.Width - text.Ellipsis.Width };
    }

    /// <summary>The glyphs of one line that share a typeface and a colour.</summary>
    private readonly record struct Run(SKTextBlob Blob, SKColor? Color, float LineWidth);
}
