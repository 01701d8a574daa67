/*
 * Plays the account screens as a player would: registering, signing in, resetting a password,
 * renaming, signing out and using a social provider. GameDriver clicks, fills and answers alerts,
 * while GameServer holds the accounts, so a second game on the same server stands for a second
 * device. Steps within a test build on each other, since an alert has to be answered before the
 * next input. FollowResetMail leaves the game and finishes the reset over HTTP, using the mail
 * that the server wrote to disk.
 */
using System.Text.RegularExpressions;
using MimeKit;
using Votaris.Game.Account;
using Votaris.Game.Menus;
using Votaris.Game.Tests.Account;
using Votaris.Protocol;
using static Votaris.Game.Account.RegistrationMenu;

namespace Votaris.Game.Tests.Startup;

public sealed partial class AccountMenuTests : IDisposable
{
    /// <summary>
    /// The address is in lower case, which matters where a mixed-case spelling is registered and
    /// this one is expected back.
    /// </summary>
    private const string Email = "ann@example.com", Password = TestServer.Password;

    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_guest_registers_once_the_form_is_right_and_is_remembered()
    {
        // Bob takes his name before the game starts, so that registering it again is refused by
        // the server and not by the form.
        server.Run(host => host.Register("Bob"));
        var game = server.Guest();
        game.Click("Login/Register");
        game.Click("Register");
        (string Name, string Email, string Password, string Again, string Complaint)[] mistakes =
        [
            ("", "", "", "", USERNAME_EMPTY),
            ("Ann", "", "", "", EMAIL_NOTHING_ENTERED),
            ("Ann", "ann@", "", "", INVALID_EMAIL),
            ("Ann", Email, "", "", PASSWORD_NOTHING_ENTERED),
            ("Ann", Email, "12345", "12345", ERROR_PASS_SHORT),
            ("Ann", Email, "123456", "123457", ERROR_PASS_CHECK),
        ];
        // Each row is right up to the field its complaint is about, which fixes the order of the
        // checks. 12345 is one character short; 123456 passes the length check and then fails
        // because the repeat is 123457.
        foreach (var (name, email, password, again, complaint) in mistakes)
        {
            game.SubmitRegistration(name, email, password, again);
            Assert.Equal(complaint, game.Answer("OK", "Registration form error"));
        }

        game.SnapshotInEveryShape("account/register");
        // None of the six mistakes may cost a call; the form has to stop them itself.
        Assert.Empty(game.Network.Calls(Operations.RegisterPlayFabUser.Name));
        game.SubmitRegistration("Bob", Email, Password, Password);
        Assert.Equal("This username is already taken", game.Answer("OK", "Registration error"));
        game.SubmitRegistration("Ann", "Ann@Example.com", Password, Password);
        game.WaitForMenu<GameSelectMenu>();
        game.FinishCalls();
        game.Settle();
        Assert.True(game.Shows("Logout"));
        Assert.False(game.Modal.IsActive);
        Assert.False(game.Get<AnnouncementView>().IsVisible, "The guest has already been welcomed");

        // The restart keeps the device's data, so the name and address must come from what was
        // stored and not from memory.
        game = game.Restart().PassSplash();
        Assert.Equal(("Ann", Email), (game.Main.Profile.playerName, game.User.loginDetails!.email));
        // Staying signed in must not rest on a readable password: each file in the data directory
        // is read as text and searched for it.
        Assert.DoesNotContain(Directory.EnumerateFiles(game.Data.Path, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains(Password));
    }

    [Fact]
    public void A_forgotten_password_is_reset_through_the_mail_and_the_old_device_still_starts()
    {
        const string NewPassword = "battery staple";
        // This device signs in before the reset, so what it remembers dates from the old password.
        var oldDevice = server.Player("Ann", GameServer.Bare);
        var game = server.Guest();
        game.Click("Login/Register");
        game.WaitForMenu<LoginMenu>();
        game.SnapshotInEveryShape("account/login");
        // This server offers no social provider, so the button must be missing.
        Assert.Null(game.FindControl("Facebook"));
        foreach (var (email, password, complaint) in new[]
        {
            ("", "", "Please enter your email address and password"),
            (Email, "", "Please enter your password"),
            ("", "guess!", "Please enter your email address"),
            (Email, "guess!", "Your password is incorrect"),
        })
        {
            game.SubmitLogin(email, password);
            Assert.Equal(complaint, game.Answer("OK", "Login error"));
        }

        game.Click("Forgot your password?");
        game.WaitForMenu<ForgotPassMenu>();
        // Sent with the address still empty, which has to be refused before the valid attempt.
        game.Click("Send reset link");
        Assert.Equal("Unable to reset your password", game.Answer("OK", "Password reset"));
        game.Fill("Email", Email);
        game.SnapshotInEveryShape("account/forgot-password");
        game.Click("Send reset link");
        Assert.Equal("Check your email for a password reset link!", game.Answer("OK", "Password reset"));
        Assert.Contains("Password changed", server.Run(host => FollowResetMail(host, NewPassword)));

        game.Click("Back");
        game.SubmitLogin(Email, NewPassword);
        game.WaitForMenu<GameSelectMenu>();
        // The reset must lead back into the same account, not into a new one that happens to share
        // the address.
        Assert.Equal(oldDevice.PlayerId, game.PlayerId);

        // The old device now starts with its screens, because the test needs the alert. Its
        // remembered sign-in fails once, and after that the player passes the splash page as a
        // guest, which the Login/Register button shows.
        oldDevice = oldDevice.Restart(same => same with { WithoutScreens = false });
        oldDevice.Answer("OK", "Login error");
        Assert.True(oldDevice.PassSplash().Shows("Login/Register"));
    }

    [Fact]
    public void A_player_changes_their_name_to_one_that_is_free()
    {
        server.Run(host => host.Register("Bob"));
        var game = server.Player("Ann");
        game.Click("user-round");
        game.Fill("Username", "Bob");
        // Enter submits the taken name and the button submits the free one, so both ways of saving
        // are used.
        game.Press(Key.Enter);
        Assert.NotEmpty(game.Answer("OK", "Username error"));
        game.Fill("Username", "Annie");
        game.SnapshotInEveryShape("account/set-name");
        game.Click("Save name");

        game.WaitForMenu<GameSelectMenu>();
        Assert.Equal("Annie", game.Main.Profile.playerName);
    }

    [Fact]
    public void Matches_follow_a_new_player_who_signs_out_here_and_in_elsewhere()
    {
        var home = server.Guest();
        home.Click("Login/Register");
        home.Click("Register");
        home.SubmitRegistration("Ann", Email, Password, Password);
        home.WaitForMenu<GameSelectMenu>();
        home.Flags.ADVANCED_AI = false;
        home.SetUpSinglePlayer(MapIds.Classic, "marisol-teague", "walter-hollis-crane");
        var played = home.StartMatch();
        home.PlayTurn();
        home.LeaveMatch();
        // A second match, saved with ignoreSync. It has to turn up on the other device as well, so
        // signing out must not drop what was not yet synchronised.
        home.Save("pending", ignoreSync: true);
        home.OpenDashboard();
        home.Click("Logout");
        home.Answer("Sign out");
        home.WaitFor("Login/Register");
        // After the sign-out this device lists no saved games for its current player.
        Assert.Empty(home.Saves.getSavedGames(home.PlayerId));

        var away = server.Guest();
        away.Click("Login/Register");
        away.SubmitLogin(Email, Password);
        away.WaitForMenu<GameSelectMenu>();
        var tiles = away.OpenOngoingGames().Select(tile => tile.data).ToList();
        // Both matches are recognised by their second player: AI 1 in the one that was played,
        // pending in the one that was saved. Sorting makes the order of the tiles irrelevant.
        Assert.Equal(["AI 1", "pending"], tiles.Select(match => match.Players[1].Id).Order());
        // The save location identifies the match across devices, and the equal turn number shows
        // that the turn played at home came along.
        var found = tiles.Single(match => match.saveLocation == played.saveLocation);
        Assert.Equal(played.countryModel.turnNumber, found.countryModel.turnNumber);
        Assert.DoesNotContain(Directory.EnumerateFiles(away.Data.Path, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains(Password));
    }

    [Fact]
    public void The_social_roads_report_a_refusal_and_sign_in_where_a_provider_is_offered()
    {
        using var provider = new LocalProvider { UserCancels = true };
        // A server of its own is needed here, because the verification addresses must point to the
        // local provider before it starts.
        using var social = new GameServer(options =>
            options.Providers.FacebookVerifyAddress = options.Providers.TwitterVerifyAddress = provider.VerifyAddress);
        var game = social.Guest(new() { Providers = new(provider, provider) });
        game.Click("Login/Register");
        game.Click("Facebook");
        Assert.Equal("Unable to connect to Facebook account", game.Answer("OK", "Facebook login error"));
        // A cancelled consent has to end on the device, with no login call sent to the server.
        Assert.Empty(game.Network.Calls(Operations.LoginWithFacebook.Name));
        // Calls the menu directly instead of clicking a button. Its alert must be answered before
        // Facebook is tried again.
        game.Get<LoginMenu>().LoginTwitter();
        game.Answer("OK", "Twitter Registration Error");

        provider.UserCancels = false;
        game.Click("Facebook");
        game.WaitForMenu<GameSelectMenu>();
        Assert.Equal("Ann Lee", game.Main.Profile.playerName);

        game.LogOut();
        game.Main.MainMenu.selectMenu<LoginMenu>();
        game.WaitForMenu<LoginMenu>().LoginTwitter();
        game.WaitForMenu<GameSelectMenu>();
        // With the provider signed out and the user cancelling, the remembered Twitter sign-in
        // cannot be renewed at the next start. Playing offline must still keep the name from the
        // earlier sign-in, ann, which differs from the Ann Lee that Facebook gave.
        provider.LogOut();
        provider.UserCancels = true;
        game = game.Restart();
        game.Answer("Play offline", "Twitter Loggin Issue");
        Assert.Equal("ann", game.PassSplash().Main.Profile.playerName);
    }

    /// <summary>
    /// Does what a player does in a browser: takes the link from the mail, posts its token with the
    /// password entered twice, and returns the text of the resulting page. Single throws unless
    /// exactly one mail lies in the server's directory, so a host can serve one reset per test.
    /// </summary>
    private static async Task<string> FollowResetMail(TestServer host, string password)
    {
        using var mail = await MimeMessage.LoadAsync(
            Directory.GetFiles(host.DataDirectory, "*.eml", SearchOption.AllDirectories).Single());
        var link = ResetLink().Match(mail.TextBody!);
        // Goes straight to the server, whatever proxy the machine is set up with.
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var form = new FormUrlEncodedContent(
            [new("token", link.Groups["token"].Value), new("password", password), new("confirmation", password)]);
        using var page = await browser.PostAsync(link.Value, form);
        return await page.Content.ReadAsStringAsync();
    }

    /// <summary>
    /// The token runs up to the next white space, so it has to come last in the link: an address
    /// ending in token=abc gives abc, but anything after it would be taken as part of the token.
    /// </summary>
    [GeneratedRegex(@"http\S+token=(?<token>\S+)")]
    private static partial Regex ResetLink();
}
