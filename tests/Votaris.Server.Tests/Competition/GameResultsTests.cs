/*
 * Checks how finished games turn into statistics, ranking points and leaderboards. The games are
 * not played: each test builds a FinishedGame, records it in a database transaction through
 * Finish, and reads the outcome back as a client. Repeats, rollbacks and simultaneous reports are
 * tried because a game may be reported more than once and must still count once. The clock is
 * moved where the day or the week decides what counts.
 */
using Votaris.Server.Competition;
using Votaris.Server.Storage;
using Votaris.Server.Tests.Games;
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

        // Four reports at once try the race, and the one after the restart shows that the memory
        // of counted games is stored and not just held by the process.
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
                // Everyone spent 2,500,999, and the part below a thousand is dropped, not rounded
                // up to 2,501.
                expected["totalSpentThousands" + period] = 2500;
            }

            return expected;
        }

        Assert.Equal(Expected(wins: 1, points: 25), await ann.Statistics());
        Assert.Equal(Expected(wins: 0, points: 0), await bob.Statistics());
        Assert.Empty(await guest.Statistics());
        Assert.Equal("""{"Delta":25,"RankingType":"Online"}""", await ann.UserData("rankAnnouncement"));

        server.Clock.Advance(TimeSpan.FromDays(1));
        // The same id with another creation time is another game. The day has to pass first,
        // because Ann and Bob count together toward the boards only once a day.
        await server.Finish(game with { CreatedAt = game.CreatedAt + 1 });
        Assert.Equal([("Ann", 2), ("Bob", 0)], await bob.Board("totalWins"));
    }

    [Fact]
    public async Task A_result_that_was_rolled_back_with_its_game_is_counted_when_the_game_does_end()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");
        var game = Game(ann);

        // The exception comes after the result is recorded but inside the same transaction, so the
        // mark that the game was counted must vanish along with the statistics. If it stayed, the
        // later report would be ignored.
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
    public async Task Of_games_that_end_together_each_pair_of_players_counts_toward_the_ranks_once_a_day()
    {
        await using var server = await TestServer.Start(o =>
            o.TitleData["ranksConfig"] = """{ "WinDelta": 3, "LoseDelta": 0, "PeriodicDegradationDelta": 0 }""");
        var players = await Task.WhenAll(Table.Names[..4].Select(server.Register));

        // Two games of every pair, each won by the first of the two, and then a three-player game of pairs that have met.
        var pairs = players.SelectMany((winner, index) => players[(index + 1)..].Select(loser => Game(winner, loser)));
        // The query is lazy, so going through it twice builds new games with new ids: six pairs
        // give twelve different games. Turning it into a list first would repeat the same six and
        // test only the counting of one game once.
        await Task.WhenAll(pairs.Concat(pairs).Select(server.Finish));
        await server.Finish(Game(players[3], players[0], players[1]));

        // Ann beat three players, Bob two and Cyd one, at 3 points each. Dee's win over Ann and
        // Bob adds nothing, as those pairs had already met that day.
        Assert.Equal([("Ann", 9), ("Bob", 6), ("Cyd", 3), ("Dee", 0)], await players[0].Board("rankingPoints"));
        Assert.All(await players[0].Board("totalPlays"), entry => Assert.Equal(3, entry.Value));
        // The announcement adds up Bob's two counted wins, 3 and 3, and does not show just the
        // latest.
        Assert.Equal("""{"Delta":6,"RankingType":"Online"}""", await players[1].UserData("rankAnnouncement"));

        // A game without a winner is no win to trade, and a new day counts the pairs again.
        await server.Finish(Game(winner: null, players[0], players[1]));
        server.Clock.Advance(TimeSpan.FromDays(1));
        await server.Finish(Game(players[3], players[0], players[1]));
        var totals = await Task.WhenAll(players.Select(player => player.Statistics()));
        // Ann and Bob go from 3 plays to 5: one for the game without a winner and one on the new
        // day. Dee gains one play and her first 3 points, and Cyd was in neither game.
        Assert.Equal([(5, 9), (5, 6), (3, 3), (4, 3)], totals.Select(total => (total["totalPlays"], total["rankingPoints"])));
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
        // Five days lead into another week of the same month, so the weekly counts hold only the
        // second game while the monthly ones hold both.
        Assert.Equal((1, 0), (totals["totalPlaysWeekly"], totals["totalWinsWeekly"]));
    }
}
