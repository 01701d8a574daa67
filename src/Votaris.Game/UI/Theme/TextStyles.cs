/*
 * Loads two fonts once and shares them among fixed styles, which the ThemedText labels take as
 * their starting point. Changing a label's FontSize gives that label a copy, so the styles here
 * stay as they are.
 */
namespace Votaris.Game.UI;

/// <summary>The type scale: condensed bold for titles and numbers, medium for sentences.</summary>
public static class TextStyles
{
    /// <summary>
    /// The fonts must stay above the styles: static fields are initialised in the order written,
    /// and a style placed first would receive a null font.
    /// </summary>
    private static readonly Font Condensed = Font.Load(FontFile("BarlowCondensed-Bold"));
    private static readonly Font Regular = Font.Load(FontFile("Barlow-Medium"), FontFile("Barlow-Bold"));

    public static readonly TextStyle Display = new(Condensed, 68) { LetterSpacing = 0.01f, LineSpacing = 0.85f };
    public static readonly TextStyle Title = new(Condensed, 44) { LetterSpacing = 0.02f, LineSpacing = 0.9f };
    public static readonly TextStyle Heading = new(Condensed, 30) { LetterSpacing = 0.03f, LineSpacing = 0.9f };
    public static readonly TextStyle Action = new(Condensed, 24) { LetterSpacing = 0.035f };
    public static readonly TextStyle Caption = new(Condensed, 18) { LetterSpacing = 0.08f };
    public static readonly TextStyle Number = new(Condensed, 34);
    public static readonly TextStyle Body = new(Regular, 20) { LineSpacing = 1.12f };
    public static readonly TextStyle Small = new(Regular, 17) { LineSpacing = 1.08f };

    private static string FontFile(string name) => ContentFiles.PathOf($"fonts/{name}.ttf");
}
