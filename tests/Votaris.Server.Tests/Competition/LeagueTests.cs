/*
 * Checks the life of a league through the functions a client calls: creating, joining, viewing,
 * resetting, leaving and closing. Every test starts from one league with Ann as master, Bob as
 * member and Eve outside. A refusal by the function itself is read with Refusal, while a call that
 * fails as a whole is checked with Fails and an error code. League games are recorded directly as
 * finished results, and the outcome is read from the league or from the player's own list of
 * leagues.
 */
using Votaris.Protocol;
using Votaris.Server.Competition;
using Votaris.Server.Storage;
using static Votaris.Server.Tests.Competition.CompetitionSteps;

namespace Votaris.Server.Tests.Competition;

public sealed class LeagueTests : IAsyncLifetime
{
    /// <summary>
    /// The accented letter matters: the tests also send this name in upper and lower case, so
    /// matching has to fold more than the ASCII letters.
    /// </summary>
    private const string Name = "Ann's Café Club";
    private const string Code = "Sesame";

    private TestServer server = null!;
    private BackendClient ann = null!, bob = null!, eve = null!;

    /// <summary>Ann is the master, Bob a member and Eve an outsider.</summary>
    public async Task InitializeAsync()
    {
        // xUnit makes a new instance for each test, so no test sees another's league. The league
        // must exist before Bob can join it.
        server = await TestServer.Start();
        (ann, bob, eve) = (await server.Register("Ann"), await server.Register("Bob"), await server.Register("Eve"));
        await ann.Run("CreateLeague", Creation(ann));
        await bob.Run("JoinLeague", Joining(bob));
    }

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Fact]
    public async Task Members_see_the_league_under_their_account_names_and_only_the_master_sees_its_code()
    {
        var league = await Load(ann);

        Assert.Equal((Name, Code, "eagle"), (league.Name, league.JoinCode, league.BadgeId));
        Assert.Equal((ann.PlayerId, "Ann"), (league.LeagueMasterId, league.LeagueMasterDisplayName));
        // Both sent "A made-up name" with their requests, so these names can only come from their
        // accounts.
        Assert.Equal([new(ann.PlayerId!, "Ann", 0, 0), new(bob.PlayerId!, "Bob", 0, 0)], league.Members);
        // Searches the raw reply, so the code would be found in whatever field it appeared.
        Assert.DoesNotContain(Code, (await bob.Run("GetLeague", About(bob))).Text);
        Assert.Equal([Name], await LeaguesOf(bob));
        Assert.Equal("InvalidSharedGroupId", await eve.Refusal("GetLeague", About(eve)));
    }

    [Fact]
    public async Task A_name_is_taken_whatever_its_case_but_a_repeated_request_is_no_clash()
    {
        // Identical arguments from the same master count as a repeat. With another code, as below,
        // even Ann's own request is a clash.
        await ann.Run("CreateLeague", Creation(ann));

        const string taken = CompetitionErrors.LeagueNameTaken;
        Assert.Equal(taken, await ann.Refusal("CreateLeague", Creation(ann) with { JoinCode = "other" }));
        Assert.Equal(taken, await eve.Refusal("CreateLeague", Creation(eve, Name.ToUpperInvariant())));
        Assert.Equal([Name], await LeaguesOf(ann));

        // Three players ask for one new name at once, and exactly one may get it.
        var rivals = await Task.WhenAll(new[] { ann, bob, eve }.Select(c => c.Execute("CreateLeague", Creation(c, "Rivals"))));
        Assert.Single(rivals, result => result.Error is null);
    }

    [Fact]
    public async Task Malformed_leagues_guests_and_impostors_are_refused()
    {
        // 25 characters is the longest name allowed. Each malformed case changes one field of this
        // one, and creating it unchanged at the end shows that nothing else caused the refusals.
        var valid = Creation(eve, new string('x', 25));
        CreateLeagueArguments[] malformed =
        [
            valid with { Name = "ab" }, valid with { Name = new string('x', 26) }, valid with { Name = "    " },
            valid with { Name = "two\nlines" }, valid with { JoinCode = "12" }, valid with { JoinCode = new string('1', 65) },
            valid with { BadgeId = "" }, valid with { Name = null! },
        ];
        foreach (var arguments in malformed)
            await eve.Execute("CreateLeague", arguments).Fails(ErrorCode.InvalidParams);

        var guest = await server.Guest();
        await guest.Execute("CreateLeague", Creation(guest, "Guests")).Fails(ErrorCode.NotAuthorized);
        await guest.Execute("JoinLeague", Joining(guest)).Fails(ErrorCode.NotAuthorized);
        // Eve sends Ann's player id here. The id in the arguments has to be the caller's own, for
        // joining and viewing as well.
        await eve.Execute("CreateLeague", Creation(ann, "Framed")).Fails(ErrorCode.NotAuthorized);
        await bob.Execute("JoinLeague", Joining(eve)).Fails(ErrorCode.NotAuthorized);
        await bob.Execute("GetLeague", About(ann)).Fails(ErrorCode.NotAuthorized);

        await eve.Run("CreateLeague", valid);
        Assert.Equal([valid.Name], await LeaguesOf(eve));
    }

    [Fact]
    public async Task A_wrong_name_or_code_is_refused_alike_and_codes_cannot_be_tried_without_end()
    {
        // An unknown league and a wrong code give the same error, so the answer does not reveal
        // which names exist. The code "sesame" is wrong for "Sesame": case counts in codes, though
        // not in names.
        Assert.Equal("InvalidSharedGroupId", await eve.Refusal("JoinLeague", Joining(eve) with { Name = "Nowhere" }));
        for (var i = 0; i < 10; i++)
            Assert.Equal("InvalidSharedGroupId", await eve.Refusal("JoinLeague", Joining(eve) with { JoinCode = "sesame" }));

        var typedInLowerCase = Joining(eve) with { Name = Name.ToLowerInvariant() };
        // Even the right code is refused now; otherwise the limit would still let a guesser find
        // out when they hit it.
        await eve.Execute("JoinLeague", typedInLowerCase).Fails(ErrorCode.TooManyRequests);
        Assert.False(await IsMember(eve));

        server.Clock.Advance(TimeSpan.FromHours(1));
        await eve.Run("JoinLeague", typedInLowerCase);
        Assert.True(await IsMember(eve));
        // The list shows the name as the league was created, not as Eve typed it.
        Assert.Equal([Name], await LeaguesOf(eve));
    }

    [Fact]
    public async Task Only_league_games_count_and_only_the_master_resets_the_counts()
    {
        await server.Finish(Game(ann, bob) with { LeagueName = Name });
        await server.Finish(Game(bob, ann, eve) with { LeagueName = Name });
        await server.Finish(Game(bob, eve) with { LeagueName = Name });
        await server.Finish(Game(ann, bob));
        // A game can end after its league has closed, and recording it must then neither fail nor
        // count anywhere.
        await server.Finish(Game(ann, bob) with { LeagueName = "Closed since" });

        // Joining again as a member must leave the counts alone.
        await bob.Run("JoinLeague", Joining(bob));
        await bob.Execute("ResetLeaderboard", About(bob)).Fails(ErrorCode.NotAuthorized);
        await bob.Execute("ResetLeaderboard", About(ann)).Fails(ErrorCode.NotAuthorized);
        // Ann has the first two games and won one. Bob has three and won two, as his game against
        // Eve, who is no member, counts for him. The game without a league adds nothing.
        Assert.Equal([(2, 1), (3, 2)], await Counts());

        await ann.Run("ResetLeaderboard", About(ann));
        Assert.Equal([(0, 0), (0, 0)], await Counts());
    }

    [Fact]
    public async Task Members_leave_or_are_removed_by_the_master_who_closes_the_league_by_leaving_last()
    {
        await eve.Run("CreateLeague", Creation(eve, "Eve's own"));
        await eve.Run("JoinLeague", Joining(eve));
        await server.Finish(Game(bob, ann) with { LeagueName = Name });

        await bob.Execute("LeaveLeague", About(eve)).Fails(ErrorCode.NotAuthorized);
        // The master cannot leave while others remain.
        Assert.Equal(CompetitionErrors.LeagueHasMembers, await ann.Refusal("LeaveLeague", About(ann)));
        Assert.Equal(["Eve's own", Name], await LeaguesOf(eve));

        await ann.Run("LeaveLeague", About(eve));
        Assert.Equal(["Eve's own"], await LeaguesOf(eve));
        // Eve is out by now, and gets the same answer as for a league that does not exist.
        Assert.Equal("InvalidSharedGroupId", await eve.Refusal("LeaveLeague", About(bob)));

        await bob.Run("LeaveLeague", About(bob));
        // Only Ann is left, with the one game that she lost to Bob.
        Assert.Equal([(1, 0)], await Counts());
        Assert.Equal("InvalidSharedGroupId", await bob.Refusal("GetLeague", About(bob)));
        await ann.Run("LeaveLeague", About(ann));
        Assert.Empty(await LeaguesOf(ann));
        Assert.Equal("InvalidSharedGroupId", await bob.Refusal("JoinLeague", Joining(bob)));

        // A league of the same name is another league, in which nobody has played yet.
        await bob.Run("CreateLeague", Creation(bob));
        await ann.Run("JoinLeague", Joining(ann));
        Assert.Equal([(0, 0), (0, 0)], [.. (await Load(bob)).Members.Select(member => (member.TotalPlayed, member.TotalWin))]);
    }

    [Fact]
    public async Task A_member_who_leaves_takes_their_record_back_on_joining_again_unless_the_master_reset_it_meanwhile()
    {
        await server.Finish(Game(ann, bob) with { LeagueName = Name });
        await bob.Run("LeaveLeague", About(bob));
        await bob.Run("JoinLeague", Joining(bob));
        Assert.Equal([(1, 1), (1, 0)], await Counts());

        // A game that ends while the member is away counts in the record that they take back, and so does a removal.
        await bob.Run("LeaveLeague", About(bob));
        await server.Finish(Game(ann, bob) with { LeagueName = Name });
        await bob.Run("JoinLeague", Joining(bob));
        await ann.Run("LeaveLeague", About(bob));
        await bob.Run("JoinLeague", Joining(bob));
        // Bob has one game from before he left and one from while he was away, both lost. Neither
        // leaving nor being removed by Ann cost him either.
        Assert.Equal([(2, 2), (2, 0)], await Counts());

        await bob.Run("LeaveLeague", About(bob));
        // The reset must also reach the kept record of someone who is away, or Bob would bring his
        // old counts back.
        await ann.Run("ResetLeaderboard", About(ann));
        await bob.Run("JoinLeague", Joining(bob));
        Assert.Equal([(0, 0), (0, 0)], await Counts());
    }

    /// <summary>
    /// The display name is deliberately false, so a test would notice if the server took it from
    /// the request.
    /// </summary>
    private static CreateLeagueArguments Creation(BackendClient master, string name = Name) =>
        new(name, Code, master.PlayerId!, "A made-up name", "eagle");

    private static JoinLeagueArguments Joining(BackendClient player) => new(Name, Code, player.PlayerId!, "A made-up name");

    private static LeagueArguments About(BackendClient player) => new(Name, player.PlayerId!);

    private static Task<League> Load(BackendClient member) => member.Run<League>("GetLeague", About(member));

    /// <summary>
    /// Reads the list kept in the player's own data, not the league itself. It relies on that entry
    /// being there, so use it for players who have been in a league; after the last one is left,
    /// the list is expected to be empty.
    /// </summary>
    private static async Task<List<string>> LeaguesOf(BackendClient player) =>
        ProtocolJson.Read<List<League.LeagueInfo>>((await player.UserData("leagues"))!)!.ConvertAll(league => league.Name);

    /// <summary>
    /// Looks through Ann's eyes, so she has to be a member when it is called. The pairs follow the
    /// order of the member list, with Ann first.
    /// </summary>
    private async Task<List<(int Played, int Won)>> Counts() =>
        [.. (await Load(ann)).Members.Select(member => (member.TotalPlayed, member.TotalWin))];

    /// <summary>
    /// Asks the store directly, which also works for a player who has no list of leagues yet.
    /// </summary>
    private Task<bool> IsMember(BackendClient player) =>
        server.Get<Database>().Read(sql => server.Get<LeagueStore>().IsMember(sql, Name, player.PlayerId!));
}
