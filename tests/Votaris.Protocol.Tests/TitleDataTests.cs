/*
 * Checks the built-in title data for gaps and contradictions, then how overrides, publishing and
 * tournament dates behave. Title data is a set of text entries by key, with typed properties that
 * parse them on top. The override tests start from TitleData.Default and lay a JSON object over it
 * with With, while the date test builds a Tournament directly.
 */
using System.Globalization;
using Votaris.Rules.Model;

namespace Votaris.Protocol.Tests;

public sealed class TitleDataTests
{
    [Fact]
    public void The_default_content_is_complete_and_consistent()
    {
        var data = TitleData.Default;

        string[] numbers =
        [
            TitleDataKeys.PublicGameInvitesPerSeat, TitleDataKeys.PublicLobbyInvitesPerSeat, TitleDataKeys.DebateReward,
            TitleDataKeys.DebateQuestionsCount, TitleDataKeys.DebatesCountAllowed, TitleDataKeys.DebateTimer,
            TitleDataKeys.GeolocationDistanceThreshold,
        ];
        // Read through Integer because a typed property such as DebateTimer falls back to -1 and
        // would hide an unreadable entry.
        Assert.All(numbers, key => Assert.NotNull(data.Integer(key)));
        Assert.All(["Android", "Linux", "macOS", "Windows"],
            platform => Assert.True(data.LowestClientVersion(platform) <= typeof(TitleData).Assembly.GetName().Version));
        Assert.True(data.LeagueBadgeIds.Distinct().Count() >= 12);
        Assert.NotNull(data.Read<List<OfferData>>(TitleDataKeys.Offers));
        Assert.NotEmpty(Assert.Single(data.Announcements).message);

        var thresholds = data.Ranks.Select(rank => rank.RankingPoints).ToList();
        Assert.Equal(0, thresholds[0]);
        // Holds only for strictly rising thresholds: 0, 100, 100 would become 0, 100 on the
        // expected side and fail.
        Assert.Equal(thresholds.Distinct().Order(), thresholds);
        Assert.All(data.Ranks, rank => Assert.NotEmpty(rank.Assets.SmallIconAddress));
        Assert.True(data.RanksConfig is { WinDelta: > 0, LoseDelta: < 0, PeriodicDegradationDelta: < 0 });

        var tournament = data.Tournament!;
        Assert.All([2026, 2045], year => Assert.True((tournament with { serverTime = new(year, 1, 1) }).IsTournamentActive()));
        // Prize ranges must join without gap or overlap, starting at 0. Ranges 0 to 0, 1 to 4 and
        // 5 to 9 give 0, 1, 5 on both sides.
        Assert.Equal(
            tournament.priceList.SkipLast(1).Select(prize => prize.standingTo + 1).Prepend(0),
            tournament.priceList.Select(prize => prize.standingFrom));

        Assert.Distinct(data.Boosts.Select(boost => (boost.gameMode, boost.turnNumber)));
        Assert.All(data.Boosts, boost => Assert.True(boost is { turnNumber: > 1, amount: > 0 }));
        // Skip(1) leaves out the lowest enum value; the other modes need at least one boost each,
        // and their first boosts must come in enum order.
        Assert.Equal(Enum.GetValues<GameMode>().Skip(1), data.Boosts.Select(boost => boost.gameMode).Distinct());

        var questions = data.DebateQuestions;
        Assert.True(questions.Count >= 120);
        Assert.Distinct(questions.Select(question => question.Reference));
        Assert.Distinct(questions.Select(question => question.Question));
        // Distinct also rules out a wrong answer that repeats the correct one.
        Assert.All(questions, q =>
        {
            string?[] texts =
                [q.Reference, q.Question, q.CorrectAnswer, q.IncorrectAnswer1, q.IncorrectAnswer2, q.IncorrectAnswer3];
            Assert.DoesNotContain(texts, string.IsNullOrWhiteSpace);
            Assert.Distinct(texts);
        });

        // The product is the number of different codes: 1,800 words in each list would give
        // 3,240,000.
        Assert.True(GameCodes.FirstWords.Distinct().Count() * GameCodes.SecondWords.Distinct().Count() > 3_000_000);
        Assert.All(GameCodes.FirstWords.Concat(GameCodes.SecondWords), word => Assert.Matches("^[a-z]{3,10}$", word));
        Assert.Matches("^[a-z]+-[a-z]+$", GameCodes.Next());
    }

    [Fact]
    public void Overrides_replace_and_remove_entries_and_a_broken_entry_reads_as_absent()
    {
        // Null removes an entry, the unparsable timer reads as -1 and the broken rank list as
        // empty. The badge list is replaced, not extended, and ranksConfig, which is not named
        // here, keeps its default.
        var data = TitleData.Default.With("""
            { "debateReward": 7, "debateTimer": "soon", "tournament": null, "ranks": "[{", "leagueBadgeIds": ["owl"] }
            """);

        Assert.Equal((7, -1), (data.DebateReward, data.DebateTimer));
        Assert.Null(data.Text(TitleDataKeys.Tournament));
        Assert.Empty(data.Ranks);
        Assert.Equal(["owl"], data.LeagueBadgeIds);
        Assert.Equal(TitleData.Default.RanksConfig, data.RanksConfig);
    }

    [Theory]
    [InlineData("""{ "id": "cup", "signupCode": "hunter2" }""", true)]
    [InlineData("""{ "id": "cup", "SignupCode": "hunter2" }""", true)]
    [InlineData("""{ "id": 5, "signupCode": "hunter2" }""", null)]
    [InlineData("""{ "id": "cup" }""", false)]
    public void The_sign_up_code_is_never_published(string tournament, bool? requiresCode)
    {
        var published = TitleData.Default.With($$"""{ "tournament": {{tournament}} }""").Published();

        Assert.DoesNotContain(published.Entries.Values, text => text.Contains("hunter2", StringComparison.Ordinal));
        Assert.Equal(requiresCode, published.Tournament?.DoesRequireCode);
    }

    [Theory]
    [InlineData("2024-03-01 00:00:00", false, false)]
    [InlineData("2024-03-01 00:00:01", true, false)]
    [InlineData("2024-03-03 23:59:59", true, false)]
    [InlineData("2024-03-04 00:00:00", false, false)]
    [InlineData("2024-03-04 00:00:01", false, true)]
    public void A_tournament_runs_through_its_first_and_last_day(string time, bool active, bool old)
    {
        // Dates are written day first. Both boundaries exclude the exact instant: at the midnight
        // that opens the first day the tournament is not yet active, and at the midnight that ends
        // the last day it is neither active nor old. One second later each state switches.
        var tournament = new Tournament
        {
            startDate = "01/03/2024",
            endDate = "03/03/2024",
            serverTime = DateTime.Parse(time, CultureInfo.InvariantCulture),
        };

        Assert.Equal((active, old), (tournament.IsTournamentActive(), tournament.IsOldTournament()));
    }
}
