/*
 * Leaves matches at awkward moments and opens them again, comparing the state before and after
 * through Standing. The cases are a turn that has been resolved but is still being presented, a
 * shared-screen round in which only some seats have ended their turn, and a match that already has
 * its president.
 */
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Tests.Matches;

public sealed class ResumeTests
{
    [Theory]
    [InlineData(PlayPhaseEnum.PLAY_APPLYMOVES)]
    [InlineData(PlayPhaseEnum.PLAY_TURNSUMMARY)]
    [InlineData(PlayPhaseEnum.PLAY_BALLOT)]
    [InlineData(PlayPhaseEnum.PLAY_WAITING)]
    public void A_resolved_turn_is_kept_and_paid_once_whenever_the_match_is_left(PlayPhaseEnum phase)
    {
        using var game = GameDriver.InMatch(new() { Players = 3, Turns = 4 });
        game.Spend(OpenState(game));
        game.EndTurn();
        // Turns = 4 opens on turn 5, so turn 6 means the round is resolved while its phases are
        // still being shown.
        game.PressOnUntil(() => game.Board.turnNumber == 6 && game.Board.PlayPhase == phase);
        // Taken after the round has been paid out, so a second payment on resuming would make the
        // two standings differ.
        var standing = Standing.Of(game.Match);

        game.LeaveMatch();
        game.ResumeMatch();

        Assert.True(game.CanEndTurn);
        Assert.Equal(standing, Standing.Of(game.Match));
        Assert.All(game.Match.Players, player => Assert.Empty(player.campaignSpend));
    }

    [Fact]
    public void A_turn_left_halfway_keeps_the_seats_that_ended_it_and_gives_the_others_their_money_back_in_every_source()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, PassAndPlay = true, Turns = 4, Prepare = FundAGroup });
        // Taken before anyone spends, so it is also what Player 2's money must return to.
        var standing = Standing.Of(game.Match);
        game.EndTurn();
        Assert.Equal(["Player 1"], game.Saves.ReadThisRoundMoves(game.Match)!.moves.Keys);
        game.TakeOver();
        game.Spend("OHIO", steps: 2);
        // The two entries are the two sources the steps were paid from, the group's money and the
        // campaign's, so the refund has both to restore.
        Assert.Equal(2, game.ActingPlayer.campaignSpend["OHIO"].Count);

        // Twice, since opening a match saves it again.
        for (int visit = 0; visit < 2; visit++)
        {
            game.LeaveMatch();
            game.ResumeMatch();
            Assert.Equal(standing, Standing.Of(game.Match));
            Assert.True(game.GameView.uiNextPlayer._IsShowing);
            Assert.Equal([true, false, false], game.Match.Players.Select(player => player.isCommitted));
            Assert.Equal("Player 2", game.ActingPlayer.Id);
        }

        static void FundAGroup(CurrentLevelData match)
        {
            // The group has to cover Ohio, or its money could not pay for the steps bought there.
            var group = match.countryModel.sigList.Values.First(sig => sig.Covers("OHIO"));
            (group.hasLeader, group.leaderName) = (true, "Player 2");
            match.Players[1].sigBonusesCarryOver = new() { [group.name] = 5000 };
        }
    }

    [Fact]
    public void A_match_that_has_its_president_goes_straight_to_its_end()
    {
        // The president is set before the match opens, so the end has to come without a turn being
        // played.
        using var game = GameDriver.InMatch(new() { Turns = 2, Prepare = match => match.president = match.Players[1] });
        game.WaitUntil(() => game.GameView.HasPresentedEnd, seconds: 2);
        Assert.Equal(AbstractGameLevel.GameState.END_MAP, game.Get<VotarisGameLevel>().GetCurrentState());
    }

    /// <summary>
    /// Picks the cheapest track that nobody has won, which a seat can most likely afford; with none
    /// left the lookup would throw.
    /// </summary>
    private static string OpenState(GameDriver game) =>
        game.Board.Tracks.Where(track => !track.IsWon).MinBy(track => track.CampaignCost)!.name;
}
