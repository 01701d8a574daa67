namespace Votaris.Engine.Typography;

/// <summary>Everything but the text itself that decides how much room the text takes.</summary>
public readonly record struct TextStyle(Font Font, float Size)
{
    /// <summary>Extra room between letters, in ems.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>The distance between lines, as a multiple of the font's own.</summary>
    public float LineSpacing { get; init; } = 1;
}
