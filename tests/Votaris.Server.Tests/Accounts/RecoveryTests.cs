/*
 * Follows password recovery from the request for a mail to the page that sets the new password,
 * with mail going to the outbox folder or to an SMTP server played by Receive. RequestLink asks
 * for a mail and takes the link out of it, and Submit posts the form as a browser would. Each call
 * of RequestLink empties the outbox again, which the next one depends on.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using MimeKit;
using Votaris.Protocol;
using Votaris.Server.Messaging;

namespace Votaris.Server.Tests.Accounts;

public sealed class RecoveryTests : IDisposable
{
    private const string Email = "ann@example.com", NewPassword = "battery staple";

    /// <summary>
    /// Proxy settings of the machine are ignored, so that requests reach the local test server
    /// directly.
    /// </summary>
    private readonly HttpClient browser = new(new SocketsHttpHandler { UseProxy = false });

    public void Dispose() => browser.Dispose();

    [Fact]
    public async Task The_mailed_link_sets_a_new_password_once_and_ends_old_sessions_and_links()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");
        var earlier = await RequestLink(server);
        var link = await RequestLink(server);

        Assert.Contains("Choose a new password", await browser.GetStringAsync(link));
        // Neither the mistyped confirmation nor the short password uses up the link: it still
        // works two lines on.
        Assert.Contains("not the same", await Submit(link, NewPassword, "a typo"));
        Assert.Contains("needs 6 to 100 characters", await Submit(link, "short"));
        Assert.Contains("Password changed", await Submit(link, NewPassword));
        Assert.Contains("no longer works", await Submit(link, "another one"));
        // The earlier link was never used, yet a reset through the later one ends it as well.
        Assert.Contains("no longer works", await Submit(earlier, "another one"));

        await ann.Call(Operations.GetTime, new()).Fails(ErrorCode.NotAuthenticated);
        await ann.Call(Operations.LoginWithEmailAddress, new(Email, TestServer.Password)).Fails(ErrorCode.InvalidPassword);
        await ann.Call(Operations.LoginWithEmailAddress, new(Email, NewPassword));
        // The token would let its reader set the password, so it must not appear in the log.
        Assert.DoesNotContain(server.Log.Lines, line => line.Contains(TokenOf(link)));
    }

    [Fact]
    public async Task An_old_or_made_up_link_changes_nothing_and_cannot_inject_markup()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");
        var link = await RequestLink(server);
        // Decoded, the token is a quotation mark, a closing bracket and a script tag, which would
        // break out of an attribute if a page repeated it unescaped.
        var madeUp = new Uri(link, "?token=%22%3E%3Cscript%3E");

        Assert.Contains("no longer works", await Submit(madeUp, NewPassword));
        Assert.DoesNotContain("<script>", await Submit(madeUp, NewPassword, "a typo"));
        // A link is already too old at exactly one hour, both for opening the page and for posting
        // the form.
        server.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(HttpStatusCode.BadRequest, (await browser.GetAsync(link)).StatusCode);
        Assert.Contains("no longer works", await Submit(link, NewPassword));

        await ann.Call(Operations.LoginWithEmailAddress, new(Email, TestServer.Password));
    }

    [Fact]
    public async Task Mail_goes_only_to_a_sign_in_address_and_only_a_few_times()
    {
        await using var server =
            await TestServer.Start(options => options.PublicAddress = new Uri("https://example.com/votaris/"));
        var ann = await server.Register("Ann");
        await ann.Call(Operations.AddOrUpdateContactEmail, new("other@example.com"));

        // The address belongs to Ann's account only as a contact, and that is not enough to
        // receive a recovery mail.
        var unknown = await ann.Call(Operations.SendAccountRecoveryEmail, new("other@example.com"))
            .Fails(ErrorCode.AccountNotFound);
        for (var i = 0; i < 3; i++)
            Assert.StartsWith("https://example.com/votaris/reset-password?token=", (await RequestLink(server)).AbsoluteUri);
        // The fourth request within the hour fails in the call itself, before RequestLink looks
        // for a file.
        await RequestLink(server).Fails(ErrorCode.TooManyRequests);

        Assert.Equal("User not found", unknown.ErrorMessage);
    }

    [Fact]
    public async Task With_a_mail_server_the_link_goes_by_smtp_and_a_failure_is_reported()
    {
        // Port 0 lets the system pick a free port, which can be read only once the listener has
        // started.
        using var smtp = new TcpListener(IPAddress.Loopback, 0);
        smtp.Start();
        var port = ((IPEndPoint)smtp.LocalEndpoint).Port;
        await using var server = await TestServer.Start(options => (options.Mail.Host, options.Mail.Port) = ("127.0.0.1", port));
        var ann = await server.Register("Ann");

        // Started but not awaited: it finishes only after the server has connected and hung up, so
        // awaiting it before the call would wait forever.
        var delivery = Receive(smtp, greeting: "220 ready");
        await ann.Call(Operations.SendAccountRecoveryEmail, new(Email));
        var refusal = Receive(smtp, greeting: "554 closed");
        await ann.Call(Operations.SendAccountRecoveryEmail, new(Email)).Fails(ErrorCode.MailNotSent);

        Assert.Contains($"RCPT TO:<{Email}>", await delivery);
        // The text stops before the equals sign, which the mail's encoding may write as =3D.
        Assert.Contains("/reset-password?token", await delivery);
        // Greeted with 554, the server hangs up without sending a line.
        Assert.Empty(await refusal);
        // A failed delivery does not fall back to the outbox either.
        Assert.False(Directory.Exists(Path.Combine(server.DataDirectory, MailSender.OutboxFolder)));
    }

    /// <summary>
    /// Asks for a mail and returns its link. The outbox must hold no other mail, so the file is
    /// deleted once read. The request spells the address with a capital, and the mail must still go
    /// to the lower-case one.
    /// </summary>
    internal static async Task<Uri> RequestLink(TestServer server)
    {
        await server.Connect().Call(Operations.SendAccountRecoveryEmail, new("Ann@example.com"));
        var file = Assert.Single(Directory.GetFiles(Path.Combine(server.DataDirectory, MailSender.OutboxFolder), "*.eml"));
        using var mail = await MimeMessage.LoadAsync(file);
        File.Delete(file);
        Assert.Equal(Email, mail.To.ToString());
        return new Uri(mail.TextBody!.Split('\n').Single(line => line.Contains("://")).Trim());
    }

    /// <summary>
    /// Expects the token to be the query's only parameter: it cuts off the prefix and decodes all
    /// that follows.
    /// </summary>
    internal static string TokenOf(Uri link) => Uri.UnescapeDataString(link.Query["?token=".Length..]);

    /// <summary>
    /// Posts to the link's path without its query, as the token travels in the form. Without a
    /// confirmation the password is repeated, so only a test of typos needs to pass one.
    /// </summary>
    private async Task<string> Submit(Uri link, string password, string? confirmation = null)
    {
        using var form = new FormUrlEncodedContent(
            [new("token", TokenOf(link)), new("password", password), new("confirmation", confirmation ?? password)]);
        using var response = await browser.PostAsync(link.GetLeftPart(UriPartial.Path), form);
        return await response.Content.ReadAsStringAsync();
    }

    /// <summary>Plays a mail server for one connection, and returns all that it was sent.</summary>
    private static async Task<string> Receive(TcpListener listener, string greeting)
    {
        using var connection = await listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(connection.GetStream());
        var writer = new StreamWriter(connection.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        var received = new StringBuilder();
        var isInMessage = false;
        await writer.WriteLineAsync(greeting);
        // Ends when the client closes the connection, which is what completes the task.
        while (await reader.ReadLineAsync() is { } line)
        {
            received.AppendLine(line);
            // Message lines get no reply until a lone dot. DATA is answered with 354, the text
            // with silence, and the dot with 250, after which commands are answered again.
            if (isInMessage && line != ".")
                continue;
            isInMessage = line == "DATA";
            await writer.WriteLineAsync(isInMessage ? "354 go on" : "250 ok");
        }

        return received.ToString();
    }
}
