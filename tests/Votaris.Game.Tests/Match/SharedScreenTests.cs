/*
 * Plays matches in which several seats share one screen, and looks at two risks. The first tests
 * press Enter too often, too early or without letting go, and check that the summary, the
 * hand-over and the screens of the count each wait for a press of their own. The last two leave a
 * round partly or wholly ended and reopen it, comparing plans and positions with those from
 * before. Plan and Positions turn the state into plain values for that, as the reopened match is
 * loaded anew.
 */
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Tests.Matches;

public sealed class SharedScreenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_summary_and_the_hand_over_wait_for_a_press_made_after_they_appeared(bool controller)
    {
        using var game = GameDriver.InMatch(new() { Players = 2, PassAndPlay = true }, new() { Controller = controller });
        var (handOver, summary) = (game.GameView.uiNextPlayer, game.Get<TurnSummaryView>());
        game.EndTurn();
        game.TakeOver();
        game.EndTurn();

        // Enter pressed again and again from the replay on; once it has rested, it presses the summary's Continue.
        game.PressEnterAgainAndAgain(seconds: 15);
        Assert.Equal(PlayPhaseEnum.PLAY_TURNSUMMARY, game.Board.PlayPhase);
        Assert.True(game.CanClick(summary.continueButton));
        // A second without presses lets the key rest, after which a single Enter is accepted.
        game.Wait(1);
        game.Press(Key.Enter);

        game.WaitUntil(() => handOver._IsShowing);
        game.PressEnterAgainAndAgain(seconds: 5);
        // The key goes down here and is released only after the loop, so the thirty repeats are
        // those of one held key. Neither the hold nor its release may dismiss the hand-over.
        game.Stage.Input.PressKey(new KeyPress(Key.Enter));
        for (int repeat = 0; repeat < 30; repeat++)
        {
            game.Stage.Input.PressKey(new KeyPress(Key.Enter, IsRepeat: true));
            game.Step(2);
        }

        game.Stage.Input.ReleaseKey(Key.Enter);
        game.Wait(0.2);
        // Only 0.2 seconds after the release it is still up; with the next 0.5 the key has rested
        // for 0.7, and the press then works.
        Assert.True(handOver._IsShowing && !game.CanEndTurn);

        game.Wait(0.5);
        game.Press(Key.Enter);
        game.Wait(0.6);
        Assert.False(handOver._IsShowing);
        Assert.True(game.CanEndTurn);
        Assert.Equal((2, "Player 1"), (game.Board.turnNumber, game.ActingPlayer.Id));
    }

    // A seat that ends its turn at the keys leaves nothing chosen: the next seat's quick second press ends no turn.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quick_second_Enter_on_the_hand_over_leaves_the_next_seat_its_turn(bool controller)
    {
        using var game = GameDriver.InMatch(new() { Players = 3, PassAndPlay = true }, new() { Controller = controller });
        var handOver = game.GameView.uiNextPlayer;
        game.EndTurn();
        game.TakeOver();
        game.Wait(1);
        // Puts the selection on End Turn before pressing it. If that selection outlived the
        // hand-over, the second Enter below would end the third seat's turn.
        game.ChooseWithArrows(game.FindControl("End Turn")!);
        game.Press(Key.Enter);
        game.WaitUntil(() => game.CanClick(handOver.contunueButton));
        Assert.Equal("Player 3", game.ActingPlayer.Id);

        // Escape does on the hand-over what it does on the bare map: nothing, and the board stays hidden.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(handOver._IsShowing && game.CanClick(handOver.contunueButton) && !game.Modal.IsActive);

        // The first Enter dismisses the hand-over, and the second, 0.3 seconds later, falls on the
        // map of the new turn.
        game.Press(Key.Enter);
        game.Wait(0.3);
        game.Press(Key.Enter);
        game.Wait(1);
        Assert.False(handOver._IsShowing);
        Assert.True(game.CanEndTurn);
        Assert.True(game.ActingPlayer is { Id: "Player 3", isCommitted: false, campaignSpend.Count: 0 });

        // Held in a variable because the acting player may change once the turn ends. The spending
        // that follows shows that the seat can still play normally.
        var third = game.ActingPlayer;
        game.Spend("OHIO");
        game.EndTurn();
        Assert.Equal(["OHIO"], third.campaignSpend.Keys);
    }

    // Each screen of the count, which every seat is to see, waits for its own press as well.
    [Fact]
    public void The_count_that_follows_a_round_is_not_hurried_through_either()
    {
        var setup = new MatchSetup { Players = 3, PassAndPlay = true, Prepare = Results.LateBoard.Of(40, 250) };
        using var game = GameDriver.InMatch(setup, new() { Controller = true });
        game.ReachPlanning();
        for (int seat = 0; seat < 3; seat++)
        {
            game.EndTurn();
            // After the last seat there is no hand-over, as the round goes on to be resolved.
            if (seat < 2)
                game.TakeOver();
        }

        game.PressOnUntil(() => game.Ballot.IsPresenting);
        game.PressEnterAgainAndAgain(seconds: 5);
        Assert.True(game.Shows("The polls have closed"));

        game.Wait(1);
        // One rested press moves on from the closed polls; the hurried ones after it must get no
        // further than the result.
        game.Press(Key.Enter);
        game.PressEnterAgainAndAgain(seconds: 10);
        Assert.True(game.Ballot.HasResult);
        game.Wait(1);
        game.Press(Key.Enter);
        game.WaitUntil(() => !game.Ballot.IsPresenting);
    }

    [Fact]
    public void Every_ended_turn_of_the_round_is_kept_when_the_match_is_left_and_reopened_on_the_next_hand_over()
    {
        using var server = new GameServer();
        var game = server.Guest();
        var saved = game.SaveMatch(new() { Players = 3, PassAndPlay = true });
        Reopen(game, saved, "Player 1");
        // Positions before any spending, the base for the sums at the end.
        var positions = Positions(game);

        game.TakeOver();
        game.SpendOn("OHIO", steps: 2);
        game.EndTurn();
        game.TakeOver();
        game.SpendOn("KAN");
        game.EndTurn();
        game.TakeOver();
        // Player 3 buys a step but does not end the turn, so this is the plan that leaving throws
        // away.
        game.SpendOn("OHIO");
        // Turned into strings at once, so that nothing done to the players later can alter what is
        // compared.
        string[] ended = [.. game.Match.Players.Take(2).Select(Plan)];

        game.OpenOptions();
        game.Click("Exit");
        Assert.EndsWith(" Progress in this turn might be lost.", game.Answer("Exit"));
        Reopen(game, saved, "Player 3");
        Assert.Equal(ended, game.Match.Players.Take(2).Select(Plan));
        Assert.True(game.Match.Players[2] is { isCommitted: false, campaignSpend.Count: 0 });
        // The price of the unfinished step is back, so the base money is at its full default
        // again.
        Assert.Equal(PlayerModel.DEFAULT_HOURS, game.Match.Players[2].BaseHoursRemaining);

        game.TakeOver();
        Assert.Equal("Player 3", game.ActingPlayer.Id);
        game.EndTurn();
        game.PressOnUntil(() => game.GameView.uiNextPlayer._IsShowing && game.Board.turnNumber == 2);
        // Player 1 gains the two steps in Ohio and Player 2 the one in Kansas. Player 3 stays put,
        // having ended the reopened turn with an empty plan.
        Assert.Equal(
            [positions["Player 1 OHIO"] + 2, positions["Player 2 KAN"] + 1, positions["Player 3 OHIO"]],
            new[] { "Player 1 OHIO", "Player 2 KAN", "Player 3 OHIO" }.Select(key => Positions(game)[key]));
    }

    [Fact]
    public void A_round_left_as_its_last_seat_ends_it_is_resolved_when_the_match_is_reopened()
    {
        using var game = GameDriver.InMatch(new() { Players = 2, PassAndPlay = true, Turns = 2 });
        var positions = Positions(game);
        game.SpendOn("OHIO");
        game.EndTurn();
        game.TakeOver();
        game.SpendOn("KAN");
        game.EndTurn();
        // Leaves straight after the last seat has ended its turn, before the round has been shown
        // as resolved.
        game.LeaveMatch();

        game.ResumeMatch();
        // Turns = 2 opens on turn 3, so reaching turn 4 means that the reopened match resolved the
        // round by itself.
        game.PressOnUntil(() => game.GameView.uiNextPlayer._IsShowing && game.Board.turnNumber == 4);
        // Exactly one step each: a lost round would add nothing, and one resolved twice would add
        // two.
        Assert.Equal(
            [positions["Player 1 OHIO"] + 1, positions["Player 2 KAN"] + 1],
            new[] { "Player 1 OHIO", "Player 2 KAN" }.Select(key => Positions(game)[key]));
    }

    /// <summary>
    /// Finds the match by its save location, which must fit exactly one tile or Single throws. It
    /// returns only once the hand-over names the expected seat and no turn can be ended behind it.
    /// </summary>
    private static void Reopen(GameDriver game, CurrentLevelData saved, string whoseTurn)
    {
        game.Click(game.OpenOngoingGames().Single(tile => tile.data.saveLocation == saved.saveLocation).Button);
        game.WaitForMatch();
        game.Wait(1);
        var handOver = game.GameView.uiNextPlayer;
        Assert.True(handOver._IsShowing);
        Assert.Contains(whoseTurn, game.Texts(handOver));
        Assert.False(game.CanEndTurn);
    }

    /// <summary>
    /// Writes the seat's id, commitment, money and spending as one text, so that players from two
    /// separate loads can be compared by value.
    /// </summary>
    private static string Plan(PlayerModel player) =>
        $"{player.Id} {player.isCommitted} ${player.BaseHoursRemaining} {RulesJson.Write(player.campaignSpend)}";

    /// <summary>
    /// Maps keys such as "Player 1 OHIO" to that seat's position, for every pairing of seat and
    /// track. Each call builds a new dictionary, so an earlier one keeps its old numbers.
    /// </summary>
    private static Dictionary<string, int> Positions(GameDriver game) => game.Board.Tracks
        .SelectMany(track => game.Match.Players.Select(player => (key: $"{player.Id} {track.name}", track.PositionOf(player.Id))))
        .ToDictionary(entry => entry.key, entry => entry.Item2);
}
