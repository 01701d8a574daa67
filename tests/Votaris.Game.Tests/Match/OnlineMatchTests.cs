/*
 * Plays online matches between devices on one server and checks that they agree with the server's
 * record. The constructor creates Ann and Bob; a test brings them together, stores the gameId,
 * submits moves with PlanAndSubmit and moves on with ReachTurn, which compares board and money.
 * ReachTurn reads the record by gameId, so a test has to store it first. Failures are staged
 * through Network.Drops, which picks the calls to lose, or Network.IsDown, and Sent counts the
 * calls that a device made.
 */
using System.Globalization;
using Votaris.Protocol;
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Tests.Matches;

public sealed class OnlineMatchTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees the matches or calls of
    /// another.
    /// </summary>
    private readonly GameServer server = new();
    private readonly GameDriver ann;
    private readonly GameDriver bob;
    private string gameId = "";

    /// <summary>
    /// Field initialisers run before the constructor's body, so the server exists when Player needs
    /// it.
    /// </summary>
    public OnlineMatchTests() => (ann, bob) = (Player("Ann"), Player("Bob"));

    public void Dispose() => server.Dispose();

    // The last map's rounds turn winner-take-all after turn 5, which a device must count as the server does.
    [Theory]
    [InlineData(MapIds.Classic, 3)]
    [InlineData(MapIds.PrimaryRep, 5)]
    public void Both_devices_keep_the_board_and_the_money_of_the_server(string map, int turns)
    {
        // The last comparison comes one turn after the last move: with 5 turns it is made in turn
        // 6, when the winner-take-all rule has already been applied.
        gameId = GameDriver.MeetOnline([ann, bob], map);
        for (int turn = 1; turn <= turns; turn++)
        {
            PlanAndSubmit(ann);
            Assert.True(ann.Shows("Waiting For Opponents"));
            PlanAndSubmit(bob);
            ReachTurn(turn + 1, ann, bob);
        }
    }

    [Fact]
    public void Quitting_after_submitting_or_during_the_results_loses_nothing()
    {
        gameId = GameDriver.MeetOnline([ann, bob]);
        PlanAndSubmit(ann);
        // Ann is away while Bob's move closes the turn. In the next round she is back before he
        // submits, so she has to find herself waiting.
        ann.LeaveMatch();
        PlanAndSubmit(bob);
        ann.OpenOnlineMatch(gameId);
        ReachTurn(2, ann, bob);

        PlanAndSubmit(ann);
        ann.LeaveMatch();
        ann.OpenOnlineMatch(gameId);
        Assert.True(ann.Shows("Waiting For Opponents"));
        PlanAndSubmit(bob);
        ReachTurn(3, ann, bob);

        foreach (var phase in new[] { PlayPhaseEnum.PLAY_APPLYMOVES, PlayPhaseEnum.PLAY_TURNSUMMARY })
        {
            // Read before the moves are sent, because the turn number changes while the results
            // are played.
            int next = ann.Board.turnNumber + 1;
            PlanAndSubmit(ann);
            PlanAndSubmit(bob);
            ann.PressOnUntil(() => ann.Board.PlayPhase == phase);
            ann.LeaveMatch();
            ann.OpenOnlineMatch(gameId);
            ReachTurn(next, ann, bob);
        }
    }

    [Fact]
    public void A_spectator_who_has_missed_turns_takes_the_board_of_the_record()
    {
        gameId = GameDriver.MeetOnline([ann, bob]);
        var cleo = Player("Cleo");
        cleo.OpenOnlineMatch(gameId);
        Assert.True(cleo.Shows("Spectating"));
        Assert.False(cleo.Shows("End Turn"));

        // Without her polls Cleo learns nothing of the two turns, so she later has to go from turn
        // 1 to turn 3 at once.
        cleo.Network.Drops = call => call.Name == "PollForChanges";
        for (int turn = 1; turn <= 2; turn++)
        {
            PlanAndSubmit(ann);
            PlanAndSubmit(bob);
            ReachTurn(turn + 1, ann, bob);
        }

        cleo.Network.Drops = _ => false;
        ReachTurn(3, cleo);
    }

    [Fact]
    public void A_host_waits_for_the_seats_and_each_seat_polls_once_in_its_own_slot()
    {
        gameId = ann.HostGame().SharedGroupId!;
        ann.OpenOnlineMatch(gameId);
        Assert.True(ann.Shows("For Players To Join"));

        bob.JoinGame(gameId);
        bob.OpenOnlineMatch(gameId);
        ann.WaitUntil(() => ann.CanEndTurn, seconds: 20);
        Assert.Equal([ann.PlayerId, bob.PlayerId], ann.Match.Registry.GetPlayers().Select(player => player.Id));

        // The slots repeat every 8 seconds. Starting at second 7, the first wait runs to second 3
        // and holds Ann's poll; the second runs to second 7 and holds Bob's.
        ann.WaitUntil(() => ann.DataSync.CurrentServerTime % 8 == 7);
        var before = (Ann: Sent(ann, "PollForChanges"), Bob: Sent(bob, "PollForChanges"));
        ann.Wait(4);
        Assert.Equal((before.Ann + 1, before.Bob), (Sent(ann, "PollForChanges"), Sent(bob, "PollForChanges")));
        ann.Wait(4);
        Assert.Equal((before.Ann + 1, before.Bob + 1), (Sent(ann, "PollForChanges"), Sent(bob, "PollForChanges")));
    }

    [Fact]
    public void A_move_that_is_refused_or_lost_can_be_sent_again_but_never_into_a_later_turn()
    {
        gameId = GameDriver.MeetOnline([ann, bob]);
        ann.Spend("CALIF", steps: 9);
        ann.EndTurn();
        Assert.Equal(GameErrors.InvalidMove, ann.Answer("OK", "Submission Error"));

        // Takes the refused spending back, or it would still be part of the next plan.
        ann.ActingPlayer.RefundCampaign();
        ann.Network.Drops = call => call.Name == "SubmitMove";
        PlanAndSubmit(ann);
        ann.Answer("Try Again", "Connection Error");
        // One refused call, one lost call and the lost repeat make three; lost calls count as
        // sent.
        ann.WaitUntil(() => Sent(ann, "SubmitMove") == 3);
        ann.WaitForAlert("Connection Error");

        // The move arrives after all, and the turn closes behind the alert.
        ann.Network.Drops = _ => false;
        // Sent past the screen, which still shows the alert and knows nothing of the success. This
        // is the fourth call.
        var move = ann.ActingPlayer.campaignSpend;
        ann.Result<SubmitMoveResult>((done, error) => ann.DataSync.SubmitMove(gameId, move, 1, done, error));
        PlanAndSubmit(bob);
        ann.WaitUntil(() => ann.Board.turnNumber == 2, seconds: 20);
        ann.Answer("Try Again", "Connection Error");
        ReachTurn(2, ann, bob);
        // The last Try Again came when turn 2 had begun. Sending the old move then would have made
        // a fifth call.
        Assert.Equal(4, Sent(ann, "SubmitMove"));
    }

    [Fact]
    public void A_lost_connection_is_reported_and_the_match_can_be_left()
    {
        gameId = GameDriver.MeetOnline([ann, bob]);
        ann.Network.IsDown = true;
        ann.WaitUntil(() => ann.Modal.IsAsking, seconds: 20);
        // The network is still down, so trying again must end in the same alert, which then offers
        // the way out.
        ann.Answer("Try again", "Connection Error");
        ann.Answer("Exit", "Connection Error");
        Assert.Null(ann.Main.levelData);
    }

    [Theory]
    [InlineData(3600, @"mm\:ss")]
    [InlineData(3601, @"hh\:mm\:ss")]
    public void The_clock_shows_hours_only_for_a_turn_of_more_than_an_hour(int turnTime, string format)
    {
        GameDriver.MeetOnline([ann, bob], turnTime: turnTime);
        // Taken in the same step as the header's text, so that both show the same second.
        var left = ann.Match.turnTimeLeft;
        string header = string.Concat(ann.Texts(ann.Get<UIHeaderBar>()));
        Assert.Contains($"TURN 1{left.ToString(format, CultureInfo.InvariantCulture)}Choose", header);
    }

    [Fact]
    public void A_turn_that_runs_out_is_never_submitted_and_with_nobody_left_the_match_ends()
    {
        gameId = GameDriver.MeetOnline([ann, bob], turnTime: 30);
        ann.Spend("OHIO");
        ann.Snapshot("match/header-timed");
        ann.WaitUntil(() => ann.Match.turnTimeLeft == TimeSpan.Zero, seconds: 30);
        // Gives the screen one step to react to the zero before it is read.
        ann.Step();
        Assert.True(ann.Shows("Choose states to spend your funds"));

        ann.WaitUntil(() => ann.GameView.HasPresentedEnd && bob.GameView.HasPresentedEnd, seconds: 30);
        Assert.True(ann.Match is { hadAllPlayersForfeited: true, president: null });
        // Running out of time must not send the planned OHIO spending. Neither player submits, so
        // both forfeit and there is no president.
        Assert.Equal(0, Sent(ann, "SubmitMove"));
    }

    [Theory]
    [InlineData(false, "Debate extra time")]
    [InlineData(true, "Closing turn...")]
    public void A_debate_turn_that_runs_out_says_why_it_goes_on(bool allAnswered, string status)
    {
        GameDriver.MeetOnline([ann, bob], turnTime: 300);
        // A poll would bring the server's record and replace the debate and the times set by hand
        // below. FinishCalls then clears the calls already under way, for the same reason.
        ann.Network.Drops = call => call.Name == "PollForChanges";
        ann.FinishCalls();
        ann.Match.Debates.Add(new() { TurnNumber = 1 });
        ann.Match.hasResetTimerBecauseAllPlayersAnswered = allAnswered;
        // Moves the start back by the whole turn time of 300, so that the turn has just run out.
        ann.Match.turnBeginTime -= 300;
        ann.Step(2);
        Assert.True(ann.Shows(status));

        // With 298 of 300 seconds gone, two are left: the prompt to spend returns, and then both
        // cases must end in the closing message.
        ann.Match.turnBeginTime = ann.DataSync.CurrentServerTime - 298;
        ann.WaitFor("Choose states to spend your funds");
        ann.WaitFor("Closing turn...");
    }

    [Fact]
    public void A_boost_is_added_to_what_is_left_after_the_unsent_spending()
    {
        gameId = GameDriver.MeetOnline([ann, bob]);
        var boost = ann.ReadRecord(gameId).LevelData.boosts[0];
        // Passes the turns without spending until the boost is due; for a boost in turn 1 the loop
        // does not run.
        for (int turn = 1; turn < boost.turnNumber; turn++)
        {
            ann.EndTurn();
            bob.EndTurn();
            ReachTurn(turn + 1, ann, bob);
        }

        ann.Spend("OHIO");
        // Read after the spending that the server does not know of. Taking over the server's total
        // would give that money back, and the sum below would be too high.
        int left = ann.ActingPlayer.BaseHoursRemaining;
        ann.Click(ann.Get<BoostButton>().Button);
        ann.FinishCalls();
        Assert.Equal(left + boost.amount, ann.ActingPlayer.BaseHoursRemaining);
    }

    private GameDriver Player(string name)
    {
        var game = server.Player(name, GameServer.Bare);
        game.UseBuiltInContent();
        return game;
    }

    private static int Sent(GameDriver game, string function) => game.Network.Sent.Count(call => call.Name == function);

    /// <summary>Spends as the normal opponent would, and presses End Turn.</summary>
    private static void PlanAndSubmit(GameDriver game)
    {
        game.PlanLikeTheComputer();
        game.EndTurn();
        // Lets the answer arrive before the other device acts, so that the order of the moves is
        // fixed.
        game.FinishCalls();
    }

    /// <summary>
    /// Brings the devices to the turn one after another and compares each with the record as that
    /// device reads it.
    /// </summary>
    private void ReachTurn(int turn, params GameDriver[] games)
    {
        foreach (var game in games)
        {
            game.ReachTurn(turn);
            Assert.Equal(Standing.Of(game.ReadRecord(gameId).LevelData), Standing.Of(game.Match));
        }
    }
}
