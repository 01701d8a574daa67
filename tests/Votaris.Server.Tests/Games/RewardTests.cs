using Votaris.Protocol;
using Votaris.Rules.Model;

namespace Votaris.Server.Tests.Games;

public sealed class RewardTests : GameTests
{
    private const int Income = PlayerModel.DEFAULT_HOURS;

    [Fact]
    public async Task A_boost_pays_its_configured_amount_once_and_not_before_its_turn()
    {
        var table = await Table.Start([Ann, Bob]);
        var boost = (await table.Record()).LevelData.boosts[0];
        var claim = new ApplyBoostArguments(table.Id, Ann.PlayerId, boost with { amount = 9_000_000 });
        for (var turn = 1; turn < boost.turnNumber; turn++)
        {
            Assert.Equal(GameErrors.NoSuchBoost, await Ann.Refusal("ApplyBoost", claim));
            await table.Pass(turn);
        }

        await Bob.Execute("ApplyBoost", claim).Fails(ErrorCode.NotAuthorized);
        var answers = await Task.WhenAll(Ann.Run<PlayerModel>("ApplyBoost", claim), Ann.Run<PlayerModel>("ApplyBoost", claim));
        Assert.All(answers, player => Assert.Equal(boost.turnNumber * Income + boost.amount, player.BaseHoursRemaining));
        Assert.Equal([boost], (await table.Record()).PlayerData[Ann.PlayerId!].UsedBoosts);
    }

    [Fact]
    public async Task A_debate_has_the_servers_questions_reward_and_limits()
    {
        var table = await Table.Start([Ann, Bob]);
        Action<List<DebateQuestion>>[] faults =
        [
            questions => questions.Clear(),
            questions => questions.RemoveAt(0),
            questions => questions[0] = questions[1],
            questions => questions[0] = null!,
            questions => questions[0].Reference = "my own",
        ];
        foreach (var spoil in faults)
        {
            var spoilt = Scheduling(table, 2);
            spoil(spoilt.DebateData.Questions);
            Assert.Equal(GameErrors.UnknownQuestions, await Ann.Refusal("SetDebate", spoilt));
        }

        Assert.Equal(GameErrors.CannotScheduleDebate, await Ann.Refusal("SetDebate", Scheduling(table, 1)));
        var forged = Scheduling(table, 2);
        (forged.DebateData.Reward, forged.DebateData.Timer) = (9_000_000, 1);
        forged.DebateData.Questions[0].CorrectAnswer = "mine";
        foreach (var client in table.Seats)
            Assert.Equal("added", (await client.Run<SetDebateResult>("SetDebate", forged)).status);
        var scheduled = (await table.Record()).LevelData.Debates;
        Assert.Equal(ProtocolJson.Write(new[] { Debate(2).Sealed() }), ProtocolJson.Write(scheduled));

        for (var turn = 2; turn <= 4; turn++)
        {
            await table.Pass(turn - 1);
            await Ann.Run("SetDebate", Scheduling(table, turn + 1));
        }

        await table.Pass(turn: 4);
        Assert.Equal(GameErrors.CannotScheduleDebate, await Ann.Refusal("SetDebate", Scheduling(table, 6)));
    }

    [Fact]
    public async Task A_debate_is_judged_here_and_each_player_has_one_try()
    {
        var table = await Table.Start([Ann, Bob, Cyd]);
        await Ann.Run("SetDebate", Scheduling(table, 2));
        Assert.Equal(GameErrors.DebateOver, await Ann.Refusal("SubmitDebateAnswers", Answers(table, Ann)));
        await table.Pass(turn: 1);

        var wrong = Answers(table, Bob);
        wrong.DebateData.Questions[^1].SelectedAnswer = wrong.DebateData.Questions[^1].CorrectAnswer = "mine";
        Assert.Equal(2 * Income, await Money(Bob, wrong));
        Assert.Equal(2 * Income, await Money(Bob, Answers(table, Bob)));
        Assert.Equal(2 * Income, await Money(Cyd, Answers(table, Cyd) with { DidWin = false }));
        Assert.Equal(2 * Income + 500_000, await Money(Ann, Answers(table, Ann)));
        Assert.Equal(2 * Income + 500_000, await Money(Ann, Answers(table, Ann)));
        Assert.Equal(3, (await table.Record()).LevelData.countOfPlayersThatCompletedDebate);

        static async Task<int?> Money(BackendClient client, SubmitDebateAnswersArguments answers) =>
            (await client.Run<SubmitDebateAnswersResult>("SubmitDebateAnswers", answers)).newBaseSpend;
    }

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
            await client.Run("SubmitDebateAnswers", Answers(table, client));
        Assert.Equal(answering == 2, (await table.Record()).LevelData.hasResetTimerBecauseAllPlayersAnswered);

        Wait(turnSeconds - 20);
        await table.Submit(seat: 0, turn: 2);
        Wait(3);
        var match = (await table.Record()).LevelData;
        Assert.Equal(Ann.PlayerId, match.president?.Id);
        Assert.True(match is { countOfPlayersThatCompletedDebate: 0, hasResetTimerBecauseAllPlayersAnswered: false });
    }

    private static Debate Debate(int turn) =>
        new() { TurnNumber = turn, Questions = TitleData.Default.DebateQuestions[..4], Reward = 500_000, Timer = 60 };

    private static SetDebateArguments Scheduling(Table table, int turn) => new(table.Id, Debate(turn));

    /// <summary>The right answers to the debate of turn 2.</summary>
    private static SubmitDebateAnswersArguments Answers(Table table, BackendClient client)
    {
        var debate = Debate(2);
        debate.Questions.ForEach(question => question.SelectAnswer(question.CorrectAnswer!));
        return new(table.Id, client.PlayerId, DidWin: true, debate);
    }
}
