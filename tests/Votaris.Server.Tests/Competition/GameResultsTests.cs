using Votaris.Server.Competition;
using Votaris.Server.Storage;
using static Votaris.Server.Tests.Competition.CompetitionSteps;

namespace Votaris.Server.Tests.Competition;

public sealed class GameResultsTests
{
    [Fact]
    public async Task A_game_is_counted_once_however_often_it_is_reported_and_never_for_a_guest()
    {
        await using var server = await TestServer.Start();
        var (ann, bob, guest) = (await server.Register("Ann"), await server.Register("Bob"), await server.Guest());
        var game = Game(ann, bob, guest);

        await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => server.Finish(game)));
        await server.Restart();
        await server.Finish(game);

        Dictionary<string, int> Expected(int wins, int points)
        {
            var expected = new Dictionary<string, int> { ["rankingPoints"] = points };
            foreach (var period in new[] { "", "Monthly", "Weekly" })
            {
                expected["totalWins" + period] = wins;
                expected["totalPlays" + period] = 1;
                expected["totalSpentThousands" + period] = 2500;
            }

            return expected;
        }

        Assert.Equal(Expected(wins: 1, points: 25), await ann.Statistics());
        Assert.Equal(Expected(wins: 0, points: 0), await bob.Statistics());
        Assert.Empty(await guest.Statistics());
        Assert.Equal("""{"Delta":25,"RankingType":"Online"}""", await ann.UserData("rankAnnouncement"));

        await server.Finish(game with { CreatedAt = game.CreatedAt + 1 });
        Assert.Equal([("Ann", 2), ("Bob", 0)], await bob.Board("totalWins"));
    }

    [Fact]
    public async Task A_result_that_was_rolled_back_with_its_game_is_counted_when_the_game_does_end()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");
        var game = Game(ann);

        await Assert.ThrowsAsync<IOException>(() => server.Get<Database>().Write("game", async tx =>
        {
            await server.Get<GameResults>().Record(tx, game);
            throw new IOException();
        }));
        Assert.Empty(await ann.Statistics());

        await server.Finish(game);
        Assert.Equal(1, (await ann.Statistics())["totalWins"]);
    }

    [Fact]
    public async Task Games_of_the_same_players_that_end_together_are_all_counted()
    {
        await using var server = await TestServer.Start(o =>
            o.TitleData["ranksConfig"] = """{ "WinDelta": 3, "LoseDelta": 0, "PeriodicDegradationDelta": 0 }""");
        var (ann, bob) = (await server.Register("Ann"), await server.Register("Bob"));

        await Task.WhenAll(Enumerable.Range(0, 12).Select(i => server.Finish(i % 3 == 0 ? Game(bob, ann) : Game(ann, bob))));

        Assert.Equal([("Ann", 24), ("Bob", 12)], await ann.Board("rankingPoints"));
        Assert.Equal("""{"Delta":12,"RankingType":"Online"}""", await bob.UserData("rankAnnouncement"));
    }

    [Fact]
    public async Task A_game_that_everyone_forfeited_is_a_loss_for_all_in_the_week_in_which_it_ends()
    {
        await using var server = await TestServer.Start();
        var (ann, bob) = (await server.Register("Ann"), await server.Register("Bob"));
        await server.Finish(Game(ann, bob));

        server.Clock.Advance(TimeSpan.FromDays(5));
        await server.Finish(Game(winner: null, ann, bob));

        var totals = await ann.Statistics();
        Assert.Equal((2, 1, 15), (totals["totalPlaysMonthly"], totals["totalWinsMonthly"], totals["rankingPoints"]));
        Assert.Equal((1, 0), (totals["totalPlaysWeekly"], totals["totalWinsWeekly"]));
    }
}
