/*
 * Drives whole turns, against the computer or at a shared screen, and checks how they open, close
 * and pay. The two longest tests keep a shadow, a copy of the match made through JSON, feed it the
 * same moves and close it with TurnCloser alone; Standing then shows whether the played match
 * ended up the same. The other tests each take one event around a turn: a forfeit, a queued
 * search, a trace, a skipped replay, the play time, a boost and leaving.
 */
using Votaris.Rules.AI;
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Tests.Matches;

public sealed class TurnCycleTests
{
    [Theory]
    [InlineData(MapIds.Classic, false)]
    [InlineData(MapIds.Classic, true)]
    [InlineData(MapIds.Primary, false)]
    [InlineData(MapIds.Primary, true)]
    [InlineData(MapIds.PrimaryRep, false)]
    [InlineData(MapIds.PrimaryRep, true)]
    public void Turn_follows_turn_against_the_computer_just_as_the_rules_close_them(string map, bool hard)
    {
        using var game = GameDriver.InMatch(new() { Map = map, Players = 3, Hard = hard });
        var shadow = CurrentLevelData.FromJson(game.Match.ToJson());
        // Subscribed before the first turn, because the computer's moves are known only once all
        // seats have planned and must be copied as the turn is applied.
        game.Board.OnPlayPhaseUpdated += CloseShadowTurn;
        for (int turn = 1; turn <= 3; turn++)
        {
            game.ReachPlanning();
            Assert.True(game.Shows($"Turn {turn}"));
            // Spends on the cheapest track that is open, so the choice holds on each of the maps.
            game.Spend(game.Board.Tracks.Where(track => game.Board.IsOpen(track.name)).MinBy(track => track.CampaignCost)!.name);
            game.PlayTurn();
            Assert.Equal(Standing.Of(shadow), Standing.Of(game.Match));
        }

        // Three turns were closed, so the match stands at turn 4. The check on hours spent makes
        // sure that the computer's seats played too and the comparison was not between idle
        // matches.
        Assert.Equal(4, game.Board.turnNumber);
        Assert.All(game.Match.Players, player => Assert.True(player.TotalHoursSpent > 0));

        // Runs inside the game's phase change. It ignores the other phases, since closing the
        // shadow at any of them would put it a turn ahead.
        void CloseShadowTurn(PlayPhaseEnum phase)
        {
            if (phase != PlayPhaseEnum.PLAY_APPLYMOVES)
                return;

            foreach (var player in game.Match.Players)
            {
                // The shadow has its own player objects, so each move is recorded under the
                // player's id.
                foreach (var (district, sources) in player.campaignSpend)
                    shadow.GetPlayer(player.Id)!.recordMove(district, sources);
            }

            TurnCloser.Close(shadow);
        }
    }

    [Theory]
    [InlineData(MapIds.PrimaryRep)]
    [InlineData(MapIds.Classic)]
    public void Five_seats_at_a_shared_screen_take_turns_through_the_panel_just_as_the_rules_close_them(string map)
    {
        using var game = GameDriver.InMatch(new() { Map = map, Players = 5, PassAndPlay = true });
        var shadow = CurrentLevelData.FromJson(game.Match.ToJson());
        for (int turn = 1; turn <= 2; turn++)
        {
            game.ReachPlanning();
            foreach (var (seat, player) in game.Match.Players.Index())
            {
                // The first seat is already acting when planning begins; the later ones have to
                // take the screen over.
                if (seat > 0)
                    game.TakeOver();
                Assert.Same(player, game.ActingPlayer);
                // Orders the open states by cost and gives each seat its own: seat 0 the cheapest,
                // seat 4 the fifth cheapest.
                var state = game.Board.collegeList.Values.Select(college => college.Track)
                    .Where(track => game.Board.IsOpen(track.name)).OrderBy(track => track.CampaignCost).ElementAt(seat);
                game.SpendOn(state.name, steps: 2);
                // Copied before EndTurn, while the seat's spending is still at hand.
                shadow.GetPlayer(player.Id)!.recordMove(state.name, player.campaignSpend[state.name]);
                game.EndTurn();
                game.Wait(1);
            }

            game.ReachPlanning();
            TurnCloser.Close(shadow);
            Assert.Equal(Standing.Of(shadow), Standing.Of(game.Match));
        }
    }

    [Fact]
    public void At_a_shared_screen_a_seat_that_forfeits_is_out_from_the_next_turn_on()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, PassAndPlay = true });
        game.PlayTurn();
        // Player 1 has just played, so it is Player 2 who forfeits here.
        game.Get<UIHeaderBar>().onEndTurnClick(forfeited: true);
        game.ReachPlanning();
        Assert.Equal("Player 3", game.ActingPlayer.Id);

        game.EndTurn();
        // The elimination is shown only after Player 3 has ended the turn, and by then the match
        // is at turn 2.
        game.PressOnUntil(() => game.Board.PlayPhase == PlayPhaseEnum.PLAY_ELIMINATED);
        Assert.Equal(["Player 2"], game.GamePlay.PlayerEliminatedList);
        Assert.Equal(2, game.Board.turnNumber);
    }

    [Fact]
    public void A_hard_opponent_whose_search_is_still_queued_does_not_commit_the_turn_before()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, Hard = true });
        game.EndTurn();
        List<ITurn?> held = [];
        // Commits the human's move in the very moment the next turn starts, before the two
        // computer seats have found theirs. Their nextTurn must be null then; a move left over
        // from turn 1 would be committed again.
        game.GamePlay.OnNextTurnStarted += () =>
        {
            held.AddRange(game.GamePlay.AIAgentList.Select(agent => agent.nextTurn));
            game.GamePlay.PlayerCommitedMove();
        };

        game.PressOnUntil(() => held.Count > 0);
        Assert.Equal([null, null], held);
        game.WaitForComputer();
        // One search for turn 1 and one for turn 2.
        Assert.Equal(2, game.Logged.Count(line => line.Message == "AI 2 generate move"));
        // The saved moves of the round must name each seat, in seat order.
        Assert.Equal(game.Match.Players.Select(player => player.Id), game.Saves.ReadThisRoundMoves(game.Match)!.moves.Keys);
    }

    [Fact]
    public void A_development_trace_keeps_the_match_of_each_round_once_every_seat_has_committed()
    {
        using var game = GameDriver.InMatch();
        game.PlayTurn();
        // Set only after the first turn, so round 1 must leave no trace and round 2 must leave
        // one.
        game.Flags.GENERATE_PLAY_HISTORY_TRACE = true;
        game.Spend(game.Board.Tracks.Where(track => game.Board.IsOpen(track.name)).MinBy(track => track.CampaignCost)!.name);
        game.PlayTurn();

        Assert.False(File.Exists(game.Saves.PathOf("round1.json")));
        var traced = CurrentLevelData.FromJson(File.ReadAllText(game.Saves.PathOf("round2.json")));
        Assert.Equal(2, traced.countryModel.turnNumber);
        Assert.All(traced.Players, player => Assert.True(player.isCommitted));
        // The trace lies beside the saves and must not be taken for one of them.
        Assert.Equal(game.Saves.getSavedGames(game.PlayerId).Count, game.Saves.SaveFileNames(game.PlayerId).Count);
    }

    [Fact]
    public void A_skip_before_the_replay_has_begun_still_pays_the_next_turn()
    {
        using var game = GameDriver.InMatch();
        game.EndTurn();
        game.Get<VotarisGameLevel>().SkipCurrentPlayerMove();

        game.WaitUntil(() => game.Board.PlayPhase != PlayPhaseEnum.PLAY_APPLYMOVES, seconds: 3);
        // Nothing was spent in turn 1, so its hours carry over and the pay of turn 2 comes on top:
        // twice DEFAULT_HOURS.
        Assert.Equal((2, 2 * PlayerModel.DEFAULT_HOURS), (game.Board.turnNumber, game.ActingPlayer.BaseHoursRemaining));
    }

    [Fact]
    public void Planning_time_is_counted_in_whole_seconds_at_least_ten_at_a_time()
    {
        using var game = GameDriver.InMatch();
        // Of 25 seconds, 20 are counted; the last five are short of the next ten.
        game.Wait(25);
        Assert.Equal(20, game.ActingPlayer.TotalPlayTime);
    }

    [Fact]
    public void The_boost_ring_fills_towards_its_turn_and_then_pays_once()
    {
        using var game = GameDriver.InMatch(new() { Turns = 2 });
        game.UseBuiltInContent();
        var (boost, button) = (game.Main.Config.BoostsData[0], game.Get<BoostButton>());
        game.GameView.RefreshButtons();
        // A tap before the boost is due pays nothing and opens a dialog, which is answered before
        // play goes on.
        Assert.Equal(0, MoneyFromTapping());
        game.Answer("OK", "Boost");
        Assert.Equal(2f / (boost.turnNumber - 1), button.Find<Ring>()!.Slices.Single().Share);

        while (game.Board.turnNumber < boost.turnNumber)
            game.PlayTurn();
        game.Wait(1);
        game.Snapshot("match/boost");
        // The list is evaluated from left to right: the first tap pays the amount, the second
        // nothing.
        Assert.Equal([boost.amount, 0], [MoneyFromTapping(), MoneyFromTapping()]);

        // Measures a tap by the change in the acting player's hours.
        long MoneyFromTapping()
        {
            int before = game.ActingPlayer.BaseHoursRemaining;
            game.Click(button.Button);
            return game.ActingPlayer.BaseHoursRemaining - before;
        }
    }

    [Theory]
    [InlineData(false, "Are you sure you want to exit the game?")]
    [InlineData(true, "Are you sure you want to exit the game? Progress in this turn might be lost.")]
    public void Leaving_asks_first(bool passAndPlay, string question)
    {
        using var game = GameDriver.InMatch(new() { PassAndPlay = passAndPlay });
        var exit = game.Get<UIHeaderBar>().Find("log-out")!;
        game.Click(exit);
        Assert.Equal(question, game.Answer("Cancel", "Exit"));
        // After Cancel the map must be under the player's control again, so that the second press
        // below starts from the same state.
        Assert.Equal(GamePlay.PresentationState.STATE_MAP_CONTROL, game.GamePlay.currentPresentationState);

        game.Click(exit);
        game.Answer("Exit", "Exit");
        Assert.False(game.Get<PlayWrapper>().IsGameSceneLoaded);
    }
}
