/*
 * Checks which button of an alert Enter gives, in a match and at the start of the game, and what
 * the answer does to the match. Presses that come too early are sent first where a test covers
 * them; then the key rests for a second, and a single press must close the alert. Alerts with a
 * harmless or plainly requested action give that action, while questions that would cost the match
 * or a turn's progress need an arrow key first.
 */
namespace Votaris.Game.Tests.Matches;

// Enter answers an alert as the controller's choice would, once the key has rested: presses meant for what was on screen
// before answer nothing.
public sealed class DefaultButtonTests
{
    [Theory]
    [InlineData("Boost", "OK")]
    [InlineData("Exit", "Exit")]
    public void Enter_gives_the_action_of_an_alert_in_a_match(string title, string action)
    {
        using var game = GameDriver.InMatch(new() { Turns = 1 });
        game.UseBuiltInContent();
        game.GameView.RefreshButtons();
        var opener = title == "Boost" ? game.Get<BoostButton>().Button : game.FindControl("log-out")!;

        game.Press(Key.Enter);
        game.Click(opener);
        // The key is kept busy from before the click until the alert is up. The alert must still
        // be open afterwards, since a press carried over would have answered it.
        game.PressEnterAgainAndAgain(until: () => game.Modal.IsAsking);
        Assert.True(game.Modal.IsAsking);
        // The action is the last button in the list.
        Assert.Equal((title, action), (game.Modal.Alert.Title, game.Modal.buttons[^1].Text));

        game.Wait(1);
        game.Press(Key.Enter);
        game.WaitUntil(() => !game.Modal.IsActive);
        // OK on the boost alert leaves the match loaded, whereas Exit unloads it.
        Assert.Equal(action != "Exit", game.Main.IsGameLoaded);
    }

    // A question whose action gives the match up, or a turn's progress, keeps it on Enter and a controller's A; the action
    // is a deliberate step away.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Enter_keeps_what_a_question_would_give_up(bool controller, bool exitAtOneScreen)
    {
        var setup = new MatchSetup { PassAndPlay = exitAtOneScreen };
        using var game = GameDriver.InMatch(setup, new() { Controller = controller });
        game.ReachPlanning();
        game.OpenOptions();
        // A match at one shared screen offers Exit, and the other kind offers Forfeit, whose alert
        // has a longer title than its button.
        game.Click(exitAtOneScreen ? "Exit" : "Forfeit");
        string title = exitAtOneScreen ? "Exit" : "Forfeit The Game";
        game.WaitForAlert(title);

        game.Wait(1);
        game.Press(Key.Enter);
        game.WaitUntil(() => !game.Modal.IsActive);
        game.Wait(1);
        // The first Enter chose the button that keeps things as they are: the match is still
        // loaded and has not ended.
        Assert.True(game.Main.IsGameLoaded && !game.GameView.HasPresentedEnd);

        game.Click(exitAtOneScreen ? "Exit" : "Forfeit");
        game.WaitForAlert(title);
        game.Wait(1);
        // Right moves from the keeping button to the action, and Enter then gives it. Exit unloads
        // the match, while a forfeit leads to the end screen.
        Array.ForEach([Key.Right, Key.Enter], key => game.Press(key));
        game.WaitUntil(() => exitAtOneScreen ? !game.Main.IsGameLoaded : game.GameView.HasPresentedEnd);
    }

    [Fact]
    public void Enter_answers_the_notice_of_unused_settings_at_the_start()
    {
        using var server = new GameServer();
        var game = server.Guest(GameServer.Bare)
            .Restart(same => same with { WithoutScreens = false, Settings = new() { SettingsProblem = "Line 3 is wrong." } });

        game.PressEnterAgainAndAgain(until: () => game.Modal.IsAsking);
        Assert.True(game.Modal.IsAsking);
        Assert.Equal("Settings not used", game.Modal.Alert.Title);

        game.Wait(1);
        game.Press(Key.Enter);
        // The notice must close and leave the start screen usable, with its Start control present.
        game.WaitUntil(() => !game.Modal.IsActive && game.FindControl("Start") is not null);
    }
}
