/*
 * Counts the invitations that several accounts behind one network address can mail within an hour
 * of the server's clock. The test lets every host send its own full quota through Sent, which
 * turns a refusal into false, then compares the number accepted with the address's limit and with
 * the files in the outbox.
 */
using Votaris.Protocol;
using Votaris.Server.Messaging;
using Votaris.Server.Tests.Games;

namespace Votaris.Server.Tests.Accounts;

/// <summary>Without a mail server each invitation is a file in the outbox, so one network's accounts mail only so much.</summary>
public sealed class MailAddressLimitTests
{
    /// <summary>
    /// Together the senders try 8 × 30 = 240 mails, 40 more than the address may send, while none
    /// passes its own quota. A refusal can therefore only come from the shared limit.
    /// </summary>
    private const int Senders = 8, MailsPerSender = 30, PerAddressAndHour = 200;

    [Fact]
    public async Task The_accounts_at_one_address_send_only_so_many_invitations_an_hour()
    {
        await using var server = await TestServer.Start(TestServer.UseRealLimits);
        var hosts = await Task.WhenAll(Enumerable.Range(0, Senders).Select(host => server.Register($"Host {host}")));

        // Each host has two games of four invitees, and mails them in turn as often as one sender may in an hour.
        var sent = 0;
        (string Code, string To) last = ("", "");
        foreach (var (host, number) in hosts.Select((host, number) => (host, number)))
        {
            var invitations = new List<(string Code, string To)>();
            var invitees = Enumerable.Range(0, 8).Select(invitee => TestServer.EmailOf($"friend {number} {invitee}"));
            foreach (var four in invitees.Chunk(4))
            {
                var code = (await Table.Create(Table.Request([host.PlayerId!, .. four]), host)).Id;
                invitations.AddRange(four.Select(to => (code, to)));
            }

            for (var mail = 0; mail < MailsPerSender; mail++)
            {
                // Thirty mails go round eight invitations, so the first six are mailed four times
                // and the last two three times.
                var (code, to) = invitations[mail % invitations.Count];
                sent += await Sent(host, code, to) ? 1 : 0;
                last = (code, to);
            }
        }

        Assert.Equal(PerAddressAndHour, sent);
        Assert.Equal(PerAddressAndHour, Directory.GetFiles(Path.Combine(server.DataDirectory, MailSender.OutboxFolder)).Length);
        server.Clock.Advance(TimeSpan.FromHours(1));
        // The last host's mails all came after the 200th, so this success shows the hour has ended
        // for the address.
        Assert.True(await Sent(hosts[^1], last.Code, last.To));
    }

    private static async Task<bool> Sent(BackendClient host, string code, string to)
    {
        var headers = new MailHeaders(
            InvitationMail.Substitutions("Host", code),
            new(new(new(enable: 1, InvitationMail.TemplateId))));
        try
        {
            await host.Call(Operations.SendMail, new(to, ProtocolJson.Write(headers)));
            return true;
        }
        catch (BackendException e) when (e.Error.Code == ErrorCode.TooManyRequests)
        {
            // Only this refusal counts as not sent; another error still fails the test.
            return false;
        }
    }
}
