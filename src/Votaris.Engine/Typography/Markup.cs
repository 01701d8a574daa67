using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Votaris.Engine.Typography;

/// <summary>
/// The tags that text may carry: <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB[AA]&gt;</c>, their closing tags, and
/// <c>&lt;lt&gt;</c> for a literal opening bracket. Anything else is plain text.
/// </summary>
public static partial class Markup
{
    private const string Bracket = "<lt>";

    /// <summary>The text as a reader sees it.</summary>
    public static string Strip(string text) => Tags().Replace(text, tag => tag.Value == Bracket ? "<" : "");

    /// <summary>Makes text that a player typed safe to stand inside marked-up text.</summary>
    public static string Escape(string text) => text.Replace("<", Bracket, StringComparison.Ordinal);

    /// <summary>The stretches of text between the tags, each with the look that the tags give it.</summary>
    internal static IEnumerable<TextSpan> Parse(string text)
    {
        var colors = new Stack<SKColor>();
        int boldDepth = 0;
        int start = 0;

        foreach (Match tag in Tags().Matches(text))
        {
            yield return SpanUpTo(tag.Value == Bracket ? tag.Index + 1 : tag.Index);
            start = tag.Index + tag.Length;

            if (tag.Groups["hex"].Success)
                colors.Push(ParseColor(tag.Groups["hex"].Value));
            else if (tag.Value == "</color>")
                colors.TryPop(out _);
            else if (tag.Value == "<b>")
                boldDepth++;
            else if (tag.Value == "</b>" && boldDepth > 0)
                boldDepth--;
        }

        yield return SpanUpTo(text.Length);

        TextSpan SpanUpTo(int end) => new(start, end, boldDepth > 0, colors.Count > 0 ? colors.Peek() : (SKColor?)null);
    }

    private static SKColor ParseColor(string hex)
    {
        uint rgba = uint.Parse(hex.PadRight(8, 'F'), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new SKColor(uint.RotateRight(rgba, 8));
    }

    [GeneratedRegex("<(?:/?b|lt|/color|color=#(?<hex>[0-9A-Fa-f]{6}|[0-9A-Fa-f]{8}))>")]
    private static partial Regex Tags();
}

/// <summary>A stretch of text with one look. Without a colour it takes the one it is drawn in.</summary>
internal readonly record struct TextSpan(int Start, int End, bool Bold = false, SKColor? Color = null);
