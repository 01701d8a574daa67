/*
 * Plays the tournament screen by real input against a test server: reading the rules, signing up
 * with or without a code, entering the lobby, playing a counted match and reaching the board.
 * Tests that need another tournament call SetTournament before a player is created, then
 * OpenTournament brings the player from the dashboard to a loaded, settled card. The tests of
 * place names and dates call the text helpers directly.
 */
using System.Text.Json.Nodes;
using Votaris.Game.Competition;
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Competition;

public sealed class TournamentScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so a tournament laid over one server's title
    /// data does not reach the next case.
    /// </summary>
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_player_reads_the_rules_signs_up_and_is_sent_to_the_lobby_with_the_tournaments_map()
    {
        var ann = server.Player("Ann");
        var menu = OpenTournament(ann);
        Assert.True(ann.Shows("THE NATIONAL OPEN") && ann.Shows("FREE SIGN UP") && !ann.Shows("Signed up"));
        Assert.Equal(["1st Place", "2nd, 3rd Place", "4th to 10th Places", "11th to 50th Places"],
            menu.Card.Prizes.Select(prize => prize.Standings));
        ann.SnapshotInEveryShape("competition/tournament");
        // The prizes' card is as tall as their rows, not as the card beside it.
        var prizes = menu.Card.Prizes[0].SelfAndAncestors().OfType<Card>().First();
        Assert.InRange(menu.Card.Prizes.Min(prize => prize.ScreenRect.Min.Y) - prizes.ScreenRect.Min.Y, 0, 48);

        ann.Click("Rules");
        ann.Settle();
        Assert.StartsWith("Sign up once", menu.RulesOverlay.Rules, StringComparison.Ordinal);
        ann.SnapshotInEveryShape("competition/tournament-rules");
        ann.Click("Got it");

        ann.Click("FREE SIGN UP");
        Assert.Equal("You are now signed up for this tournament. \nGood luck!", ann.Answer("OK", "Welcome to the tournament"));
        ann.Settle();
        Assert.True(ann.Shows("Signed up") && !ann.Shows("FREE SIGN UP"));
        Assert.True(ann.CanClick(menu.Card.enterButton));
        Assert.Single(ann.Network.Calls("UpdatePlayerLongitude"), call => call.Body.Contains("TournamentLongitude"));

        // A second opening finds the entry on the server.
        ann.Press(Key.Escape);
        OpenTournament(ann);
        Assert.True(ann.Shows("Signed up"));

        ann.Click("Leaderboard");
        Assert.Equal(LeaderboardMenu.LeaderboardType.tournament, ann.WaitForMenu<LeaderboardMenu>().CurrentType);
        ann.Press(Key.Escape);

        // The default tournament is played on Classic. Loading another map first makes the checks
        // below prove that entering switched the map, not that it was there already.
        ann.Main.Maps.LoadMap(MapIds.PrimaryRep);
        OpenTournament(ann);
        ann.Click(menu.Card.enterButton);
        Assert.Equal(MapIds.Classic, ann.Main.Maps.CurrentMap.id);
        Assert.True(ann.Match is { MapId: MapIds.Classic, isOnline: true, isTournamentGame: true });
    }

    [Fact]
    public void Two_entrants_meet_in_the_tournaments_lobby_play_on_its_map_and_are_counted_on_its_board()
    {
        // A map other than the default's shows that the lobby's title and the match both take it
        // from the title data.
        SetTournament(tournament => tournament["mapId"] = MapIds.PrimaryRep);
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob"));
        foreach (var game in new[] { ann, bob })
        {
            SignUpAndEnter(game);
            Assert.Equal("tournament Republican Primary LOBBY", game.WaitForMenu<PlayOnlineLobbyMenu>().title.Text);
        }

        ann.Click("Create game");
        ann.ChooseCandidate("garrett-thackeray");
        ann.Click(ann.WaitForMenu<CreateLobbyMenu>().playerCells[0].Name);
        ann.Click("Create room");
        ann.WaitForMenu<FindingPlayersMenu>();
        var lobby = bob.WaitForMenu<PlayOnlineLobbyMenu>();
        bob.WaitUntil(() => lobby.lobbiesList.Any(), seconds: 20, what: "the room in the tournament's lobby");
        bob.Click(lobby.lobbiesList.Single().joinButton);
        bob.ChooseCandidate("darlene-prescott");

        foreach (var game in new[] { ann, bob })
            Assert.True(game.WaitForRoomGame() is { MapId: MapIds.PrimaryRep, isTournamentGame: true });
        GameDriver.PlayToTheEnd(ann, bob);

        var counts = new[] { ann, bob }.Select(game => game.ReadStatistics("tournamentPlays", "tournamentWins")).ToList();
        Assert.All(counts, count => Assert.Equal(1, count["tournamentPlays"]));
        // The loser may have no win count at all, so a missing one is read as 0; one winner and
        // one loser then give 1 + 0 = 1.
        Assert.Equal(1, counts.Sum(count => count.GetValueOrDefault("tournamentWins")));
    }

    [Fact]
    public void A_sign_up_code_is_judged_by_the_server_and_a_wrong_one_keeps_the_overlay_open()
    {
        // One tournament covers several cases: a code, a start too far off for entering, no
        // prizes, and a long title to strain the layout. 01/01/2049 is the "Fri, Jan 1" that the
        // alert names.
        SetTournament(tournament =>
        {
            (tournament["signupCode"], tournament["startDate"]) = ("ABC", "01/01/2049");
            (tournament["title"], tournament["priceList"]) = ("The Grand Transcontinental Invitational Championship", new JsonArray());
        });
        var ann = server.Player("Ann");
        var menu = OpenTournament(ann);
        Assert.False(ann.CanClick(menu.Card.enterButton));

        ann.Click("FREE SIGN UP");
        ann.Settle();
        Assert.Equal("", menu.CodeOverlay.Code);
        // This differs from the right code only in case, so the refusal shows that case counts.
        ann.Fill("Sign-up code", "abc");
        ann.Click("Sign up");
        Assert.Equal(CompetitionErrors.IncorrectSignupCode, ann.Answer("OK", "Incorrect code"));
        Assert.True(menu.CodeOverlay.IsVisible);
        Assert.Equal("abc", menu.CodeOverlay.Code);
        ann.Snapshot("competition/tournament-code");

        ann.Fill("Sign-up code", "ABC");
        ann.Click("Sign up");
        ann.WaitFor("Tournament will open on Fri, Jan 1");
        ann.Settle();
        ann.Snapshot("competition/tournament-welcome");
        string welcome = ann.Answer("OK", "Welcome to the tournament");
        Assert.Equal("You are now signed up for this tournament. \nTournament will open on <b>Fri, Jan 1</b>\nGood luck!", welcome);
        ann.Settle();
        Assert.False(menu.CodeOverlay.IsVisible);

        // Signed up before the start: neither button until the first day.
        Assert.True(ann.Shows("Signed up") && !ann.Shows("FREE SIGN UP") && !ann.CanClick(menu.Card.enterButton));
        Assert.True(ann.Shows("No prizes"));
        ann.SnapshotInEveryShape("competition/tournament-signed-up");
        foreach (var (width, height) in new[] { (1024, 768), (2560, 1080) })
        {
            ann.Resize(width, height);
            ann.Settle();
            var glory = menu.Card.FindAll<Label>().Single(label => label.Text.StartsWith("Played for", StringComparison.Ordinal));
            Assert.Equal(1, glory.TextLayout.LineCount);
        }

        // The code may go out with the sign-up, but no title-data call may carry it and the log
        // may not show it in quotes.
        Assert.DoesNotContain(ann.Network.Sent, call => call.Name == "GetTitleData" && call.Body.Contains("ABC"));
        Assert.False(ann.HasLogged("\"ABC\""));
    }

    [Fact]
    public void A_code_sign_up_that_fails_for_another_reason_gives_the_focus_back_to_the_open_code_overlay()
    {
        SetTournament(tournament => tournament["signupCode"] = "ABC");
        var ann = server.Player("Ann", new() { Settings = new() { Controller = true } });
        var menu = OpenTournament(ann);
        // With a controller the sign-up button is already selected, so Enter opens the code
        // overlay.
        ann.Press(Key.Enter);
        ann.Settle();
        ann.Fill("Sign-up code", "ABC");

        // Only the entry call is dropped, so a correct code meets a lost line and leads to the
        // general error alert.
        ann.Network.Drops = call => call.Name == "AddTournamentEntry";
        ann.Press(Key.Enter);
        ann.Answer("OK", "Add tournament entry error");
        ann.Settle();
        Assert.True(menu.CodeOverlay.IsVisible);
        Assert.Contains(menu.CodeOverlay, ann.Stage.Input.Selected!.SelfAndAncestors());

        ann.Network.Drops = null;
        ann.Click("Sign up");
        ann.Answer("OK", "Welcome to the tournament");
        ann.Settle();
        Assert.False(menu.CodeOverlay.IsVisible);
        Assert.True(ann.Shows("Signed up"));
    }

    [Fact]
    public void At_the_keyboard_the_code_field_takes_the_typing_again_after_each_failed_sign_up()
    {
        SetTournament(tournament => tournament["signupCode"] = "ABC");
        var ann = server.Player("Ann");
        var menu = OpenTournament(ann);
        ann.Click("FREE SIGN UP");
        ann.Settle();
        // Type goes to whatever has the focus. The field is not clicked in this test, so each
        // attempt relies on the screen focusing it.
        ann.Type("AB");
        ann.Press(Key.Enter);
        ann.WaitForAlert("Incorrect code");
        ann.Press(Key.Escape);
        ann.Settle();

        ann.Type("ABC");
        ann.Network.Drops = call => call.Name == "AddTournamentEntry";
        ann.Press(Key.Enter);
        ann.WaitForAlert("Add tournament entry error");
        ann.Press(Key.Escape);
        ann.Settle();

        ann.Network.Drops = null;
        // A failed code stays in the field, so typing must replace it. If it were added to, the
        // code sent here would be ABABCABC and be refused.
        ann.Type("ABC");
        ann.Press(Key.Enter);
        ann.Answer("OK", "Welcome to the tournament");
        ann.Settle();
        Assert.False(menu.CodeOverlay.IsVisible);
        Assert.True(ann.Shows("Signed up"));
    }

    [Fact]
    public void With_a_controller_the_card_offers_its_one_action_and_the_leaderboard_opens_on_the_tournament()
    {
        var ann = server.Player("Ann", new() { Settings = new() { Controller = true } });
        var menu = OpenTournament(ann);
        Assert.Same(menu.Card.SignUpButton, ann.Stage.Input.Selected);

        ann.Press(Key.Enter);
        ann.Answer("OK", "Welcome to the tournament");
        ann.Settle();
        // After signing up, the enter button takes over the selection and becomes the leaderboard
        // button's neighbour on the right, so the controller can move between them.
        Assert.Same(menu.Card.enterButton, ann.Stage.Input.Selected);
        Assert.Same(menu.Card.enterButton, menu.Card.leaderboardButton.Navigation.Right);

        menu.Card.leaderboardButton.Select();
        ann.Press(Key.Enter);
        var boards = ann.WaitForMenu<LeaderboardMenu>();
        ann.FinishCalls();
        ann.Settle();
        Assert.Equal(LeaderboardMenu.LeaderboardType.tournament, boards.CurrentType);
        Assert.Equal("Tournament", (ann.Stage.Input.Selected as ThemedButton)?.Text);
    }

    [Theory]
    [InlineData(null, "No tournament right now", "tournament-none")]
    [InlineData("2024-03-01", "The dates of this tournament cannot be read.", "tournament-bad-dates")]
    public void Without_a_tournament_or_with_bad_dates_the_screen_says_so_and_stops_waiting(
        string? startDate, string text, string picture)
    {
        if (startDate is not null)
            SetTournament(tournament => tournament["startDate"] = startDate);
        var ann = server.Player("Ann");
        ann.OpenDashboard();
        // Earlier calls are forgotten, so the inventory check below counts just what follows from
        // here.
        ann.Network.Sent.Clear();
        // Null lets a call through to the server; only the case without a start date gets an empty
        // title-data result. The other case reads a real tournament whose date is written year
        // first, unlike 01/01/2049 above.
        ann.Network.Forges = call => startDate is null && call.Name == "GetTitleData" && call.Body.Contains("tournament")
            ? Task.FromResult<object>(new GetTitleDataResult([]))
            : null;
        OpenTournament(ann);
        ann.WaitFor(text);
        Assert.False(ann.Shows("Loading the tournament") || ann.Shows("Rules"));
        Assert.Empty(ann.Network.Calls("GetUserInventory"));
        ann.Snapshot("competition/" + picture);
    }

    /// <summary>
    /// From and to are zero-based and inclusive. Up to five places are listed one by one and longer
    /// spans become a range: 0 to 4 gives five names, 0 to 5 gives "1st to 6th". 10 and 110 must
    /// end in "th" although their places end in 1, while 120 gives "121st". With to below from the
    /// list is empty, and only the word after its space is left.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1st Place")]
    [InlineData(1, 2, "2nd, 3rd Place")]
    [InlineData(0, 4, "1st, 2nd, 3rd, 4th, 5th Place")]
    [InlineData(0, 5, "1st to 6th Places")]
    [InlineData(10, 10, "11th Place")]
    [InlineData(110, 120, "111th to 121st Places")]
    [InlineData(3, 2, " Place")]
    public void Prizes_name_their_places(int from, int to, string text) =>
        Assert.Equal(text, UITournamentPricelistCell.StandingsText(from, to));

    [Fact]
    public void The_dates_are_written_short_and_bold() => Assert.Equal(
        "Start: <b>Fri, Mar 1</b>  -  End: <b>Sun, Mar 3</b>",
        UITournamentCard.GetDurationString(new DateTime(2024, 3, 1), new DateTime(2024, 3, 3)));

    /// <summary>
    /// Needs a tournament that has no code and has already started, since the welcome must follow
    /// the click directly and the enter button must be clickable. It does not wait for the lobby;
    /// the caller does.
    /// </summary>
    private static void SignUpAndEnter(GameDriver game)
    {
        var menu = OpenTournament(game);
        game.Click("FREE SIGN UP");
        game.Answer("OK", "Welcome to the tournament");
        game.Settle();
        game.Click(menu.Card.enterButton);
    }

    /// <summary>
    /// Works from the splash page or the dashboard. From another screen the caller presses Escape
    /// first, as OpenDashboard only waits for the dashboard. Calls are finished before settling,
    /// because their answers fill the card and can start animations.
    /// </summary>
    private static TournamentMenu OpenTournament(GameDriver game)
    {
        game.OpenDashboard();
        game.Click("Tournament");
        var menu = game.WaitForMenu<TournamentMenu>();
        game.FinishCalls();
        game.Settle();
        return menu;
    }

    /// <summary>Lays a changed tournament over the server's title data.</summary>
    private void SetTournament(Action<JsonObject> change)
    {
        // Starting from the default tournament keeps the fields that the change leaves alone. The
        // file is overwritten whole, so a second call would drop the first one's changes.
        var tournament = JsonNode.Parse(TitleData.Default.Text(TitleDataKeys.Tournament)!)!.AsObject();
        change(tournament);
        var overlay = new JsonObject { ["tournament"] = tournament.DeepClone() };
        File.WriteAllText(Path.Combine(server.Host.DataDirectory, "title-data.json"), overlay.ToJsonString());
    }
}
