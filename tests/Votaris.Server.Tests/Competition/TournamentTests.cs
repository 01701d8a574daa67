/*
 * Checks tournament sign-up, eligibility to play and the three tournament boards for plays, wins
 * and win percentage. Each test gets its own server, whose title data carries the tournament
 * record held in a field. Time is moved by advancing the server's clock: the tournament is open
 * from half a day to two and a half days after the start. SignUp and Play go through the server as
 * real entries and finished games, while MayPlay asks the tournament service directly.
 */
using Votaris.Protocol;
using Votaris.Server.Competition;
using Votaris.Server.Storage;
using static Votaris.Server.Tests.Competition.CompetitionSteps;

namespace Votaris.Server.Tests.Competition;

public sealed class TournamentTests : IAsyncLifetime
{
    private TestServer server = null!;
    private BackendClient ann = null!, bob = null!;

    /// <summary>It opens twelve hours after the server's clock starts, and runs for two days.</summary>
    private Tournament tournament = new()
    {
        id = "spring",
        startDate = "11/03/2027",
        endDate = "12/03/2027",
        mapId = "Classic",
        minimumPlays = 3,
        signupCode = "OPEN-SESAME",
    };

    public async Task InitializeAsync()
    {
        // The lambda reads the field when it runs, so a test can replace the record and restart
        // the server to publish another tournament.
        server = await TestServer.Start(o => o.TitleData["tournament"] = ProtocolJson.Write(tournament));
        (ann, bob) = (await server.Register("Ann"), await server.Register("Bob"));
    }

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Fact]
    public async Task Signing_up_takes_the_exact_unpublished_code_and_leaves_one_entry()
    {
        // Clients learn that a code is needed, but the code itself must not appear in the
        // published text.
        var published = new TitleData((await ann.Call(Operations.GetTitleData, new())).Data);
        Assert.True(published.Tournament!.DoesRequireCode);
        Assert.DoesNotContain("SESAME", published.Text("tournament"));

        // The comparison is exact: a missing code, an empty one, other letter case and a leading
        // space are all refused.
        foreach (var code in new[] { null, "", "open-sesame", " OPEN-SESAME" })
        {
            var refusal = await ann.Refusal("AddTournamentEntry", Entry(ann) with { signupCode = code });
            Assert.Equal(CompetitionErrors.IncorrectSignupCode, refusal);
        }

        Assert.Empty(await Inventory(ann));

        // Two sign-ups of the same player run at once. Both must succeed, yet only one entry may
        // end up in the inventory.
        await SignUp(ann, ann);
        var entry = Assert.Single(await Inventory(ann));
        Assert.Equal(("tournament_entry", """{"tournamentId":"spring"}"""), (entry.ItemClass, entry.CustomData!["Data"]));
    }

    [Fact]
    public async Task Only_registered_players_sign_up_for_themselves_and_for_the_current_tournament()
    {
        var guest = await server.Guest();

        await SignUp(guest).Fails(ErrorCode.NotAuthorized);
        await ann.Execute("AddTournamentEntry", Entry(bob)).Fails(ErrorCode.NotAuthorized);
        var another = Entry(ann) with { tournamentId = "fall" };
        Assert.Equal(CompetitionErrors.TournamentClosed, await ann.Refusal("AddTournamentEntry", another));

        // Day 3 lies past the end at two and a half days, so even the right id and code are
        // refused.
        server.Clock.Advance(TimeSpan.FromDays(3));
        Assert.Equal(CompetitionErrors.TournamentClosed, await ann.Refusal("AddTournamentEntry", Entry(ann)));
        Assert.Empty(await Inventory(ann));
    }

    [Fact]
    public async Task Only_entrants_on_the_tournaments_map_and_days_may_play_and_are_counted()
    {
        // Signing up is possible before the opening, but playing is not, and the game finished
        // here counts only towards total wins.
        await SignUp(ann);
        Assert.False(await MayPlay(ann));
        await Play(ann, bob);

        server.Clock.Advance(TimeSpan.FromDays(1));
        // In order: an entrant on the right map, the same entrant on another map, and a player who
        // has not signed up.
        Assert.Equal((true, false, false), (await MayPlay(ann), await MayPlay(ann, "Primary"), await MayPlay(bob)));
        // Fresh opponents keep the once-a-day limit for a pair from being the reason these games
        // are left out. Cyd's game is not marked as a tournament game, and Dee's is on the wrong
        // map.
        var (cyd, dee) = (await server.Register("Cyd"), await server.Register("Dee"));
        await Play(ann, bob);
        await server.Finish(Game(ann, cyd));
        await server.Finish(Game(ann, dee) with { IsTournamentGame = true, MapId = "Primary" });

        server.Clock.Advance(TimeSpan.FromDays(2));
        Assert.False(await MayPlay(ann));
        await Play(ann, bob);

        // Of Ann's five wins only the one against Bob on day 1 counts. Bob has no entry, so he
        // gets no play from it.
        Assert.Equal([("Ann", 1)], await ann.Board("tournamentPlays"));
        Assert.Equal(("Ann", 5), (await ann.Board("totalWins"))[0]);
    }

    [Fact]
    public async Task A_win_percentage_needs_enough_games_and_the_next_tournament_starts_with_empty_boards()
    {
        var cyd = await server.Register("Cyd");
        await SignUp(ann, bob, cyd);
        server.Clock.Advance(TimeSpan.FromDays(1));
        await Play(ann, bob);
        await Play(bob, cyd);
        await Play(cyd, ann);
        // Ann has two of the three games required, and -1 stands for a percentage not yet earned.
        Assert.Equal(-1, (await ann.Statistics())["tournamentWinPercentage"]);

        // The same two count on the tournament's boards once a day.
        await Play(bob, ann);
        // Had this second game against Bob on the same day counted, Ann would have three plays and
        // a real percentage.
        Assert.Equal(-1, (await ann.Statistics())["tournamentWinPercentage"]);
        server.Clock.Advance(TimeSpan.FromDays(1));
        await Play(ann, bob);
        await server.Restart();
        // Percentages are in hundredths of a percent: Ann won 2 of 3 games, giving 6667, and Bob 1
        // of 3, giving 3333. Cyd has played only two. Reading after a restart shows that the
        // results were stored.
        Assert.Equal([("Ann", 6667), ("Bob", 3333), ("Cyd", -1)], await ann.Board("tournamentWinPercentage"));
        // Bob and Cyd tie on wins, so the rows are sorted before they are compared.
        Assert.Equal([("Ann", 2), ("Bob", 1), ("Cyd", 1)], (await ann.Board("tournamentWins")).Order());

        tournament = tournament with { id = "summer", signupCode = "" };
        await server.Restart();
        Assert.Empty(await ann.Board("tournamentWinPercentage"));
        // Ann's entry names the earlier tournament and does not carry over.
        Assert.False(await MayPlay(ann));

        await SignUp(bob);
        await Play(bob, cyd);
        Assert.Equal([("Bob", 1)], await ann.Board("tournamentWins"));
        Assert.Equal([("Bob", 1)], await ann.Board("tournamentPlays"));
    }

    private static async Task<List<ItemInstance>> Inventory(BackendClient player) =>
        (await player.Call(Operations.GetUserInventory, new())).Inventory;

    /// <summary>
    /// Built from the current field, so after the tournament is replaced it signs up for the new
    /// one.
    /// </summary>
    private TournamentEntryArguments Entry(BackendClient player) => new(player.PlayerId!, tournament.id, tournament.signupCode);

    /// <summary>
    /// Sends all the requests concurrently, and fails if one of them does.
    /// </summary>
    private Task SignUp(params BackendClient[] players) =>
        Task.WhenAll(players.Select(p => p.Run("AddTournamentEntry", Entry(p))));

    private Task Play(BackendClient winner, BackendClient loser) =>
        server.Finish(Game(winner, loser) with { IsTournamentGame = true });

    private Task<bool> MayPlay(BackendClient player, string mapId = "Classic") =>
        server.Get<Database>().Read(sql => server.Get<Tournaments>().MayPlay(sql, player.PlayerId!, mapId));
}
