/*
 * Checks how accounts are opened and how sessions begin and end, through real clients against a
 * test server. Several tests restart the server or add a sibling instance, because accounts,
 * names, locks and tickets have to hold beyond one process. Time passes by moving the server's
 * clock, so locks and tickets run out without waiting. The last test reads the tables and the log
 * directly to look for secrets.
 */
using System.Text;
using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Server.Tests.Accounts;

public sealed class SignInTests
{
    private const string Email = "ann@example.com", Password = TestServer.Password;

    [Fact]
    public async Task A_device_gets_one_guest_account_however_often_and_at_once_it_signs_in()
    {
        await using var server = await TestServer.Start();
        // Without CreateAccount an unknown device is refused, which also shows that the account
        // below does not exist yet.
        await server.Connect().Call(Operations.LoginWithCustomID, new("device")).Fails(ErrorCode.AccountNotFound);

        // Eight clients send the same device name together, so they race to create the account;
        // one may win, and the other seven must find its account instead of failing.
        var logins = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ =>
            server.Connect().Call(Operations.LoginWithCustomID, new("device", CreateAccount: true))));

        Assert.Single(logins, login => login.NewlyCreated);
        Assert.Single(logins.DistinctBy(login => login.PlayFabId));
        Assert.NotEqual(logins[0].PlayFabId, (await server.Guest()).PlayerId);
    }

    [Fact]
    public async Task A_registered_player_signs_in_after_a_restart_with_the_address_in_any_case()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");
        await server.Restart();

        // The address is registered in lower case and given here in mixed case; new(true) asks for
        // the account details that the last check reads.
        var login = await server.Connect().Call(Operations.LoginWithEmailAddress, new("Ann@Example.COM", Password, new(true)));

        Assert.Equal((ann.PlayerId, false), (login.PlayFabId, login.NewlyCreated));
        Assert.Equal("Ann", login.InfoResultPayload?.AccountInfo?.TitleInfo.DisplayName);
    }

    [Fact]
    public async Task Refusals_carry_the_codes_that_the_game_compares_and_leave_no_account_behind()
    {
        await using var server = await TestServer.Start();
        await server.Register("Ann");
        // One client makes all the attempts, so a session opened by mistake in any of them would
        // still show at the end.
        var client = server.Connect();

        (int Code, Func<Task> Call)[] refusals =
        [
            (1008, () => client.Call(Operations.LoginWithEmailAddress, new(Email, "wrong horse"))),
            (1005, () => client.Call(Operations.LoginWithEmailAddress, new("ann", Password))),
            (1005, () => Register("Bob <bob@example.com>", Password, "Bob")),
            (1005, () => Register("bob@example.com\r\nBcc: eve@example.com", Password, "Bob")),
            (1006, () => Register("ANN@example.com", Password, "Bob")),
            (1008, () => Register("bob@example.com", "short", "Bob")),
            (1058, () => Register("bob@example.com", Password, " aNN ")),
            (1000, () => Register("bob@example.com", Password, "Bo")),
            (1000, () => Register("bob@example.com", Password, "A\u200bnn")),
            (1000, () => Register("bob@example.com", Password, "<b>Bob</b>")),
            (1000, () => client.Call(Operations.LoginWithCustomID, new(" ", CreateAccount: true))),
            (1001, () => client.Call(Operations.LoginWithEmailAddress, new("bob@example.com", Password))),
        ];

        foreach (var (code, call) in refusals)
            await call().Fails((ErrorCode)code);
        Assert.False(client.HasSession);

        Task Register(string email, string password, string name) =>
            client.Call(Operations.RegisterPlayFabUser, new(email, password, name));
    }

    [Fact]
    public async Task Of_many_who_want_one_name_at_once_on_two_instances_one_gets_it()
    {
        await using var first = await TestServer.Start();
        await using var second = await first.StartSibling();

        // Each request has its own e-mail address, so the name is all they can collide on. Even
        // numbers go to one instance and odd ones to the other, so a lock within one process would
        // not be enough to pass.
        var failures = await Task.WhenAll(Enumerable.Range(0, 10).Select(i => Record.ExceptionAsync(() =>
            (i % 2 == 0 ? first : second).Connect()
                .Call(Operations.RegisterPlayFabUser, new($"p{i}@example.com", Password, "Ann")))));

        Assert.Single(failures, failure => failure is null);
        Assert.Equal(9, failures.Count(failure => failure is BackendException { Error.Code: ErrorCode.NameNotAvailable }));
    }

    [Fact]
    public async Task Guessing_passwords_locks_the_address_for_a_while_but_good_sign_ins_never_do()
    {
        // The limit of 3 lies below the five good sign-ins that follow, so the test would fail if
        // successes were counted.
        await using var server = await TestServer.Start(options => options.Limits.SignInAttempts = 3);
        var ann = await server.Register("Ann");
        Task SignIn(string password) => ann.Call(Operations.LoginWithEmailAddress, new(Email, password));

        for (var i = 0; i < 5; i++)
            await SignIn(Password);
        for (var i = 0; i < 3; i++)
            await SignIn("guess").Fails(ErrorCode.InvalidPassword);
        // The lock has to outlive a restart, so it cannot be kept in memory alone; after 14
        // minutes even the right password is still refused.
        await server.Restart(TimeSpan.FromMinutes(14));
        await SignIn(Password).Fails(ErrorCode.TooManyRequests);

        // Together with the 14 minutes of the restart this makes 15, when the lock ends.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        await SignIn(Password);
    }

    [Fact]
    public async Task Signing_out_revokes_that_ticket_on_every_instance_and_no_other()
    {
        await using var server = await TestServer.Start();
        await using var sibling = await server.StartSibling();
        var laptop = await server.Register("Ann");
        // This client carries the laptop's own ticket on the other instance, whereas the desktop
        // below signs in for itself and gets a separate ticket to the same account.
        var thief = sibling.Connect(sessionOf: laptop);
        var desktop = sibling.Connect();
        await desktop.Call(Operations.LoginWithEmailAddress, new(Email, Password));
        // The ticket is used on the sibling before the sign-out, so an instance that remembered it
        // as valid without checking again would fail below.
        await thief.Call(Operations.GetTime, new());

        await laptop.Call(Operations.Logout, new());

        await thief.Call(Operations.GetTime, new()).Fails(ErrorCode.NotAuthenticated);
        await desktop.Call(Operations.GetTime, new());
        // The thief never signed out: its client dropped the session when the server answered
        // NotAuthenticated.
        Assert.Equal((false, false, true), (laptop.HasSession, thief.HasSession, desktop.HasSession));
    }

    [Fact]
    public async Task A_ticket_expires_and_is_swept_away_while_a_newer_one_stays()
    {
        await using var server = await TestServer.Start(options => options.Limits.SessionLifetime = TimeSpan.FromDays(30));
        var old = await server.Guest();
        server.Clock.Advance(TimeSpan.FromDays(29));
        var recent = await server.Guest();
        // A use on day 29 must not prolong the ticket, which is refused a day later all the same.
        await old.Call(Operations.GetTime, new());

        // The old ticket is now exactly 30 days old, the full lifetime, and counts as expired; the
        // recent one is one day old.
        server.Clock.Advance(TimeSpan.FromDays(1));

        await old.Call(Operations.GetTime, new()).Fails(ErrorCode.NotAuthenticated);
        // The refusal above came before this sweep, so expiry does not depend on it; the sweep
        // just removes the row.
        await server.Get<Housekeeping>().Sweep();
        Assert.Equal(
            [recent.PlayerId!], await server.Get<Database>().Read(sql => sql.Query<string>("SELECT PlayerId FROM Sessions")));
    }

    [Fact]
    public async Task No_secret_is_stored_or_logged_in_the_clear()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");
        var guest = server.Connect();
        await guest.Call(Operations.LoginWithCustomID, new("the-device-secret", CreateAccount: true));
        // A failed sign-in is included so that the wrong password, often close to the real one, is
        // searched for as well.
        await ann.Call(Operations.LoginWithEmailAddress, new(Email, "a near miss")).Fails(ErrorCode.InvalidPassword);

        var everything = new StringBuilder().AppendJoin('\n', server.Log.Lines);
        foreach (var table in (string[])["Accounts", "Sessions", "Attempts"])
            everything.AppendJoin('\n', await server.Get<Database>().Read(sql => sql.Query<object>($"SELECT * FROM {table}")));

        // Finding the address proves that the text really holds stored data; with nothing
        // collected, the search for secrets would pass without meaning anything.
        Assert.Contains(Email, everything.ToString());
        Assert.All(
            [Password, "a near miss", "the-device-secret", ann.SessionTicket!, guest.SessionTicket!],
            secret => Assert.DoesNotContain(secret, everything.ToString()));
    }
}
