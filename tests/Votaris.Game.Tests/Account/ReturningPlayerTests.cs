using Votaris.Game.Menus;
using Votaris.Protocol;
using Votaris.Server;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;
using Votaris.Server.Tests;

namespace Votaris.Game.Tests.Account;

/// <summary>
/// A player comes back to the device she played on, long after her session and every memory of her network have run out,
/// while a stranger elsewhere spends all that the limits give strangers of her account.
/// </summary>
[Trait("Storage", "Server")]
public sealed class ReturningPlayerTests : IDisposable
{
    private const string Stranger = "203.0.113.7";

    private static readonly LimitOptions Limits = new();

    private readonly GameServer server = new(options =>
    {
        TestServer.UseRealLimits(options);
        options.Limits.SessionLifetime = Limits.SessionLifetime;
        (options.Proxy.AddressHeader, options.Proxy.Addresses) = ("X-Forwarded-For", "127.0.0.1; ::1");
    });

    public void Dispose() => server.Dispose();

    /// <param name="signedOut">She signed out before she left: she types her password and asks for mail on the screens.</param>
    [Theory]
    [InlineData(31, false)]
    [InlineData(200, false)]
    [InlineData(31, true)]
    [InlineData(200, true)]
    public void A_stranger_never_keeps_the_player_out_of_her_own_device(int daysAway, bool signedOut)
    {
        string email = TestServer.EmailOf("Ann");
        var game = server.Player("Ann", GameServer.Bare);
        if (signedOut)
            game.LogOut();
        server.Clock.Advance(TimeSpan.FromDays(daysAway));

        for (var window = 0; window < 3; window++)
        {
            server.Run(host => Besiege(host, email));
            int mails = server.Outbox().Count;
            game = game.Restart(same => same with { WithoutScreens = false }).PassSplash().DismissAnnouncement();
            if (signedOut)
            {
                game.Click("Login/Register");
                game.Click("Forgot your password?");
                game.Fill("Email", email);
                game.Click("Send reset link");
                Assert.Equal("Check your email for a password reset link!", game.Answer("OK", "Password reset"));
                game.Click("Back");
                game.SubmitLogin(email, TestServer.Password);
                game.WaitForMenu<GameSelectMenu>();
            }
            else
            {
                // The whole game has started as her, from what her device keeps.
                game.Finish((done, error) => game.User.RecoverPassword(email, done, error));
            }

            Assert.Equal(("Ann", true), (game.Main.Profile.playerName, game.User.HasOwnSession));
            Assert.Equal(mails + 1, server.Outbox().Count);

            // The stranger's count is spent all the same: even the right password is refused to him.
            server.Run(async host =>
            {
                await From(host, client => client.Call(Operations.LoginWithEmailAddress, new(email, TestServer.Password)))
                    .Fails(ErrorCode.TooManyRequests);
                await From(host, client => client.Call(Operations.SendAccountRecoveryEmail, new(email)))
                    .Fails(ErrorCode.TooManyRequests);
                return true;
            });
            if (signedOut)
                game.LogOut();
            server.Clock.Advance(TimeSpan.FromHours(1));
        }

        // Her device keeps its proof where it keeps the password.
        string proof = Assert.IsType<string>(game.Saves.DeviceTokenOf(email));
        Assert.Contains(game.Credentials.Entries.Values, secret => secret.Contains(proof, StringComparison.Ordinal));
    }

    /// <summary>
    /// She also plays on a computer whose system keeps no secrets, and types her password there at every start. That one
    /// can keep no token, so it takes none, and never pushes out the token of the device that she comes back to.
    /// </summary>
    [Fact]
    public void A_device_that_keeps_no_secrets_never_pushes_the_token_of_her_other_device_out()
    {
        string email = TestServer.EmailOf("Ann");
        var laptop = server.Player("Ann", GameServer.Bare);
        var desktop = server.Start(GameServer.Bare);
        desktop.Credentials.IsAvailable = false;
        for (var start = 0; start < DeviceTokens.MaxPerPlayer; start++)
            desktop.LogIn("Ann");
        Assert.Equal(1, server.Run(host =>
            host.Get<Database>().Read(sql => sql.First<long>("SELECT COUNT(*) FROM DeviceTokens"))));

        server.Clock.Advance(TimeSpan.FromDays(31));
        server.Run(host => Besiege(host, email));
        laptop = laptop.Restart(same => same with { WithoutScreens = false }).PassSplash().DismissAnnouncement();
        Assert.Equal(("Ann", true), (laptop.Main.Profile.playerName, laptop.User.HasOwnSession));
    }

    /// <summary>Twelve wrong passwords in each window of the sign-in limit, and four requests for her mail in an hour.</summary>
    private static async Task<bool> Besiege(TestServer host, string email)
    {
        for (var quarter = 0; quarter < 4; quarter++)
        {
            for (var guess = 0; guess < 12; guess++)
            {
                await From(host, client => client.Call(Operations.LoginWithEmailAddress, new(email, $"guess {guess}")))
                    .Fails(guess < Limits.SignInAttempts ? ErrorCode.InvalidPassword : ErrorCode.TooManyRequests);
            }

            if (quarter < 3)
                host.Clock.Advance(Limits.SignInWindow);
        }

        for (var request = 0; request < 4; request++)
        {
            var asking = From(host, client => client.Call(Operations.SendAccountRecoveryEmail, new(email)));
            await (request < 3 ? asking : asking.Fails(ErrorCode.TooManyRequests));
        }

        return true;
    }

    private static async Task From(TestServer host, Func<BackendClient, Task> call)
    {
        using var proxy = new Proxy(("X-Forwarded-For", Stranger));
        using var client = new BackendClient(host.Address, proxy);
        await call(client);
    }
}
