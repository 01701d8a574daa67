/*
 * Starts a server with different listening addresses, questions and development settings, and
 * checks whether its log warns that the shipped debate questions are in use. A player asks for the
 * questions first, and the log is searched after the answer.
 */
using Votaris.Protocol;
using Votaris.Rules.Model;

namespace Votaris.Server.Tests.Accounts;

/// <summary>The right answers of the questions that ship with the game are in every copy of it.</summary>
public sealed class ShippedQuestionsTests
{
    private static readonly string OwnQuestions = ProtocolJson.Write(Enumerable.Range(1, 4).Select(n => new DebateQuestion
    {
        Reference = $"own{n}",
        Question = $"Question {n}?",
        CorrectAnswer = "Right",
        IncorrectAnswer1 = "Wrong",
        IncorrectAnswer2 = "Also wrong",
        IncorrectAnswer3 = "Never",
    }));

    /// <summary>
    /// Of the four cases the third row from the top, counting the loopback one as first, differs
    /// from the second just in being a development server, which silences the warning; own
    /// questions silence it in the last.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:0", false, false, false)]
    [InlineData("http://127.0.0.1:0;http://0.0.0.0:0", false, false, true)]
    [InlineData("http://127.0.0.1:0;http://0.0.0.0:0", false, true, false)]
    [InlineData("http://127.0.0.1:0;http://0.0.0.0:0", true, false, false)]
    public async Task A_server_that_others_reach_says_when_it_asks_the_shipped_questions(
        string urls, bool ownQuestions, bool development, bool warns)
    {
        await using var server = await TestServer.Start(options =>
        {
            (options.Urls, options.Development, options.DevelopmentOnNetwork) = (urls, development, development);
            // Without this entry the server falls back on the questions that ship with the game.
            if (ownQuestions)
                options.TitleData[TitleDataKeys.DebateQuestions] = OwnQuestions;
        });
        await (await server.Register("Ann")).Call(Operations.GetTitleData, new([TitleDataKeys.DebateQuestions]));

        Assert.Equal(warns, server.Log.Lines.Any(line => line.Contains("ship with the game", StringComparison.Ordinal)));
    }
}
