/*
 * Follows the start of the game from the launch page through splash and tutorial to the game menu,
 * with a healthy server, a failing one, none, or one that demands a newer version. Each test that
 * needs a server makes its own, and Start, Guest and Player differ in how far the game has come
 * when the test takes over. Failures are made by dropping chosen calls, and the alerts that follow
 * are answered by button text and title.
 */
using Votaris.Game.Account;
using Votaris.Game.Menus;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Startup;

public sealed class SplashTests
{
    /// <summary>
    /// The minimum version is kept per platform, so the key is built from the platform name the
    /// game itself reports.
    /// </summary>
    private static readonly string VersionKey = TitleDataKeys.LowestClientVersion(GameConstants.PLATFORM_NAME);

    [Fact]
    public void A_first_start_shows_the_splash_page_and_the_tutorial_and_a_second_one_the_start_button()
    {
        using var server = new GameServer();
        var game = server.Start(new() { FromLaunch = true, Settings = new() { CommunityAddress = "https://example.com/club" } });
        // The launch page has to be up before Main exists on the stage.
        Assert.Null(game.Stage.TryGet<Main>());
        game.Snapshot("startup/launch");
        game.WaitFor("The race for the White House");
        game.WaitFor("Welcome to the race");
        game.Wait(1.3);
        game.Snapshot("startup/tutorial-1");
        Assert.Equal(Main.AppStates.APP_TUTORIAL, game.Main.currentAppState);

        // The loop counts 3 to 7 while the screen counts 1 to 5, so page 3 waits for 1 of 5. The
        // last page has a different button, which ends the tutorial.
        for (int page = 3; page <= 7; page++)
        {
            game.WaitFor($"{page - 2} of 5");
            game.Settle();
            game.Snapshot($"startup/tutorial-{page}");
            game.Click(page < 7 ? "Next" : "Start campaigning");
        }

        game.WaitForMenu<GameSelectMenu>();
        Assert.Equal(Main.AppStates.APP_MENU, game.Main.currentAppState);
        // The exact list shows that each piece was started once, in this order.
        Assert.Equal([MusicType.Splash_Music, MusicType.Menu_Music], game.Music);

        // The device's data is kept, so the tutorial counts as seen and the splash page waits for
        // the Start button. The log is checked as well, because onboarding must not even be
        // planned.
        game = game.Restart();
        game.Click("Join the community");
        game.Settle();
        game.SnapshotInEveryShape("startup/splash");
        game.Click("Start");
        game.WaitForMenu<GameSelectMenu>();
        Assert.Equal(["https://example.com/club"], game.Platform.Opened);
        Assert.False(game.HasLogged("It will show onboarding"));
        Assert.DoesNotContain(game.Logged, line => line.Type == LogType.Error);
    }

    [Fact]
    public void Without_a_server_a_new_player_gets_through_with_one_choice_and_no_further_alert()
    {
        // There is no server behind this driver. Trying again must bring the same alert back, and
        // then one choice of offline play has to be enough.
        using var game = new GameDriver();
        game.Answer("Try again", "Connection Error");
        game.WaitForAlert("Connection Error");
        game.Wait(3.5);
        game.Snapshot("startup/splash-offline");
        game.Answer("Play Offline");
        game.Click("Skip");
        game.WaitForMenu<GameSelectMenu>();
        // Gives a late alert time to appear before the test claims that there is none.
        game.Wait(2);

        Assert.False(game.Modal.IsActive);
        Assert.True(game.Main.Library.HasCharactersLoaded);
        Assert.NotEmpty(game.Main.Config.BoostsData);
    }

    [Fact]
    public void A_controller_leads_back_to_the_splash_page_and_on_again_without_a_new_sign_in()
    {
        using var server = new GameServer();
        var game = server.Guest(new() { Settings = new() { Controller = true } });
        int signIns = game.Network.Calls(Operations.LoginWithCustomID.Name).Count;
        game.Press(Key.Escape);
        // Enter acts on the selected control, so the test waits until Start is selected and not
        // merely visible.
        game.WaitUntil(() => game.FindControl("Start") is { IsSelected: true });
        game.Press(Key.Enter);

        game.WaitForMenu<GameSelectMenu>();
        // Going back to the splash page and on again must reuse the session; a higher count would
        // mean another sign-in.
        Assert.Equal(signIns, game.Network.Calls(Operations.LoginWithCustomID.Name).Count);
    }

    /// <summary>
    /// Each row breaks one step of the start. The button text is part of the row because the guest
    /// login alert writes it in capitals.
    /// </summary>
    [Theory]
    [InlineData("GetUserInventory", "Guest login error", "TRY AGAIN")]
    [InlineData("GetCatalogItems", "Unable to fetch characters", "Try again")]
    [InlineData("GetTitleData", "Unable to load game config", "Try again")]
    public void A_failed_step_is_repeated_when_the_player_asks(string call, string title, string button)
    {
        using var server = new GameServer();
        var game = server.Start();
        game.Network.Drops = sent => sent.Name == call;
        game.WaitForAlert(title);
        // The call is let through again before the button is pressed, since the repeat would
        // otherwise fail in the same way.
        game.Network.Drops = null;
        game.Answer(button);

        Assert.IsType<GameSelectMenu>(game.PassSplash().OpenMenu);
    }

    [Fact]
    public void An_outdated_game_stops_a_remembered_player_and_lets_a_guest_pass()
    {
        using var server = new GameServer(options => options.TitleData[VersionKey] = "3.7.1");
        // Ann is first signed in without screens, so that the restart meets a remembered player
        // and can show the alert.
        var game = server.Player("Ann", GameServer.Bare with { Settings = new() { StoreAddress = "https://example.com/store" } })
            .Restart(same => same with { WithoutScreens = false });
        game.Answer("Go to store", "Update needed");
        // Even with time to go on, the start button must not appear after the visit to the store.
        game.Wait(4);

        Assert.Equal(["https://example.com/store"], game.Platform.Opened);
        Assert.Null(game.FindControl("Start"));
        // The same server and minimum version, but a guest still reaches the menu.
        Assert.IsType<GameSelectMenu>(server.Guest().OpenMenu);
    }

    [Fact]
    public void A_remembered_sign_in_that_fails_half_way_can_be_repeated_or_played_offline()
    {
        using var server = new GameServer();
        var game = server.Player("Ann", GameServer.Bare).Restart(same => same with { WithoutScreens = false });
        // Login calls get through and the others are dropped, so the sign-in succeeds and the
        // steps after it fail. The drop stays in place, which is why trying again leads to a
        // second alert.
        game.Network.Drops = sent => !sent.Name.StartsWith("Login", StringComparison.Ordinal);
        game.Answer("Try again", "Login error");
        game.Answer("Play offline", "Login error");

        Assert.IsType<GameSelectMenu>(game.PassSplash().OpenMenu);
        Assert.Equal("Ann", game.Main.Profile.playerName);
    }

    [Fact]
    public void A_link_on_the_first_start_puts_the_tutorial_off()
    {
        using var server = new GameServer();
        var game = server.Start();
        // The link arrives while the first start is still under way. It leads through the invite
        // alert to the login menu, and the tutorial must not be marked as shown on the way.
        game.App.OpenLink("https://example.com/join?game=brave-otter");
        game.Answer("OK", "Invite");
        game.WaitForMenu<LoginMenu>();

        Assert.False(game.Get<OnboardingModel>().HasBeenShown());
    }

    /// <summary>
    /// A release cuts the text at the dash, so 3.7.0-214 becomes 3.7.0, while a development build
    /// shows it whole. A version without a build number passes unchanged.
    /// </summary>
    [Theory]
    [InlineData("3.7.0-214", true, "3.7.0")]
    [InlineData("3.7.0-214", false, "3.7.0-214")]
    [InlineData("3.7.0", true, "3.7.0")]
    public void Only_a_development_build_shows_its_build_number(string build, bool isRelease, string shown) =>
        Assert.Equal(shown, BuildVersionTextSetter.Describe(build, isRelease));
}
