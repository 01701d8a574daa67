/*
 * Draws the state of a TextBuffer that it shares with its text field and never edits. Refresh
 * recomputes text, scroll, caret and highlight together, so whoever changes the buffer must call
 * it afterwards; resizing and the two flags call it themselves. Between refreshes, Update only
 * blinks the caret. Places count caret positions in the buffer, while the layout works with
 * indices into the shown string, and PlaceAt and XOf convert between them.
 */
using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Drawing;
using Votaris.Engine.Layout;
using Votaris.Engine.Typography;

namespace Votaris.Engine.Widgets;

/// <summary>The inside of a text field: its text, scrolled to keep the caret in view, with the selection and the caret.</summary>
internal sealed class TextFieldView : Node
{
    private const float CaretWidth = 2;
    private const int BlinkFrames = 32;

    private readonly TextBuffer buffer;
    private TextLayout layout;
    private float scroll;
    private int framesAtRest;

    public TextFieldView(TextBuffer buffer, TextStyle style)
    {
        (this.buffer, layout, Clip) = (buffer, TextLayout.Create("", style), true);
        // Bar reads the height of the layout, so the layout is assigned before it, and Refresh
        // comes last because it touches all four children.
        Highlight = Add(Bar(SKColors.White.WithOpacity(0.25f)));
        Placeholder = Add(new Label(style) { Color = SKColors.Gray, Floating = true });
        Line = Add(new Label(style) { Fit = Axes.Both, Anchor = Anchor.Left, Floating = true });
        Caret = Add(Bar(SKColors.White));
        Refresh();

        Box Bar(SKColor color) =>
            new() { Color = color, Size = new(CaretWidth, layout.Size.Y), Anchor = Anchor.Left, Floating = true };
    }

    public Box Highlight { get; }

    public Label Placeholder { get; }

    public Label Line { get; }

    public Box Caret { get; }

    public bool IsMasked { get; set => Set(ref field, value); }

    public bool IsEditing { get; set => Set(ref field, value); }

    public int PlaceAt(Vector2 screenPoint)
    {
        // Half the width moves the origin from the middle to the left edge, and the scroll adds
        // the text hidden before that edge.
        int index = layout.IndexAt(ToLocal(screenPoint).X + Width / 2 + scroll);
        // Masked text has one dot for each place, so index and place are the same number.
        return IsMasked ? index : buffer.PlaceOf(index);
    }

    /// <summary>Shows the buffer as it now is.</summary>
    public void Refresh()
    {
        string shown = IsMasked ? new string('•', buffer.End) : buffer.Text;
        if (shown != Line.Text)
            (Line.Text, layout) = (shown, TextLayout.Create(shown, Line.Style));
        Placeholder.Visible = shown.Length == 0;

        float caret = XOf(buffer.Caret);
        float room = Math.Max(0, Width - CaretWidth);
        float furthest = Math.Max(0, XOf(buffer.End) - room);
        // Scrolls only as far as the caret needs, and leaves no gap after the text. With a room of
        // 98 and the caret at 150, a scroll of 0 becomes 52; if the text then shrinks to end at
        // 120, the scroll falls to 22.
        scroll = IsEditing ? Math.Min(Math.Clamp(scroll, caret - room, caret), furthest) : 0;

        Line.Position = new Vector2(-scroll, 0);
        Caret.Position = new Vector2(caret - scroll, 0);
        Highlight.Position = new Vector2(XOf(buffer.SelectionStart) - scroll, 0);
        Highlight.Width = XOf(buffer.SelectionEnd) - XOf(buffer.SelectionStart);
        Highlight.Visible = IsEditing && buffer.HasSelection;
        framesAtRest = 0;
        Blink();
    }

    protected override float MeasureHeight(float width) => layout.Size.Y;

    protected override void Arrange(Rect inner) => Refresh();

    protected override void Update(float deltaTime) => Blink();

    /// <summary>
    /// The count runs only while the caret may show: frames 0 to 31 show it, 32 to 63 hide it.
    /// Refresh resets the count, so the caret is visible right after a change.
    /// </summary>
    private void Blink() => Caret.Visible = IsEditing && !buffer.HasSelection && framesAtRest++ / BlinkFrames % 2 == 0;

    private float XOf(int place) => layout.CaretX(IsMasked ? place : buffer.IndexOf(place));

    private void Set(ref bool flag, bool value)
    {
        flag = value;
        Refresh();
    }
}
