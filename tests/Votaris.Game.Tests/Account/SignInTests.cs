/*
 * Covers how a player gets into the game and out of trouble: guest and remembered sign-ins,
 * playing offline, refusals, password resets, registration and display names. The tests drive the
 * User object of a GameDriver, answer the alerts it raises, and bend the network with IsDown,
 * Drops and Forges. Outcomes reach a test either as an alert, which Answer closes, or through a
 * callback, many of which write to the shared list heard. An empty list therefore means that no
 * logging callback has run yet. Restart stands between making an account and signing in again
 * wherever the remembered credentials matter.
 */
using MimeKit;
using Votaris.Protocol;
using Votaris.Server.Messaging;

namespace Votaris.Game.Tests.Account;

public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// Must be the address under which the server registers Ann, since tests sign in with it after
    /// registering her by name alone.
    /// </summary>
    private const string Email = "ann@example.com";

    private readonly GameServer server = new();
    /// <summary>
    /// Collects what the callbacks report, in order. xUnit makes a new instance for each test case,
    /// so it starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_guest_keeps_their_account_and_matches_across_starts_and_can_play_without_the_server()
    {
        var game = server.Guest(GameServer.Bare);
        string? account = game.Main.Backend.PlayerId;
        game.Save("saved");
        // A guest's matches stay on the device: saving sends no user data, and the server's time
        // is not learnt either, which shows as -1.
        Assert.Empty(game.Network.Calls("UpdateUserData"));
        Assert.Equal(-1, game.DataSync.CurrentServerTime);

        game = game.Restart();
        game.Network.IsDown = true;
        game.User.LoginGuestUser(game.User.DeviceId, _ => heard.Add("online"), guest => game.User.CurrentUserProfile = guest,
            failure => heard.Add($"{failure}"));
        // The network is still down, so trying again only raises the same alert, and the second
        // answer ends the attempt. The offline callback sets the profile and logs nothing, so
        // heard stays empty.
        game.Answer("Try again", "Connection Error");
        game.Answer("Play Offline", "Connection Error");
        Assert.Empty(heard);
        Assert.True(game.User.IsPlayingOffline);
        Assert.Equal(["saved"], game.OnDevice());
        Assert.Equal("No internet connection", game.Failure((_, error) => game.Main.CallFunction("Any", null, _ => { }, error)));

        game.Network.IsDown = false;
        game.LogInAsGuest();
        // The same account id as before the restart shows that the guest was recognised and not
        // registered anew.
        Assert.Equal((account, false), (game.Main.Backend.PlayerId, game.User.IsPlayingOffline));
    }

    [Fact]
    public void After_choosing_to_play_offline_calls_raise_no_alert_and_share_one_sign_in_once_the_server_is_back()
    {
        var game = server.Player("Ann", GameServer.Bare).Restart();
        game.Network.IsDown = true;
        LogInLastUser(game);
        game.Answer("Play Offline", "Connection Error");
        Assert.Equal(["offline"], heard);
        game.Save("made offline");

        // Once offline play is chosen, a failed call goes to its caller only. An alert here would
        // interrupt the game at every call.
        Assert.Equal("No internet connection", game.Failure((_, error) => game.DataSync.GetPlayerTileData(_ => { }, error)));
        Assert.False(game.Modal.IsActive);

        game.Network.IsDown = false;
        // Clears the log so that the sign-ins counted below are only those made after the server
        // came back.
        game.Network.Sent.Clear();
        List<bool> answers = [];
        // Both calls are made before either is answered. Each finds no session, yet they must wait
        // for one common sign-in instead of starting two.
        game.DataSync.GetServerTime(answers.Add);
        game.DataSync.GetServerTime(answers.Add);
        game.WaitUntil(() => answers.Count == 2);
        Assert.Equal([true, true], answers);
        Assert.Single(game.Network.Calls("LoginWithEmailAddress"));
        // No sync was asked for: the sign-in itself brought the offline match to the cloud.
        Assert.Equal(["made offline"], game.InCloud());
    }

    [Fact]
    public void The_whole_game_starts_as_the_player_whom_the_device_remembers()
    {
        var (ann, guest) = (server.Player("Ann"), server.Guest());
        long frames = ann.Stage.FrameCount;
        guest.Step(10);

        Assert.Equal(("Ann", true), (ann.Main.Profile.playerName, ann.User.HasOwnSession));
        Assert.Equal(("Guest", false), (guest.Main.Profile.playerName, guest.User.IsOfflineMode()));
        // The guest is stepped but the count is read through Ann, so this also checks that
        // stepping one game moves the frames of the other.
        Assert.Equal(frames + 10, ann.Stage.FrameCount);
    }

    [Theory]
    [InlineData(Email, "wrong password", "Your password is incorrect")]
    [InlineData("bob@example.com", TestServer.Password, "Sorry, we cannot find an account with that email address and password")]
    [InlineData("no address", TestServer.Password, "Sorry, we cannot find an account with that email address and password")]
    public void A_refused_sign_in_is_explained_and_the_guest_stays(string email, string password, string message)
    {
        // Only Ann exists. The first case therefore has a known address with a wrong password,
        // while the unknown and the malformed address get one and the same message.
        server.Run(host => host.Register("Ann"));
        var game = server.Guest(GameServer.Bare);

        game.User.LoginWithEmail(email, password, () => heard.Add("login"), () => heard.Add("offline"), heard.Add);

        Assert.Equal(message, game.Answer("OK", "Login error"));
        // The refusal is told by the alert alone. None of the three callbacks runs, and the guest
        // keeps a working session.
        Assert.Empty(heard);
        Assert.Equal(("GUEST", false), (game.PlayerId, game.User.IsOfflineMode()));
    }

    [Theory]
    [InlineData("GetUserData", "Cannot resolve destination host")]
    [InlineData("GetUserInventory", "User inventory error: Cannot resolve destination host")]
    [InlineData("GetServerUTCTime", "Failed to get server time")]
    [InlineData("GetPlayerProfile", "Failed to get location")]
    public void A_step_that_fails_after_the_sign_in_is_named_to_the_caller(string step, string text)
    {
        var game = server.Player("Ann", GameServer.Bare).Restart();
        // Only the named call is dropped, so the sign-in itself succeeds and a later step fails.
        // Each step has its own text, by which the caller can tell them apart.
        game.Network.Drops = call => call.Name == step;

        Assert.Equal(text, game.Failure((done, error) => game.User.LoginLastUser(done, done, error)));
    }

    [Fact]
    public void A_password_reset_by_mail_ends_the_session_and_the_old_password_is_offered_only_once()
    {
        var game = server.Player("Ann", GameServer.Bare);
        game.Save("saved");
        game.Finish((done, error) => game.User.RecoverPassword(Email, done, error));
        ResetPasswordFromOutbox("battery staple");

        // The reset has ended the session, so the first sync fails and leaves the game offline.
        // The second offers the remembered password and is refused, and the third fails without
        // offering it again.
        game.Failure(game.User.SyncUserProfile);
        Assert.True(game.User.IsOfflineMode());
        Assert.Equal("Your password is incorrect", game.Failure(game.User.SyncUserProfile));
        game.Failure(game.User.SyncUserProfile);
        // One sign-in call after three failed syncs: a refused password is not sent again and
        // again.
        Assert.Single(game.Network.Calls("LoginWithEmailAddress"));
        Assert.False(game.Modal.IsActive);

        game.Finish((done, error) => game.User.LoginWithEmail(Email, "battery staple", done, null, error));
        Assert.Equal(["saved"], game.OnDevice());
    }

    [Theory]
    [InlineData("another password", 1)]
    [InlineData("", 0)]
    public void A_remembered_sign_in_that_no_longer_works_comes_back_to_its_caller(string stored, int alerts)
    {
        var game = server.Player("Ann", GameServer.Bare);
        // Finds the stored password by the start of its key. Single requires exactly one such
        // entry.
        var password = game.Credentials.Entries.Keys.Single(key => key.StartsWith("password-", StringComparison.Ordinal));
        game.Credentials.Write(password, stored);
        // The restart comes after the write, so that the sign-in reads the altered entry and not a
        // password kept in memory.
        game = game.Restart();

        LogInLastUser(game);
        // Each expected alert is answered before heard is checked. Whether or not there was one,
        // the caller hears the refusal once and nothing else.
        for (int alert = 0; alert < alerts; alert++)
            game.Answer("OK", "Login error");

        Assert.Equal(["refused"], heard);
    }

    [Fact]
    public void A_player_id_that_would_leave_the_data_folder_is_refused()
    {
        var game = server.Start(GameServer.Bare);
        // The forged reply carries an id that, used as a folder name, would climb two levels. The
        // sign-in must fail and keep no login details.
        game.Network.Forges = _ => Task.FromResult<object>(new LoginResult("../../escape", "ticket", false, null));

        game.Failure((done, error) => game.User.LoginWithEmail(Email, TestServer.Password, done, null, error));

        Assert.Equal((true, null), (game.User.IsOfflineMode(), game.User.loginDetails));
    }

    [Fact]
    public void Only_a_higher_readable_version_asks_for_an_update()
    {
        var game = server.Guest(GameServer.Bare);
        string[] versions = ["3.7.0", "3.7.1", "4.0", "3.6.9", "3.7", "soon"];

        // Against this client 3.7.0 and 3.7 are not higher and 3.6.9 is lower, while "soon" cannot
        // be read as a version. Only 3.7.1 and 4.0 are left, so a version of two parts is accepted
        // too.
        Assert.Equal(["3.7.1", "4.0"], versions.Where(version =>
        {
            var title = new GetTitleDataResult(new() { ["lowestClientVersion" + GameConstants.PLATFORM_NAME] = version });
            game.Network.Forges = _ => Task.FromResult<object>(title);
            return NeedsUpdate();
        }));
        game.Network.IsDown = true;
        // Without an answer from the server no update is asked for, so a player who is offline is
        // not locked out.
        Assert.False(NeedsUpdate());

        bool NeedsUpdate() => game.Result<bool>((answer, _) => game.User.DoesClientNeedUpdate(answer));
    }

    [Fact]
    public void Registration_explains_what_is_taken_and_can_be_tried_again_after_a_lost_connection()
    {
        server.Run(host => host.Register("Ann"));
        var game = server.Guest(GameServer.Bare);

        // Of the four attempts, the first ends in an alert and logs nothing. The second logs the
        // taken name, the third "exit" once offline play is chosen, and the fourth the new
        // profile's name after its retry.
        Register(Email, "Another Ann");
        Assert.Equal("An account with that email already exists", game.Answer("OK", "Registration error"));
        Register("Bob@Example.com", "Ann");
        game.FinishCalls();
        game.Network.IsDown = true;
        Register("Bob@Example.com", "Bob");
        game.Answer("Play Offline", "Connection Error");
        Register("Bob@Example.com", "Bob");
        game.Network.IsDown = false;
        game.Answer("Try again", "Connection Error");
        // The retry finishes later, so the test waits for the third entry before it reads the
        // list.
        game.WaitUntil(() => heard.Count == 3);

        Assert.Equal(["This username is already taken", "exit", "Bob"], heard);
        Assert.Equal("False", game.UserData()["emailMarketingConsent"].Value);
        Assert.True(game.User.HasEmailRegistered() && game.Result<bool>(game.User.HadFilledEmailMarketingConsent));
        // CurrentServerTime counts in seconds, so a difference of up to one second is allowed.
        Assert.Equal(game.Clock.GetUtcNow().ToUnixTimeSeconds(), game.DataSync.CurrentServerTime, tolerance: 1.0);

        void Register(string email, string name) => game.User.CreateAccount(email, TestServer.Password, name, false,
            profile => heard.Add(profile.playerName), () => heard.Add("exit"), heard.Add);
    }

    [Fact]
    public void A_chosen_name_follows_the_player_and_a_derived_one_always_fits()
    {
        const string Long = "Bartholomew Montgomery-Featherstonehaugh";
        var (ann, bob) = (server.Player("Ann", GameServer.Bare), server.Player("Bob", GameServer.Bare));

        ann.Finish((done, error) => ann.User.UpdateDisplayName("Annie", done, error));
        Assert.Equal("Annie", server.Device("Ann").Main.Profile.playerName);
        // Ann holds the name by now, so Bob is refused and his profile must keep the old one.
        bob.Failure((done, error) => bob.User.UpdateDisplayName("Annie", done, error));
        Assert.Equal("Bob", bob.Main.Profile.playerName);

        // Names shorter than three characters are filled up with underscores, and a long one is
        // cut to 25. Ann derives the long name last and so still holds it when Bob asks for the
        // same.
        Assert.Equal(["A__", "Al_", Long[..25]], new[] { Derive(ann, "A"), Derive(ann, "Al"), Derive(ann, Long) });
        // The 25 characters are taken by Ann, so Bob's get one to five digits added, which makes
        // 30 at most.
        Assert.Matches($@"^{Long[..25]}\d{{1,5}}$", Derive(bob, Long));

        static string Derive(GameDriver game, string name)
        {
            game.Main.Profile.playerName = name;
            return game.Result<string>((done, _) => game.User.UpdateDisplayNameWithUserName(generateRandom: false, done));
        }
    }

    /// <summary>
    /// Logs a different word for each way in which the remembered sign-in can end, so a test can
    /// see which callback ran and how often.
    /// </summary>
    private void LogInLastUser(GameDriver game) =>
        game.User.LoginLastUser(() => heard.Add("login"), () => heard.Add("offline"), heard.Add, () => heard.Add("refused"));

    /// <summary>
    /// Does what a player does with the mail: opens the link and sends the form with the new
    /// password. It expects exactly one mail in the outbox and one line with a link in it.
    /// </summary>
    private void ResetPasswordFromOutbox(string password)
    {
        string outbox = Path.Combine(server.Host.DataDirectory, MailSender.OutboxFolder);
        using var mail = MimeMessage.Load(Assert.Single(Directory.GetFiles(outbox, "*.eml")));
        var link = new Uri(mail.TextBody!.Split('\n').Single(line => line.Contains("://")).Trim());
        // Takes all that follows "?token=", so the token must be the only parameter. It is
        // unescaped here because the form encodes it again.
        string token = Uri.UnescapeDataString(link.Query["?token=".Length..]);

        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var form = new FormUrlEncodedContent(
            [new("token", token), new("password", password), new("confirmation", password)]);
        // Posts to the link without its query, as the token travels in the form, and throws if the
        // server refuses, so a failed reset stops the test here.
        server.Run(_ => browser.PostAsync(link.GetLeftPart(UriPartial.Path), form)).EnsureSuccessStatusCode();
    }
}
