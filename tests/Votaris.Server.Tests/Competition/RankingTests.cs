/*
 * Checks how ranking points move after wins and losses and over time, against an in-process test
 * server with a clock the tests advance. Single-player results arrive as client reports through
 * Report, while online results come from games the server itself finishes. Points land in separate
 * statistics, and the user data key rankAnnouncement holds the change still to be shown to the
 * player. PointsBecome polls, since the weekly loss is applied in the background.
 */
using Votaris.Protocol;
using static Votaris.Server.Tests.Competition.CompetitionSteps;

namespace Votaris.Server.Tests.Competition;

public sealed class RankingTests
{
    [Fact]
    public async Task Single_player_points_stop_at_zero_and_only_real_changes_are_announced()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");

        // A loss at zero points changes nothing, so no announcement is stored.
        await Report(ann, won: false);
        Assert.Null(await ann.UserData("rankAnnouncement"));

        // A win adds 25 and a loss takes 10, which leaves 15. The announcement sums the unread
        // changes, so it says 15 and not -10.
        await Report(ann, won: true);
        await Report(ann, won: false);
        Assert.Equal(new() { ["rankingPointsSinglePlayer"] = 15 }, await ann.Statistics());
        Assert.Equal("""{"Delta":15,"RankingType":"SinglePlayer"}""", await ann.UserData("rankAnnouncement"));

        await Report(ann, won: false);
        // Clearing the key stands for the player having seen the announcement. Points are 5 by
        // now, so the next loss can take only 5, and both the reply and the fresh announcement say
        // -5 instead of -10.
        await ann.Call(Operations.UpdateUserData, new(Data: new() { ["rankAnnouncement"] = null }));
        Assert.Equal(new RankingChange(0, -5), await Report(ann, won: false));
        Assert.Equal("""{"Delta":-5,"RankingType":"SinglePlayer"}""", await ann.UserData("rankAnnouncement"));

        // An online change replaces the pending single-player announcement instead of adding to
        // it.
        await server.Finish(Game(ann));
        Assert.Equal("""{"Delta":25,"RankingType":"Online"}""", await ann.UserData("rankAnnouncement"));
    }

    [Fact]
    public async Task A_client_reports_only_its_own_single_player_results()
    {
        await using var server = await TestServer.Start();
        var (ann, bob, guest) = (await server.Register("Ann"), await server.Register("Bob"), await server.Guest());

        await Report(ann, won: true, "Online").Fails(ErrorCode.NotAuthorized);
        await Report(ann, won: true, playerId: bob.PlayerId).Fails(ErrorCode.NotAuthorized);
        await Report(guest, won: true).Fails(ErrorCode.NotAuthorized);
        // An unknown name, "Legend" and a number are invalid parameters, whereas the valid type
        // "Online" above is refused for lack of permission.
        foreach (var type in new object[] { "Unknown", "Legend", 7 })
            await Report(ann, won: true, type).Fails(ErrorCode.InvalidParams);

        Assert.Empty(await ann.Board("rankingPoints"));
        Assert.Empty(await ann.Board("rankingPointsSinglePlayer"));
    }

    [Fact]
    public async Task A_development_server_takes_online_reports()
    {
        await using var server = await TestServer.Start(o => o.Development = true);
        var ann = await server.Register("Ann");

        await Report(ann, won: true, "Online");

        Assert.Equal(new() { ["rankingPoints"] = 25 }, await ann.Statistics());
    }

    [Fact]
    public async Task Online_points_wear_off_for_each_full_week_without_a_game_even_while_the_server_is_down()
    {
        await using var server = await TestServer.Start();
        var (ann, bob) = (await server.Register("Ann"), await server.Register("Bob"));
        await server.Finish(Game(ann));
        await server.Finish(Game(bob));
        await Report(ann, won: true);
        // Bob's game on day 6 restarts his week, so on day 8 only Ann has a full week behind her
        // and drops from 25 to 20.
        server.Clock.Advance(TimeSpan.FromDays(6));
        await server.Finish(Game(bob));

        server.Clock.Advance(TimeSpan.FromDays(2));
        await PointsBecome(ann, 20);
        Assert.Equal(50, (await bob.Statistics())["rankingPoints"]);
        Assert.Equal("""{"Delta":-5,"RankingType":"Online"}""", await ann.UserData("rankAnnouncement"));

        // On day 21 Ann has been away for three weeks, and Bob for two.
        await server.Restart(downtime: TimeSpan.FromDays(13));
        // Three weeks cost Ann 15 of her 25 points in total. Bob's two full weeks since day 6 cost
        // him 10 of 50.
        await PointsBecome(ann, 10);
        await PointsBecome(bob, 40);

        await server.Restart(downtime: TimeSpan.FromDays(100));
        // The loss stops at zero, and single-player points do not wear off.
        await PointsBecome(ann, 0);
        Assert.Equal(25, (await ann.Statistics())["rankingPointsSinglePlayer"]);
    }

    private static Task<RankingChange> Report(BackendClient client, bool won, object? type = null, string? playerId = null) =>
        client.Run<RankingChange>(
            "UpdatePlayerRankingPoints",
            new { PlayerId = playerId ?? client.PlayerId, IsWinner = won, RankingType = type ?? "SinglePlayer" });

    /// <summary>The upkeep runs beside the requests, so its work shows a moment after the clock has moved.</summary>
    private static async Task PointsBecome(BackendClient client, int expected)
    {
        // Starting at the maximum forces at least one read. Falling below the expected value also
        // ends the loop, so a loss that is too large fails the assertion.
        var points = int.MaxValue;
        for (var tries = 0; tries < 10_000 && points > expected; tries++)
            points = (await client.Statistics())["rankingPoints"];
        Assert.Equal(expected, points);
    }
}
