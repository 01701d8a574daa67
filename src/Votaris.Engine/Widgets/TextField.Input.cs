/*
 * Turns pointer presses, drags, typed text and keys into caret moves and edits of the shared
 * buffer. Handlers change the buffer first and then refresh the view, which reads the buffer
 * afresh. Typing, deleting, cutting and pasting all go through Insert, which alone here decides
 * whether Changed is raised. Apart from the presses and clicks that begin editing, input is
 * ignored until IsEditing is true, and OnKey then returns false so that the key stays unhandled.
 */
using System.Numerics;
using Votaris.Engine.Input;

namespace Votaris.Engine.Widgets;

public partial class TextField : IKeyHandler, IDragHandler
{
    private const double DoubleClickSeconds = 0.4;

    private (double Time, int Place)? lastPress;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        int place = view.PlaceAt(pointer.Position);
        // A repeat must hit the same caret place under 0.4 seconds after the last press: 1.0 and
        // 1.3 count, 1.0 and 1.5 do not.
        bool again = IsEditing && lastPress is { } last && last.Place == place
            && Stage.UnscaledTime - last.Time < DoubleClickSeconds;
        lastPress = (Stage.UnscaledTime, place);
        // Activate selects all the text when editing begins, so the caret must be placed after it,
        // or the press would leave everything selected.
        Activate();
        buffer.MoveCaret(place);

        // Selecting or jumping by words would give away where a password has its spaces.
        if (again && IsPassword)
            buffer.SelectAll();
        else if (again)
            buffer.SelectWord();
        view.Refresh();
    }

    public override void OnPointerClick(PointerEvent pointer) => Activate();

    public bool WantsDrag(Vector2 travel) => IsEditing && Math.Abs(travel.X) > Math.Abs(travel.Y);

    public void OnDrag(PointerEvent pointer)
    {
        buffer.MoveCaret(view.PlaceAt(pointer.Position), extend: true);
        view.Refresh();
    }

    public void OnText(string text)
    {
        if (IsEditing)
            Insert(text);
    }

    public bool OnKey(KeyPress press)
    {
        if (!IsEditing)
            return false;

        bool shift = press.Modifiers.HasFlag(Modifiers.Shift);
        bool control = press.Modifiers.HasFlag(Modifiers.Control);
        switch (press.Key)
        {
            // A plain arrow leaves a selection at its edge instead of stepping: with 2 to 5
            // selected, Left goes to 2 and Right to 5.
            case Key.Left or Key.Right when buffer.HasSelection && !shift && !control:
                buffer.MoveCaret(press.Key == Key.Left ? buffer.SelectionStart : buffer.SelectionEnd);
                break;
            case Key.Left or Key.Right:
                buffer.MoveCaret(Neighbour(press.Key == Key.Left ? -1 : 1, control), shift);
                break;
            case Key.Home or Key.End:
                buffer.MoveCaret(press.Key == Key.Home ? 0 : buffer.End, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character or word is selected first, so
                // that inserting the empty text removes it.
                if (!buffer.HasSelection)
                    buffer.MoveCaret(Neighbour(press.Key == Key.Backspace ? -1 : 1, control), extend: true);
                Insert("");
                break;
            case Key.A when control:
                buffer.SelectAll();
                break;
            // In a password, or with nothing selected, this guard fails; the default case then
            // consumes the key and the clipboard stays as it was.
            case Key.C or Key.X when control && buffer.HasSelection && !IsPassword:
                Stage.Platform.Clipboard = buffer.Selection;
                if (press.Key == Key.X)
                    Insert("");
                break;
            case Key.V when control && Stage.Platform.Clipboard is { Length: > 0 } pasted:
                Insert(pasted);
                break;
            case Key.Enter when !press.IsRepeat:
                // Ending the edit first raises EditEnded before Submitted.
                Deactivate();
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                Deactivate();
                view.Refresh();
                return !PassesEscape;
            default:
                // These arrive as text as well, and must not act as shortcuts elsewhere.
                return press.Key is Key.Space or Key.A or Key.C or Key.V or Key.X or Key.Backquote or Key.Enter;
        }

        view.Refresh();
        return true;
    }

    /// <summary>
    /// The result is not limited here: Left at place 0 gives -1, and a word step in a password of 8
    /// places gives -8 or 8.
    /// </summary>
    private int Neighbour(int direction, bool byWord) =>
        !byWord ? buffer.Caret + direction : IsPassword ? direction * buffer.End : buffer.NextWord(direction);

    private void Insert(string text)
    {
        string before = Text;
        buffer.Insert(text, CharacterLimit);
        view.Refresh();
        // Comparing the text keeps Changed silent when the limit lets nothing in or a selection is
        // replaced by the same text.
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
