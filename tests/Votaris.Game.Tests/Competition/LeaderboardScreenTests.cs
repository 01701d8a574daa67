/*
 * Drives the leaderboard, ranking and rank-progress screens as a player would, against a test
 * server whose clock and database the tests reach directly. Seed, Give and SetStatistic write
 * statistics to the server, OpenBoards then goes to the screen, and the row helpers turn its cells
 * into strings to compare. Statistics have to be written before the board that shows them is
 * opened, since a board is read once an opening. Ranking points come either from SetStatistic or
 * from wins reported through RanksModel, which also lead to the announcement on the dashboard.
 */
using Votaris.Game.Account;
using Votaris.Game.Competition;
using Votaris.Game.Menus;
using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Game.Tests.Competition;

public sealed class LeaderboardScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each has its own server, and
    /// clock moves or seeded players do not carry over.
    /// </summary>
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_boards_share_places_follow_the_periods_and_keep_the_players_own_row()
    {
        var ann = server.Player("Ann");
        // The writes are made in the order expected among equal wins: Bob before Cyd, and Dee
        // before Ann, although Ann signed in first. Keep that order when adding players.
        Seed(("Bob", 10, 12), ("Cyd", 10, 10), ("Dee", 9, 11));
        Give(ann.User.CurrentUserProfile!.playerId, wins: 9, plays: 9);
        Seed(("Eve", 8, 8), ("Bartholomew Higginbottom-Smyth", 1, 1234));
        SeedAllTimeOnly("Gil", wins: 30);

        var menu = OpenBoards(ann);
        // Wins of 30, 10, 10, 9, 9, 8 and 1 give places 1, 2, 2, 3, 3, 4 and 5: a tie shares a
        // place and the next value takes the following number, with none skipped. Gil has only a
        // wins statistic, so his plays and money read zero. Money is counted in thousands, so
        // 1,234 becomes $1.23M.
        Assert.Equal(
            ["1 Gil 30 0 $0 ", "2 Bob 10 12 $12K", "2 Cyd 10 10 $10K", "3 Dee 9 11 $11K", "3 Ann 9 9 $9K", "4 Eve 8 8 $8K",
                "5 Bartholomew Higginbottom-Smyth 1 1,234 $1.23M"],
            Rows(ann, menu));
        Assert.Equal("3 Ann 9 9 $9K", OwnRow(ann, menu));
        ann.Snapshot("competition/leaderboard-all-time");

        // Gil won only before this month began.
        ann.Click("This month");
        // The all-time rows may still be up just after the click, so this waits for Bob to lead.
        // The list pattern also lets an empty list count as not ready instead of throwing.
        ann.WaitUntil(() => Rows(ann, menu) is [var first, ..] && first.StartsWith("1 Bob", StringComparison.Ordinal));
        Assert.DoesNotContain(Rows(ann, menu), row => row.Contains("Gil", StringComparison.Ordinal));
        // Without Gil above her, Ann moves from place 3 to 2 with the same wins.
        Assert.Equal("2 Ann 9 9 $9K", OwnRow(ann, menu));

        // A period chosen on the board around the player keeps that board.
        ann.Click("Around you");
        // Six rows are the seven players less Gil, which shows that the change of board kept the
        // monthly period.
        ann.WaitUntil(() => menu.CurrentType == LeaderboardMenu.LeaderboardType.local && Rows(ann, menu).Count == 6);
        ann.Click("This week");
        ann.WaitUntil(() => menu is { CurrentType: LeaderboardMenu.LeaderboardType.local, CurrentTimePeriod: LeaderboardMenu.TimePeriod.Weekly });
        // The player's own row is fetched with the same call name, so the size of 50 and the
        // weekly statistic together pick out the read of the board itself.
        Assert.Equal(1, ann.Network.Calls("GetLeaderboardAroundUser").Count(call => call.Body.Contains("\"MaxResultsCount\":50")
            && call.Body.Contains("totalWinsWeekly")));

        // Each board is read once an opening.
        ann.Click("All time");
        ann.Settle();
        // The count is taken only after the last new pairing of board and period has loaded. The
        // four clicks that follow go back over pairings already seen, so one more request would
        // mean that something was read twice.
        int reads = ann.Network.Sent.Count;
        ann.Click("Top players");
        ann.Click("This month");
        ann.Click("Around you");
        ann.Click("All time");
        ann.Settle();
        Assert.Equal(reads, ann.Network.Sent.Count);

        // Nothing above writes a tournament statistic, so this board has no rows.
        ann.Click("Tournament");
        ann.WaitFor("No players yet");
        Assert.Equal(LeaderboardMenu.LeaderboardType.tournament, menu.CurrentType);
        ann.Snapshot("competition/leaderboard-empty");

        // The screen opens again on the kind chosen last.
        ann.Press(Key.Escape);
        // The returned menu is dropped because the screen is the same object at each opening, and
        // the checks go on reading the first reference.
        OpenBoards(ann);
        Assert.Equal(LeaderboardMenu.LeaderboardType.tournament, menu.CurrentType);
        // Besides filling the snapshot, this makes the top players the kind chosen last, which the
        // later openings start from.
        ann.Click("Top players");
        ann.SnapshotInEveryShape("competition/leaderboard");

        // A new week starts with an empty weekly board.
        ann.Press(Key.Escape);
        // Seven days cross into a new week whatever day the clock starts on. The 31 days further
        // down do the same for a month, as no month is longer.
        server.Host.Clock.Advance(TimeSpan.FromDays(7));
        OpenBoards(ann);
        ann.Click("This week");
        ann.WaitFor("No players yet");

        // And a new month with an empty monthly board, while all time keeps every win.
        ann.Press(Key.Escape);
        server.Host.Clock.Advance(TimeSpan.FromDays(31));
        OpenBoards(ann);
        ann.Click("This month");
        ann.WaitFor("No players yet");
        ann.Click("All time");
        ann.WaitUntil(() => Rows(ann, menu).Count == 7, what: "the all-time board");
    }

    [Fact]
    public void A_late_own_entry_is_kept_for_its_board_and_leaves_the_board_chosen_since_alone()
    {
        var ann = server.Player("Ann");
        Give(ann.User.CurrentUserProfile!.playerId, wins: 4, plays: 5);
        ann.OpenDashboard();

        var late = new TaskCompletionSource<object>();
        // The closing quote after totalWins matters: it leaves the statistics of the other
        // periods, whose names go on after that word, to the server. Only the player's own
        // all-time entry is held back.
        ann.Network.Forges = call => call.Name == "GetLeaderboardAroundUser" && call.Body.Contains("\"StatisticName\":\"totalWins\"")
            ? late.Task
            : null;
        // This has to be off before the click that sends the held call, and goes on again only
        // once the late answer has been supplied, or the driver would wait for an answer that
        // cannot come.
        ann.WaitsForWork = false;
        ann.Click("Leaderboards");
        var menu = ann.WaitForMenu<LeaderboardMenu>();
        ann.Click("This month");
        // The driver does not wait for the server's answers here, since one of them never comes: each step gives them a
        // moment of real time, so that a busy machine does not run out the game's clock first.
        ann.WaitUntil(() =>
        {
            Thread.Sleep(2);
            return OwnRow(ann, menu) == "1 Ann 4 5 $5K";
        }, seconds: 60, what: "the monthly own row");

        late.SetResult(new ExecuteCloudScriptResult(new[] { new PlayerLeaderboardEntry("late", "Late answer", 6, 7, null) }));
        ann.WaitsForWork = true;
        ann.FinishCalls();
        Assert.Equal("1 Ann 4 5 $5K", OwnRow(ann, menu));

        ann.Click("All time");
        ann.Settle();
        // This name exists only in the forged entry, so seeing it proves that the late answer was
        // kept for the all-time board while the monthly one was showing.
        Assert.Equal("1 Late answer 7 0 $0 ", OwnRow(ann, menu));
    }

    [Fact]
    public void Places_are_shared_by_equal_values_and_counted_from_the_first_position()
    {
        PlayerLeaderboardEntry Entry(int position, int value) => new("id", "Name", position, value, null);

        // Places count from zero here, one less than the screen prints. The first entry's position
        // is the starting place, and each drop in value adds one: 5, 4, 4 from position 40 give
        // 40, 41, 41.
        Assert.Equal([0, 0, 1, 1, 2], LeaderboardMenu.Places([.. new[] { 10, 10, 9, 9, 8 }.Select((wins, i) => Entry(i, wins))]));
        Assert.Equal([40, 41, 41], LeaderboardMenu.Places([Entry(40, 5), Entry(41, 4), Entry(42, 4)]));
        // A percentage is carried as a whole number of hundredths, so 1234 reads 12.34%.
        Assert.Equal("12.34%", LeaderboardEntry.WinString(1234, winByPercentage: true));
        Assert.Equal("1,234", LeaderboardEntry.WinString(1234, winByPercentage: false));
    }

    [Fact]
    public void The_ranking_board_shows_points_and_ranks_and_a_failed_read_leaves_for_the_dashboard()
    {
        var ann = server.Player("Ann");
        // The server takes reports of single-player games only.
        ann.Get<RanksModel>().UpdatePlayerRankingPoints(isWinner: true, RankingType.Online);
        ann.Get<RanksModel>().UpdatePlayerRankingPoints(isWinner: true, RankingType.SinglePlayer);
        ann.FinishCalls();
        // Seed writes wins, plays and money but no ranking points, so Bob must not turn up on the
        // ranking board.
        Seed(("Bob", 0, 0));

        var boards = OpenBoards(ann);
        ann.Click("Ranking points");
        var ranking = ann.WaitForMenu<RankingMenu>();
        ann.Settle();
        Assert.Empty(RankingRows(ranking));
        Assert.True(ann.Shows("No players yet"));
        // The own row stays in the tree when there is nothing to put in it, so the check is that
        // it is hidden, not that it is missing.
        Assert.False(ranking.FindAll<RankedLeaderboardEntry>().Single(row => row.Name == "Own row").IsShowing);
        Assert.DoesNotContain(ranking.FindAll<Divider>(), divider => divider.IsShowing);
        ann.Snapshot("competition/ranking-empty");

        ann.Click("Single player");
        ann.Settle();
        // One win from nothing makes the total equal to the win delta, which serves as both the
        // expected points and the value that picks the rank.
        var single = ann.Get<RanksModel>().Config!.WinDelta;
        string rank = ann.Get<RanksModel>().GetRank(single)!.Name;
        Assert.Equal([$"Ann {rank} {single}"], RankingRows(ranking));
        ann.Snapshot("competition/ranking");

        // Back leads home, where the win is announced.
        ann.Click("Wins");
        ann.WaitForMenu<LeaderboardMenu>();
        ann.Press(Key.Escape);
        ann.WaitForMenu<RankingProgressOverlay>();
        ann.Click("Continue");
        ann.WaitForMenu<GameSelectMenu>();
        // Dropped only now, since the earlier steps needed the boards to load.
        ann.Network.Drops = call => call.Name == "GetLeaderboard";
        ann.Click("Leaderboards");
        ann.Answer("OK", "Loading leaderboard error");
        ann.WaitForMenu<GameSelectMenu>();
        Assert.False(boards.IsOpen);
    }

    [Fact]
    public void A_full_ranking_board_lists_the_most_points_first_with_their_ranks_and_the_players_own_row()
    {
        var ann = server.Player("Ann");
        string[] names = ["Maximiliana Wolfeschlegelstein", "Bob", "Cyd", "Dee", "Eve", "Fay", "Gus", "Hal"];
        // Points fall by 40 a name, from 500 for the first to 220 for the eighth. Ann's 60 below
        // puts her last without a tie.
        foreach (var (name, index) in names.Select((name, index) => (name, index)))
            SetStatistic(Register(name), GameConfig.RANKING_POINTS_STATISTIC_NAME_ONLINE, 500 - 40 * index);
        SetStatistic(ann.User.CurrentUserProfile!.playerId, GameConfig.RANKING_POINTS_STATISTIC_NAME_ONLINE, 60);

        OpenBoards(ann);
        ann.Click("Ranking points");
        var ranking = ann.WaitForMenu<RankingMenu>();
        ann.FinishCalls();
        ann.Settle();
        var ranks = ann.Get<RanksModel>();
        string Row(string name, int points) => $"{name} {ranks.GetRank(points)!.Name} {points}";
        // The player is expected twice: in her place in the list, and again in the own row checked
        // next.
        Assert.Equal([.. names.Select((name, index) => Row(name, 500 - 40 * index)), Row("Ann", 60)], RankingRows(ranking));
        Assert.Equal(Row("Ann", 60), Texts(ranking.FindAll<RankedLeaderboardEntry>().Single(row => row.Name == "Own row")));
        ann.SnapshotInEveryShape("competition/ranking-full");
    }

    [Fact]
    public void A_ranked_result_is_announced_once_on_the_dashboard()
    {
        var ann = server.Player("Ann").DismissAnnouncement();
        var ranks = ann.Get<RanksModel>();
        var overlay = WinAndComeHome(ann);
        int win = ranks.Config!.WinDelta;
        Assert.True(ann.Shows("SINGLE PLAYER RANKING") && ann.Shows($"+{win}"));
        Assert.Contains($"You win {win} ranking points.", overlay.ProgressInfo.PlainText);
        Assert.Equal(ranks.Ranks.Count, overlay.FindAll<UIRankCell>().Count());
        // Exactly one rank may carry the frame that marks the current one.
        Assert.Single(overlay.FindAll<UIRankCell>(), cell => cell.CurrentRankFrame.Active);
        ann.Snapshot("competition/ranking-progress");

        ann.Click("Continue");
        ann.WaitForMenu<GameSelectMenu>();
        ann.FinishCalls();
        // The model must have nothing left to announce, and the second trip to the leagues and
        // back then checks the same on screen.
        Assert.Null(ann.Result<RankAnnouncement?>(ranks.CheckRankAnnouncement));
        ann.Click("Leagues");
        ann.WaitForMenu<LeaguesMenu>();
        ann.Press(Key.Escape);
        ann.WaitForMenu<GameSelectMenu>();
        ann.FinishCalls();
        Assert.False(overlay.IsOpen);
    }

    [Fact]
    public void Without_ranks_the_overlay_shows_the_points_and_closes()
    {
        var ann = server.Player("Ann").DismissAnnouncement();
        var ranks = ann.Get<RanksModel>();
        // The configuration is kept and only the ranks are emptied, so the points are still known
        // while the name after "Your current Rank:" comes out blank.
        ranks.LoadRanks([], ranks.Config!);
        var overlay = WinAndComeHome(ann);
        int win = ranks.Config!.WinDelta;
        Assert.Equal($"You win {win} ranking points.\nYour current RP is {win}.\nYour current Rank: \n", overlay.ProgressInfo.PlainText);
        Assert.Empty(overlay.FindAll<UIRankCell>());
        ann.Click("Continue");
        ann.WaitForMenu<GameSelectMenu>();
    }

    /// <summary>
    /// The cases cover the wording: 1 takes the singular, -3 is shown as a loss without its sign,
    /// and 0 leaves out the first sentence. The bold tags are in the raw text, whereas the
    /// overlay's PlainText is compared without them.
    /// </summary>
    [Theory]
    [InlineData(1, 40, "You win 1 ranking point.\nYour current RP is <b>40</b>.\nYour current Rank: Bronze\n")]
    [InlineData(-3, 120, "You lost 3 ranking points.\nYour current RP is <b>120</b>.\nYour current Rank: Silver\n")]
    [InlineData(0, 250, "Your current RP is <b>250</b>.\nYour current Rank: Gold\n")]
    public void The_progress_text_says_what_changed(int delta, int total, string text)
    {
        // Only supplies a rank name for the case, so 250 is already Gold. ProgressText prints the
        // rank it is given.
        var rank = total switch { < 100 => "Bronze", < 250 => "Silver", _ => "Gold" };
        Assert.Equal(text, RankingProgressOverlay.ProgressText(delta, total, new Rank { Name = rank }));
    }

    /// <summary>Reports a single-player win, and comes back to the dashboard, which announces it.</summary>
    private static RankingProgressOverlay WinAndComeHome(GameDriver game)
    {
        game.Get<RanksModel>().UpdatePlayerRankingPoints(isWinner: true, RankingType.SinglePlayer);
        game.FinishCalls();
        // The announcement appears on coming back to the dashboard, so the player has to leave it
        // first.
        game.Click("Leagues");
        game.WaitForMenu<LeaguesMenu>();
        game.Press(Key.Escape);
        var overlay = game.WaitForMenu<RankingProgressOverlay>();
        game.Settle();
        return overlay;
    }

    private static LeaderboardMenu OpenBoards(GameDriver game)
    {
        game.OpenDashboard();
        game.Click("Leaderboards");
        var menu = game.WaitForMenu<LeaderboardMenu>();
        // Lets the answers arrive and the screen come to rest before anything is read. The
        // late-answer test opens the menu by hand instead, because one of its answers is held
        // back.
        game.FinishCalls();
        game.Settle();
        return menu;
    }

    private static List<string> Rows(GameDriver game, LeaderboardMenu menu)
    {
        game.Settle();
        // The player's own row is a LeaderboardEntry too, and is told apart only by its node name.
        return [.. menu.FindAll<LeaderboardEntry>().Where(row => row.Name != "Own row" && row.IsShown).Select(Texts)];
    }

    private static string OwnRow(GameDriver game, LeaderboardMenu menu) =>
        string.Join(' ', game.Texts(menu.FindAll<LeaderboardEntry>().Single(row => row.Name == "Own row")));

    private static List<string> RankingRows(RankingMenu menu) =>
        [.. menu.FindAll<RankedLeaderboardEntry>().Where(row => row.Name != "Own row" && row.IsShown).Select(Texts)];

    /// <summary>What a row says, also when it has been scrolled out of sight.</summary>
    private static string Texts(Node row) =>
        string.Join(' ', row.FindAll<Label>().Where(label => label is { IsShowing: true, Text.Length: > 0 }).Select(label => label.PlainText));

    /// <summary>New players with their wins and plays in every period.</summary>
    private void Seed(params (string Name, int Wins, int Plays)[] table)
    {
        foreach (var (name, wins, plays) in table)
            Give(Register(name), wins, plays);
    }

    private string Register(string name) => server.Run(async host => (await host.Register(name)).PlayerId!);

    /// <summary>Wins and plays in every period, and a thousand dollars spent for each play.</summary>
    private void Give(string playerId, int wins, int plays) => server.Run(async host =>
    {
        await host.Get<Database>().Write("test", async tx =>
        {
            var statistics = host.Get<StatisticStore>();
            // These calls add to what the player already has, so giving twice sums the figures,
            // unlike SetStatistic, which sets a single value.
            await statistics.AddToAllPeriods(tx, playerId, "totalWins", wins);
            await statistics.AddToAllPeriods(tx, playerId, "totalPlays", plays);
            await statistics.AddToAllPeriods(tx, playerId, "totalSpentThousands", plays);
        });
        // Moves the clock on so that two players' figures are not written at the same server time.
        host.Clock.Advance(TimeSpan.FromMilliseconds(1));
        return 0;
    });

    /// <summary>
    /// The bare statistic name is the all-time one. Weekly and monthly wins have names of their own
    /// and stay unset, which keeps the player off those boards.
    /// </summary>
    private void SeedAllTimeOnly(string name, int wins) => SetStatistic(Register(name), "totalWins", wins);

    private void SetStatistic(string playerId, string statistic, int value) => server.Run(async host =>
    {
        await host.Get<Database>().Write("test", tx => host.Get<StatisticStore>().Set(tx, playerId, statistic, value));
        return 0;
    });
}
