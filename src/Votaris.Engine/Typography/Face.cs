using SkiaSharp;

namespace Votaris.Engine.Typography;

/// <summary>One typeface, measured in ems so that a measurement holds at every size and zoom.</summary>
internal sealed class Face(SKTypeface typeface, Kerning? kerning = null)
{
    private const float MeasuringSize = 1000;

    public (float Ascent, float Descent, float CapHeight) Metrics
    {
        get
        {
            using var font = At(MeasuringSize);
            var metrics = font.Metrics;
            return (metrics.Ascent / MeasuringSize, metrics.Descent / MeasuringSize, metrics.CapHeight / MeasuringSize);
        }
    }

    /// <summary>Unhinted and free of the pixel grid, so that text moves and scales without jitter.</summary>
    public SKFont At(float size) => new(typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };

    public Glyph GlyphFor(int codePoint)
    {
        using var font = At(MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
    }

    public float KerningBetween(ushort left, ushort right) => kerning?.Between(left, right) ?? 0;
}

/// <summary>A shape of a typeface, with its width in ems.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, float Width)
{
    public bool IsMissing => Id == 0;
}
