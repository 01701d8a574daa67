using Votaris.Server.Storage;

namespace Votaris.Server.Messaging;

/// <summary>Takes from others the mail that a version before wrote to the outbox, which it left readable by all.</summary>
internal sealed class OutboxUpgrade(ServerOptions options) : IUpgrade
{
    public Task Run()
    {
        var outbox = MailSender.Outbox(options);
        if (!Directory.Exists(outbox))
            return Task.CompletedTask;

        foreach (var mail in Directory.EnumerateFiles(outbox))
        {
            // Whatever collects the mail may take a file away meanwhile.
            try
            {
                PrivateFolder.RestrictFile(mail);
            }
            catch (FileNotFoundException)
            {
            }
        }

        return Task.CompletedTask;
    }
}
