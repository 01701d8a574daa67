/*
 * Checks that requests for recovery mail are counted per network address as well as per account.
 * The local function Ask sends each request through a proxy that names the client's address in a
 * header, so one test machine can stand for two networks.
 */
using Votaris.Protocol;
using Votaris.Server.Messaging;

namespace Votaris.Server.Tests.Accounts;

public sealed class RecoveryAddressLimitTests
{
    [Fact]
    public async Task One_address_asks_for_only_so_many_recovery_mails_whatever_the_accounts()
    {
        await using var server = await TestServer.Start(options =>
            (options.Proxy.AddressHeader, options.Proxy.Addresses) = ("X-Forwarded-For", "127.0.0.1; ::1"));
        var players = Enumerable.Range(0, 40).Select(player => TestServer.EmailOf($"Player {player}")).ToList();
        foreach (var email in players)
            await server.Connect().Call(Operations.RegisterPlayFabUser, new(email, TestServer.Password, null));

        // Each account takes three mails an hour; one address, going through the accounts it knows and those it
        // guesses, takes a hundred together.
        foreach (var email in players.SelectMany(email => Enumerable.Repeat(email, 2)))
            await Ask("192.0.2.1", email);
        // Guesses at unknown addresses count too: 40 × 2 mails and these 20 make the hundred.
        for (var guess = 0; guess < 20; guess++)
            await Ask("192.0.2.1", $"guess{guess}@example.com").Fails(ErrorCode.AccountNotFound);
        // This account has had two of its three mails, so the refusal is the address's.
        await Ask("192.0.2.1", players[0]).Fails(ErrorCode.TooManyRequests);
        // The limit now answers before the account is looked up, or this would be AccountNotFound.
        await Ask("192.0.2.1", "nobody@example.com").Fails(ErrorCode.TooManyRequests);
        Assert.Equal(80, Directory.GetFiles(Path.Combine(server.DataDirectory, MailSender.OutboxFolder)).Length);

        // From another network the same account still gets its third mail.
        await Ask("198.51.100.1", players[0]);
        server.Clock.Advance(TimeSpan.FromHours(1));
        await Ask("192.0.2.1", players[1]);

        async Task Ask(string address, string email)
        {
            using var proxy = new Proxy(("X-Forwarded-For", address));
            using var client = new BackendClient(server.Address, proxy);
            await client.Call(Operations.SendAccountRecoveryEmail, new(email));
        }
    }
}
