/*
 * Tests the leaderboards: their order, paging and window around a player, the weekly and monthly
 * versions, and resets. Wins are added straight through the StatisticStore by Add, which also
 * moves the clock on, so that equal scores have a definite order of arrival. The boards are then
 * read through client calls and, for most checks, turned by Describe into one line of position,
 * name and value.
 */
using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Tests.Accounts;

public sealed class LeaderboardTests
{
    private static readonly ProfileConstraints Columns = new(ShowDisplayName: true, ShowStatistics: true);

    [Fact]
    public async Task The_best_come_first_and_of_equals_the_one_who_got_there_first()
    {
        await using var server = await TestServer.Start();
        var players = await Seed(server, ("Ann", 2), ("Bob", 9), ("Cat", 2), ("Dan", -1), ("Eve", 0));
        // Adding nothing must not count as reaching the score anew: Ann got to 2 before Cat and
        // stays ahead although this comes later.
        await Add(server, players["Ann"], "totalWins", 0);
        await Add(server, players["Bob"], "totalPlays", 12);

        var all = await Top(players["Dan"], new("totalWins", ProfileConstraints: Columns));
        // Positions count from 0, and a page keeps those of the whole board, so it starts at 2
        // rather than 0.
        var page = await Top(players["Dan"], new("totalWins", StartPosition: 2, MaxResultsCount: 2));

        Assert.Equal("0 Bob 9, 1 Ann 2, 2 Cat 2, 3 Eve 0, 4 Dan -1", Describe(all));
        Assert.Equal("2 Cat 2, 3 Eve 0", Describe(page));
        Assert.Equal(players["Bob"].PlayerId, all[0].PlayFabId);
        Assert.Contains(new StatisticModel("totalPlays", 12), all[0].Profile!.Statistics!);
        Assert.Empty(await Top(players["Dan"], new("unknown", ProfileConstraints: Columns)));
    }

    [Fact]
    public async Task The_rows_around_a_player_centre_on_them_and_slide_at_the_ends_of_the_board()
    {
        await using var server = await TestServer.Start();
        var players = await Seed(server, ("Ann", 9), ("Bob", 5), ("Cat", 5), ("Dan", 5), ("Eve", 0), ("Fay", -1));
        // New has no wins recorded. Only when asking about themselves do they get a row, with 0
        // and behind Eve, who has a real 0; Bob's wide window below has six rows without New.
        players["New"] = await server.Register("New");

        (string Player, int Count, string Expected)[] cases =
        [
            ("Cat", 1, "2 Cat 5"),
            ("Cat", 2, "1 Bob 5, 2 Cat 5"),
            ("Cat", 3, "1 Bob 5, 2 Cat 5, 3 Dan 5"),
            ("Ann", 3, "0 Ann 9, 1 Bob 5, 2 Cat 5"),
            ("Fay", 3, "3 Dan 5, 4 Eve 0, 5 Fay -1"),
            ("New", 3, "4 Eve 0, 5 New 0, 6 Fay -1"),
            ("Bob", 50, "0 Ann 9, 1 Bob 5, 2 Cat 5, 3 Dan 5, 4 Eve 0, 5 Fay -1"),
        ];

        // An even count puts the extra row before the player: Cat at 2 with two rows gives 1 and
        // 2. At an end the window slides instead of shrinking: Fay at 5 with three rows gives 3 to
        // 5.
        foreach (var (name, count, expected) in cases)
        {
            var request = new GetLeaderboardAroundPlayerRequest("totalWins", players[name].PlayerId, count, Columns);
            Assert.Equal(
                expected, Describe(await players[name].Run<List<PlayerLeaderboardEntry>>("GetLeaderboardAroundUser", request)));
        }
    }

    [Fact]
    public async Task Weeks_roll_over_on_monday_and_months_on_the_first_and_old_versions_stay_readable()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");
        async Task<List<StatisticValue>> Own() => (await ann.Call(Operations.GetPlayerStatistics, new())).Statistics;
        async Task<string> WinAt(int month, int day, int second)
        {
            // A second of -1 gives the last moment of the day before, so a pair of calls can
            // straddle midnight.
            server.Clock.SetUtcNow(new DateTimeOffset(2027, month, day, 0, 0, 0, TimeSpan.Zero).AddSeconds(second));
            await Add(server, ann, "totalWins", 1);
            return string.Join(' ', (await Own()).Select(statistic => statistic.Value));
        }

        // All time, this month, this week.
        Assert.Equal("1 1 1", await WinAt(3, 11, 0));
        // The last second of Sunday 14 March still belongs to the week of the 11th.
        Assert.Equal("2 2 2", await WinAt(3, 15, -1));
        // Kept to ask for this week again once it is long over; its final count is 2.
        var week = (await Own()).Single(statistic => statistic.StatisticName == "totalWinsWeekly").Version;
        // Monday starts a new week, while the month runs on.
        Assert.Equal("3 3 1", await WinAt(3, 15, 0));
        Assert.Equal("4 4 1", await WinAt(4, 1, -1));
        // 1 April 2027 is a Thursday: the month starts again at 1, but the week goes on to 2.
        Assert.Equal("5 1 2", await WinAt(4, 1, 0));

        // Forty days on, both the month and the week are new and without wins, so just the
        // all-time figure is left.
        await server.Restart(TimeSpan.FromDays(40));
        Assert.Equal([new StatisticValue("totalWins", 5, 0)], await Own());
        Assert.Empty(await Top(ann, new("totalWinsWeekly")));
        Assert.Equal("0 Ann 2", Describe(await Top(ann, new("totalWinsWeekly", Version: week))));
    }

    [Fact]
    public async Task A_reset_starts_an_empty_version_and_a_total_stops_at_the_largest_number()
    {
        await using var server = await TestServer.Start();
        var ann = (await Seed(server, ("Ann", 4)))["Ann"];

        await server.Get<Database>().Write("test", tx => server.Get<StatisticStore>().Reset(tx, "totalWins"));
        Assert.Empty(await Top(ann, new("totalWins")));
        // Ann's new version already stands at the int maximum when the long maximum is added, so
        // the sum must be capped and not wrap round to a negative number.
        await Add(server, ann, "totalWins", int.MaxValue);
        await Add(server, ann, "totalWins", long.MaxValue);

        Assert.Equal(
            [new("totalWins", int.MaxValue, 1)], (await ann.Call(Operations.GetPlayerStatistics, new(["totalWins"]))).Statistics);
        // The reset moved the board on to version 1; version 0 keeps its old figure.
        Assert.Equal("0 Ann 4", Describe(await Top(ann, new("totalWins", Version: 0))));
    }

    private static async Task<Dictionary<string, BackendClient>> Seed(TestServer server, params (string Name, int Wins)[] table)
    {
        var players = new Dictionary<string, BackendClient>();
        foreach (var (name, wins) in table)
            await Add(server, players[name] = await server.Register(name), "totalWins", wins);
        return players;
    }

    private static async Task Add(TestServer server, BackendClient player, string name, long delta)
    {
        await server.Get<Database>()
            .Write("test", tx => server.Get<StatisticStore>().AddToAllPeriods(tx, player.PlayerId!, name, delta));
        // Without this step two players could reach the same score at the same instant, and the
        // order of equals would be undefined.
        server.Clock.Advance(TimeSpan.FromMilliseconds(1));
    }

    private static Task<List<PlayerLeaderboardEntry>> Top(BackendClient client, GetLeaderboardRequest request) =>
        client.Run<List<PlayerLeaderboardEntry>>("GetLeaderboard", request);

    private static string Describe(List<PlayerLeaderboardEntry> rows) =>
        string.Join(", ", rows.Select(row => FormattableString.Invariant($"{row.Position} {row.DisplayName} {row.StatValue}")));
}
