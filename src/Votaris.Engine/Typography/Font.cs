using System.Collections.Concurrent;
using SkiaSharp;

namespace Votaris.Engine.Typography;

/// <summary>A typeface with its bold companion, borrowing from the system the letters it lacks. Thread-safe.</summary>
public sealed class Font
{
    private readonly Face regular;
    private readonly Face bold;
    private readonly ConcurrentDictionary<(int CodePoint, bool Bold), Glyph> glyphs = new();
    private readonly SystemFonts system = new();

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
        return own.IsMissing ? system.Borrow(codePoint) ?? own : own;
    }
}
