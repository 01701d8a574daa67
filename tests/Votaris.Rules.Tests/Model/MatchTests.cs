/*
 * Checks small rules around a match: its clock, its seats, boosts, debates and two text helpers.
 * Tests set fields on a match from Fixture and swap its Context, whose functions supply the server
 * time and the local player's id. The boost tests go through NewBoostManager, which hands the
 * manager a delegate in place of the server, so a test decides what the server answers. Amounts
 * build on the 250,000 a player starts with.
 */
using System.Globalization;
using Votaris.Rules.Model;
using Votaris.Rules.Util;

namespace Votaris.Rules.Tests.Model;

public sealed class MatchTests
{
    /// <summary>
    /// The number after the mode is the turn a boost belongs to, and the last one is its amount.
    /// </summary>
    private static readonly Boost early = new(GameMode.SinglePlay, 3, 500_000);
    private static readonly Boost late = new(GameMode.SinglePlay, 6, 250_000);
    private static readonly Boost online = new(GameMode.Online, 2, 100_000);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so changes to this match do not
    /// leak into another case.
    /// </summary>
    private readonly CurrentLevelData match = Fixture.NewMatch();

    /// <summary>
    /// The turn ends at 1,000 + 60 = 1,060. At 1,020 that leaves 40 seconds, and at 1,061 the
    /// result stops at zero instead of going negative. There is no upper bound: a server time of -1
    /// gives 1,061, more than the turn's 60.
    /// </summary>
    [Theory]
    [InlineData(1_020, 40)]
    [InlineData(1_061, 0)]
    [InlineData(-1, 1_061)]
    public void A_timed_turn_counts_down_on_the_servers_clock(int serverTime, int secondsLeft)
    {
        (match.turnBeginTime, match.turnTime) = (1_000, 60);
        match.Context = Fixture.Context with { CurrentServerTime = () => serverTime };

        Assert.Equal(TimeSpan.FromSeconds(secondsLeft), match.turnTimeLeft);
    }

    /// <summary>
    /// B has a seat in the fixture's match and Z has none. Z spectates only online, so both
    /// conditions are needed.
    /// </summary>
    [Theory]
    [InlineData(true, "B", false)]
    [InlineData(true, "Z", true)]
    [InlineData(false, "Z", false)]
    public void A_user_without_a_seat_in_an_online_match_is_a_spectator(bool isOnline, string user, bool spectating)
    {
        match.isOnline = isOnline;
        match.Context = Fixture.Context with { LocalPlayerId = () => user };

        Assert.Equal(spectating, match.IsSpectating);
    }

    [Fact]
    public void Everybody_who_took_part_counts_but_only_those_voted_out_are_eliminated()
    {
        // While the phase is PLAY_PENDING the count is numberOfPlayers, here 4, although only
        // three are seated.
        var three = Fixture.NewMatch("ABC");
        (three.numberOfPlayers, three.countryModel.PlayPhase) = (4, CountryModel.PlayPhaseEnum.PLAY_PENDING);
        Assert.Equal(4, three.TotalPlayersCount);

        three.countryModel.PlayPhase = CountryModel.PlayPhaseEnum.PLAY_WAITING;
        three.Player("C").isForfeited = true;
        // B is recorded twice to show that a repeated elimination does not raise the count: A, B
        // and C still make 3. C forfeited beforehand, so C counts as having taken part but not as
        // eliminated.
        foreach (var id in new[] { "B", "C", "B" })
        {
            three.countryModel.RecordElimination(id);
            three.TakeOutOfPlay(id);
        }

        Assert.Equal(3, three.TotalPlayersCount);
        Assert.Equal("B", string.Concat("ABC".Where(id => three.IsPlayerEliminated($"{id}"))));

        // On a shared device nobody is reported as eliminated, not even B, whose elimination is on
        // record.
        three.isPassAndPlay = true;
        Assert.False(three.IsPlayerEliminated("B"));
    }

    [Fact]
    public void Boosts_are_offered_in_order_and_each_is_taken_once()
    {
        match.gameMode = GameMode.SinglePlay;
        // The delegate fails the test if it is called, which proves that an offline boost is
        // settled locally.
        var boosts = NewBoostManager((_, _, _, _, _) => Assert.Fail("An offline boost needs no server."));
        var (taken, done) = (new List<Boost>(), false);
        Assert.Equal(early, boosts.GetNextUnusedBoost(taken.Add));

        boosts.AwardBoost(early, () => done = true, Assert.Fail);

        // With early used, the search passes over it, reports it to the callback and goes on to
        // late. The first search reported nothing, so taken holds early just once.
        Assert.Equal(late, boosts.GetNextUnusedBoost(taken.Add));
        Assert.Equal([early], taken);
        Assert.Equal((true, 750_000), (done, match.Player("A").BaseHoursRemaining));
        // The next boost is looked for strictly after turn 3, while the previous or current one
        // may lie on turn 3 itself.
        Assert.Equal(late, boosts.GetNextBoost(GameMode.SinglePlay, 3));
        Assert.Equal(early, boosts.GetPreviousOrCurrentBoost(GameMode.SinglePlay, 3));
    }

    [Fact]
    public void Online_the_server_decides_what_a_boost_leaves_the_player_with()
    {
        (match.gameMode, match.isOnline, match.SharedGroupId) = (GameMode.Online, true, "red-fox");
        match.Context = Fixture.Context with { LocalPlayerId = () => "B" };
        var (player, answers) = (match.Player("B"), new List<string>());

        // On an error the balance stays at 250,000 and the boost stays unused, so it can be tried
        // again.
        NewBoostManager((_, _, _, _, onError) => onError("Too early")).AwardBoost(online, () => answers.Add("done"), answers.Add);
        Assert.Equal((250_000, false), (player.BaseHoursRemaining, player.DidUseBoost(online)));

        // The server's 123,000 replaces the balance. Adding the boost locally would have given
        // 250,000 + 100,000 = 350,000.
        NewBoostManager((_, _, _, onSuccess, _) => onSuccess(123_000)).AwardBoost(online, () => answers.Add("done"), answers.Add);
        Assert.Equal((123_000, true), (player.BaseHoursRemaining, player.DidUseBoost(online)));
        Assert.Equal(["Too early", "done"], answers);
    }

    /// <summary>
    /// With developmentBuild set, an answer marked "(CORRECT)" counts as the plain one. One right
    /// answer out of two questions does not win, and "Yes" fails because case matters.
    /// </summary>
    [Theory]
    [InlineData("yes (CORRECT)", 2, true)]
    [InlineData("yes", 1, false)]
    [InlineData("Yes", 2, false)]
    public void A_debate_is_won_only_when_every_question_was_answered_correctly(string answer, int answered, bool won)
    {
        var debate = new Debate { Questions = [new() { CorrectAnswer = "yes" }, new() { CorrectAnswer = "yes" }] };
        debate.AnsweredQuestions = debate.Questions[..answered];
        debate.AnsweredQuestions.ForEach(question => question.SelectAnswer(answer, developmentBuild: true));

        Assert.Equal(won, debate.IsDebateWon());
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000K and not 1M. Thousands keep one
    /// decimal and millions two. Amounts below 1,000, negative ones included, get no unit but keep
    /// the trailing space.
    /// </summary>
    [Theory]
    [InlineData(999, "999 ")]
    [InlineData(-5_000, "-5000 ")]
    [InlineData(1_000, "1K")]
    [InlineData(1_250, "1.2K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_250_000, "2.25M")]
    [InlineData(3_000_000_000_000, "3T")]
    public void Money_is_shown_with_the_largest_unit_that_fits(long amount, string text) =>
        Assert.Equal(text, CountryModel.FormatMoneyAmount(amount, CultureInfo.InvariantCulture));

    /// <summary>
    /// Capitals after the first letter start a new word and become lower case; the first letter
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData("NotAUser", "Not a user")]
    [InlineData("invalidParams", "invalid params")]
    [InlineData("", "")]
    public void An_error_name_is_turned_into_words(string name, string words) => Assert.Equal(words, name.SplitByCapitals());

    /// <summary>
    /// Online stands first in the list, so the single-play tests also show that boosts of another
    /// mode are passed over.
    /// </summary>
    private BoostManager NewBoostManager(BoostManager.ApplyOnServer server) =>
        new(() => [online, early, late], () => match, server);
}
