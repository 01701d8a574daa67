/*
 * Lets seats of a shared-screen match give up at different points of a round and checks who wins,
 * on which turn and what the screens show. Control passes from seat to seat as in play: a seat
 * spends and ends its turn or forfeits, then TakeOver accepts the hand-over for the next. When
 * only one seat is left, the match must run to its end without handing that seat another turn.
 */
namespace Votaris.Game.Tests.Matches;

public sealed class SharedScreenForfeitTests
{
    [Fact]
    public void A_seat_that_forfeits_is_out_at_once_and_the_last_one_standing_wins_without_a_turn_alone()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, PassAndPlay = true });
        game.ReachPlanning();
        game.Spend("TEX", 3);
        // The question depends on how many would remain: with two others it says that they play
        // on, with one it names the winner.
        Assert.EndsWith("\nThe others play on without you.", Forfeit(game));
        game.TakeOver();
        var first = game.Match.Players[0];
        Assert.True(IsOut(game, game.GameView.characterBar.GetCell(first)!), "the bar marks the seat out before the round ends");
        game.Snapshot("match/forfeit-bar");

        game.Spend("OHIO");
        game.EndTurn();
        game.TakeOver();
        Assert.True(IsOut(game, game.GameView.characterBar.GetCell(first)!));
        game.Spend("IOWA");
        game.EndTurn();
        game.WaitUntil(() => game.Get<UIFooter>().cells.Count == 3);
        game.Wait(1);
        // The replay's footer lists all three seats in order, and only the first may carry the
        // mark.
        Assert.Equal([true, false, false], game.Get<UIFooter>().cells.Select(cell => IsOut(game, cell)));
        game.Snapshot("match/forfeit-replay");

        // The second turn opens with the hand-over, and its first seat gives up: the third has nobody left to play against.
        game.PressOnUntil(() => game.GameView.uiNextPlayer._IsShowing && game.Board.turnNumber == 2);
        game.TakeOver();
        Assert.Equal("Player 2", game.ActingPlayer.Id);
        Assert.EndsWith("\nPlayer 3 will win by forfeit.", Forfeit(game));
        game.WaitUntil(() => game.GameView.uiNextPlayer._IsShowing && game.Get<UINextPlayer>().contunueButton.Interactable);
        game.Click(game.Get<UINextPlayer>().contunueButton);
        // The checks sit inside the polled condition, so they run on every poll until the end
        // shows and can catch a turn that appears only for a moment.
        game.WaitUntil(() =>
        {
            Assert.False(game.CanEndTurn, "the last seat is handed no turn of its own");
            Assert.False(game.Drawer.IsVisible(), "no turn is replayed");
            return game.GameView.HasPresentedEnd;
        }, what: "the end of the match");
        // The match ends on turn 2, the one in which the second forfeit was made, and does not
        // move on to a third.
        Assert.Equal(("Player 3", 2), (game.Match.president?.Id, game.Board.turnNumber));
        game.WaitFor("by forfeit");
    }

    /// <summary>The first and the last seat give up around the middle one's End Turn: the middle seat wins with no turn alone.</summary>
    [Fact]
    public void A_seat_left_alone_by_a_forfeit_after_its_own_end_turn_wins_without_another_turn()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, PassAndPlay = true });
        game.ReachPlanning();
        Forfeit(game);
        game.TakeOver();
        game.Spend("OHIO");
        game.EndTurn();
        game.TakeOver();
        // Player 2 is named as the winner although that seat has already ended its turn: a
        // committed seat still counts as standing.
        Assert.EndsWith("\nPlayer 2 will win by forfeit.", Forfeit(game));
        game.PressOnUntil(() =>
        {
            Assert.False(game.CanEndTurn, "the last seat is handed no turn of its own");
            return game.GameView.HasPresentedEnd;
        });
        // Player 2's ended turn still completes the round, so the number goes from 1 to 2 even
        // though nobody plays turn 2.
        Assert.Equal(("Player 2", 2), (game.Match.president?.Id, game.Board.turnNumber));
    }

    /// <summary>A seat that is out keeps the colour it wore in the match, on the screens that list it after it has gone.</summary>
    [Fact]
    public void A_seat_out_of_the_match_keeps_its_colour_on_the_victory_screen()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, PassAndPlay = true });
        // Recorded while all three seats are still in, and keyed by player name because the rows
        // of the victory screen are matched by it.
        var colours = game.Match.Players.ToDictionary(player => player.player.playerName, player => player.PlayerColor);
        game.ReachPlanning();
        game.Spend("OHIO");
        game.EndTurn();
        game.TakeOver();
        game.Spend("IOWA");
        game.EndTurn();
        game.TakeOver();
        Forfeit(game);
        // Player 3 gave up in the first round. The seat that opens turn 2 now does the same, which
        // leaves one and ends the match.
        game.PressOnUntil(() => game.Board.turnNumber == 2 && game.GameView.uiNextPlayer._IsShowing);
        game.TakeOver();
        Forfeit(game);
        game.PressOnUntil(() => game.GameView.HasPresentedEnd);
        game.WaitFor("Player 3");

        var standings = game.Get<VictoryView>().FindAll<UIVictoryStandingsSmall>().Where(standing => standing.IsShowing).ToList();
        // Has to come first: the check of all rows below would also pass if Player 3 were missing
        // or the list were empty.
        Assert.Contains(standings, standing => standing.player!.player.playerName == "Player 3");
        Assert.All(standings, standing => Assert.Equal(
            colours[standing.player!.player.playerName], standing.FindAll<UIAvatar>().First().Background.Color));
    }

    /// <summary>With a ballot due, the first seat ends its turn and the other gives up: the round ends with one winner.</summary>
    [Theory]
    [InlineData(300)]
    [InlineData(100)]
    public void The_last_seat_forfeiting_with_a_ballot_due_leaves_the_first_the_winner(int firstSeatVotes)
    {
        using var game = GameDriver.InMatch(new() { Players = 2, PassAndPlay = true, Prepare = Results.LateBoard.Of(firstSeatVotes) });
        game.ReachPlanning();
        game.EndTurn();
        game.TakeOver();
        Assert.EndsWith("\nPlayer 1 will win by forfeit.", Forfeit(game));
        game.PressOnUntil(() =>
        {
            Assert.False(game.CanEndTurn, "the last seat is handed no turn of its own");
            return game.GameView.HasPresentedEnd;
        });
        Assert.Equal("Player 1", game.Match.president?.Id);
        game.WaitFor("MAIN MENU");
        game.Wait(8);
        game.Snapshot($"match/forfeit-with-ballot-due-{firstSeatVotes}");
    }

    /// <summary>
    /// Reads the mark from the texts under the node, so it serves the bar's cards and the footer's
    /// cells alike.
    /// </summary>
    private static bool IsOut(GameDriver game, Node card) => game.Texts(card).Contains("Forfeited");

    /// <summary>
    /// Gives up the acting seat through the options and returns the text of the question that was
    /// confirmed. The seat must be in its own turn, so callers reach planning or take over first.
    /// </summary>
    private static string Forfeit(GameDriver game)
    {
        game.OpenOptions();
        game.Click("Forfeit");
        return game.Answer("Confirm", "Forfeit The Game");
    }
}
