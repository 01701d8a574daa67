using Votaris.Protocol;

namespace Votaris.Server.Tests.Accounts;

/// <summary>
/// Someone who knows a player's address guesses at the password from networks that the player has never used: the guesses
/// stay slow, and the player is never kept out where they have signed in before.
/// </summary>
public sealed class StrangerGuessTests
{
    private const string Home = "198.51.100.1", Stranger = "203.0.113.7", Cafe = "192.0.2.1", Email = "ann@example.com";
    private const string NewPassword = "battery staple";

    [Fact]
    public async Task A_strangers_guesses_for_hours_never_keep_the_player_out_at_home_on_either_instance()
    {
        await using var server = await TestServer.Start(Configure);
        await using var sibling = await server.StartSibling();
        var limits = new LimitOptions();
        await Call(server, Home, Operations.RegisterPlayFabUser, new RegisterPlayFabUserRequest(Email, TestServer.Password, "Ann"));

        for (var round = 0; round < 16; round++)
        {
            var (guessing, playing) = round % 2 == 0 ? (server, sibling) : (sibling, server);
            for (var guess = 0; guess < limits.SignInAttempts; guess++)
                await SignIn(guessing, Stranger, $"guess {round}.{guess}").Fails(ErrorCode.InvalidPassword);

            // Guessing stays slow: once the count is reached, even a right guess is refused, on both instances.
            await SignIn(guessing, Stranger, "another guess").Fails(ErrorCode.TooManyRequests);
            await SignIn(playing, Stranger, TestServer.Password).Fails(ErrorCode.TooManyRequests);
            await SignIn(playing, Home, TestServer.Password);
            await SignIn(guessing, Home, TestServer.Password);

            // The first visit to a new network meets the strangers' count, until its window has passed; from then on the
            // network is the player's own.
            if (round == 3)
                await SignIn(playing, Cafe, TestServer.Password).Fails(ErrorCode.TooManyRequests);
            if (round > 3)
                await SignIn(guessing, Cafe, TestServer.Password);

            server.Clock.Advance(limits.SignInWindow);
            if (round == 3)
                await SignIn(playing, Cafe, TestServer.Password);
        }

        // Typos at home are the player's own count, as slow as any.
        for (var typo = 0; typo < limits.SignInAttempts; typo++)
            await SignIn(server, Home, $"typo {typo}").Fails(ErrorCode.InvalidPassword);
        await SignIn(server, Home, TestServer.Password).Fails(ErrorCode.TooManyRequests);
        await SignIn(server, Cafe, TestServer.Password);
    }

    [Fact]
    public async Task A_reset_lets_the_player_in_at_once_wherever_passwords_were_tried()
    {
        await using var server = await TestServer.Start(Configure);
        var limits = new LimitOptions();
        await Call(server, Home, Operations.RegisterPlayFabUser, new RegisterPlayFabUserRequest(Email, TestServer.Password, "Ann"));
        for (var guess = 0; guess < limits.SignInAttempts; guess++)
        {
            await SignIn(server, Home, $"forgotten {guess}").Fails(ErrorCode.InvalidPassword);
            await SignIn(server, Stranger, $"guess {guess}").Fails(ErrorCode.InvalidPassword);
        }

        await SignIn(server, Home, TestServer.Password).Fails(ErrorCode.TooManyRequests);
        var link = await RecoveryTests.RequestLink(server);
        using (var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false }))
        {
            using var form = new FormUrlEncodedContent(
                [new("token", RecoveryTests.TokenOf(link)), new("password", NewPassword), new("confirmation", NewPassword)]);
            using var response = await browser.PostAsync(link.GetLeftPart(UriPartial.Path), form);
            Assert.Contains("Password changed", await response.Content.ReadAsStringAsync());
        }

        await SignIn(server, Home, NewPassword);
        await SignIn(server, Cafe, NewPassword);
    }

    [Fact]
    public async Task A_strangers_requests_for_recovery_mail_leave_the_player_theirs_at_home()
    {
        await using var server = await TestServer.Start(Configure);
        await Call(server, Home, Operations.RegisterPlayFabUser, new RegisterPlayFabUserRequest(Email, TestServer.Password, "Ann"));

        // Three mails an hour reach the account from strangers, and as many again from each network that it knows.
        for (var request = 0; request < 3; request++)
            await AskForMail(Stranger);
        await AskForMail(Stranger).Fails(ErrorCode.TooManyRequests);
        await AskForMail(Cafe).Fails(ErrorCode.TooManyRequests);
        for (var request = 0; request < 3; request++)
            await AskForMail(Home);
        await AskForMail(Home).Fails(ErrorCode.TooManyRequests);

        server.Clock.Advance(TimeSpan.FromHours(1));
        await AskForMail(Cafe);

        Task AskForMail(string network) =>
            Call(server, network, Operations.SendAccountRecoveryEmail, new SendAccountRecoveryEmailRequest(Email));
    }

    private static void Configure(ServerOptions options)
    {
        TestServer.UseRealLimits(options);
        (options.Proxy.AddressHeader, options.Proxy.Addresses) = ("X-Forwarded-For", "127.0.0.1; ::1");
    }

    private static Task SignIn(TestServer instance, string network, string password) =>
        Call(instance, network, Operations.LoginWithEmailAddress, new LoginWithEmailAddressRequest(Email, password));

    private static async Task Call<TRequest, TResult>(
        TestServer instance, string network, Operation<TRequest, TResult> operation, TRequest request)
    {
        using var proxy = new Proxy(("X-Forwarded-For", network));
        using var client = new BackendClient(instance.Address, proxy);
        await client.Call(operation, request);
    }
}
