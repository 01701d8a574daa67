using MimeKit;
using Votaris.Engine.Platform;

namespace Votaris.Game.Tools;

/// <summary>
/// A mail with the run's log attached, written to the outbox folder for the tester's own mail program: a desktop has no mail
/// composer to hand it to. The log is masked once more on the way, so that no secret leaves in it.
/// </summary>
public sealed class LogMail(Logger logger, string dataFolder)
{
    public const string Folder = "Outbox";

    public string Subject => "Votaris-" + logger.sessionId;

    /// <returns>The path of the mail.</returns>
    public string Write()
    {
        var body = new BodyBuilder { HtmlBody = "" };
        string log = logger.ReadLog();
        if (log.Length > 0)
            body.Attachments.Add(Path.GetFileName(logger.currentLogPath), System.Text.Encoding.UTF8.GetBytes(Secrets.Mask(log)),
                new ContentType("text", "plain") { Charset = "utf-8" });

        using var mail = new MimeMessage { Subject = Subject, Body = body.ToMessageBody() };
        using var content = new MemoryStream();
        mail.WriteTo(content);
        string path = Path.Combine(dataFolder, Folder, FileNames.Sanitise(Subject) + ".eml");
        AtomicFile.Write(path, content.GetBuffer().AsSpan(0, (int)content.Length));
        return path;
    }
}
