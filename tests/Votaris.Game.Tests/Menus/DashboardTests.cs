/*
 * Drives the dashboard and the menus behind it through a GameDriver, by clicks on labels or by key
 * presses, and then reads the open menu, its texts and the game's state. The test framework makes
 * a new instance of the class for each test, so tests share no server, and Dispose ends the one
 * that was made. Steps within a test build on each other: a choice made on the dashboard is looked
 * for menus later, and slots once filled stay filled. FillSlots brings a player up to the limit on
 * saved matches, and ShownParties reads the parties that a map offers.
 */
using Votaris.Game.Account;
using Votaris.Game.Menus;

namespace Votaris.Game.Tests.Menus;

public sealed class DashboardTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_setup_goes_from_the_dashboard_through_the_map_to_the_parties_that_may_run_on_it()
    {
        var game = server.Guest();
        game.OpenDashboard();
        game.SnapshotInEveryShape("menus/dashboard");
        // Chosen here so that the mode menu has a "Hard opponent" to show after Play now.
        game.Click("Hard");

        game.Click("Play now");
        game.WaitForMenu<ChooseGameModeMenu>();
        Assert.True(game.Shows("Hard opponent"));
        game.SnapshotInEveryShape("menus/mode");
        AssertCardsKeepTheirShapeAt4x3(game, game.WaitForMenu<ChooseGameModeMenu>().FindAll<GameModeButton>(), 1.5f);
        game.Click("General election");
        // The order counts as well as the set, since the two sequences are compared item by item.
        Assert.Equal([Parties.Democrat, Parties.Republican, Parties.Independent, Parties.NoLabel], ShownParties(game));
        Assert.Contains("PLAY NOW", game.Texts());
        game.SnapshotInEveryShape("menus/party");
        AssertCardsKeepTheirShapeAt4x3(game, game.WaitForMenu<ChooseYourPartyMenu>().FindAll<PartyButton>(), 2);

        // The first Escape goes back from the parties to the modes, and the second leaves the
        // modes, so that another mode can be chosen.
        game.Press(Key.Escape);
        game.WaitForMenu<ChooseGameModeMenu>();
        game.Press(Key.Escape);
        game.ChooseMode("Pass and play", MapIds.PrimaryRep);
        // On this primary map the Democrats drop out and the other three keep their order.
        Assert.Equal([Parties.Republican, Parties.Independent, Parties.NoLabel], ShownParties(game));
        Assert.Equal((MapIds.PrimaryRep, MenuState.PassAndPlay), (game.Main.Maps.CurrentMap.id, game.Main.MENU_STATE));
        Assert.Contains("PASS AND PLAY", game.Texts());
        game.Snapshot("menus/party-primary");

        game.Press(Key.Escape);
        game.WaitForMenu<ChooseGameModeMenu>();
        // The same menu named the opponent after Play now; reached back from Pass and play, it
        // must not.
        Assert.False(game.Shows("Hard opponent"));
    }

    /// <summary>On a narrow screen the cards keep their shape in the middle, rather than stretch tall and half empty.</summary>
    private static void AssertCardsKeepTheirShapeAt4x3(GameDriver game, IEnumerable<Node> cards, float tallest)
    {
        // The size is changed before the cards are measured, and Settle comes between, so that the
        // rectangles read are those of the narrow layout.
        game.Resize(1024, 768);
        game.Settle();
        // The bounds are height over width: with a tallest of 1.5, a card 200 wide may be 200 to
        // 302 high. The added 0.01 leaves room for rounding.
        Assert.All(cards, card => Assert.InRange(card.ScreenRect.Height / card.ScreenRect.Width, 1, tallest + 0.01f));
        // The caller goes on at 1600 by 900, so its later snapshots do not depend on this check.
        game.Resize(1600, 900);
        game.Settle();
    }

    [Fact]
    public void A_guest_is_sent_to_the_login_menu_from_all_that_needs_an_account_even_with_every_slot_used()
    {
        // Only the messages that share this opening use it; those for leaderboards and leagues are
        // written out in full.
        const string LogIn = "You need to register an account or login before you can ";
        var game = server.Guest();
        // With all eight slots used, the alert about too many games could come up as well. Getting
        // the login message instead shows that the missing account is what counts first.
        FillSlots(game, 8);

        game.Click("Play friends");
        // Cancel keeps the guest on the dashboard, which the click on Leaderboards right after it
        // relies on. OK, in the loop below, leads to the login menu.
        game.Answer("Cancel", "Oops");
        game.Click("Leaderboards");
        Assert.Equal("Register or log in to view the leaderboards", game.Answer("OK", "Oops"));

        foreach (var (button, message) in new[]
        {
            ("Play friends", LogIn + "invite friends to play"), ("Find opponents", LogIn + "play online"),
            ("Tournament", LogIn + "play in tournament"), ("Leagues", "Register or log in to access leagues"),
        })
        {
            game.OpenDashboard();
            game.Click(button);
            Assert.Equal(message, game.Answer("OK", "Oops"));
            // Waiting for the login menu is itself the check that OK led there; its back button
            // then clears the way for the next round.
            game.Click(game.WaitForMenu<LoginMenu>().backButton!.button);
        }
    }

    [Fact]
    public void The_eighth_saved_match_closes_every_mode_and_before_it_a_mode_may_bring_an_ad()
    {
        var game = server.Player("Ann");
        // Seven of the eight slots leave just one free, so a mode must still open.
        FillSlots(game, 7);
        game.Get<AdsModel>().EnableAdsForDevBuilds();
        game.Click("Find opponents");
        game.Click("Close ad");
        game.WaitForMenu<ChooseGameModeMenu>();
        Assert.Contains("FIND OPPONENTS", game.Texts());
        // Choosing the mode has already set up an online match on the classic map, before any
        // party is chosen.
        Assert.True(game.Main.levelData is { isOnline: true, MapId: MapIds.Classic });
        game.Press(Key.Escape);
        game.OpenDashboard();
        // Going back to the dashboard must drop that setup, or it would leak into the next mode
        // chosen.
        Assert.Null(game.Main.levelData);

        // Adds to the seven from before, which makes eight.
        FillSlots(game, 1);
        foreach (string mode in new[] { "Play now", "Pass and play", "Play friends", "Find opponents", "Tournament" })
        {
            game.Click(mode);
            Assert.StartsWith("You have used all 8 of your game slots", game.Answer("OK", "Too many ongoing games"));
            // The state must still be that of the dashboard: a refused mode may not leave its own
            // state behind.
            Assert.Equal(MenuState.StartGame, game.Main.MENU_STATE);
        }

        Assert.Equal(8, game.OpenOngoingGames().Count);
        // The limit also holds for joining from the list of ongoing games, not just for starting
        // from the dashboard.
        game.Click("Join game");
        game.Answer("OK", "Too many ongoing games");
    }

    [Fact]
    public void The_difficulty_and_the_sound_settings_are_chosen_by_controller_and_survive_a_restart()
    {
        var game = server.Guest(new() { Settings = new() { Controller = true } });
        game.OpenDashboard();
        // Down and Right lead to the hard side of the difficulty switch, and Enter turns it on.
        Array.ForEach([Key.Down, Key.Right, Key.Enter], key => game.Press(key));
        Assert.True(game.Flags.ADVANCED_AI);

        game.Click("settings");
        game.Settle();
        // The first Enter mutes the music and the second opens a page of rules, as the checks
        // below and after the restart show.
        Array.ForEach([Key.Right, Key.Enter, Key.Down, Key.Enter], key => game.Press(key));
        game.Settle();
        Assert.Single(game.Stage.Root.FindAll<AbstractRulesView>(), rules => rules.IsVisible);
        game.Press(Key.Escape);
        game.Settle();
        // These settings give no support address, and no Feedback button may show; the test of the
        // web links gives one and clicks it.
        Assert.Null(game.FindControl("Feedback"));
        game.Snapshot("menus/options-plain");
        // The first Escape closed the rules and this one closes the options, after which the
        // selection must be back on the button that opened them.
        game.Press(Key.Escape);
        Assert.Equal("settings", game.Stage.Input.Selected?.Name);

        // Restart hands back a new driver, so the dashboard and the settings are fetched again
        // from it rather than kept from before.
        game = game.Restart();
        var dashboard = game.OpenDashboard();
        var settings = game.Get<SettingsManager>();
        // In order: hard is on, the music is muted, the sound effects are not. The unmuted one
        // shows that the two settings are stored apart.
        Assert.Equal((true, true, false), (dashboard.toggleDifficultyHard.IsOn, settings.IsMusicMuted(), settings.IsSFXMuted()));
    }

    [Fact]
    public void The_options_lead_to_the_web_and_write_to_the_support()
    {
        var settings = new GameSettings
        {
            SupportEmail = "help@example.org",
            CommunityAddress = "https://example.org/group",
            InstagramAddress = "https://example.org/pictures",
            YouTubeAddress = "https://example.org/videos",
            TeeShopAddress = "https://example.org/shop",
        };
        var game = server.Player("Ann", new() { Settings = settings });
        game.Click("settings");
        game.SnapshotInEveryShape("menus/options");

        // The order of the clicks fixes the order of the opened addresses, which the checks below
        // read by index.
        Array.ForEach(["Community", "Instagram", "YouTube", "Shop", "Feedback", "Delete account"], button => game.Click(button));
        // Deleting the account asks first, so its mail, the sixth address, is opened only after
        // this answer.
        game.Answer("DELETE", "Permanently delete account?");
        game.FinishCalls();

        var opened = game.Platform.Opened;
        // Percent-encoded as in a mail link: for a player id of abc it reads " - user:abc 3.7.0".
        string user = $"%20-%20user%3A{game.PlayerId}%203.7.0";
        Assert.Equal(["group", "pictures", "videos", "shop"], opened[..4].Select(Path.GetFileName));
        Assert.Equal($"mailto:help@example.org?subject=Votaris%20Feedback{user}", opened[4]);
        Assert.Contains($"?subject=Votaris%20DELETE%20ACCOUNT%20REQUEST{user}&body=Please%20", opened[5]);
        // The body must end with a line break, written %0A, and the player's id.
        Assert.EndsWith($"-%0A{game.PlayerId}", opened[5]);
    }

    [Fact]
    public void A_player_signs_out_returns_to_the_title_screen_and_quits_only_after_confirming()
    {
        var game = server.Player("Ann");
        game.Click("user-round");
        game.Click(game.WaitForMenu<SetUsernameMenu>().backButton!.button);
        game.Click("Logout");
        // Cancelling must leave the player signed in with Logout still there, since the next line
        // clicks it again.
        game.Answer("Cancel", "Sign out");
        game.Click("Logout");
        game.Answer("Sign out");
        game.WaitFor("Login/Register");
        // Signed out is not the same as offline: both flags must be off.
        Assert.Equal((false, false), (game.User.IsUserLoggedIn(), game.User.IsOfflineMode()));

        game.DismissAnnouncement();
        game.Press(Key.Escape);
        game.WaitUntil(() => game.FindControl("Start") is not null);
        game.Press(Key.Enter);
        game.WaitForMenu<GameSelectMenu>();

        game.Click("power");
        game.Answer("Cancel", "Quit Game?");
        Assert.False(game.Stage.QuitRequested);
        game.Click("power");
        game.Answer("Quit Game");
        Assert.True(game.Stage.QuitRequested);
    }

    [Fact]
    public void The_dashboard_keeps_its_focus_when_there_are_no_offers_to_show()
    {
        using var game = new GameDriver(new() { Settings = new() { Controller = true } });
        var dashboard = game.OpenDashboard();
        // Calls the handler directly, as there are no offers that would lead a player to it.
        dashboard.ButtonSpecialOffersTapped();

        Assert.True(dashboard.backButton!.isInteractable);
        // Enter still opens the modes, so the dashboard's default has kept the selection.
        game.Press(Key.Enter);
        game.WaitForMenu<ChooseGameModeMenu>();
    }

    /// <summary>
    /// Counts the matches to add, not the total to reach: calls with 7 and then 1 fill eight slots.
    /// </summary>
    private static void FillSlots(GameDriver game, int count)
    {
        for (int slot = 0; slot < count; slot++)
            game.SaveMatch();
    }

    /// <summary>
    /// Waits for the party menu first, so a call also checks that the game got there. Buttons for
    /// parties that the map leaves out are inactive and are filtered out.
    /// </summary>
    private static IEnumerable<string> ShownParties(GameDriver game) => game.WaitForMenu<ChooseYourPartyMenu>()
        .FindAll<PartyButton>().Where(button => button.Active).Select(button => button.Party);
}
