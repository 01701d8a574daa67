/*
 * Clicks the boost button in the two turns before the boost is ready and again in the turn when it
 * is, comparing the alert and the money each time.
 */
namespace Votaris.Game.Tests.Matches;

public sealed class BoostChargeTests
{
    [Fact]
    public void A_tap_on_the_charging_ring_says_when_the_boost_is_ready_and_pays_nothing()
    {
        using var game = GameDriver.InMatch(new() { Turns = 1 });
        game.UseBuiltInContent();
        var (boost, button) = (game.Main.Config.BoostsData[0], game.Get<BoostButton>());
        game.GameView.RefreshButtons();

        var expected = new[]
        {
            $"Your boost of $100K is ready at turn {boost.turnNumber}, in 2 turns.",
            $"Your boost of $100K is ready next turn, turn {boost.turnNumber}.",
        };
        foreach (var (index, message) in expected.Index())
        {
            int money = game.ActingPlayer.BaseHoursRemaining;
            game.Click(button.Button);
            game.WaitForAlert("Boost");
            if (index == 0)
            {
                game.Settle();
                game.Snapshot("match/boost-charging");
            }

            Assert.Equal(message, game.Answer("OK", "Boost"));
            Assert.Equal(money, game.ActingPlayer.BaseHoursRemaining);
            Assert.False(game.ActingPlayer.DidUseBoost(boost));
            // Each pass ends by playing a turn, so the second message meets a board one turn
            // further on, and after the loop the board stands at the boost's own turn.
            game.PlayTurn();
        }

        Assert.Equal(boost.turnNumber, game.Board.turnNumber);
        game.Wait(1);
        // Read after the wait, so that the difference below holds the boost alone and nothing that
        // the new turn brings.
        int before = game.ActingPlayer.BaseHoursRemaining;
        game.Click(button.Button);
        Assert.False(game.Modal.IsAsking);
        Assert.Equal(boost.amount, game.ActingPlayer.BaseHoursRemaining - before);
    }
}
