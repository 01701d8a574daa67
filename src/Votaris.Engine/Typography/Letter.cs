using SkiaSharp;

namespace Votaris.Engine.Typography;

/// <summary>A character to set: its index in the text, its shape, and its left edge on an endless line, in ems.</summary>
internal readonly record struct Letter(int Index, int CodePoint, Glyph Glyph, SKColor? Color, double Left)
{
    public double Right => Left + Glyph.Width;

    public bool IsSpace => CodePoint == ' ';

    public bool IsLineBreak => CodePoint == '\n';

    /// <summary>An accent that belongs to the letter before it.</summary>
    public bool IsMark => Glyph.Width == 0 && !IsLineBreak;
}
