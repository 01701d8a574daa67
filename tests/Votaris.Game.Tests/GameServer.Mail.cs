/*
 * Reads the .eml files in the server's outbox folder back as records, so that a test can check the
 * mail. Until that folder exists, the list is empty.
 */
using MimeKit;
using Votaris.Server.Messaging;

namespace Votaris.Game.Tests;

public sealed record SentMail(string To, string Subject, string Text);

public sealed partial class GameServer
{
    /// <summary>The mail that the server has written so far, by recipient.</summary>
    public List<SentMail> Outbox()
    {
        string outbox = Path.Combine(Host.DataDirectory, MailSender.OutboxFolder);
        return Directory.Exists(outbox) ? [.. Directory.GetFiles(outbox, "*.eml").Select(Load).OrderBy(mail => mail.To)] : [];

        static SentMail Load(string file)
        {
            // A missing subject or text becomes an empty string.
            using var mail = MimeMessage.Load(file);
            return new SentMail(mail.To.ToString(), mail.Subject ?? "", mail.TextBody ?? "");
        }
    }
}
