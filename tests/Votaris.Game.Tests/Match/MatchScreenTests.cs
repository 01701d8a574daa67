/*
 * Checks the match screen as a whole with five players: that a controller can move between the map
 * and the rail, and that the bars leave everything within reach. Both tests switch to the built-in
 * content and refresh the buttons before they look at the controls. They then ask the input which
 * control is selected, or each showing control whether it is reachable.
 */
namespace Votaris.Game.Tests.Matches;

public sealed class MatchScreenTests
{
    [Fact]
    public void A_controller_goes_between_the_map_and_the_rail_and_ends_the_turn()
    {
        using var game = GameDriver.InMatch(new() { Players = 5, Turns = 4 }, new() { Controller = true });
        game.UseBuiltInContent();
        game.GameView.RefreshButtons();
        var state = game.Stage.Input.Selected!;
        Assert.True(state.IsWithin(game.Get<WorldView>()));

        game.Press(Key.PadX);
        Assert.True(game.Stage.Input.Selected!.IsWithin(game.GameView.LeftButtons));
        game.Resize(1024, 768);
        game.Wait(0.6);
        game.Snapshot("match/controller-1024x768");
        game.Press(Key.PadX);
        // The same button leads back to the very state that was left, even though the window was
        // resized in between.
        Assert.Same(state, game.Stage.Input.Selected);

        game.Press(Key.PadY);
        game.Press(Key.PadY);
        game.WaitForComputer();
        game.ReachPlanning();
        // Four turns were played beforehand, so the match stood in turn 5.
        Assert.Equal(6, game.Board.turnNumber);
        Assert.True(game.Stage.Input.Selected!.IsWithin(game.Get<WorldView>()));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_bars_of_five_players_leave_every_state_and_each_other_within_reach(int width, int height)
    {
        using var game = GameDriver.InMatch(new() { Players = 5, Turns = 9 });
        game.UseBuiltInContent();
        game.Resize(width, height);
        game.ReachPlanning();
        game.GameView.RefreshButtons();
        game.Wait(1);
        game.Snapshot($"match/screen-{width}x{height}");

        Node[] pieces = [game.Get<UIHeaderBar>(), game.GameView, game.GameView.characterBar, game.GameView.spendOverview];
        var controls = pieces.SelectMany(piece => piece.FindAll<Selectable>())
            .Concat(game.Get<WorldView>().FindAll<StateCanvasOverlay>());
        // Hidden controls are left out, since they cannot be reached in any layout.
        Assert.All(controls.Where(control => control.IsShowing), control => Assert.True(control.IsReachable, $"{control}"));
    }
}
