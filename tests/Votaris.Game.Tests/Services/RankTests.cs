/*
 * Covers the path from ranking points to a rank, from a win to its announcement, and from a rank
 * to its picture. RanksModel is taken from a running game in each test; results come back through
 * callbacks, which the driver's Result, Finish and Failure turn into values. The points test loads
 * ranks of its own, while the others use server or built-in content, so their expectations are
 * read from the model instead of written as numbers.
 */
using Votaris.Game.Competition;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Services;

public sealed class RankTests
{
    [Fact]
    public void Points_belong_to_the_highest_rank_they_reach()
    {
        using var game = GameDriver.Bare();
        var ranks = game.Get<RanksModel>();
        ranks.LoadRanks([.. new[] { 0, 100, 250 }.Select(points => new Rank { RankingPoints = points })], new(1, -1, 0));

        // Totals on both sides of each threshold: 99 still gives rank 0, exactly 100 gives rank
        // 100, and 10,000 stays at the top rank of 250. A total below the lowest threshold, such
        // as -5, falls back to the lowest rank and not to null.
        int[] points = [-5, 0, 99, 100, 249, 250, 10_000];
        Assert.Equal([0, 0, 0, 100, 100, 250, 250], points.Select(total => ranks.GetRank(total)!.RankingPoints));
    }

    [Fact]
    public void A_win_is_counted_by_the_server_and_announced_until_it_is_cleared()
    {
        using var server = new GameServer();
        var ann = server.Player("Ann", GameServer.Bare).UseBuiltInContent();
        var ranks = ann.Get<RanksModel>();
        // Read from the loaded configuration, so the test holds whatever a win is worth.
        int win = ranks.Config!.WinDelta;
        Assert.Null(ann.Result<RankAnnouncement?>(ranks.CheckRankAnnouncement));

        ranks.UpdatePlayerRankingPoints(isWinner: true, RankingType.SinglePlayer);
        ann.FinishCalls();
        // Reporting a win does not touch the local total, even after the call has finished. The
        // total changes when the rank is fetched from the server, which is why the points are
        // checked again after the two rank queries.
        Assert.Equal(0, ranks.SinglePlayerRankingPoints);
        Assert.Equal(ranks.GetRank(win), ann.Result<Rank?>(ranks.GetPlayerSinglePlayerRank));
        // A single-player win must leave the online ranking at its first rank and at 0 points.
        Assert.Equal(ranks.Ranks[0], ann.Result<Rank?>(ranks.GetPlayerOnlineRank));
        Assert.Equal((win, 0), (ranks.SinglePlayerRankingPoints, ranks.OnlineRankingPoints));

        // Checking does not use the announcement up. It takes the explicit removal below before
        // the same check gives null.
        Assert.Equal(new(win, RankingType.SinglePlayer), ann.Result<RankAnnouncement?>(ranks.CheckRankAnnouncement));
        ann.Finish(ranks.RemoveRankAnnouncement);
        Assert.Null(ann.Result<RankAnnouncement?>(ranks.CheckRankAnnouncement));

        // The text null is valid JSON without an object, and a lone brace is broken JSON. They
        // fail in different ways inside the parser, yet both must reach the error callback with
        // the same message.
        foreach (string damaged in new[] { "null", "{" })
        {
            var answer = new GetUserDataResult(new() { [RankAnnouncement.UserDataKey] = new(damaged, default) });
            ann.Network.Forges = call => call.Name == "GetUserData" ? Task.FromResult<object>(answer) : null;
            string failure = ann.Failure((done, error) => ranks.CheckRankAnnouncement(_ => done(), error));
            Assert.Equal("Unable to parse ranks announcement", failure);
        }
    }

    [Fact]
    public void A_guest_reports_nothing_and_is_told_nothing()
    {
        using var server = new GameServer();
        var guest = server.Guest(GameServer.Bare);
        // Starting the guest has already sent calls; they are cleared so that the final check sees
        // just what the ranking code sends.
        guest.Network.Sent.Clear();

        guest.Get<RanksModel>().UpdatePlayerRankingPoints(isWinner: true, RankingType.SinglePlayer);
        Assert.Null(guest.Result<RankAnnouncement?>(guest.Get<RanksModel>().CheckRankAnnouncement));
        // Lets queued calls go out first. Without it the list could be empty merely because a call
        // was still waiting.
        guest.FinishCalls();

        Assert.Empty(guest.Network.Sent);
    }

    [Fact]
    public void Every_rank_and_badge_has_its_picture_and_a_missing_one_is_reported()
    {
        using var game = GameDriver.Bare().UseBuiltInContent();
        var ranks = game.Get<RanksModel>().Ranks;
        var badges = TitleData.Default.LeagueBadgeIds.Select(id => Sprites.Get($"badges/{id}"));
        List<UIRankIcon> icons = [];
        var sheet = new Column { Spacing = 40, Justify = Justify.Center };
        // At size 110 the badges are capped at 92, while at 28 both rows have the same size.
        foreach (int size in new[] { 110, 28 })
        {
            sheet.Add(Line(ranks.Select(rank => Icon(rank.RankingPoints, size))));
            sheet.Add(Line(badges.Select(badge => new Picture(badge) { Size = new(Math.Min(size, 92)) })));
        }

        game.Show(sheet);
        // There are two icons per rank, one for each size, and they are expected to share a
        // sprite. A picture used for two ranks, or one that failed to load, lowers the count.
        Assert.Equal(ranks.Count, icons.Where(icon => icon.Active).DistinctBy(icon => icon.Sprite).Count());
        game.Snapshot("competition/insignia");

        // An icon that already shows a rank must hide itself when it is given a player without
        // one.
        icons[0].Init(new PlayerModel());
        Assert.False(icons[0].Active);
        Assert.Equal("Failed to load rank addressable at address: ../secret",
            game.Failure((done, error) => new Rank.RankAssets("../secret").GetLargeAsset(_ => done(), error)));

        // Besides building the icon, this records it in the list that the assertions read after
        // the sheet is shown.
        UIRankIcon Icon(int points, int size)
        {
            icons.Add(new UIRankIcon(size));
            icons[^1].InitMedium(points);
            return icons[^1];
        }

        // Spreading the sequence runs the lazy query here, once per row. That is the moment when
        // Icon creates its icons and fills the list.
        static Row Line(IEnumerable<Node> pictures) => new() { Spacing = 16, Justify = Justify.Center, Children = [.. pictures] };
    }
}
