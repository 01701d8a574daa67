/*
 * Deletes expired rows once at the start and again an hour after each sweep ends, until the host
 * stops the service. A database error is logged and leaves the rows to the next sweep; another
 * kind of exception ends the loop.
 */
using System.Data.Common;
using Votaris.Server.Storage;

namespace Votaris.Server.Accounts;

/// <summary>Frees the room of what has expired. Readers check expiry themselves, so nothing depends on its timing.</summary>
public sealed class Housekeeping(Database db, TimeProvider clock, ServerOptions options, ILogger<Housekeeping> log)
    : BackgroundService
{
    private static readonly TimeSpan Interval = TimeSpan.FromHours(1);

    /// <summary>
    /// Sessions are deleted before PushDevices, because a device goes when no session has its
    /// TicketHash: one whose session has just expired goes in the same sweep. Events are judged by
    /// their age, from CreatedAt and PlayerEventLifetime.
    /// </summary>
    public Task Sweep() => db.Write(nameof(Housekeeping), tx => tx.Execute(
        """
        DELETE FROM Sessions WHERE ExpiresAt <= @now;
        DELETE FROM PasswordResets WHERE ExpiresAt <= @now;
        DELETE FROM RoomTokens WHERE ExpiresAt <= @now;
        DELETE FROM PushDevices WHERE NOT EXISTS (SELECT 1 FROM Sessions s WHERE s.TicketHash = PushDevices.TicketHash);
        DELETE FROM PushMessages WHERE ExpiresAt <= @now;
        DELETE FROM PushInvitations WHERE ExpiresAt <= @now;
        DELETE FROM Attempts WHERE ExpiresAt <= @now;
        DELETE FROM PlayerEvents WHERE CreatedAt <= @oldestEvent;
        """,
        new { now = clock.NowMs(), oldestEvent = clock.MsAfter(-options.Limits.PlayerEventLifetime) }));

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        while (!stoppingToken.IsCancellationRequested)
        {
            try
            {
                await Sweep();
            }
            catch (DbException e)
            {
                log.LogWarning("Expired records stay until the next sweep: {Reason}", e.Message);
            }

            // A cancelled delay would throw; with that suppressed, the loop's condition ends the
            // service normally.
            await Task.Delay(Interval, clock, stoppingToken).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
