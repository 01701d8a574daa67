/*
 * Follows a debate from the turn in which it is scheduled to the next one, where it opens, and
 * checks what is paid and recorded when it is finished, left, timed out or closed by the server.
 * ReachDebate brings a local match to the open debate, and MeetForDebate does so for the first of
 * two online players. The tests then answer the questions, dismiss the result and compare
 * BaseHoursRemaining with the amount read beforehand, since the reward is paid into it.
 */
using Votaris.Protocol;

namespace Votaris.Game.Tests.Matches;

public sealed class DebateTests
{
    /// <summary>
    /// What four right answers pay in the tests that leave the scheduled reward as it is.
    /// </summary>
    private const int Reward = 500_000;

    [Theory]
    [InlineData(2, 1600, 900)]
    [InlineData(5, 1024, 768)]
    [InlineData(3, 2560, 1080)]
    public void A_debate_is_held_in_the_next_turn_and_pays_once_for_all_answers_right(int players, int width, int height)
    {
        using var game = GameDriver.InMatch(new() { Players = players });
        game.Resize(width, height);
        game.ScheduleDebate();
        var debate = Assert.Single(game.Match.Debates);
        // Scheduled in turn 1 for turn 2, with four questions that all differ in their reference.
        Assert.Equal((2, 4), (debate.TurnNumber, debate.Questions.DistinctBy(question => question.Reference).Count()));
        Assert.False(game.Get<UIDebateButton>().IsShowing);

        // It is what was promised that is paid and shown, whatever the server's figure has become.
        (debate.Reward, debate.Timer) = (300_000, 60);
        ReachDebate(game);
        int money = game.ActingPlayer.BaseHoursRemaining;
        Assert.False(game.DebateScreen.Find<PrimaryButton>()!.Interactable);
        game.AnswerQuestions(true);
        // The second question is answered wrongly and then rightly without moving on. The later
        // pick must replace the earlier one, leaving a single chosen cell.
        game.PickAnswer(correct: false);
        game.PickAnswer(correct: true);
        Assert.Single(game.DebateScreen.AnswersList.cells, cell => cell.IsChosen);
        game.Wait(0.3);
        game.Snapshot($"match/debate-{players}-players");

        // One question was answered before, so these three complete the four.
        game.AnswerQuestions(true, true, true);
        game.Wait(1.5);
        Assert.True(game.Shows("YOU HAVE WON 300K FUNDING!") && game.Shows("$300K"));
        game.Snapshot($"match/debate-award-{players}-players");
        game.Click("OK");
        game.WaitUntil(() => game.CanEndTurn);

        game.LeaveMatch();
        // Coming back must neither open the finished debate again nor pay a second time: the total
        // stays at the earlier money plus 300,000.
        game.ResumeMatch();
        Assert.False(game.DebateScreen.IsOpen);
        Assert.Equal(money + 300_000, game.ActingPlayer.BaseHoursRemaining);
    }

    [Fact]
    public void At_a_shared_screen_each_player_answers_a_clean_copy()
    {
        using var game = GameDriver.InMatch(new() { Players = 3, PassAndPlay = true });
        game.ReachPlanning();
        game.ScheduleDebate();
        // Two seats play out the turn here, and ReachDebate ends the third seat's turn, which
        // takes the match into the round of the debate.
        game.PlayTurn();
        game.PlayTurn();

        ReachDebate(game);
        int money = game.ActingPlayer.BaseHoursRemaining;
        game.AnswerQuestions(true, true, true, true);
        game.Click("OK");

        ReachDebate(game);
        Assert.DoesNotContain(game.DebateScreen.AnswersList.cells, cell => cell.IsChosen);
        game.AnswerQuestions(true);
        // Escape only asks whether to leave. Cancel keeps the debate open, so the Leave Debate
        // button can ask again.
        game.Press(Key.Escape);
        game.Answer("Cancel", "Leave debate");
        game.Click("Leave Debate");
        game.Answer("Leave");

        ReachDebate(game);
        game.AnswerQuestions(false, true, false, false);
        Assert.StartsWith("Unfortunately only 1 answer was correct.", game.Answer("OK", "Debate result"));
        Assert.Equal([money + Reward, money, money], game.Match.Players.Select(player => player.BaseHoursRemaining));
        var copies = game.Match.Players.Select(player => player.Debates.Single());
        // The counts show that each player has a copy of their own: the second left after one
        // answer, and the others answered all four.
        Assert.Equal([4, 1, 4], copies.Select(copy => copy.Questions.Count(question => question.IsAnswered())));
    }

    // The debate comes up as the seat takes the screen over: a quick second Enter meant for the hand-over picks nothing.
    [Fact]
    public void A_quick_second_Enter_on_the_hand_over_picks_no_answer_of_the_debate_it_opens()
    {
        using var game = GameDriver.InMatch(new() { Players = 2, PassAndPlay = true });
        var handOver = game.GameView.uiNextPlayer;
        game.ScheduleDebate();
        game.EndTurn();
        game.TakeOver();
        // Moves the keyboard's choice to End Turn, so that the whole way to the debate is made
        // with Enter.
        game.ChooseWithArrows(game.FindControl("End Turn")!);
        game.Press(Key.Enter);
        game.WaitUntil(() => game.Get<TurnSummaryView>().continueButton.IsReachable, seconds: 60);
        game.Wait(1);
        game.Press(Key.Enter);
        game.WaitUntil(() => game.CanClick(handOver.contunueButton));

        game.Wait(1);
        // This press takes the seat over, and the one 0.3 seconds later is the hasty second press
        // that must not reach the debate's answers.
        game.Press(Key.Enter);
        game.Wait(0.3);
        game.Press(Key.Enter);
        game.WaitUntil(() => game.DebateScreen.IsOpen);
        game.Wait(1);
        Assert.DoesNotContain(game.DebateScreen.AnswersList.cells, cell => cell.IsChosen);

        // After the rest a new press does pick an answer, so Enter is held back for a while only.
        game.Press(Key.Enter);
        Assert.Single(game.DebateScreen.AnswersList.cells, cell => cell.IsChosen);
    }

    [Fact]
    public void A_debate_that_runs_out_is_not_recorded()
    {
        using var game = GameDriver.InMatch();
        game.ScheduleDebate();
        game.Match.Debates[0].Timer = 2;
        ReachDebate(game);
        // The wait outlasts the shortened timer. The debate stays open behind its alert until that
        // is answered.
        game.Wait(4.8);
        Assert.True(game.DebateScreen.IsOpen);

        game.Answer("OK", "Time ran out");
        Assert.True(game.CanEndTurn);
        Assert.Empty(game.ActingPlayer.Debates);
    }

    [Fact]
    public void Online_the_server_pays_and_the_turns_unsent_spending_stays_spent()
    {
        using var server = new GameServer();
        var (ann, bob, gameId) = MeetForDebate(server);
        bob.PressOnUntil(() => bob.DebateScreen.IsOpen);

        bob.AnswerQuestions(true, false);

        // A lost submission leaves the debate open for the next time that the map comes up.
        ann.Network.Drops = call => call.Name == "SubmitDebateAnswers";
        ann.AnswerQuestions(true, true, true, true);
        ann.Answer("OK", "Debate result error");
        ann.Network.Drops = null;
        // This spending is made on the device after the failed submission and is not yet sent. The
        // money is read after it, so money + Reward below also proves that the server's answer did
        // not give the spent amount back.
        ann.Spend("OHIO", 2);
        int money = ann.ActingPlayer.BaseHoursRemaining;
        // Opening and closing Groups brings the map up again, and with it the unanswered debate.
        ann.Click("Groups");
        ann.Click("Close Groups");
        ann.AnswerQuestions(true, true, true, true);
        ann.Click("OK");
        Assert.Equal(money + Reward, ann.ActingPlayer.BaseHoursRemaining);

        // The news of her answers does not disturb his debate.
        bob.Wait(12);
        Assert.Equal(1, bob.Match.countOfPlayersThatCompletedDebate);
        // Bob had one right and one wrong answer before the news came in. Two more right ones make
        // three, so his earlier answers were kept.
        bob.AnswerQuestions(true, true);
        Assert.StartsWith("Unfortunately only 3 answers were correct.", bob.Answer("OK", "Debate result"));
        ann.EndTurn();
        bob.EndTurn();
        ann.ReachTurn(3);
        bob.ReachTurn(3);
        Assert.Equal(Standing.Of(ann.ReadRecord(gameId).LevelData), Standing.Of(ann.Match));
        Assert.Equal(Standing.Of(ann.Match), Standing.Of(bob.Match));
    }

    [Fact]
    public void Online_a_player_who_leaves_with_the_last_answer_picked_is_not_paid()
    {
        using var server = new GameServer();
        var (ann, _, gameId) = MeetForDebate(server);
        int money = ann.ActingPlayer.BaseHoursRemaining;
        ann.AnswerQuestions(true, true, true);
        // PickAnswer chooses without moving on, unlike AnswerQuestions, so the fourth answer is
        // marked but not handed in.
        ann.PickAnswer(correct: true);
        ann.Click("Leave Debate");
        ann.Answer("Leave", "Leave debate");
        // Leaving still records the debate for the player, so it counts as held although it pays
        // nothing.
        ann.WaitUntil(() => ann.ActingPlayer.Debates.Count == 1);
        Assert.False(ann.DebateScreen.IsOpen);
        Assert.Equal(money, ann.ActingPlayer.BaseHoursRemaining);
        Assert.Equal(money, ann.ReadRecord(gameId).PlayerData[ann.ActingPlayer.Id].BaseHoursRemaining);
    }

    [Fact]
    public void A_turn_that_the_server_closes_takes_its_debate_along()
    {
        using var server = new GameServer();
        var (ann, bob, gameId) = MeetForDebate(server);

        // Both moves come in from other devices.
        foreach (var player in new[] { ann, bob })
            player.Result<SubmitMoveResult>((done, error) => player.DataSync.SubmitMove(gameId, [], 2, done, error));
        ann.WaitForAlert("Time ran out", seconds: 30);
        ann.Answer("OK");
        ann.ReachTurn(3);
        Assert.Empty(ann.Network.Calls("SubmitDebateAnswers"));
    }

    [Fact]
    public void Scheduling_needs_a_full_pool_and_sets_one_debate_however_often_it_is_asked()
    {
        using var server = new GameServer();
        var game = server.Player("Ann", GameServer.Bare);
        GameDriver.MeetOnline([game, server.Player("Bob", GameServer.Bare)]);
        var pool = TitleData.Default.DebateQuestions[..4];
        // Without a reference this question does not count, which leaves three usable ones for a
        // debate of four.
        pool[3].Reference = "";
        var data = new GetTitleDataResult(new() { [TitleDataKeys.DebateQuestions] = RulesJson.Write(pool) });
        game.Network.Forges = call => call.Name == "GetTitleData" ? Task.FromResult<object>(data) : null;
        game.Click("Debate");
        Assert.Equal("Unable to load debate questions", game.Answer("OK"));
        Assert.Empty(game.Match.Debates);

        game.Network.Forges = null;
        int answers = 0;
        // The second request goes out without waiting for the first. Both must be answered, yet
        // only one debate may be stored.
        for (int click = 0; click < 2; click++)
            game.Get<DebateModel>().ScheduleDebate(() => answers++, Assert.Fail);
        game.WaitUntil(() => answers == 2);
        Assert.Single(game.Match.Debates);
    }

    /// <summary>Ann and Bob meet online, and the debate that Ann schedules comes up for her in the second turn.</summary>
    private static (GameDriver Ann, GameDriver Bob, string GameId) MeetForDebate(GameServer server)
    {
        var (ann, bob) = (server.Player("Ann", GameServer.Bare), server.Player("Bob", GameServer.Bare));
        string gameId = GameDriver.MeetOnline([ann, bob]);
        ann.ScheduleDebate();
        // Both players have to end the first turn before the second can begin.
        ann.EndTurn();
        bob.EndTurn();
        // Only Ann is brought this far. A test that needs Bob's debate has to press on for him as
        // well.
        ann.PressOnUntil(() => ann.DebateScreen.IsOpen);
        return (ann, bob, gameId);
    }

    /// <summary>
    /// Ends the turn of the acting seat and presses on through whatever comes before the debate.
    /// The debate must be scheduled already and due next, or the screen being waited for does not
    /// open.
    /// </summary>
    private static void ReachDebate(GameDriver game)
    {
        game.EndTurn();
        game.PressOnUntil(() => game.DebateScreen.IsOpen);
    }
}
