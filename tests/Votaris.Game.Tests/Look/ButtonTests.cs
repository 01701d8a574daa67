/*
 * Checks how buttons answer to presses, clicks and the Escape key, in feedback, sound and the
 * actions they run, and that widgets come to rest. The tests show widgets in a game without
 * screens and drive them with simulated input. Actions made by Hear write a word to a shared list,
 * so its content tells which ones ran and in what order.
 */
namespace Votaris.Game.Tests.Look;

public sealed class ButtonTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The offset is taken away from the full size: 1 - 0.05 gives 0.95 for a shrinking button, and
    /// 1 + 0.05 gives 1.05 for a growing one.
    /// </summary>
    [Theory]
    [InlineData(ButtonTween.ScaleType.Shrink, 0.05f, 0.95f)]
    [InlineData(ButtonTween.ScaleType.Grow, -0.05f, 1.05f)]
    public void A_press_bounces_the_way_its_type_says_even_while_held(ButtonTween.ScaleType type, float offset, float peak)
    {
        var button = game.Show(new PrimaryButton("Go") { Feedback = { scaleType = type, scaleOffset = offset } });
        game.PressAt(button.ScreenPosition);
        game.Step(5);
        Assert.Equal(peak, button.Scale.X, 0.002f);
        // The button is not released in between, so the return to full size is part of the bounce.
        game.Wait(0.2);
        Assert.Equal(Vector2.One, button.Scale);
    }

    [Fact]
    public void A_click_sounds_like_its_meaning_and_a_disabled_button_does_nothing()
    {
        var off = new SecondaryButton("Off", Hear("off")) { Interactable = false };
        game.Show(new Row { Children = [new PrimaryButton("Yes"), new QuietButton("No") { Declines = true }, off] });
        game.Click("Yes");
        game.Click("No");
        game.ClickAt(off.ScreenPosition);

        // Two sounds for three clicks: the disabled button is silent as well as idle.
        Assert.Equal([SoundType.Click_Accept, SoundType.Click_Decline], game.Sounds);
        Assert.Equal(Vector2.One, off.Scale);
        Assert.Empty(heard);
    }

    [Fact]
    public void Escape_presses_only_the_frontmost_usable_back_button()
    {
        var menu = game.Show(new MenuFrame("Menu", Hear("menu")));
        // Declared before it is built, because the action closes over the variable and destroys
        // the dialog that it belongs to.
        DialogFrame dialog = null!;
        dialog = game.Show(new DialogFrame("Dialog", () =>
        {
            heard.Add("dialog");
            dialog.Destroy();
        }));
        var question = game.Show(new DialogFrame("No way out"));

        // The frontmost dialog has no action to leave it, yet it still keeps Escape from the
        // dialog and the menu behind it.
        game.Press(Key.Escape);
        Assert.Empty(heard);

        question.Destroy();
        game.Press(Key.Escape);
        Assert.Equal(["dialog"], heard);

        // With the dialogs gone, the menu's button is next in line, but it may answer only while
        // it is interactable.
        menu.BackButton.isInteractable = false;
        game.Press(Key.Escape);
        menu.BackButton.isInteractable = true;
        game.Press(Key.Escape);
        Assert.Equal(["dialog", "menu"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Escape_closes_a_dialog_from_its_field_but_only_leaves_a_field_on_a_screen(bool inDialog)
    {
        var field = new FormField("Name") { Error = "Too short" };
        game.Show<Node>(inDialog
            ? new DialogFrame("Dialog", Hear("left")) { Body = [field] }
            : new Column { Children = [new BackButton(Hear("left")), field] });
        game.Fill("Name", "Ann");
        // Typing into the field takes its error away.
        Assert.False(game.Shows("Too short"));

        // On a screen, the first Escape only ends the typing, so what was typed is not lost by a slip.
        game.Press(Key.Escape);
        if (!inDialog)
        {
            Assert.Empty(heard);
            game.Press(Key.Escape);
        }

        Assert.Equal(["left"], heard);
    }

    [Fact]
    public void A_long_caption_shrinks_into_its_button()
    {
        var button = game.Show(new SecondaryButton("Challenge your friends") { Icon = "swords", Width = 240 });

        Assert.True(button.Label.ScreenRect.Max.X <= button.ScreenRect.Max.X);
        Assert.False(button.Label.TextLayout.IsTruncated);
    }

    [Fact]
    public void Resting_widgets_ask_for_no_new_frames()
    {
        game.Show(new Card { Children = [new SwitchButton("Music"), new CheckBox("Hints"), new SegmentedSwitch("One", "Two")] });
        // Each click sets off whatever the widget animates, and the second that follows gives it
        // time to end.
        Array.ForEach(["Music", "Hints", "Two"], caption => game.Click(caption));
        game.Wait(1);
        // Drawing settles the redraws asked for so far, so a request found after five more frames
        // comes from a widget that never rests.
        game.Render().Dispose();
        game.Step(5);

        Assert.False(game.Stage.NeedsRedraw);
    }

    /// <summary>
    /// Gives an action that notes the word when it runs, not when the widget is built.
    /// </summary>
    private Action Hear(string what) => () => heard.Add(what);
}
