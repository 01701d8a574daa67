/*
 * Checks the league screens at their edges: the longest names and full lists, play by keys alone,
 * failed loads, late answers and used-up save slots. Leagues are mostly made with Found, which
 * skips the form, and Fill puts members and standings into the server's database before the screen
 * is opened. Failures and delays are staged through the client's network hooks, Drops for lost
 * calls and Forges for made-up answers, so what the screen meets depends on when a test sets and
 * clears them.
 */
using Votaris.Game.Competition;
using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Game.Tests.Competition;

public sealed class LeagueScreenTests : IDisposable
{
    /// <summary>
    /// Looks like text markup on purpose: the screens must print it letter for letter, not obey it.
    /// </summary>
    private const string Marked = "<b>Bold</b> <color=#F00>";

    /// <summary>
    /// The longest name the rules allow, made of a wide letter, to put the most strain on the
    /// layout.
    /// </summary>
    private static readonly string Widest = new('W', LeagueRules.MaxNameLength);

    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Full_lists_show_the_longest_names_as_typed_and_the_master_removes_anyone_but_herself()
    {
        var ann = server.Player(Widest);
        Found(ann, Widest, new string('W', LeagueRules.MaxCodeLength), "eagle");
        Found(ann, Marked, "code", "capitol");
        // This badge id is not one the game knows, so the card must fall back to the empty badge,
        // as checked below.
        Found(ann, "The Filibusters", "code", "of-a-later-version");
        Found(ann, "Beltway Insiders", "code", "torch");
        Found(ann, "Last", "code", "bell");
        // Eleven names and Ann make the twelve members that the card shows.
        Fill(ann, Widest, [Marked, new('M', 30), .. Enumerable.Range(1, 9).Select(n => $"Delegate {n}")]);

        var cards = ann.OpenLeagues();
        Assert.Equal([Widest, "Members: 12", "Master"], ann.Texts(cards[0]));
        Assert.Contains(Marked, ann.Texts(cards[1]));
        Assert.Equal(ann.Leagues.EmptyLeagueBadge.LargeSprite, cards[2].Badge.Shown);
        ann.SnapshotInEveryShape("leagues/list");

        ann.Click(cards[0].Button);
        var league = ann.WaitForMenu<LeagueMenu>();
        // Second place has won 11 of 12 games, which is 91.67 percent.
        Assert.Equal($"2 {Marked} 12 91.67", ann.LeagueRows[1]);
        ann.SnapshotInEveryShape("leagues/league");

        // The first row is Ann herself, as the master has won the most. The refusal comes only
        // after she confirms.
        ann.Click(league.FindAll<UILeagueMemberCell>().First().MenuButton);
        ann.Click("Remove player");
        ann.Answer("Remove");
        Assert.Equal("You cannot remove yourself from the league", ann.Answer("OK", "Error"));

        ann.Click(league.FindAll<UILeagueMemberCell>().ElementAt(1).MenuButton);
        ann.Settle();
        ann.Snapshot("leagues/member-menu");
        ann.Click("Remove player");
        ann.Answer("Remove", "Remove player");
        ann.WaitUntil(() => ann.LeagueRows.Count == 11);
        Assert.False(ann.Shows(Marked) || ann.Modal.IsActive);
    }

    [Fact]
    public void A_league_is_created_and_run_with_the_keys_alone()
    {
        var ann = server.Player("Ann", new() { Settings = new() { Controller = true } });
        ann.OpenLeagues();
        // Nothing is clicked in this test, so each key relies on where the one before left the
        // focus. Moving a control on these screens changes what the whole sequence does.
        Press(ann, Key.Enter, Key.Escape);
        Press(ann, Key.Enter, Key.Enter);
        ann.Type("Caucus");
        Press(ann, Key.Enter);
        ann.Type("secret");
        Press(ann, Key.Escape, Key.Down, Key.Right, Key.Enter, Key.Down, Key.Enter, Key.Enter);

        // The welcome takes no quick second press of the key that created the league, only one after a rest.
        Assert.True(ann.Get<JoinedLeagueOverlay>().IsShowing);
        ann.Wait(Theme.DeliberateKeyRest);
        Press(ann, Key.Enter);
        var league = ann.WaitForMenu<LeagueMenu>().League;
        Assert.Equal(("Caucus", "secret", "star"), (league.Name, league.JoinCode, league.BadgeId));

        // The league's screen has its first button chosen, which takes a press made after a rest.
        ann.Wait(Theme.DeliberateKeyRest);
        Press(ann, Key.Enter);
        Assert.True(ann.Shows("Remove player"));
        Press(ann, Key.Escape);
        Assert.False(ann.Shows("Remove player"));
        Press(ann, Key.Escape);
        ann.WaitForMenu<LeaguesMenu>();
        Press(ann, Key.Right, Key.Enter);
        ann.WaitForMenu<LeagueMenu>();
        Press(ann, Key.PadY);
        ann.WaitForMenu<Game.Menus.ChooseYourPartyMenu>();
    }

    [Fact]
    public void What_fails_to_load_says_so_and_can_be_tried_again()
    {
        var ann = server.Player("Ann");
        Found(ann, "Caucus", "code", "star");
        ann.Network.Drops = call => call.Name is "GetUserData" or "GetLeague";
        ann.OpenLeagues();
        ann.Answer("OK", "Loading leagues error");
        ann.Snapshot("leagues/list-error");

        // The list can load now while the leagues in it still cannot, which leaves a card with a
        // name but no badge or member count.
        ann.Network.Drops = call => call.Name == "GetLeague";
        ann.Click("Try again");
        ann.Click("Caucus");
        ann.Answer("Try again", "Loading league error");
        ann.Answer("Leave", "Loading league error");
        var card = ann.WaitForMenu<LeaguesMenu>().Find<UILeagueCell>()!;
        Assert.Null(card.Badge.Shown);
        Assert.False(ann.Shows("Members"));

        ann.Click("Caucus");
        // The network is restored while the alert is up, so that the retry is the first call to
        // get through.
        ann.WaitForAlert("Loading league error");
        ann.Network.Drops = null;
        ann.Answer("Try again");
        ann.WaitUntil(() => ann.LeagueRows is ["1 Ann 0 0.00"]);

        ann.Press(Key.Escape);
        ann.Click("New league");
        // The league is created on the server, but the forged user data lists no leagues, so the
        // client cannot find the one it has just made.
        ann.Network.Forges = call => call.Name == "GetUserData" ? Task.FromResult<object>(new GetUserDataResult([])) : null;
        ann.SubmitLeague("Lost", "code", "Create");
        Assert.Equal("Unable to find league Lost", ann.Answer("OK", "League not found"));
        ann.BackToDashboard();
    }

    [Fact]
    public void A_late_answer_does_not_replace_the_league_that_was_opened_since()
    {
        var ann = server.Player("Ann");
        Found(ann, "Slow", "code", "star");
        Found(ann, "Quick", "code", "bell");
        ann.OpenLeagues();

        var slow = new TaskCompletionSource<object>();
        ann.Network.Forges = call => call.Name == "GetLeague" && call.Body.Contains("Slow") ? slow.Task : null;
        // The driver must not wait for the held answer, or the test could not go on to the second
        // league.
        ann.WaitsForWork = false;
        ann.Click("Slow");
        ann.WaitForMenu<LeagueMenu>();
        ann.Snapshot("leagues/league-loading");
        // Called on the list's menu directly, because the list is no longer the open screen and
        // cannot be clicked.
        ann.Get<LeaguesMenu>().LeagueTapped("Quick");

        // The forged league is given nothing but its name. If it took over the screen, both checks
        // below would notice.
        slow.SetResult(new ExecuteCloudScriptResult(new League { Name = "Slow" }));
        ann.WaitsForWork = true;
        ann.FinishCalls();
        Assert.Equal(["1 Ann 0 0.00"], ann.LeagueRows);
        Assert.False(ann.Shows("Slow"));
    }

    [Fact]
    public void With_every_slot_used_no_league_game_is_joined_or_created()
    {
        var ann = server.Player("Ann");
        Found(ann, "Caucus", "code", "star");
        // Saves matches until the game itself reports that every slot is used, so the test does
        // not depend on how many there are.
        while (!ann.User.AreAllSaveSlotsUsed)
            ann.SaveMatch();

        ann.OpenLeagues();
        ann.Click("Join game");
        ann.Answer("OK", "Too many ongoing games");
        ann.Click("Caucus");
        ann.Click("Create game");
        ann.Answer("OK", "Too many ongoing games");
        Assert.IsType<LeagueMenu>(ann.OpenMenu);
    }

    private static void Found(GameDriver master, string name, string code, string badge) =>
        master.Finish((done, error) => master.Leagues.CreateLeague(name, code, badge, done, error));

    private static void Press(GameDriver game, params Key[] keys)
    {
        foreach (var key in keys)
        {
            game.Press(key);
            // Gives the screen a moment to take each key before the next one.
            game.Wait(0.3);
        }
    }

    /// <summary>Adds members, of whom each has won one game less than the one before. The master has won them all.</summary>
    private void Fill(GameDriver master, string league, string[] names)
    {
        // Members join with the league's real code, by the same server call as a player, so the
        // code is read from the master first.
        string code = master.Result<League>((done, error) => master.Leagues.GetLeague(league, done, error)).JoinCode;
        List<string> members = [master.PlayerId];
        members.AddRange(names.Select((name, index) => server.Run(async host =>
        {
            var client = await host.Register($"Member{index}");
            // The names are written over afterwards in the database, so that they reach the
            // screens exactly as given, markup included.
            await host.Get<Database>().Write("names", tx => tx.Execute(
                "UPDATE Accounts SET DisplayName = @name WHERE PlayerId = @PlayerId", new { name, client.PlayerId }));
            await client.Execute("JoinLeague", new JoinLeagueArguments(league, code, client.PlayerId!));
            return client.PlayerId!;
        })));
        foreach (var (place, playerId) in members.Index())
        {
            // With twelve members each has played 12 games, and the wins run from 12 for the
            // master at place 0 down to 1, so no two tie. An update touches only rows that exist,
            // so everyone must have joined first. It matches on the player alone, so Ann's other
            // leagues get her figures too.
            server.Run(host => host.Get<Database>().Write("standings", tx => tx.Execute(
                "UPDATE LeagueMembers SET TotalPlayed = @games, TotalWin = @games - @place WHERE PlayerId = @playerId",
                new { games = members.Count, place, playerId })));
        }
    }
}
