/*
 * Checks keyboard, clipboard and mouse editing in text fields, and how an edit ends. The
 * constructor loads a name field above a password field, in the order in which Driver.Texts lists
 * them and Tab moves between them. Tests fill or click a field, send keys through Driver and
 * compare the text, the platform's clipboard or the events noted in Heard.
 */
using System.Numerics;
using Votaris.Engine.Drawing;
using Votaris.Engine.Input;
using Votaris.Engine.Layout;
using Votaris.Engine.Widgets;

namespace Votaris.Engine.Tests.Widgets;

public sealed class TextFieldTests : StageTest
{
    private readonly TextField name = new(Body) { Size = new(200, 40), Placeholder = "Name" };
    private readonly TextField password = new(Body) { Size = new(200, 40), Placeholder = "Password", IsPassword = true };

    public TextFieldTests() => Driver.Load(new Column { Children = [name, password] });

    /// <summary>In the keys, ^ stands for Control and + for Shift. A bar is typed at the end, to show the selection.</summary>
    [Theory]
    [InlineData("one two", "Left Left Backspace", "one |wo")]
    [InlineData("one two  three", "^Left ^Left ^+Right", "one |  three")]
    [InlineData("one two", "^Backspace Home Delete", "|ne ")]
    [InlineData("one two", "+Home Right", "one two|")]
    [InlineData("one two", "^+Left ^X Home ^V ^V", "twotwo|one ")]
    [InlineData("a😀e\u0301😀", "Backspace Left Left", "a|😀e\u0301")]
    [InlineData("", "Backspace Delete ^Left ^X ^V", "|")]
    public void Keys_move_select_and_edit_whole_characters(string text, string keys, string expected)
    {
        Driver.Fill("Name", text);
        foreach (string key in keys.Split(' '))
        {
            // The marks are stripped to leave the name of the key and are read again as modifiers,
            // so "^+Left" becomes Left with Control and Shift.
            Driver.Press(Enum.Parse<Key>(key.TrimStart('^', '+')),
                (key.Contains('^') ? Modifiers.Control : 0) | (key.Contains('+') ? Modifiers.Shift : 0));
        }

        // The bar replaces any selection. After "^Left ^Left ^+Right" in "one two  three" the word
        // "two" is selected without the spaces behind it, so the result is "one |  three".
        Driver.Type("|");
        Assert.Equal(expected, name.Text);
    }

    [Fact]
    public void A_paste_is_put_on_one_line_and_cut_at_the_limit_without_splitting_a_character()
    {
        (name.CharacterLimit, Driver.Platform.Clipboard) = (8, "<b>\r\n\tx😀😀\n");
        Driver.Click(name);
        Driver.Press(Key.V, Modifiers.Control);

        // The line break and tab together become one space. "<b> x" takes 5 of the 8 places and
        // the first emoji 2; the second would need a ninth, so it is left out whole. The tag is
        // shown as typed.
        Assert.Equal(["<b> x😀", "Password"], Driver.Texts());
    }

    [Fact]
    public void A_password_shows_dots_and_never_reaches_the_clipboard()
    {
        Driver.Fill(password, "se😀cret");
        foreach (var key in new[] { Key.A, Key.C, Key.X })
            Driver.Press(key, Modifiers.Control);

        Assert.Equal(("se😀cret", ""), (password.Text, Driver.Platform.Clipboard));
        // There is one dot for each visible character, so the emoji counts once although it takes
        // two chars in the string. The cut has left the text alone.
        Assert.Equal(["Name", "•••••••"], Driver.Texts());
    }

    [Fact]
    public void The_mouse_selects_by_dragging_and_double_clicking_in_text_that_has_scrolled()
    {
        Driver.Fill(name, "a line far too long for so narrow a field");
        var line = name.FindAll<Label>().Last();
        // The text is wider than the field and has scrolled to keep its end, where the caret is,
        // in view.
        Assert.InRange(name.ScreenRect.Max.X - line.ScreenRect.Max.X, 0, 3);

        // Index 38 lies inside "field", and two clicks at the same spot select that word.
        Driver.ClickAt(Before(38));
        Driver.ClickAt(Before(38));
        Driver.Press(Key.C, Modifiers.Control);
        Assert.Equal("field", Driver.Platform.Clipboard);

        // Indices 27 to 33 enclose "narrow", which the typing then replaces.
        Driver.Drag(Before(27), Before(33) - Before(27));
        Driver.Type("slim");
        Assert.Equal("a line far too long for so slim a field", name.Text);

        // The label's place is read on each call, because it moves as the text scrolls.
        Vector2 Before(int index) => new(line.ScreenRect.X + line.TextLayout.CaretX(index), name.ScreenPosition.Y);
    }

    [Fact]
    public void Editing_ends_by_enter_escape_tab_or_hiding_and_only_enter_submits()
    {
        name.Changed += text => Heard.Add($"changed {text}");
        name.EditEnded += _ => Heard.Add("ended");
        name.Submitted += text => Heard.Add($"submitted {text}");
        Stage.Input.UnhandledKey += press => Heard.Add($"{press.Key}");

        Driver.Fill(name, "Ann");
        Driver.Press(Key.Enter);
        AssertHeard("changed Ann", "ended", "submitted Ann");

        // Enter starts editing again and the first Escape ends it without submitting. Only the
        // second Escape, with no edit left to end, is reported as unhandled.
        foreach (var key in new[] { Key.Enter, Key.Space, Key.Escape, Key.Escape })
            Driver.Press(key);
        AssertHeard("ended", "Escape");

        // A field that passes Escape on ends its editing and leaves the key to what stands behind it.
        name.PassesEscape = true;
        name.Activate();
        Driver.Press(Key.Escape);
        AssertHeard("ended", "Escape");

        name.Activate();
        Driver.Press(Key.Tab);
        Driver.Type("pw");
        // Hiding the field during its edit must also stop the platform from taking text.
        password.Active = false;
        AssertHeard("ended");
        Assert.Equal(("pw", false), (password.Text, Driver.Platform.IsTakingText));
    }
}
