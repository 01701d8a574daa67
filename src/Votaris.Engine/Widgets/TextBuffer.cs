using System.Globalization;
using System.Text;

namespace Votaris.Engine.Widgets;

/// <summary>
/// A line of text with a caret and a selection. Places count characters as a reader sees them, so that no edit ever splits
/// a surrogate pair or takes an accent from its letter.
/// </summary>
internal sealed class TextBuffer
{
    /// <summary>The index in the text of each place, the end included.</summary>
    private int[] indices = [0];

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>Where the selection began; the caret is its other end.</summary>
    public int Mark { get; private set; }

    public int End => indices.Length - 1;

    public int SelectionStart => Math.Min(Caret, Mark);

    public int SelectionEnd => Math.Max(Caret, Mark);

    public bool HasSelection => Caret != Mark;

    public string Selection => Text[indices[SelectionStart]..indices[SelectionEnd]];

    public int IndexOf(int place) => indices[place];

    public int PlaceOf(int index) => indices.Count(start => start < index);

    public void MoveCaret(int place, bool extend = false) => Select(extend ? Mark : place, place);

    public void Select(int from, int to) => (Mark, Caret) = (Math.Clamp(from, 0, End), Math.Clamp(to, 0, End));

    public void SelectAll() => Select(0, End);

    /// <summary>Replaces the selection with as much of <paramref name="text"/> as the limit allows, on one line.</summary>
    public void Insert(string text, int limit)
    {
        var (head, tail) = (Text[..indices[SelectionStart]], Text[indices[SelectionEnd]..]);
        text = string.Concat(text.Trim('\r', '\n').ReplaceLineEndings(" ").EnumerateRunes().Where(rune => !Rune.IsControl(rune)));
        head += text[..Boundaries(text).LastOrDefault(length => length <= limit - head.Length - tail.Length)];
        Text = head + tail;
        indices = Boundaries(Text);
        MoveCaret(PlaceOf(head.Length));
    }

    /// <summary>The far end of the next word from the caret, to the left (-1) or right (1).</summary>
    public int NextWord(int direction) => Skip(Skip(Caret, direction, inWord: false), direction, inWord: true);

    public void SelectWord() => Select(Skip(Caret, -1, inWord: true), Skip(Caret, 1, inWord: true));

    private static int[] Boundaries(string text) => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    private int Skip(int place, int direction, bool inWord)
    {
        while (place != (direction < 0 ? 0 : End)
            && char.IsLetterOrDigit(Text, indices[Math.Min(place, place + direction)]) == inWord)
            place += direction;
        return place;
    }
}
