using System.Runtime.Versioning;
using Votaris.Server.Storage;

namespace Votaris.Server.Messaging;

/// <summary>Takes from others the mail that a version before wrote to the outbox, which it left readable by all.</summary>
/// <remarks>
/// Only the outbox's own files are changed. A link is never followed, so that nothing outside the data folder is touched
/// however the outbox is laid out, and a file that the server may not change, such as one that a mail collector of another
/// user has put there, is left as it is. Each is named in the log, and the start goes on.
/// </remarks>
internal sealed class OutboxUpgrade(ServerOptions options, ILogger<OutboxUpgrade> log) : IUpgrade
{
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    public Task Run(CancellationToken stopping)
    {
        var outbox = new DirectoryInfo(MailSender.Outbox(options));
        if (OperatingSystem.IsWindows() || !outbox.Exists)
            return Task.CompletedTask;
        if (outbox.LinkTarget is not null)
        {
            log.LogWarning("The outbox {Outbox} is a link, so the mail in it is left as it is", outbox.FullName);
            return Task.CompletedTask;
        }

        foreach (var entry in outbox.EnumerateFileSystemInfos())
            Restrict(entry);
        return Task.CompletedTask;
    }

    [UnsupportedOSPlatform("windows")]
    private void Restrict(FileSystemInfo entry)
    {
        if (entry.LinkTarget is not null || entry is not FileInfo)
        {
            log.LogWarning("{Entry} in the outbox is not a file of mail, so it is left as it is", entry.FullName);
            return;
        }

        try
        {
            if ((entry.UnixFileMode & Others) != 0)
                File.SetUnixFileMode(entry.FullName, entry.UnixFileMode & ~Others);
        }
        catch (FileNotFoundException)
        {
            // Whatever collects the mail may take a file away meanwhile.
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            log.LogWarning("{Entry} in the outbox cannot be made its owner's alone, so it is left as it is: {Reason}",
                entry.FullName, e.Message);
        }
    }
}
