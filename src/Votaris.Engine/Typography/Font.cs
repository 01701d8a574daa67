using System.Collections.Concurrent;
using SkiaSharp;

namespace Votaris.Engine.Typography;

/// <summary>A typeface with its bold companion, borrowing from the system the letters it lacks. Thread-safe.</summary>
public sealed class Font
{
    private readonly Face regular;
    private readonly Face bold;
    private readonly ConcurrentDictionary<(int CodePoint, bool Bold), Glyph> glyphs = new();
    private readonly List<Face> borrowed = [];

    private Font(Face regular, Face bold)
    {
        this.regular = regular;
        this.bold = bold;

        var metrics = regular.Metrics;
        LineHeight = metrics.Descent - metrics.Ascent;
        Baseline = (LineHeight + metrics.CapHeight) / 2;
    }

    /// <summary>The height of one line, in ems.</summary>
    public float LineHeight { get; }

    /// <summary>From the top of a line to its baseline, in ems: placed so that capitals stand in the line's middle.</summary>
    internal float Baseline { get; }

    /// <summary>Loads font files. Without a bold one, bold text looks like the rest.</summary>
    public static Font Load(string regularPath, string? boldPath = null)
    {
        var regular = Open(regularPath);
        return new Font(regular, boldPath is null ? regular : Open(boldPath));
    }

    internal Glyph GlyphFor(int codePoint, bool isBold) =>
        glyphs.GetOrAdd((codePoint, isBold), static (key, font) => font.Find(key.CodePoint, key.Bold), this);

    private static Face Open(string path)
    {
        using var data = SKData.CreateCopy(File.ReadAllBytes(path));
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException($"{path} is not a font file.");
        return new Face(typeface, Kerning.Read(typeface));
    }

    private Glyph Find(int codePoint, bool isBold)
    {
        var own = (isBold ? bold : regular).GlyphFor(codePoint);
        return own.IsMissing ? Borrow(codePoint) ?? own : own;
    }

    private Glyph? Borrow(int codePoint)
    {
        lock (borrowed)
        {
            // Faces already in use come first, so that one name is not set in several of them.
            foreach (var face in borrowed.Concat(SystemFaces(codePoint)))
            {
                if (face.GlyphFor(codePoint) is not { IsMissing: false } glyph)
                    continue;
                if (!borrowed.Contains(face))
                    borrowed.Add(face);
                return glyph;
            }

            return null;
        }
    }

    private static IEnumerable<Face> SystemFaces(int codePoint)
    {
        var system = SKFontManager.Default;
        if (system.MatchCharacter(codePoint) is { } match)
            yield return new Face(match);

        // Without fontconfig Skia knows the installed families but cannot search them by character.
        foreach (string family in system.GetFontFamilies().OrderBy(name => !name.Contains("Sans", StringComparison.Ordinal)))
        {
            if (system.MatchFamily(family, SKFontStyle.Normal) is { } typeface)
                yield return new Face(typeface);
        }
    }
}
