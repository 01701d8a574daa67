using MimeKit;
using Votaris.Engine.Platform;

namespace Votaris.Game.Tools;

/// <summary>
/// A mail with the run's log attached, written to the outbox folder for the tester's own mail program: a desktop has no mail
/// composer to hand it to. It goes to the game's support address when one is set, from the player's own address when they
/// have one; it is marked as unsent, so that a mail program opens it as a draft and puts its own account as the sender
/// where the game knows none. The log is masked once more on the way, so that no secret leaves in it.
/// </summary>
public sealed class LogMail(Logger logger, string dataFolder, string? recipient = null, string? sender = null)
{
    public const string Folder = "Outbox";

    /// <summary>The header by which mail programs open a mail as one still to be sent.</summary>
    public const string Unsent = "X-Unsent";

    public string Subject => "Votaris-" + logger.sessionId;

    /// <summary>Where the mail goes: the support address when it is one, else nobody, for the tester to fill in.</summary>
    public MailboxAddress? Recipient => Address(recipient);

    /// <returns>The path of the mail.</returns>
    public string Write()
    {
        var body = new BodyBuilder { HtmlBody = "" };
        string log = logger.ReadLog();
        if (log.Length > 0)
            body.Attachments.Add(Path.GetFileName(logger.currentLogPath), System.Text.Encoding.UTF8.GetBytes(Secrets.Mask(log)),
                new ContentType("text", "plain") { Charset = "utf-8" });

        using var mail = new MimeMessage { Subject = Subject, Body = body.ToMessageBody() };
        if (Recipient is { } to)
            mail.To.Add(to);
        if (Address(sender) is { } from)
            mail.From.Add(from);
        else
            mail.Headers.Remove(HeaderId.From);
        mail.Headers.Add(Unsent, "1");
        using var content = new MemoryStream();
        mail.WriteTo(content);
        string path = Path.Combine(dataFolder, Folder, FileNames.Sanitise(Subject) + ".eml");
        AtomicFile.Write(path, content.GetBuffer().AsSpan(0, (int)content.Length));
        return path;
    }

    private static MailboxAddress? Address(string? text) =>
        !string.IsNullOrWhiteSpace(text) && MailboxAddress.TryParse(text, out var address) ? address : null;
}
