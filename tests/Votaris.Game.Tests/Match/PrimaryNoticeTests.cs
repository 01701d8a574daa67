/*
 * Follows the notices of a primary from the player's side: what they block while they are up, what
 * they say and what the map shows once they are dismissed. The first test opens two matches in
 * turn, one at the start and one just after the first round has closed, and compares the locked
 * tiles with the board in both. The second plays up to the last round and checks that its own
 * notice gives way to planning.
 */
using Votaris.Rules.Content;

namespace Votaris.Game.Tests.Matches;

public sealed class PrimaryNoticeTests
{
    private const string FundsPrompt = "Choose states to spend your funds";

    [Theory]
    [InlineData(MapIds.Primary, 5)]
    [InlineData(MapIds.PrimaryRep, 2)]
    public void A_primary_announces_each_round_and_greys_out_the_states_that_are_not_open(string mapId, int players)
    {
        using var game = GameDriver.InMatch(new() { Map = mapId, Players = players });
        var (board, texts) = (game.Board, game.Board.Map.primaryRoundTexts);

        // Still coming in, the notice already keeps the turn from being ended under it.
        Assert.False(game.CanEndTurn);
        game.WaitFor(texts[0].description);
        // The states behind the notice must not take clicks either.
        Assert.False(game.CanClick(game.Selector.GetSelector("IOWA").canvasOverlay));
        game.Wait(1);
        Assert.False(game.Shows(FundsPrompt));
        game.Click("Continue");
        game.Step(2);
        // The focus is on the map almost at once, while the prompt for funds is looked for only
        // after a further second.
        Assert.Equal(GameView.Viewfocus.map, game.GameView.currentFocus);
        game.Wait(1);
        Assert.True(game.Shows(FundsPrompt));
        AssertLocks();

        game.LeaveMatch();
        // A match prepared with Turns = n opens on turn n + 1, so this one starts on the turn
        // after the first round closed. That brings up the second round's notice, then the message
        // that the first has closed.
        game.OpenMatch(game.NewMatch(new() { Map = mapId, Players = players, Turns = board.rounds[0].round }));
        // AssertLocks reads this variable, so it must point at the new match before the second
        // call.
        board = game.Board;
        game.Wait(2);
        Assert.True(game.Shows(texts[1].title));
        game.Snapshot($"match/{mapId}-round");

        game.Press(Key.Enter);
        game.WaitFor(board.rounds[0].closeRoundMessage!);
        game.Wait(0.5);
        game.Snapshot($"match/{mapId}-states-closed");
        game.Click("Continue");
        game.Wait(1);
        Assert.True(game.CanEndTurn);
        AssertLocks();
        game.Snapshot($"match/{mapId}-map");

        // Compares both lists of ids in sorted order, so a closed state without a lock fails just
        // as an open state with one does.
        void AssertLocks() => Assert.Equal(
            board.Map.primaries.Where(state => !state.IsOpen(board.turnNumber)).Select(state => state.id).Order(),
            game.Get<UIMap>().uiMapStates.Where(tile => tile.lockedOverlay.Enabled).Select(tile => tile.stateId).Order());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_last_round_has_a_notice_of_its_own_after_which_play_goes_on(int players)
    {
        var rounds = GameContent.BuiltIn.GetMap(MapIds.Primary).primaryRounds;
        // If the last round were on turn 10, Turns = 8 would open the match on turn 9, and ending
        // that turn would lead into turn 10.
        using var game = GameDriver.InMatch(new() { Map = MapIds.Primary, Players = players, Turns = rounds[^1].round - 2 });
        var notice = game.Get<PrimaryFinalRound>();
        game.ReachPlanning();
        game.EndTurn();
        game.PressOnUntil(() => notice.IsVisible);
        game.Wait(1.5);
        game.Snapshot($"match/Primary-final-round-{players}-players");

        game.Click(notice.ActionButton);
        game.ReachPlanning();
        Assert.Equal(rounds[^1].round, game.Board.turnNumber);
    }
}
