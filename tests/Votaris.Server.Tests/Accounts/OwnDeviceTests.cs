using Votaris.Protocol;
using Votaris.Server.Accounts;
using Votaris.Server.Messaging;
using Votaris.Server.Storage;

namespace Votaris.Server.Tests.Accounts;

/// <summary>
/// A device that has signed in to an account shows the token it was given then, however long ago that was: a stranger who
/// spends every try and mail that strangers have at the account never keeps the player out of it.
/// </summary>
public sealed class OwnDeviceTests
{
    private const string Home = "198.51.100.1", Stranger = "203.0.113.7", Cafe = "192.0.2.1", Email = "ann@example.com";
    private const string NewPassword = "battery staple";

    private static readonly LimitOptions Limits = new();

    [Theory]
    [InlineData(31)]
    [InlineData(200)]
    public async Task A_strangers_siege_keeps_the_player_out_of_her_device_on_neither_instance_however_long_she_was_away(
        int daysAway)
    {
        await using var server = await TestServer.Start(Configure);
        await using var sibling = await server.StartSibling();
        var device = new Device(Home);
        var token = await device.Register(server);
        server.Clock.Advance(TimeSpan.FromDays(daysAway));

        for (var window = 0; window < 4; window++)
        {
            var (besieged, playing) = window % 2 == 0 ? (server, sibling) : (sibling, server);
            await Besiege(besieged);

            // Her network has been forgotten since, so there a device without its token, as the version before signs in,
            // meets the strangers' count.
            if (window == 0)
                await new Device(Home).SignIn(playing).Fails(ErrorCode.TooManyRequests);

            Assert.Equal(token, await device.SignIn(playing));
            int mails = MailCount(server);
            await device.AskForMail(playing);
            Assert.Equal(mails + 1, MailCount(server));

            await new Device(Stranger).SignIn(playing).Fails(ErrorCode.TooManyRequests);
            await new Device(Stranger).AskForMail(playing).Fails(ErrorCode.TooManyRequests);
            server.Clock.Advance(TimeSpan.FromHours(1));
        }

        // The device is hers wherever it goes, also to a network that is new to the account.
        await Besiege(server);
        Assert.Equal(token, await (device with { Network = Cafe }).SignIn(sibling));
    }

    [Fact]
    public async Task The_token_lets_no_one_in_without_the_password_proves_only_its_account_and_outlives_a_reset()
    {
        await using var server = await TestServer.Start(Configure);
        var (device, bobs) = (new Device(Home), new Device(Home, TestServer.EmailOf("Bob")));
        var token = await device.Register(server);
        await bobs.Register(server);
        await Besiege(server);

        // Away from home, where the account has never signed in, only its own token sets her device apart from the stranger:
        // one of another account, or one made up, proves nothing.
        var away = device with { Network = Cafe };
        await (away with { Token = bobs.Token }).SignIn(server).Fails(ErrorCode.TooManyRequests);
        await (away with { Token = Secrets.NewToken() }).SignIn(server).Fails(ErrorCode.TooManyRequests);

        // Typos at her device are the device's own count, as slow as any.
        for (var typo = 0; typo < Limits.SignInAttempts; typo++)
            await away.SignIn(server, $"typo {typo}").Fails(ErrorCode.InvalidPassword);
        await away.SignIn(server).Fails(ErrorCode.TooManyRequests);

        // A reset starts the device's count afresh, and the device stays hers.
        Array.ForEach(Directory.GetFiles(OutboxOf(server), "*.eml"), File.Delete);
        await away.AskForMail(server);
        Assert.Contains("Password changed", await FollowMail(server, NewPassword));
        Assert.Equal(token, await away.SignIn(server, NewPassword));
        await new Device(Stranger).SignIn(server, NewPassword);

        // The server stores only the token's hash, and logs neither.
        var stored = await server.Get<Database>().Read(sql => sql.Query<string>("SELECT TokenHash FROM DeviceTokens"));
        Assert.Contains(Secrets.Hash(token), stored);
        Assert.DoesNotContain(token, stored);
        Assert.DoesNotContain(server.Log.Lines, line => line.Contains(token) || line.Contains(bobs.Token!));
    }

    [Fact]
    public async Task Others_who_ask_for_every_mail_that_her_network_may_ask_for_never_keep_her_device_from_its_own()
    {
        await using var server = await TestServer.Start(Configure);
        var device = new Device(Home);
        await device.Register(server);

        // A school, a block of flats or a phone network behind one address: someone there goes through a list of addresses.
        for (var request = 0; request < 100; request++)
            await new Device(Home, $"pupil{request}@example.com").AskForMail(server).Fails(ErrorCode.AccountNotFound);
        await new Device(Home, "pupil100@example.com").AskForMail(server).Fails(ErrorCode.TooManyRequests);

        // There her device without its token, as the version before asks, waits like everyone else; with it, it does not.
        await new Device(Home).AskForMail(server).Fails(ErrorCode.TooManyRequests);

        await device.AskForMail(server);
        Assert.Equal(1, MailCount(server));
        await new Device(Home, "pupil101@example.com").AskForMail(server).Fails(ErrorCode.TooManyRequests);
    }

    /// <summary>Twelve wrong passwords in each window of the sign-in limit, and four requests for mail in an hour.</summary>
    private static async Task Besiege(TestServer server)
    {
        var stranger = new Device(Stranger);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            for (var guess = 0; guess < 12; guess++)
            {
                await stranger.SignIn(server, $"guess {guess}")
                    .Fails(guess < Limits.SignInAttempts ? ErrorCode.InvalidPassword : ErrorCode.TooManyRequests);
            }

            if (quarter < 3)
                server.Clock.Advance(Limits.SignInWindow);
        }

        for (var request = 0; request < 4; request++)
        {
            var asking = stranger.AskForMail(server);
            await (request < 3 ? asking : asking.Fails(ErrorCode.TooManyRequests));
        }
    }

    private static void Configure(ServerOptions options)
    {
        TestServer.UseRealLimits(options);
        options.Limits.SessionLifetime = Limits.SessionLifetime;
        (options.Proxy.AddressHeader, options.Proxy.Addresses) = ("X-Forwarded-For", "127.0.0.1; ::1");
    }

    private static string OutboxOf(TestServer server) => Path.Combine(server.DataDirectory, MailSender.OutboxFolder);

    private static int MailCount(TestServer server) => Directory.GetFiles(OutboxOf(server), "*.eml").Length;

    private static async Task<string> FollowMail(TestServer server, string password)
    {
        var link = new Uri(File.ReadAllText(Assert.Single(Directory.GetFiles(OutboxOf(server), "*.eml")))
            .Split('\n').Single(line => line.Contains("://")).Trim());
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var form = new FormUrlEncodedContent(
            [new("token", RecoveryTests.TokenOf(link)), new("password", password), new("confirmation", password)]);
        using var page = await browser.PostAsync(link.GetLeftPart(UriPartial.Path), form);
        return await page.Content.ReadAsStringAsync();
    }

    /// <summary>A device at a network, and the token it keeps for the account; without one, as the version before.</summary>
    private sealed record Device(string Network, string Email = Email)
    {
        public string? Token { get; set; }

        public async Task<string> Register(TestServer server)
        {
            var request = new RegisterPlayFabUserRequest(Email, TestServer.Password, InfoRequestParameters: Asking);
            return Token = (await Call(server, Operations.RegisterPlayFabUser, request)).DeviceToken!;
        }

        /// <summary>Signs in, and gives the token of the answer. A device without one asks for none.</summary>
        public async Task<string?> SignIn(TestServer server, string password = TestServer.Password)
        {
            var request = new LoginWithEmailAddressRequest(Email, password, Token is null ? null : Asking, DeviceToken: Token);
            return (await Call(server, Operations.LoginWithEmailAddress, request)).DeviceToken;
        }

        public Task AskForMail(TestServer server) =>
            Call(server, Operations.SendAccountRecoveryEmail, new SendAccountRecoveryEmailRequest(Email, DeviceToken: Token));

        private static InfoRequestParameters Asking => new(GetDeviceToken: true);

        private async Task<TResult> Call<TRequest, TResult>(
            TestServer server, Operation<TRequest, TResult> operation, TRequest request)
        {
            using var proxy = new Proxy(("X-Forwarded-For", Network));
            using var client = new BackendClient(server.Address, proxy);
            return await client.Call(operation, request);
        }
    }
}
