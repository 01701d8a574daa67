/*
 * Checks that the server, not the client, decides what boosts and debates pay and when. The tests
 * send inflated or forged arguments and compare the answers and the stored record with the title
 * data. Scheduling builds a request for a debate, and Answers reads back the debate the server
 * drew and fills in the right answers. A debate must therefore be scheduled for turn 2 before
 * Answers is called, and turn 1 passed before answers are accepted.
 */
using Votaris.Protocol;
using Votaris.Rules.Model;

namespace Votaris.Server.Tests.Games;

public sealed class RewardTests : GameTests
{
    /// <summary>
    /// A player holds one income at turn 1 and gains another with each turn passed, so the base at
    /// turn n is n times this before rewards.
    /// </summary>
    private const int Income = PlayerModel.DEFAULT_HOURS;

    [Fact]
    public async Task A_boost_pays_its_configured_amount_once_and_not_before_its_turn()
    {
        var table = await Table.Start([Ann, Bob]);
        var boost = (await table.Record()).LevelData.boosts[0];
        // The claim asks for 9,000,000, while the expected sum below uses the configured amount.
        var claim = new ApplyBoostArguments(table.Id, Ann.PlayerId, boost with { amount = 9_000_000 });
        // Tries the claim at each turn before the boost's own. For a boost of turn 3 it is refused
        // at turns 1 and 2, and the loop ends with turn 3 open.
        for (var turn = 1; turn < boost.turnNumber; turn++)
        {
            Assert.Equal(GameErrors.NoSuchBoost, await Ann.Refusal("ApplyBoost", claim));
            await table.Pass(turn);
        }

        await Bob.Execute("ApplyBoost", claim).Fails(ErrorCode.NotAuthorized);
        // Two claims at once must both be answered with the same single payment, so a repeated
        // request neither fails nor pays twice.
        var answers = await Task.WhenAll(Ann.Run<PlayerModel>("ApplyBoost", claim), Ann.Run<PlayerModel>("ApplyBoost", claim));
        Assert.All(answers, player => Assert.Equal(boost.turnNumber * Income + boost.amount, player.BaseHoursRemaining));
        Assert.Equal([boost], (await table.Record()).PlayerData[Ann.PlayerId!].UsedBoosts);
    }

    [Fact]
    public async Task A_debate_has_the_servers_questions_reward_and_limits()
    {
        var table = await Table.Start([Ann, Bob]);
        Action<Debate>[] forgeries =
        [
            debate => debate.Questions.Clear(),
            debate => debate.Questions[0] = debate.Questions[1],
            debate => debate.Questions[0] = null!,
            debate => debate.Questions[0].Reference = "my own",
            debate => (debate.Reward, debate.Timer, debate.Questions[0].CorrectAnswer) = (9_000_000, 1, "mine"),
        ];
        var answers = new List<Debate?>();
        // Ann and Bob take turns (n % 2) at scheduling the same turn. Each is told "added", yet
        // Single below shows that one debate is stored, and all five answers must equal it.
        for (var n = 0; n < forgeries.Length; n++)
        {
            var forged = Scheduling(table, 2);
            forgeries[n](forged.DebateData);
            var answer = await table.Seats[n % 2].Run<SetDebateResult>("SetDebate", forged);
            Assert.Equal("added", answer.status);
            answers.Add(answer.DebateData);
        }

        var scheduled = (await table.Record()).LevelData.Debates.Single();
        Assert.All(answers, answer => Assert.Equal(ProtocolJson.Write(scheduled), ProtocolJson.Write(answer)));
        // Single throws if a reference is unknown to the pool or found there twice, so this also
        // proves that the questions are the server's own.
        var drawn = scheduled.Questions.ConvertAll(question => Pool.Single(known => known.Reference == question.Reference));
        Assert.Equal(ProtocolJson.Write(new Debate { TurnNumber = 2, Questions = drawn, Reward = 500_000, Timer = 60 }.Sealed()),
            ProtocolJson.Write(scheduled));
        Assert.Equal(4, drawn.Distinct().Count());

        Assert.Equal(GameErrors.CannotScheduleDebate, await Ann.Refusal("SetDebate", Scheduling(table, 1)));
        // At turns 2, 3 and 4 the debate for the next turn is accepted, which makes debates for
        // turns 2 to 5. At turn 5 the one for turn 6 is refused.
        for (var turn = 2; turn <= 4; turn++)
        {
            await table.Pass(turn - 1);
            await Ann.Run("SetDebate", Scheduling(table, turn + 1));
        }

        await table.Pass(turn: 4);
        Assert.Equal(GameErrors.CannotScheduleDebate, await Ann.Refusal("SetDebate", Scheduling(table, 6)));
    }

    [Fact]
    public async Task A_debate_pays_by_the_servers_count_of_right_answers_and_each_player_has_one_try()
    {
        var (dee, eli) = (await Server.Register("Dee"), await Server.Register("Eli"));
        var table = await Table.Start([Ann, Bob, Cyd, dee, eli]);
        await Ann.Run("SetDebate", Scheduling(table, 2));
        // Even right answers are refused while the debate's turn has not begun.
        Assert.Equal(GameErrors.DebateOver, await Ann.Refusal("SubmitDebateAnswers", await Answers(table, Ann)));
        await table.Pass(turn: 1);

        // What a client claims, and what it says the right answer is, count for nothing: only the answers given do.
        (BackendClient Client, bool ClaimsWin, Action<List<DebateQuestion>> Spoil, int Correct, bool IsPaid)[] players =
        [
            (Ann, true, _ => { }, 4, true),
            (Bob, false, _ => { }, 4, true),
            (Cyd, true, questions => questions[^1].SelectedAnswer = questions[^1].CorrectAnswer = "mine", 3, false),
            (dee, true, questions => questions[0].SelectedAnswer = null, 3, false),
            (eli, true, questions => questions.RemoveAt(1), 3, false),
        ];
        // Only four right answers out of four pay. Cyd's altered key, Dee's empty answer and Eli's
        // missing question each leave three, and so the plain two incomes of turn 2.
        foreach (var (client, claimsWin, spoil, correct, isPaid) in players)
        {
            var answers = await Answers(table, client) with { DidWin = claimsWin };
            spoil(answers.DebateData.Questions);
            var money = 2 * Income + (isPaid ? 500_000 : 0);
            Assert.Equal((correct, money), await Submit(client, answers));
            // The second try is wholly right but gets the first result again: Cyd stays at 3 and
            // unpaid, and Ann is not paid twice.
            Assert.Equal((correct, money), await Submit(client, await Answers(table, client)));
        }

        Assert.Equal(5, (await table.Record()).LevelData.countOfPlayersThatCompletedDebate);

        static async Task<(int?, int?)> Submit(BackendClient client, SubmitDebateAnswersArguments answers)
        {
            var result = await client.Run<SubmitDebateAnswersResult>("SubmitDebateAnswers", answers);
            return (result.correctAnswers, result.newBaseSpend);
        }
    }

    /// <summary>
    /// With one answer missing, the turn lasts its 120 seconds plus the debate's 60. When both have
    /// answered after 20 seconds, a full 120 starts from there, which makes 140.
    /// </summary>
    [Theory]
    [InlineData(1, 120 + 60)]
    [InlineData(2, 20 + 120)]
    public async Task A_debate_turn_has_extra_time_until_all_have_answered_and_the_timer_restarts(int answering, int turnSeconds)
    {
        var table = await Table.Start([Ann, Bob], match => match.turnTime = 120);
        await Ann.Run("SetDebate", Scheduling(table, 2));
        await table.Pass(turn: 1);
        Wait(20);
        foreach (var client in table.Seats.Take(answering))
            await client.Run("SubmitDebateAnswers", await Answers(table, client));
        Assert.Equal(answering == 2, (await table.Record()).LevelData.hasResetTimerBecauseAllPlayersAnswered);

        // The first 20 seconds have already been waited, so Ann's move is sent just at the end of
        // the turn. Bob sends none and has lost three seconds later.
        Wait(turnSeconds - 20);
        await table.Submit(seat: 0, turn: 2);
        Wait(3);
        var match = (await table.Record()).LevelData;
        Assert.Equal(Ann.PlayerId, match.president?.Id);
        Assert.True(match is { countOfPlayersThatCompletedDebate: 0, hasResetTimerBecauseAllPlayersAnswered: false });
    }

    private static List<DebateQuestion> Pool => TitleData.Default.DebateQuestions;

    /// <summary>What a client asks for; the server draws its own questions.</summary>
    private static SetDebateArguments Scheduling(Table table, int turn) =>
        new(table.Id, new() { TurnNumber = turn, Questions = Pool[..4], Reward = 500_000, Timer = 60 });

    /// <summary>The right answers to the debate of turn 2, as the server drew it.</summary>
    private static async Task<SubmitDebateAnswersArguments> Answers(Table table, BackendClient client)
    {
        var debate = (await table.Record()).LevelData.Debates.Single(scheduled => scheduled.TurnNumber == 2).Unanswered();
        // The right answers are looked up in the pool by reference, since the record holds the
        // debate sealed.
        foreach (var question in debate.Questions)
            question.SelectAnswer(Pool.Single(known => known.Reference == question.Reference).CorrectAnswer!);
        return new(table.Id, client.PlayerId, DidWin: true, debate);
    }
}
