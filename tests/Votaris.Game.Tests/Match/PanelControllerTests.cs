/*
 * Plays one match with a controller's keys alone and checks, after each burst, what the stage's
 * input has selected or which screen is open. The single scenario runs on one game from start to
 * end, so every burst starts from the selection that the one before left behind; adding or
 * dropping a key shifts all that follow. Press sends the keys singly with a pause after each, and
 * Selected gives the name that some of the assertions compare.
 */
namespace Votaris.Game.Tests.Matches;

public sealed class PanelControllerTests
{
    [Fact]
    public void A_controller_reaches_both_group_panels_the_options_and_a_debate()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, Turns = 2 }, new() { Controller = true });
        var buttons = game.SigPanel.sigButtons;

        // Enter lands on the first button of the panel, so two steps down reach index 2.
        Press(game, Key.PadX, Key.Enter, Key.Down, Key.Down);
        Assert.Same(buttons[2], game.Stage.Input.Selected);
        game.Snapshot("match/groups-controller");

        // A picked group hands the controller to its states, and B steps back one level at a time.
        Press(game, Key.Enter);
        Assert.Equal(buttons[2].GetSig().collegeList[0], Selected(game));
        Assert.True(game.Selector.HighlightedState!.canvasOverlay.IsHighlighted);
        Press(game, Key.Enter);
        Assert.True(game.SpendPanel.IsOpen);
        Press(game, Key.Escape);
        Assert.True(game.Stage.Input.Selected is StateCanvasOverlay { IsHighlighted: true });
        Press(game, Key.Escape);
        Assert.Same(buttons[2], game.Stage.Input.Selected);
        Press(game, Key.Escape);
        Assert.Equal("Groups", Selected(game));

        // The second Down moves from the first national group to index 1, the next two Enters open
        // its panel and buy a step, and Escape hands the selection back to that same row.
        Press(game, Key.Down, Key.Enter, Key.Down, Key.Enter, Key.Enter, Key.Escape);
        Assert.Equal([game.NationalBar.nationalGroups[1].Name], game.ActingPlayer.campaignSpend.Keys);
        Assert.Same(game.NationalBar.nationalGroups[1], game.Stage.Input.Selected);
        Press(game, Key.Escape);
        Assert.Equal("National", Selected(game));

        Press(game, Key.PadMenu, Key.Up, Key.Up, Key.Enter);
        Assert.True(game.Get<EducationView>().IsShowing);

        // The groups give the controller back to their button in the options, from where Exit is two steps down.
        Press(game, Key.Escape);
        Assert.Equal("Special Interest Groups", game.Stage.Input.Selected?.FindAll<Label>().First().PlainText);
        Press(game, Key.Down, Key.Down, Key.Enter);
        Assert.Equal("Exit", game.Modal.Alert.Title);
        Press(game, Key.Left, Key.Enter, Key.Escape);
        Assert.False(game.Get<UIOptionsMenu>().IsShowing);
        Assert.Equal("National", Selected(game));

        Press(game, Key.Down, Key.Enter, Key.Enter, Key.PadX, Key.PadY);
        game.PressOnUntil(() => game.DebateScreen.IsOpen);
        game.Wait(0.4);
        // The first answer starts out selected, so one step down and Enter choose index 1.
        Press(game, Key.Down, Key.Enter);
        Assert.True(game.DebateScreen.AnswersList.cells[1].IsChosen);
        game.Snapshot("match/debate-controller");
        Press(game, Key.PadY, Key.Enter, Key.Down, Key.Down, Key.Down, Key.Down, Key.Enter);
        Assert.True(game.Shows("Question 3 of 4"));

        // Leaving gives the debate's reward up: A keeps the debate, and leaving it takes a step to Leave.
        Press(game, Key.Escape, Key.Enter);
        Assert.True(game.DebateScreen.IsOpen);
        Press(game, Key.Escape, Key.Right, Key.Enter);
        Assert.True(game.Stage.Input.Selected is StateCanvasOverlay { IsReachable: true });
    }

    /// <summary>
    /// Null when nothing is selected, which fails a comparison instead of throwing.
    /// </summary>
    private static string? Selected(GameDriver game) => game.Stage.Input.Selected?.Name;

    private static void Press(GameDriver game, params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Press(key);
            // The pause follows each key, so the next one acts on the selection that the last one
            // led to.
            game.Wait(0.7);
        }
    }
}
