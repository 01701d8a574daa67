using System.Text.Json.Nodes;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Matches;

/// <summary>Online the server keeps the key of the debates: devices see the questions, and hear how many were right.</summary>
public sealed class OnlineDebateTests
{
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 60)]
    [InlineData(false, -1)]
    public void The_device_shows_the_answers_without_knowing_the_right_one_and_the_server_counts(
        bool developmentServer, int timer)
    {
        using var server = new GameServer(options =>
        {
            options.Development = developmentServer;
            options.TitleData[TitleDataKeys.DebateTimer] = $"{timer}";
        });
        var development = GameServer.Bare with { Settings = new() { Development = true } };
        var (ann, bob) = (server.Player("Ann", development), server.Player("Bob", development));
        string gameId = GameDriver.MeetOnline([ann, bob]);
        ann.ScheduleDebate();

        // The server draws the questions, and the asker plays them from its answer on.
        string drawn = RulesJson.Write(ann.ReadRecord(gameId).LevelData.Debates.Single());
        Assert.Equal(drawn, RulesJson.Write(ann.Match.Debates.Single()));
        ann.EndTurn();
        bob.EndTurn();
        ann.PressOnUntil(() => ann.DebateScreen.IsOpen);
        bob.PressOnUntil(() => bob.DebateScreen.IsOpen);

        foreach (var game in new[] { ann, bob })
        {
            Assert.Equal(drawn, RulesJson.Write(game.Match.Debates.Single()));
            Assert.True(game.Shows(game.Match.Debates.Single().Questions[0].Question!));
            Assert.All(game.Match.Debates.Single().Questions, question =>
            {
                var answers = question.Answers().Select(answer => DebateQuestion.Unmarked(answer!)).ToList();
                Assert.Equal(answers.Order(StringComparer.Ordinal), answers);
            });
            string reference = game.Get<DebateModel>().Debate!.CurrentQuestion!.Reference!;
            var right = TitleData.Default.DebateQuestions.Single(question => question.Reference == reference).CorrectAnswer;
            var marked = game.DebateScreen.AnswersList.cells
                .Where(cell => cell.Answer.EndsWith(DebateQuestion.CorrectMarker, StringComparison.Ordinal));
            Assert.Equal(developmentServer ? [right + DebateQuestion.CorrectMarker] : [], marked.Select(cell => cell.Answer));
            Assert.Equal(timer >= 0, game.Texts(game.DebateScreen).Any(text => TimeSpan.TryParse($"0:{text}", out _)));
        }

        AnswersRightAndIsPaid(ann);

        bob.AnswerQuestions(false, true, false, true);
        Assert.StartsWith("Unfortunately only 2 answers were correct.", bob.Answer("OK", "Debate result"));
    }

    /// <summary>
    /// A device of an earlier version keeps the debate that it drew itself, since its server took those questions. Against
    /// this one it plays the questions that the server drew, which the next poll brings, and is paid for them.
    /// </summary>
    [Fact]
    public void A_device_that_keeps_its_own_draw_plays_the_servers_and_is_paid()
    {
        using var server = new GameServer();
        var (ann, bob) = (server.Player("Ann", GameServer.Bare), server.Player("Bob", GameServer.Bare));
        string gameId = GameDriver.MeetOnline([ann, bob]);
        bob.EndTurn();
        ann.Network.Forges = call => call.Name == FunctionNames.SetDebate ? Task.FromResult(AskedWithoutTheDraw(call)) : null;
        ann.ScheduleDebate();
        ann.Network.Forges = null;
        var drawn = ann.ReadRecord(gameId).LevelData.Debates.Single();
        Assert.NotEqual(RulesJson.Write(drawn), RulesJson.Write(ann.Match.Debates.Single()));

        // Her move closes the turn: the record that says so brings the server's debate along.
        ann.EndTurn();
        ann.PressOnUntil(() => ann.DebateScreen.IsOpen);
        Assert.Equal(RulesJson.Write(drawn), RulesJson.Write(ann.Match.Debates.Single()));
        Assert.True(ann.Shows(drawn.Questions[0].Question!));
        AnswersRightAndIsPaid(ann);

        // The server schedules what the device asked for, and answers as a server before it did.
        object AskedWithoutTheDraw(SentCall call) => server.Run(async host =>
        {
            var client = host.Connect();
            await client.Call(Operations.LoginWithEmailAddress, new(TestServer.EmailOf("Ann"), TestServer.Password));
            var asked = JsonNode.Parse(call.Body)![nameof(ExecuteCloudScriptRequest.FunctionParameter)];
            Assert.Null((await client.Execute(FunctionNames.SetDebate, asked)).Error);
            return new ExecuteCloudScriptResult(new SetDebateResult(SetDebateResult.Added));
        });
    }

    private static void AnswersRightAndIsPaid(GameDriver player)
    {
        int money = player.ActingPlayer.BaseHoursRemaining;
        player.AnswerQuestions(true, true, true, true);
        player.Wait(1.5);
        Assert.True(player.Shows("YOU HAVE 4 CORRECT ANSWERS.\nYOU HAVE WON 500K FUNDING!"));
        player.Click("OK");
        Assert.Equal(money + 500_000, player.ActingPlayer.BaseHoursRemaining);
    }
}
