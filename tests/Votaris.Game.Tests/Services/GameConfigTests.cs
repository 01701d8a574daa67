/*
 * Checks how GameConfig and RanksModel take their values, from a server, from a given set of title
 * data, or from the built-in defaults when there is no server. LoadGameConfig reports through
 * callbacks, so the tests run it with Finish when it should succeed and with Failure when the
 * error text is wanted.
 */
using Votaris.Game.Account;
using Votaris.Game.Competition;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Services;

public sealed class GameConfigTests
{
    [Fact]
    public void The_operators_values_arrive_on_the_second_try_and_bad_ones_are_passed_over()
    {
        using var server = new GameServer(options =>
        {
            options.TitleData["debateReward"] = "750000";
            options.TitleData["debatesCountAllowed"] = "0";
            options.TitleData["debateQuestionsCount"] = "many";
            options.TitleData["debateTimer"] = null;
            options.TitleData["boosts"] = "[{";
        });
        var game = server.Guest(GameServer.Bare);
        var config = game.Get<GameConfig>();

        game.Network.IsDown = true;
        Assert.Equal("Loading game config error. Cannot resolve destination host", game.Failure(config.LoadGameConfig));
        // A failed load leaves the value that was there before, so the game still has a reward to
        // work with.
        Assert.Equal(500_000, config.DEBATE_REWARD);

        game.Network.IsDown = false;
        game.Finish(config.LoadGameConfig);
        // Each key is judged on its own: 750000 is taken, 0 is a valid count and is kept, the
        // unreadable "many" leaves 4, and a missing timer becomes -1. The broken list of boosts
        // ends up empty without failing the load.
        Assert.True(config is { DEBATE_REWARD: 750_000, DEBATES_ALLOWED_COUNT: 0, DEBATE_QUESTIONS_COUNT: 4, DEBATE_TIMER: -1 });
        Assert.Empty(config.BoostsData);
        Assert.Equal(TitleData.Default.LeagueBadgeIds, config.LEAGUE_BADGE_IDS);
        Assert.Equal(TitleData.Default.Ranks, game.Get<RanksModel>().Ranks);

        var noRanks = new GetTitleDataResult(new() { ["ranks"] = "null", ["ranksConfig"] = "{}" });
        // Replaces the server's answer with one where both rank keys are present but hold no
        // ranks. Unlike a bad boost list, this makes the load fail.
        game.Network.Forges = _ => Task.FromResult<object>(noRanks);
        Assert.Equal("Unable to load ranks", game.Failure(config.LoadGameConfig));
    }

    [Theory]
    [InlineData("""{ "ranks": null }""")]
    [InlineData("""{ "ranksConfig": null }""")]
    [InlineData("""{ "ranks": "[{" }""")]
    [InlineData("""{ "ranksConfig": "?" }""")]
    public void Ranks_need_both_of_their_keys_but_the_rest_loads_without_them(string change)
    {
        using var game = GameDriver.Bare();

        // Apply still reports success when the ranks are missing or broken; the loss shows only in
        // GetRank, which finds nothing.
        Assert.True(game.Get<GameConfig>().Apply(TitleData.Default.With(change)));
        Assert.NotEmpty(game.Get<GameConfig>().BoostsData);
        Assert.Null(game.Get<RanksModel>().GetRank(100));
    }

    [Fact]
    public void Without_a_server_there_are_still_boosts_debates_and_ranks()
    {
        using var game = GameDriver.Bare();
        var config = game.Get<GameConfig>();

        // With no server to ask, the load still finishes, and the values come from
        // TitleData.Default.
        game.Finish(config.LoadGameConfig);

        Assert.Equal(TitleData.Default.Boosts.Count, config.BoostsData.Count);
        Assert.Equal(TitleData.Default.DebateTimer, config.DEBATE_TIMER);
        Assert.NotEmpty(game.Get<RanksModel>().Ranks);
    }
}
