namespace Votaris.Game.Tests.UI;

// At the keyboard, with nothing chosen, Enter presses a dialog's main action, its last button, once the key has rested.
public sealed class DialogTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<string> pressed = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("OK", "OK")]
    [InlineData("Cancel Join", "Join")]
    [InlineData("Paste Join-disabled", "")]
    public void Enter_presses_the_main_action_of_a_dialog_after_a_rest(string captions, string expected)
    {
        // Enter pressed again and again for what came before: the last press as the dialog opens answers nothing.
        game.Press(Key.Enter);
        game.Wait(0.2);
        Open(captions.Split(' '));
        game.Press(Key.Enter);
        game.Wait(0.1);
        game.Press(Key.Enter);
        game.Wait(1);
        Assert.Empty(pressed);
        Assert.Null(game.Stage.Input.Selected);

        game.Press(Key.Enter);
        Assert.Equal(expected, string.Join(' ', pressed));
    }

    [Fact]
    public void Enter_presses_nothing_of_a_dialog_that_another_covers()
    {
        var below = Open(["Below"]);
        var above = Open(["Cancel", "Above"]);
        game.Wait(1);
        game.Press(Key.Enter);
        Assert.Equal(["Above"], pressed);

        above.Active = false;
        below.Active = false;
        game.Wait(1);
        game.Press(Key.Enter);
        Assert.Equal(["Above"], pressed);
    }

    private DialogFrame Open(string[] captions)
    {
        var buttons = captions.Select(caption =>
        {
            string name = caption.Replace("-disabled", "", StringComparison.Ordinal);
            var button = new ThemedButton(ButtonKind.Primary, name, () => pressed.Add(name));
            button.Interactable = !caption.EndsWith("-disabled", StringComparison.Ordinal);
            return button;
        });
        var frame = game.Show(new DialogFrame("A dialog") { Buttons = [.. buttons] });
        frame.PopUp();
        return frame;
    }
}
