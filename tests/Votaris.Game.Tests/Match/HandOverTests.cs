/*
 * Checks that passing the device between seats gives nothing away and skips nobody. ScreensAfter
 * plays the first seat's turn, hands over and returns pictures of what the second seat sees, so
 * that an idle and a busy turn can be compared byte by byte. The other tests follow the hand-over
 * through a whole round by controller and through a forfeit.
 */
namespace Votaris.Game.Tests.Matches;

public sealed class HandOverTests
{
    [Fact]
    public void The_next_player_sees_the_same_screen_whatever_the_last_one_planned()
    {
        var idle = ScreensAfter(_ => { });
        var busy = ScreensAfter(game =>
        {
            game.Wheel(game.Selector.GetSelector("OHIO").canvasOverlay.ScreenPosition, 2);
            game.SpendOn("OHIO", steps: 2);
            game.Click("National");
            game.Click(game.NationalBar.nationalGroups[0]);
            game.PressSteps(1);
            game.CloseSpendPanel();
            game.Click("Close National Groups");
            game.Click(game.GameView.spendOverview.CharacterProfile);
            game.Wait(0.6);
            // Proves that the plans have really used up the 60,000 of group money, so the later
            // pictures follow a changed purse.
            Assert.Equal(0, game.ActingPlayer.sigBonusesCarryOver["INDUSTRY"]);

            game.OpenOptions();
            game.Click("Special Interest Groups");
            game.Wait(0.6);
            game.Press(Key.Escape);
            game.Wait(0.6);
            game.Press(Key.Escape);
            game.Wait(0.6);
            game.Drag(new Vector2(800, 450), new Vector2(-120, 40));

            // The turn ends with a group picked in its panel.
            game.Click("Groups");
            game.Wait(0.6);
            game.Click(game.SigPanel.GetButton("FARMCOUNTRY")!);
            game.WaitForCamera();
            game.Click(game.GameView.characterBar.cells[0]);
            game.Wait(0.6);
        });

        // Zip would ignore surplus pictures, but both lists hold one for each of the four steps.
        Assert.All(idle.Zip(busy), pair => Assert.True(pair.First.SequenceEqual(pair.Second)));
    }

    [Fact]
    public void Every_seat_is_handed_the_screen_in_turn_also_by_controller()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, PassAndPlay = true }, new() { Controller = true });
        var handOver = game.GameView.uiNextPlayer;
        // The first seat steers once. Each seat that takes over must find KAN highlighted all the
        // same.
        game.Press(Key.Right);
        // The first seat is already playing, so the round runs from Player 2 back to Player 1,
        // which brings the board to turn 2.
        foreach (string next in new[] { "Player 2", "Player 3", "Player 1" })
        {
            game.Press(Key.PadY);
            game.PressOnUntil(() => handOver._IsShowing);
            game.Wait(1);
            Assert.Contains(next, game.Texts(handOver));
            Assert.False(game.CanEndTurn);

            game.Press(Key.Enter);
            game.Wait(0.6);
            // The Enter that accepts the screen must not also open the panel of the highlighted
            // state.
            Assert.True(game.CanEndTurn && !game.SpendPanel.IsOpen);
            Assert.Equal((next, "KAN"), (game.ActingPlayer.Id, game.Selector.HighlightedState?.district));
            Assert.Equal(game.Match.Players.Where(player => player.Id != next),
                game.GameView.characterBar.cells.Select(card => card.player));
        }

        Assert.Equal(2, game.Board.turnNumber);
    }

    [Fact]
    public void The_last_player_who_has_not_forfeited_wins_on_taking_over()
    {
        using var game = GameDriver.InMatch(new() { PassAndPlay = true });
        // The forfeit leaves Player 2 alone, but the win is awaited only after that player has
        // taken over the screen.
        game.Get<UIHeaderBar>().onEndTurnClick(forfeited: true);
        game.TakeOver();
        game.WaitUntil(() => game.GameView.HasPresentedEnd);
        Assert.Equal("Player 2", game.Match.president?.Id);
    }

    // The pixels of the hand-over, of the map, of Ohio's panel and of the national groups, as the second seat finds them.
    private static List<byte[]> ScreensAfter(Action<GameDriver> firstSeatPlans)
    {
        using var game = GameDriver.InMatch(new()
        {
            Players = 3,
            PassAndPlay = true,
            Prepare = match => match.GiveGroup("INDUSTRY", 60_000),
        });
        firstSeatPlans(game);

        // The order matters, as each step starts from the screen that the one before has left.
        Action[] steps =
        [
            game.EndTurn,
            game.TakeOver,
            () => game.OpenSpendPanel("OHIO"),
            () =>
            {
                game.CloseSpendPanel();
                game.Click("National");
            },
        ];
        return [.. steps.Select(step =>
        {
            step();
            // Gives animations time to end, since a picture taken in mid-movement could differ
            // between two equal runs.
            game.Wait(2);
            using var picture = game.Render();
            return picture.Bytes;
        })];
    }
}
