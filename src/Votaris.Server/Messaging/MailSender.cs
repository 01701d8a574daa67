using System.Net.Sockets;
using MailKit;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;
using Votaris.Protocol;

namespace Votaris.Server.Messaging;

/// <summary>Hands mail to the configured SMTP server or, when there is none, writes it to the outbox folder.</summary>
public sealed class MailSender(ServerOptions options, TimeProvider clock, ILogger<MailSender> log) : IMailSender
{
    public const string OutboxFolder = "outbox";

    private const int ImplicitTlsPort = 465, TimeoutMs = 15_000;

    /// <summary>Where mail is written when no SMTP server is set.</summary>
    internal static string Outbox(ServerOptions options) => Path.Combine(options.DataDirectory, OutboxFolder);

    public async Task Send(string to, string subject, string text)
    {
        using var message = new MimeMessage { Subject = subject, Date = clock.GetUtcNow() };
        message.Body = new TextPart("plain") { Text = text };
        message.From.Add(MailboxAddress.Parse(options.Mail.From));
        message.To.Add(MailboxAddress.Parse(to));
        try
        {
            await (string.IsNullOrEmpty(options.Mail.Host) ? WriteToOutbox(message) : Deliver(message, options.Mail.Host));
        }
        catch (Exception e) when (e is IOException or SocketException or TimeoutException or UnauthorizedAccessException
                                      or CommandException or ProtocolException or AuthenticationException
                                      or SslHandshakeException or NotSupportedException or ServiceNotAuthenticatedException)
        {
            log.LogError("A mail could not be sent: {Reason}", e.Message);
            throw new BackendException(ErrorCode.MailNotSent, "The mail could not be sent, please try again later");
        }
    }

    private async Task Deliver(MimeMessage message, string host)
    {
        // Mail carries reset links, so it leaves this machine only encrypted.
        var security = options.Mail.Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect
            : host is "localhost" or "127.0.0.1" or "::1" ? SecureSocketOptions.None
            : SecureSocketOptions.StartTls;

        using var smtp = new SmtpClient { Timeout = TimeoutMs };
        await smtp.ConnectAsync(host, options.Mail.Port, security);
        if (options.Mail.UserName is { Length: > 0 } userName)
            await smtp.AuthenticateAsync(userName, options.Mail.Password ?? "");
        await smtp.SendAsync(message);
        await smtp.DisconnectAsync(quit: true);
    }

    private async Task WriteToOutbox(MimeMessage message)
    {
        var folder = PrivateFolder.Create(Outbox(options));
        var path = Path.Combine(folder, $"{message.Date.ToUnixTimeSeconds()}-{Guid.NewGuid():N}");

        // Whatever collects the folder's mail never sees half a file, and nobody else reads the links that it holds.
        await using (var file = PrivateFolder.CreateFile(path + ".tmp"))
            await message.WriteToAsync(file);
        File.Move(path + ".tmp", path + ".eml");
    }
}
