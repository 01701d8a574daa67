using Votaris.Protocol;
using Votaris.Server.Tests.Games;

namespace Votaris.Server.Tests.Competition;

/// <summary>
/// Games played to their end through the server, as a player would play them with a second account of theirs: Ann and Bob
/// are in a league and in the tournament, and Bob plays on a second instance.
/// </summary>
public sealed class PlayedGameTests : IAsyncLifetime
{
    private const string League = "Owls";

    private TestServer server = null!, sibling = null!;
    private BackendClient ann = null!, bob = null!;

    public enum Withdrawal
    {
        GuestAtOnce,
        SecondAccountAtOnce,
        SecondAccountAfterTheHostsMove,
        GuestHostAtOnce,
        FromTheTournament,
    }

    public async Task InitializeAsync()
    {
        server = await TestServer.Start();
        sibling = await server.StartSibling();
        (ann, bob) = (await server.Register("Ann"), sibling.Connect(await server.Register("Bob")));
        await ann.Run("CreateLeague", new CreateLeagueArguments(League, "hoot", ann.PlayerId!, "Ann", "eagle"));
        await bob.Run("JoinLeague", new JoinLeagueArguments(League, "hoot", bob.PlayerId!));
        var tournament = TitleData.Default.Tournament!.id;
        foreach (var player in new[] { ann, bob })
            await player.Run("AddTournamentEntry", new TournamentEntryArguments(player.PlayerId!, tournament));
    }

    public async Task DisposeAsync()
    {
        await sibling.DisposeAsync();
        await server.DisposeAsync();
    }

    [Theory]
    [InlineData(Withdrawal.GuestAtOnce)]
    [InlineData(Withdrawal.SecondAccountAtOnce)]
    [InlineData(Withdrawal.SecondAccountAfterTheHostsMove)]
    [InlineData(Withdrawal.GuestHostAtOnce)]
    [InlineData(Withdrawal.FromTheTournament)]
    public async Task A_game_left_before_every_seat_has_played_ends_as_ever_and_counts_for_nobody(Withdrawal withdrawal)
    {
        var guest = await server.Guest();
        var (table, leaver) = withdrawal switch
        {
            Withdrawal.GuestAtOnce => (await Table.Start([ann, guest]), guest),
            Withdrawal.SecondAccountAtOnce => (await LeagueGame(), bob),
            Withdrawal.SecondAccountAfterTheHostsMove => (await LeagueGame(), bob),
            Withdrawal.GuestHostAtOnce => (await Table.Start([guest, ann]), guest),
            _ => (await TournamentGame(), bob),
        };
        if (withdrawal is Withdrawal.SecondAccountAfterTheHostsMove)
            await ann.Run("SubmitMove", table.Move(turn: 1));
        await leaver.Run(withdrawal is Withdrawal.SecondAccountAfterTheHostsMove ? "DeleteGame" : "Forfeit", table.Game);

        var record = await ann.Run<GameData>("GetGameInfo", table.Game);
        Assert.True(record.IsGameCompleted() && record.LevelData.countryModel.EliminatedPlayers[leaver.PlayerId!].isForfeited);
        Assert.Equal(ann.PlayerId, record.LevelData.president!.Id);
        Assert.Empty(await ann.Statistics());
        Assert.Empty(await bob.Statistics());
        Assert.Null(await ann.UserData(RankAnnouncement.UserDataKey));
        Assert.Equal([(0, 0), (0, 0)], await LeagueCounts());
    }

    [Fact]
    public async Task A_seat_that_withdraws_from_a_game_of_several_leaves_it_to_count_for_those_who_play_it()
    {
        // A guest and Dee take seats in Ann's game with Cyd, and leave it at once; Ann and Cyd play it to its end.
        var (cyd, dee, guest) = (await server.Register("Cyd"), await server.Register("Dee"), await server.Guest());
        var table = await Table.Start([ann, guest, dee, cyd]);
        await guest.Run("Forfeit", table.Game);
        await dee.Run("DeleteGame", new DeleteGameArguments(table.Id));
        await (table with { Seats = [ann, cyd] }).Pass(turn: 1);
        await cyd.Run("Forfeit", table.Game);

        Assert.Equal(ann.PlayerId, (await table.Record()).LevelData.president!.Id);
        Assert.Equal([("Ann", 1), ("Cyd", 0)], (await ann.Board(StatisticNames.TotalWins)).Order());
        Assert.Equal([("Ann", 1), ("Cyd", 1)], (await ann.Board(StatisticNames.TotalPlays)).Order());

        // Those who withdrew met nobody: Dee's game with Ann, and a guest's, count the same day.
        await Play(await Table.Start([dee, ann]), leaver: ann);
        await Play(await Table.Start([cyd, await server.Guest()]), leaver: cyd);
        Assert.Equal([("Ann", 1), ("Cyd", 0), ("Dee", 1)], (await ann.Board(StatisticNames.TotalWins)).Order());
        Assert.Equal([("Ann", 2), ("Cyd", 2), ("Dee", 1)], (await ann.Board(StatisticNames.TotalPlays)).Order());
    }

    [Fact]
    public async Task A_played_game_counts_once_and_the_same_two_count_toward_the_boards_once_a_day_on_any_instance()
    {
        // Three league games, each played for a turn, that Bob leaves all at once, on both instances.
        var tables = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => LeagueGame()));
        await Task.WhenAll(tables.Select(table => table.Pass(turn: 1)));
        var bobs = new[] { bob, server.Connect(bob) };
        await Task.WhenAll(tables.SelectMany((table, index) => new[]
        {
            bobs[index % 2].Run("Forfeit", table.Game),
            bobs[(index + 1) % 2].Run("DeleteGame", new DeleteGameArguments(table.Id)),
        }));
        await Task.WhenAll(tables.Select(table => ann.Run("DeleteGame", new DeleteGameArguments(table.Id))));

        Assert.Equal(Counted(plays: 1, wins: 1, points: 25), await ann.Statistics());
        Assert.Equal(Counted(plays: 1, wins: 0, points: 0), await bob.Statistics());
        Assert.Equal([(3, 3), (3, 0)], await LeagueCounts());

        // The league keeps Bob's record while he is away; a new opponent counts the same day, and Ann again the next.
        await bob.Run("LeaveLeague", new LeagueArguments(League, bob.PlayerId!));
        await bob.Run("JoinLeague", new JoinLeagueArguments(League, "hoot", bob.PlayerId!));
        Assert.Equal([(3, 3), (3, 0)], await LeagueCounts());
        var cyd = await server.Register("Cyd");
        await Play(await Table.Start([cyd, bob]), leaver: cyd);
        server.Clock.Advance(TimeSpan.FromDays(1));

        // Losing a turn to the clock is playing it.
        var timed = await Table.Start([ann, bob], match => match.turnTime = 60);
        await timed.Submit(seat: 0, turn: 1);
        server.Clock.Advance(TimeSpan.FromSeconds(64));
        Assert.Equal(ann.PlayerId, (await timed.Record()).LevelData.president!.Id);

        Assert.Equal([("Ann", 2), ("Bob", 1), ("Cyd", 0)], await ann.Board(StatisticNames.TotalWins));
        Assert.Equal([("Bob", 3), ("Ann", 2), ("Cyd", 1)], await ann.Board(StatisticNames.TotalPlays));
    }

    [Fact]
    public async Task Whether_a_game_counts_toward_the_boards_is_settled_when_it_starts_not_by_the_games_that_end_before_it()
    {
        // A game of Ann's and her second account Bob's that Bob leaves at once, and one that both lose to the clock, count
        // no win, and leave the day to the next game of theirs.
        var left = await Table.Start([ann, bob]);
        await bob.Run("Forfeit", left.Game);
        var timed = await Table.Start([ann, bob], match => match.turnTime = 60);
        server.Clock.Advance(TimeSpan.FromSeconds(64));
        Assert.Null((await timed.Record()).LevelData.president);

        // Cyd plays the two. Seeing that they lose, they end a quick game of their own first.
        var cyd = await server.Register("Cyd");
        var losing = await Table.Start([cyd, ann, bob]);
        await losing.Pass(turn: 1);
        await Play(await Table.Start([ann, bob]), leaver: bob);
        await ann.Run("Forfeit", losing.Game);
        await bob.Run("Forfeit", losing.Game);

        Assert.Equal(cyd.PlayerId, (await losing.Record()).LevelData.president!.Id);
        Assert.Equal([("Ann", 0), ("Bob", 0), ("Cyd", 1)], (await ann.Board(StatisticNames.TotalWins)).Order());
        Assert.Equal([("Ann", 2), ("Bob", 2), ("Cyd", 1)], (await ann.Board(StatisticNames.TotalPlays)).Order());
    }

    [Fact]
    public async Task Of_a_game_of_several_the_result_counts_for_each_who_has_not_counted_with_another_of_them_that_day()
    {
        // Ann and Bob have counted a game today; then they meet Cyd, who has played neither, and Cyd wins.
        await Play(await Table.Start([ann, bob]), leaver: bob);
        var cyd = await server.Register("Cyd");
        var three = await Table.Start([ann, cyd, bob]);
        await three.Pass(turn: 1);
        await ann.Run("Forfeit", three.Game);
        await bob.Run("Forfeit", three.Game);

        Assert.Equal(cyd.PlayerId, (await three.Record()).LevelData.president!.Id);
        Assert.Equal([("Ann", 1), ("Bob", 0), ("Cyd", 1)], (await ann.Board(StatisticNames.TotalWins)).Order());
        Assert.Equal([("Ann", 1), ("Bob", 1), ("Cyd", 1)], (await ann.Board(StatisticNames.TotalPlays)).Order());

        // Cyd has now counted with both of them today.
        var again = await Table.Start([cyd, ann]);
        await Play(again, leaver: ann);
        Assert.Equal(1, (await cyd.Statistics())[StatisticNames.TotalWins]);
    }

    private static Dictionary<string, int> Counted(int plays, int wins, int points)
    {
        var expected = new Dictionary<string, int> { [StatisticNames.RankingPoints] = points };
        foreach (var period in new[] { "", StatisticNames.Monthly, StatisticNames.Weekly })
        {
            expected[StatisticNames.TotalPlays + period] = plays;
            expected[StatisticNames.TotalWins + period] = wins;
            expected[StatisticNames.TotalSpentThousands + period] = 0;
        }

        return expected;
    }

    private static async Task Play(Table table, BackendClient leaver)
    {
        await table.Pass(turn: 1);
        await leaver.Run("Forfeit", table.Game);
    }

    private Task<Table> LeagueGame() => Table.Start([ann, bob], match => match.LeagueName = League);

    private async Task<Table> TournamentGame()
    {
        var request = Table.Request([ann.PlayerId!], match => match.isPublic = match.isTournamentGame = true);
        var table = (await Table.Create(request, ann)) with { Seats = [ann, bob] };
        await bob.Run("JoinGame", table.Joining(bob));
        await bob.Run("StartGame", table.Game);
        return table;
    }

    private async Task<List<(int Played, int Won)>> LeagueCounts() =>
        [.. (await ann.Run<League>("GetLeague", new LeagueArguments(League, ann.PlayerId!))).Members
            .Select(member => (member.TotalPlayed, member.TotalWin))];
}
