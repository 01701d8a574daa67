/*
 * Restarts a game into a state that needs explaining, either a settings file with a mistake or a
 * remembered account without its password, and checks the alert's text, its buttons and where they
 * lead. The guest tests begin with RememberedWithoutPassword, which also saves a match by which
 * Ann's account can be recognised later. One of them restarts once more, to show that the guest is
 * explained only the first time.
 */
using Votaris.Game.Account;
using Votaris.Game.Menus;
using Votaris.Game.Tests.Account;

namespace Votaris.Game.Tests.Startup;

/// <summary>What the start itself has to tell the player is said in the window, once the game has loaded.</summary>
public sealed class StartupNoticeTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_settings_file_that_was_not_used_is_explained_before_the_start_button()
    {
        const string problem = "/home/ann/Votaris/settings.json has a mistake in line 3, at \"sever\".";
        var game = server.Guest(GameServer.Bare)
            .Restart(same => same with { WithoutScreens = false, Settings = new() { SettingsProblem = problem } });

        string said = game.WaitForAlert("Settings not used");
        // Looked for while the alert is still open: the start button may not be there until the
        // notice has been answered.
        Assert.Null(game.FindControl("Start"));
        game.Settle();
        game.Snapshot("startup/settings-not-used");
        game.Answer("OK");

        Assert.StartsWith(problem, said);
        Assert.Contains("default settings", said);
        Assert.IsType<GameSelectMenu>(game.PassSplash().OpenMenu);
        Assert.False(game.Modal.IsActive);
    }

    [Fact]
    public void Without_a_credential_store_the_address_is_kept_and_the_guest_explained_once()
    {
        var game = RememberedWithoutPassword();
        string said = game.WaitForAlert(GuestTitle);
        game.Settle();
        game.Snapshot("startup/playing-as-a-guest");
        game.Answer("Play as guest");

        Assert.Contains(Email, said);
        Assert.IsType<GameSelectMenu>(game.PassSplash().DismissAnnouncement().OpenMenu);
        Assert.Equal("GUEST", game.Main.Profile.playerId);
        // The stored login now pairs the guest's id with Ann's address. The id makes the game play
        // as the guest, and the address is what the login form offers later.
        Assert.Equal((LocalProfile.GuestId, Email), (game.User.loginDetails?.playerId, game.User.loginDetails?.email));

        // The next start plays as the guest without a word, and the login form still offers the address.
        game = game.Restart().PassSplash();
        Assert.False(game.Modal.IsActive);
        game.Click("Login/Register");
        game.WaitForMenu<LoginMenu>();
        Assert.Equal(Email, EmailField(game));
    }

    [Fact]
    public void Log_in_opens_the_form_with_the_remembered_address_and_leads_back_into_the_account()
    {
        var game = RememberedWithoutPassword();
        game.Answer("Log in", GuestTitle);
        game.WaitForMenu<LoginMenu>();
        Assert.Equal(Email, EmailField(game));
        // Only the password is typed, because the form already holds the remembered address.
        game.Fill("Password", TestServer.Password);
        game.Press(Key.Enter);

        game.WaitForMenu<GameSelectMenu>();
        Assert.Equal(("Ann", false), (game.Main.Profile.playerName, game.Main.Profile.isAnonymous));
        // The match was saved under Ann's name before the restart, so finding it shows that the
        // player is back in the account and not still the guest.
        Assert.Equal(["Ann's match"], game.OnDevice());
        Assert.False(game.Get<SplashPage>().Active);
    }

    private const string GuestTitle = "Playing as a guest";

    private static string Email => TestServer.EmailOf("Ann");

    /// <summary>Ann registered on a machine whose credential store keeps nothing, and starts the game again.</summary>
    private GameDriver RememberedWithoutPassword()
    {
        var game = server.Player("Ann", GameServer.Bare);
        // Saved while Ann is still signed in, and therefore before the restart that turns her into
        // a guest.
        game.Save("Ann's match");
        game.Credentials.IsAvailable = false;
        game.Main.Preferences.SetInt(OnboardingModel.ONBOARDING_SHOWN_KEY, 1);
        return game.Restart(same => same with { WithoutScreens = false });
    }

    /// <summary>
    /// The filter on IsReachable skips boxes named Email that the player cannot get at; Single
    /// throws if none or several remain.
    /// </summary>
    private static string EmailField(GameDriver game) =>
        game.Stage.Root.FindAll<TextBox>().Single(box => box.Name == "Email" && box.IsReachable).Text;
}
