/*
 * Checks that the server, not the asking client, decides which questions a debate gets. One test
 * compares repeated draws with the questions asked for, and the other feeds the server a small
 * pool with a duplicate and an incomplete question. Both schedule debates through SetDebate and
 * then compare the reply or the refusal with the stored game record.
 */
using Votaris.Protocol;
using Votaris.Rules.Model;

namespace Votaris.Server.Tests.Games;

/// <summary>
/// The server draws a debate's questions: an asker who chose them would ask for those whose key it has learned.
/// </summary>
public sealed class DebateDrawTests
{
    private static readonly List<DebateQuestion> Pool = TitleData.Default.DebateQuestions;

    [Fact]
    public async Task Five_games_that_ask_for_the_same_two_questions_do_not_all_get_them()
    {
        // The count equals the number of questions asked for, so a server that obeyed the client
        // would return exactly those.
        await using var server = await TestServer.Start(options => options.TitleData[TitleDataKeys.DebateQuestionsCount] = "2");
        var seats = await Table.Register(server, 2);
        var asked = Pool[..2];

        var drawn = new List<string>();
        for (var game = 0; game < 5; game++)
        {
            var table = await Table.Start(seats);
            var answer = await seats[0].Run<SetDebateResult>(
                "SetDebate", new SetDebateArguments(table.Id, new() { TurnNumber = 2, Questions = asked }));
            // Reading from the other seat shows that both players get the same debate that the
            // asker was told of.
            var debate = (await table.Record(seat: 1)).LevelData.Debates.Single();
            Assert.Equal(ProtocolJson.Write(debate), ProtocolJson.Write(answer.DebateData));

            var references = debate.Questions.ConvertAll(question => question.Reference!);
            Assert.Equal(2, references.Distinct().Count());
            Assert.All(references, reference => Assert.Contains(Pool, known => known.Reference == reference));
            // The references are joined in drawn order, so another order also counts as another
            // draw.
            drawn.Add(string.Join(" ", references));
        }

        // A single random draw may match the request by chance, so the test fails only if all five
        // do, in the same order.
        Assert.NotEqual(Enumerable.Repeat(string.Join(" ", asked.Select(question => question.Reference)), 5), drawn);
    }

    /// <summary>Only whole questions are asked, each once.</summary>
    [Theory]
    [InlineData(3, "first second third")]
    [InlineData(4, null)]
    [InlineData(0, null)]
    public async Task A_debate_draws_whole_questions_of_distinct_references_or_is_refused(int count, string? drawn)
    {
        // The pool ends up with five questions, but "second" occurs twice and "fourth" lacks an
        // answer. That leaves three usable references, so a count of 3 takes them all and a count
        // of 4 cannot be met.
        var pool = new[] { "first", "second", "third" }.Select(Question).ToList();
        pool.Add(Question("second"));
        pool.Add(Question("fourth"));
        pool[^1].IncorrectAnswer3 = "";
        await using var server = await TestServer.Start(options =>
        {
            options.TitleData[TitleDataKeys.DebateQuestions] = ProtocolJson.Write(pool);
            options.TitleData[TitleDataKeys.DebateQuestionsCount] = $"{count}";
        });
        var table = await Table.Start(await Table.Register(server, 2));
        var scheduling = new SetDebateArguments(table.Id, new() { TurnNumber = 2, Questions = pool });

        if (drawn is null)
        {
            // A count of zero is refused like one that is too high, and the refusal stores no
            // debate.
            Assert.Equal(GameErrors.UnknownQuestions, await table.Seats[0].Refusal("SetDebate", scheduling));
            Assert.Empty((await table.Record()).LevelData.Debates);
            return;
        }

        var debate = (await table.Seats[0].Run<SetDebateResult>("SetDebate", scheduling)).DebateData!;
        // The draw's order is random, so the references are sorted before the comparison.
        Assert.Equal(drawn.Split(' '), debate.Questions.Select(question => question.Reference).Order(StringComparer.Ordinal));

        static DebateQuestion Question(string reference) => new()
        {
            Reference = reference,
            Question = $"Which is {reference}?",
            CorrectAnswer = "right",
            IncorrectAnswer1 = "wrong 1",
            IncorrectAnswer2 = "wrong 2",
            IncorrectAnswer3 = "wrong 3",
        };
    }
}
