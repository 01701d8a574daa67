/*
 * Drives the developer console through a game driver: a key opens it, its options are clicked by
 * method name, and the effect is read from the board, the log, the recorded network calls or the
 * menus. Some matches are local; others run through a GameServer with two players. Results that
 * come from the server arrive later, so the tests wait for a log line or a recorded call before
 * they go on. The last test compares a player with Development switched on to one without it.
 */
using System.Text.Json;
using Votaris.Game.Competition;
using Votaris.Game.Tools;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Tools;

public sealed class DebugConsoleTests
{
    /// <summary>
    /// Given to the player who is to have the console. Bob joins on GameServer.Bare alone, since he
    /// serves only as league owner or opponent.
    /// </summary>
    private static readonly GameSettings Development = new() { Development = true };

    [Fact]
    public void Filling_the_tie_states_of_a_fresh_classic_map_wins_exactly_half_the_votes()
    {
        // An opponent without money cannot contest a state.
        using var game = GameDriver.InMatch(new() { Prepare = match => match.Players[1].BaseHoursRemaining = 0 }, Development);
        var player = game.ActingPlayer;
        game.Press(DebugConsole.Opener);
        game.SnapshotInEveryShape("tools/console");
        game.Click(nameof(DebugConsoleOptions.FillStatesForTie));

        // The option closes the console by itself; nothing here presses Escape.
        Assert.False(game.Get<DebugConsole>().IsVisible);
        // Spending in 27 states is what it takes to collect 269 votes, half of the 538 in the
        // college.
        Assert.Equal(27, player.campaignSpend.Count);
        // The votes count only after the turn is played out, so the computer has to finish and
        // planning has to come round again. Turn number 2 then proves that exactly one turn has
        // passed.
        game.WaitForComputer();
        game.ReachPlanning();
        Assert.Equal(2, game.Board.turnNumber);
        Assert.Equal(269, player.GetVotes(game.Board, isPrimaryMode: false));
    }

    [Fact]
    public void The_match_shortcuts_move_the_turn_bring_the_ballot_forward_and_fill_every_unled_state()
    {
        using var game = GameDriver.InMatch(new() { Prepare = match => match.Players[1].BaseHoursRemaining = 0 }, Development);
        // The first two options are called directly, so the console need not be open for them.
        var options = game.Get<DebugConsoleOptions>();
        options.JumpToTurn7();
        options.ForceBallotNextTurn();
        Assert.Equal((7, true), (game.Board.turnNumber, game.Board.ballotNextRound));
        // In a local match the flag is set on the board itself and no request goes out. The online
        // test below expects the reverse.
        Assert.Empty(game.Network.Calls("SetBallotNextRound"));

        var player = game.ActingPlayer;
        game.Press(DebugConsole.Opener);
        game.Click(nameof(DebugConsoleOptions.FillRemainingStates));
        // Nobody leads anywhere yet, so every state of the college counts as unled and gets an
        // entry.
        Assert.Equal(game.Board.collegeList.Count, player.campaignSpend.Count);
        // Filling the states also commits the turn, and the next step depends on that commitment
        // having happened.
        game.WaitUntil(() => player.isCommitted);

        // A committed turn takes no more steps.
        int spent = player.campaignSpend.Total();
        options.FillStatesForTie();
        // The total is compared rather than the number of states, because every state already has
        // an entry and further spending would show only in the sum.
        Assert.Equal(spent, player.campaignSpend.Total());
    }

    [Fact]
    public void The_calls_write_their_outcome_to_the_log_and_the_fields_feed_them()
    {
        using var server = new GameServer();
        var game = server.Player("Ann", GameServer.Bare with { Settings = Development }).UseBuiltInContent();
        var options = game.Get<DebugConsoleOptions>();
        game.Press(DebugConsole.Opener);
        game.Fill(nameof(DebugConsoleOptions.LeagueName), "Caucus");
        game.Fill(nameof(DebugConsoleOptions.JoinCode), "secret");
        game.Fill(nameof(DebugConsoleOptions.RankingPoints), "130");
        game.Snapshot("tools/console-ranks");
        // What is typed into the fields ends up in the properties, with the text "130" converted
        // to the number 130. The later clicks read their arguments from there.
        Assert.Equal(("Caucus", "secret", 130), (options.LeagueName, options.JoinCode, options.RankingPoints));

        game.Click(nameof(DebugConsoleOptions.CreateLeague));
        // The league must exist before it is asked for, so the creation is awaited first.
        game.WaitUntil(() => game.HasLogged("Created league Caucus"));
        game.Click(nameof(DebugConsoleOptions.GetLastLeague));
        game.WaitUntil(() => game.HasLogged("Loaded league: "));
        // This is a different line from the one awaited above ("leagues", not "league"). It needs
        // no wait of its own, as it is in the log by then.
        Assert.True(game.HasLogged("Loaded leagues: 1 ["));
        game.Click(nameof(DebugConsoleOptions.GetAllBadges));
        Assert.True(game.HasLogged($"Loaded badges: {game.Get<Game.Account.GameConfig>().LEAGUE_BADGE_IDS.Count}"));

        // Uses the 130 points typed above, which fall in the Councilor rank. The result is logged
        // during the click, so it is the last message straight afterwards.
        game.Click(nameof(DebugConsoleOptions.CalculateRank));
        Assert.Equal("Councilor", game.Logged[^1].Message);
        game.Click(nameof(DebugConsoleOptions.TestAddressables));
        // The same asset is expected to be reported three times, so the lines are counted rather
        // than merely found.
        Assert.Equal(3, game.Logged.Count(line => line.Message.StartsWith("Loaded ranks/councilor", StringComparison.Ordinal)));
        game.Click(nameof(DebugConsoleOptions.GetRankingPointsSinglePlayer));
        // A new player starts with 0 single player points and, online, with the rank Volunteer.
        game.WaitUntil(() => game.HasLogged("Current single player player rank is: 0"));
        game.Click(nameof(DebugConsoleOptions.GetPlayerRankOnline));
        game.WaitUntil(() => game.HasLogged("Current online player rank is: Volunteer"));

        game.Click(nameof(DebugConsoleOptions.EnableAds));
        // The flag is the negative of the option: enabling ads clears it, disabling them sets it.
        Assert.False(game.Flags.USING_NO_ADS);
        game.Click(nameof(DebugConsoleOptions.DisableAds));
        Assert.True(game.Flags.USING_NO_ADS);

        game.Click(nameof(DebugConsoleOptions.OpenDeepLink));
        Assert.True(game.HasLogged("Token was: nutritious-heartache4"));
        Assert.False(game.Get<DebugConsole>().IsVisible);
    }

    [Fact]
    public void The_point_updates_report_each_outcome_and_the_league_options_join_and_leave()
    {
        using var server = new GameServer();
        var game = server.Player("Ann", GameServer.Bare with { Settings = Development }).UseBuiltInContent();
        var bob = server.Player("Bob", GameServer.Bare);
        // Bob creates the league so that Ann has one to join that is not her own. Finish runs the
        // call to its end through the two callbacks.
        bob.Finish((done, error) => bob.Get<LeaguesModel>().CreateLeague("Caucus", "secret", DebugConsoleOptions.TestBadge, done, error));

        game.Press(DebugConsole.Opener);
        // The four combinations of win or loss with online or single player.
        string[] updates =
        [
            nameof(DebugConsoleOptions.AddPointsForWinOnline), nameof(DebugConsoleOptions.RemovePointsForLoseOnline),
            nameof(DebugConsoleOptions.AddPointsForWinSinglePlayer), nameof(DebugConsoleOptions.RemovePointsForLoseSinglePlayer),
        ];
        foreach (string update in updates)
            game.Click(update);
        // The clicks are not awaited one by one, so the test waits until all four requests are
        // recorded before reading them.
        game.WaitUntil(() => game.Network.Calls("UpdatePlayerRankingPoints").Count == updates.Length);
        // The report is nested in the body under FunctionParameter, so that element is cut out as
        // raw JSON and read as a RankingReport.
        var reports = game.Network.Calls("UpdatePlayerRankingPoints").Select(call => ProtocolJson.Read<RankingReport>(
            JsonElement.Parse(call.Body).GetProperty(nameof(ExecuteCloudScriptRequest.FunctionParameter)).GetRawText())!);
        // Sorting makes the check independent of the order in which the requests went out. False
        // comes before true, and Online before SinglePlayer.
        Assert.Equal(
            [(false, RankingType.Online), (false, RankingType.SinglePlayer), (true, RankingType.Online), (true, RankingType.SinglePlayer)],
            reports.Select(report => (report.IsWinner, report.RankingType)).Order());
        game.Click(nameof(DebugConsoleOptions.GetRankingPointsOnline));
        game.Click(nameof(DebugConsoleOptions.GetPlayerRankSinglePlayer));
        // Both requests are under way at once, so the wait needs both lines, whichever comes
        // first.
        game.WaitUntil(() => game.HasLogged("Current player rank is: ") && game.HasLogged("Current single player rank is: "));

        game.Fill(nameof(DebugConsoleOptions.LeagueName), "Caucus");
        game.Fill(nameof(DebugConsoleOptions.JoinCode), "secret");
        game.Click(nameof(DebugConsoleOptions.JoinLeague));
        game.WaitUntil(() => game.HasLogged("Joined league Caucus"));
        game.Click(nameof(DebugConsoleOptions.GetLeagues));
        // Each step is awaited before the next, as the count depends on it: 1 league after
        // joining, 0 after leaving. The bracket after the number keeps 1 from matching 10.
        game.WaitUntil(() => game.HasLogged("Loaded leagues: 1 ["));
        game.Click(nameof(DebugConsoleOptions.LeaveLeague));
        game.WaitUntil(() => game.HasLogged("Left league Caucus"));
        game.Click(nameof(DebugConsoleOptions.GetLeagues));
        game.WaitUntil(() => game.HasLogged("Loaded leagues: 0 ["));

        game.Click(nameof(DebugConsoleOptions.ShowTestAd));
        Assert.True(game.HasLogged("LoadAndShowAd"));
    }

    [Fact]
    public void Forcing_the_ballot_of_an_online_match_asks_only_the_server()
    {
        using var server = new GameServer(options => options.Development = true);
        // Only Ann gets the console; Bob is there to complete the match.
        GameDriver[] games = [server.Player("Ann", GameServer.Bare with { Settings = Development }), server.Player("Bob", GameServer.Bare)];
        string gameId = GameDriver.MeetOnline(games);
        var ann = games[0];
        ann.Press(DebugConsole.Opener);
        ann.Click(nameof(DebugConsoleOptions.ForceBallotNextTurn));
        ann.WaitUntil(() => ann.Network.Calls("SetBallotNextRound").Count == 1);
        Assert.Contains(gameId, ann.Network.Calls("SetBallotNextRound")[0].Body, StringComparison.Ordinal);
        // Online the client leaves its own board alone and only sends the request, which names the
        // match by its id.
        Assert.False(ann.Board.ballotNextRound);
        Assert.False(ann.Get<DebugConsole>().IsVisible);
    }

    /// <summary>
    /// Each row pairs a preview with the signed change the overlay must show: 25 points won, 10
    /// lost, or a single one lost.
    /// </summary>
    [Theory]
    [InlineData(nameof(DebugConsoleOptions.ShowWonProgressOverlayOnline), "+25")]
    [InlineData(nameof(DebugConsoleOptions.ShowLostProgressOverlay), "-10")]
    [InlineData(nameof(DebugConsoleOptions.ShowLostProgressOverlaySinglePoint), "-1")]
    public void The_previews_open_the_rank_overlay_with_the_configured_change(string option, string shown)
    {
        using var server = new GameServer();
        var game = server.Player("Ann", new() { Settings = Development });
        game.Press(DebugConsole.Opener);
        game.Click(option);
        var overlay = game.WaitForMenu<RankingProgressOverlay>();
        Assert.Equal(RankingType.Online, overlay.rankingType);
        Assert.Contains(shown, game.Texts(overlay));
        Assert.False(game.Get<DebugConsole>().IsVisible);
        // Only the one-point row checks the sentence, because it is the case that needs the
        // singular "point".
        if (shown == "-1")
        {
            game.WaitFor("You lost 1 ranking point.");
            game.SnapshotInEveryShape("tools/rank-preview");
        }
    }

    [Fact]
    public void A_release_player_has_no_console_and_its_key_types_nothing_anywhere()
    {
        using var game = GameDriver.Bare();
        Assert.Null(game.Stage.TryGet<DebugConsole>());
        Assert.Null(game.Stage.TryGet<DebugConsoleOptions>());
        // Without the console the key must have no effect, so the lookup is repeated after the
        // press.
        game.Press(DebugConsole.Opener);
        Assert.Null(game.Stage.TryGet<DebugConsole>());

        using var developer = GameDriver.Bare(Development);
        var information = developer.Get<DebugConsole>().Information.Select(row => (row.Name, row.Value));
        // The rows are compared as a sequence, so their order is fixed as well as their content.
        Assert.Equal([("Environment", "Development"), ("Version", "3.7.0"), ("Runtime platform", GameConstants.PLATFORM_NAME)],
            information);

        // Without a configuration of the ranks, a preview does nothing.
        developer.Press(DebugConsole.Opener);
        developer.Get<DebugConsoleOptions>().ShowLostProgressOverlay();
        // The console stays open because the preview did not run; a preview that does run closes
        // it, as the test above shows.
        Assert.True(developer.Get<DebugConsole>().IsVisible);
        developer.Press(Key.Escape);
        Assert.False(developer.Get<DebugConsole>().IsVisible);
    }
}
