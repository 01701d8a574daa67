/*
 * Drives starts that have something to tell the player, and checks that an unanswered alert is not
 * covered by the next and that the game selection follows with no modal left open. xUnit builds a
 * new instance for each test, so every test has a server of its own, closed in Dispose.
 * RememberedWithoutPassword gives the usual starting point, a known address whose password cannot
 * be had; the read-only test repeats its steps because it must lock the folder before the restart.
 * The last test is the counter-case, where the credential store works and no guest notice may
 * appear.
 */
using Votaris.Game.Account;
using Votaris.Game.Menus;

namespace Votaris.Game.Tests.Startup;

/// <summary>Whatever the start has to say, each notice is seen in turn, and none covers another.</summary>
public sealed class StartupNoticeOrderTests : IDisposable
{
    private const string Problem = "settings.json has a mistake in line 1.";

    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_data_folder_that_takes_no_files_is_still_told_of_when_the_settings_are_explained_too()
    {
        var game = server.Guest();
        string blocked = Path.Join(game.Data.Path, "UserData");
        game = game.Restart(same =>
        {
            // A plain file takes over the folder's name, so nothing can be created under that
            // path. The folder has to go first, because a file cannot be written where a folder
            // stands.
            Directory.Delete(blocked, recursive: true);
            File.WriteAllText(blocked, "kept");
            return same with { Settings = new() { SettingsProblem = Problem } };
        });

        // The player reads slowly; the start-up has long finished loading.
        game.WaitForAlert("Not saved");
        // Five seconds with the first alert unanswered give the second one time to push in over
        // it. Naming the title in both answers then ties the check to this order.
        game.Wait(5);
        game.Answer("OK", "Not saved");
        game.Answer("OK", "Settings not used");

        Assert.IsType<GameSelectMenu>(game.PassSplash().OpenMenu);
        Assert.False(game.Modal.IsActive);
    }

    [Fact]
    public void The_settings_the_guest_and_a_bad_link_are_each_explained_in_turn_and_then_the_start_goes_on()
    {
        var game = RememberedWithoutPassword(same => same with
        {
            Settings = new() { SettingsProblem = Problem, LaunchLink = "votaris://%00../../x" },
        });

        var seen = new List<string>();
        // Takes the three alerts in whatever order they come and picks the button by the title,
        // since the guest notice is answered with "Play as guest" and the other two with "OK".
        for (var i = 0; i < 3; i++)
        {
            game.WaitForAlert();
            string title = game.Modal.Alert.Title;
            seen.Add(title);
            game.Answer(title == "Playing as a guest" ? "Play as guest" : "OK");
        }

        // The titles are sorted before they are compared, so the test fixes which three notices
        // appear, once each, but not their order.
        Assert.Equal(["Not a game link", "Playing as a guest", "Settings not used"], seen.Order());
        Assert.IsType<GameSelectMenu>(game.PassSplash().DismissAnnouncement().OpenMenu);
        Assert.False(game.Modal.IsActive);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_stand_in_guest_on_a_data_folder_that_has_become_read_only_plays_and_is_told_both_things()
    {
        var game = server.Player("Ann", GameServer.Bare);
        game.Credentials.IsAvailable = false;
        game.Main.Preferences.SetInt(OnboardingModel.ONBOARDING_SHOWN_KEY, 1);
        // The folder is found through the loginDetails file that Ann's registration left behind,
        // however deep it lies. Without such a file the index throws, so this must come after the
        // registration.
        string folder = Path.GetDirectoryName(Directory.GetFiles(game.Data.Path, "loginDetails", SearchOption.AllDirectories)[0])!;
        // Disposed when the method ends, which makes the folder writable again before the class's
        // Dispose closes the server.
        using var readOnly = new ReadOnlyFolder(folder);
        Assert.True(readOnly.Holds, "The folder still takes files: this machine gives the test no way to refuse them");

        game = game.Restart(same => same with { WithoutScreens = false });
        game.WaitForAlert("Not saved");
        game.Wait(5);
        game.Answer("OK", "Not saved");
        string said = game.Answer("Play as guest", "Playing as a guest");

        Assert.Contains(TestServer.EmailOf("Ann"), said);
        Assert.IsType<GameSelectMenu>(game.PassSplash().DismissAnnouncement().OpenMenu);
        // The profile in play is the guest's, while the login details still carry Ann's address.
        Assert.Equal(("GUEST", TestServer.EmailOf("Ann")), (game.Main.Profile.playerId, game.User.loginDetails?.email));
    }

    [Fact]
    public void A_player_who_asks_to_log_in_and_then_goes_back_plays_as_the_guest()
    {
        var game = RememberedWithoutPassword();
        game.Answer("Log in", "Playing as a guest");
        game.WaitForMenu<LoginMenu>();
        game.Click(game.WaitForMenu<LoginMenu>().backButton!.button);

        game.WaitForMenu<GameSelectMenu>();
        Assert.Equal("GUEST", game.Main.Profile.playerId);
        // The way back from the login form must lead past the splash page, so no PassSplash is
        // called here.
        Assert.False(game.Get<SplashPage>().Active);
        Assert.False(game.Modal.IsActive);
    }

    [Fact]
    public void With_a_credential_store_a_sign_in_sign_out_and_restarts_say_nothing_of_a_guest()
    {
        var game = server.Player("Ann", GameServer.Bare);
        game.Main.Preferences.SetInt(OnboardingModel.ONBOARDING_SHOWN_KEY, 1);
        // The credential store is left available here, so the restart signs Ann in again and has
        // no guest to explain.
        game = game.Restart(same => same with { WithoutScreens = false }).PassSplash().DismissAnnouncement();
        Assert.False(game.Modal.IsActive);
        Assert.False(game.Main.Profile.isAnonymous);

        game.LogOut();
        game = game.Restart().PassSplash().DismissAnnouncement();
        Assert.False(game.Modal.IsActive);
        // After a log-out the address is expected to be gone from both the login details and the
        // form, unlike after a start without a store, which keeps it.
        Assert.Equal("", game.User.loginDetails?.email);
        game.Click("Login/Register");
        game.WaitForMenu<LoginMenu>();
        Assert.Equal("", EmailField(game));
    }

    /// <summary>Ann registered on a machine whose credential store keeps nothing, and starts the game again.</summary>
    private GameDriver RememberedWithoutPassword(Func<GameOptions, GameOptions>? change = null)
    {
        var game = server.Player("Ann", GameServer.Bare);
        // Switched off after the registration and before the restart, so that the next start knows
        // the address but gets no password from the store.
        game.Credentials.IsAvailable = false;
        game.Main.Preferences.SetInt(OnboardingModel.ONBOARDING_SHOWN_KEY, 1);
        // The caller's change receives options that already have the screens switched on, so it
        // has the last word. With null, the identity function stands in.
        return game.Restart(same => (change ?? (o => o))(same with { WithoutScreens = false }));
    }

    /// <summary>
    /// Single throws unless exactly one box matches. The IsReachable test leaves out boxes of the
    /// same name that the player cannot get at.
    /// </summary>
    private static string EmailField(GameDriver game) =>
        game.Stage.Root.FindAll<TextBox>().Single(box => box.Name == "Email" && box.IsReachable).Text;

    /// <summary>A folder that refuses new files while it lives, even to an administrator where the file system allows.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private sealed class ReadOnlyFolder : IDisposable
    {
        private readonly string path;

        public ReadOnlyFolder(string path)
        {
            this.path = path;
            // Without the write bit the folder can be listed and entered, but takes no new
            // entries. An administrator is not bound by mode bits, so the immutable attribute is
            // tried as well.
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            Run("chattr", "+i");
            try
            {
                // The probe alone decides Holds. If the write is refused, Holds becomes true; if
                // it succeeds, the probe is deleted and Holds stays false. Exceptions of other
                // kinds pass through to the test.
                File.WriteAllText(Path.Join(path, "probe"), "");
                File.Delete(Path.Join(path, "probe"));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Holds = true;
            }
        }

        /// <summary>False where this machine gives no way to refuse the files.</summary>
        public bool Holds { get; }

        public void Dispose()
        {
            // The attribute has to go before the mode, because the mode of an immutable folder
            // cannot be changed.
            Run("chattr", "-i");
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        private void Run(string tool, string change)
        {
            try
            {
                // The exit code is not looked at and the tool's error text is kept out of the test
                // output, because the probe shows whether the change took effect.
                using var process = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(tool, [change, path])
                {
                    RedirectStandardError = true,
                });
                process?.WaitForExit();
            }
            catch (System.ComponentModel.Win32Exception)
            {
                // No such tool here.
            }
        }
    }
}
