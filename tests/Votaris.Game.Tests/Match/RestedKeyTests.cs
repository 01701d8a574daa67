/*
 * Presses Enter over and over after one screen at the end of a turn has been reached, and checks
 * which screen is still up. Both tests play a full shared-screen round of two seats first, then
 * wait a second so that the first press counts as meant for the screen in view.
 */
namespace Votaris.Game.Tests.Matches;

// A press made on purpose for one screen of the end of a turn, followed by more of them, must not carry past the next.
public sealed class RestedKeyTests
{
    [Fact]
    public void The_notices_of_a_primary_after_the_summary_are_not_hurried_through()
    {
        var setup = new MatchSetup { Map = MapIds.Primary, Players = 2, PassAndPlay = true, Turns = 1 };
        using var game = GameDriver.InMatch(setup, new() { Controller = true });
        game.ReachPlanning();
        game.EndTurn();
        game.TakeOver();
        game.EndTurn();
        game.PressOnUntil(() => game.CanClick(game.Get<TurnSummaryView>().continueButton));

        game.Wait(1);
        game.PressEnterAgainAndAgain(seconds: 5);
        Assert.True(game.Get<PrimaryRoundView>().Visible);
        // Had the presses run past the notice, the hand-over's button would be clickable by now.
        Assert.False(game.CanClick(game.GameView.uiNextPlayer.contunueButton));
    }

    [Fact]
    public void The_victory_after_the_count_is_not_hurried_through()
    {
        // The board is prepared so that the count ends in a victory, which is the screen the
        // presses must stop at.
        var setup = new MatchSetup { Players = 2, PassAndPlay = true, Prepare = Results.LateBoard.Of(270) };
        using var game = GameDriver.InMatch(setup, new() { Controller = true });
        game.ReachPlanning();
        game.EndTurn();
        game.TakeOver();
        game.EndTurn();
        game.PressOnUntil(() => game.Ballot.HasResult);

        game.Wait(1);
        game.PressEnterAgainAndAgain(seconds: 5);
        // The match must also still be loaded, since presses that ran on could have led out of it.
        Assert.True(game.Main.IsGameLoaded && game.Get<VictoryView>().Visible);
    }
}
