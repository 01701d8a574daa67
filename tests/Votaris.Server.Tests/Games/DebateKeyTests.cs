/*
 * Checks that a debate's right answers stay on the server while its scoring still works. The first
 * test follows questions from the title data through scheduling to each viewer's game record, then
 * submits answers and compares the score. The second rewrites a stored game so that its record
 * holds the key, and checks that the next change seals it without losing the ability to score.
 * Key, read from the default title data in the test process, tells both tests what is right.
 */
using System.Text.Json.Nodes;
using Votaris.Protocol;
using Votaris.Rules.Model;
using Votaris.Server.Games;
using Votaris.Server.Storage;

namespace Votaris.Server.Tests.Games;

/// <summary>What a modified client can learn of a debate's right answers: nothing but how many of its own were right.</summary>
public sealed class DebateKeyTests
{
    private static readonly List<DebateQuestion> Key = TitleData.Default.DebateQuestions;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_server_keeps_the_key_and_says_how_many_answers_were_right(bool development)
    {
        await using var server = await TestServer.Start(options => options.Development = development);
        var (ann, bob, cyd) = (await server.Register("Ann"), await server.Register("Bob"), await server.Register("Cyd"));
        var table = await Table.Start([ann, bob]);

        var pool = new TitleData((await ann.Call(Operations.GetTitleData, new([TitleDataKeys.DebateQuestions]))).Data)
            .DebateQuestions;
        // The references still match the key in order, so hiding the answers drops or moves no
        // question.
        Assert.Equal(Key.Select(question => question.Reference), pool.Select(question => question.Reference));
        AssertSealed(pool);

        var scheduled = (await ann.Run<SetDebateResult>(
            "SetDebate", new SetDebateArguments(table.Id, new() { TurnNumber = 2, Questions = pool[..4] }))).DebateData!;
        AssertSealed(scheduled.Questions);
        // Debates are scheduled for turn 2, so turn 1 has to be passed before answers are sent.
        await table.Pass(turn: 1);
        // Cyd has no seat in this game, so the check covers an onlooker as well as both players.
        foreach (var viewer in new[] { ann, bob, cyd })
            AssertSealed((await viewer.Run<GameData>("GetGameInfo", table.Game)).LevelData.Debates.Single().Questions);

        // Whatever a device was shown, with the marker of a development server still on it, counts as picked.
        var answers = await Answer(ann, question => Shown(pool, question));
        // All four right earns the 500,000 reward on top of twice the default hours.
        Assert.Equal((4, 2 * PlayerModel.DEFAULT_HOURS + 500_000), (answers.correctAnswers, answers.newBaseSpend));

        string first = scheduled.Questions[0].Reference!;
        // Bob misses one question on purpose. Three of four brings no reward, although his request
        // also claims DidWin.
        answers = await Answer(bob, question => question.Reference == first ? question.IncorrectAnswer2! : question.CorrectAnswer!);
        Assert.Equal((3, 2 * PlayerModel.DEFAULT_HOURS), (answers.correctAnswers, answers.newBaseSpend));
        // A second submission, now all right, returns the first result: nobody can improve a score
        // by trying again.
        answers = await Answer(bob, question => question.CorrectAnswer!);
        Assert.Equal((3, 2 * PlayerModel.DEFAULT_HOURS), (answers.correctAnswers, answers.newBaseSpend));

        void AssertSealed(List<DebateQuestion> questions) => Assert.All(questions, question =>
        {
            var right = Key.Single(known => known.Reference == question.Reference).CorrectAnswer!;
            var shown = question.Answers().Select(answer => answer!).ToList();
            var marked = shown.Where(answer => answer.EndsWith(DebateQuestion.CorrectMarker, StringComparison.Ordinal));
            // Only a development server marks an answer, and then exactly the right one. Otherwise
            // no answer carries the marker.
            Assert.Equal(development ? [right + DebateQuestion.CorrectMarker] : [], marked);

            var texts = shown.ConvertAll(DebateQuestion.Unmarked);
            // Answers come in ordinal order once unmarked, so their position says nothing about
            // which is right.
            Assert.Equal(texts.Order(StringComparer.Ordinal), texts);
            Assert.Null(question.SelectedAnswer);
        });

        // Picks are looked up in the test's own key by reference, because the scheduled questions
        // do not tell which answer is right.
        Task<SubmitDebateAnswersResult> Answer(BackendClient client, Func<DebateQuestion, string> pick)
        {
            var debate = scheduled.Unanswered();
            foreach (var question in debate.Questions)
                question.SelectAnswer(pick(Key.Single(known => known.Reference == question.Reference)));
            return client.Run<SubmitDebateAnswersResult>(
                "SubmitDebateAnswers", new SubmitDebateAnswersArguments(table.Id, client.PlayerId, DidWin: true, debate));
        }
    }

    [Fact]
    public async Task A_game_stored_with_its_key_in_the_record_keeps_it_here_from_its_next_change()
    {
        await using var server = await TestServer.Start();
        var (ann, bob) = (await server.Register("Ann"), await server.Register("Bob"));
        var table = await Table.Start([ann, bob]);
        var keyed = new Debate { TurnNumber = 2, Questions = Key[..4], Reward = 500_000, Timer = 60 };
        // The edit is made under the game's own lock, which keeps it apart from other writes to
        // that game.
        await server.Get<Database>().Write(GameStore.LockOf(table.Id), async tx =>
        {
            var record = JsonNode.Parse((await tx.First<string>("SELECT Record FROM Games WHERE GameId = @Id", table))!)!;
            var ledger = JsonNode.Parse((await tx.First<string>("SELECT Ledger FROM Games WHERE GameId = @Id", table))!)!;
            record["LevelData"]!["Debates"] = JsonNode.Parse(ProtocolJson.Write(new[] { keyed }));
            // With the debates gone from the ledger, the record is the only place left that holds
            // the key.
            ledger.AsObject().Remove("Debates");
            await tx.Execute(
                "UPDATE Games SET Record = @record, Ledger = @ledger WHERE GameId = @Id",
                new { table.Id, record = record.ToJsonString(), ledger = ledger.ToJsonString() });
        });

        // Passing the turn is the change that makes the server store the game anew.
        await table.Pass(turn: 1);
        // The record now shows the debate sealed. The full score below proves that the key was
        // kept elsewhere and not just removed.
        Assert.Equal(
            ProtocolJson.Write(new[] { keyed.Sealed() }), ProtocolJson.Write((await table.Record()).LevelData.Debates));
        var debate = keyed.Unanswered();
        debate.Questions.ForEach(question => question.SelectAnswer(question.CorrectAnswer!));
        var answers = await ann.Run<SubmitDebateAnswersResult>(
            "SubmitDebateAnswers", new SubmitDebateAnswersArguments(table.Id, ann.PlayerId, DidWin: true, debate));
        Assert.Equal((4, 2 * PlayerModel.DEFAULT_HOURS + 500_000), (answers.correctAnswers, answers.newBaseSpend));
    }

    /// <summary>The right answer as the pool shows it.</summary>
    private static string Shown(List<DebateQuestion> pool, DebateQuestion keyed) =>
        pool.Single(question => question.Reference == keyed.Reference).Answers()
            .Single(shown => DebateQuestion.Unmarked(shown!) == keyed.CorrectAnswer)!;
}
