using Votaris.Server.Storage;

namespace Votaris.Server.Games;

/// <summary>Closes timed turns that nobody is watching. Deadlines are stored with the games, so a restart loses none.</summary>
internal sealed class TurnTimer(Database db, GameStore games, GameAccess access, TimeProvider clock, ILogger<TurnTimer> log)
    : BackgroundService
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        while (!stoppingToken.IsCancellationRequested)
        {
            var pause = Task.Delay(Interval, clock, stoppingToken);
            await Logged("Finding overdue games", async () =>
            {
                // One game that cannot be closed must not hold up the others.
                foreach (var gameId in (await db.Read(games.Due)).TakeWhile(_ => !stoppingToken.IsCancellationRequested))
                    await Logged("Closing an overdue game", () => access.Expire(gameId));
            });
            await pause.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private async Task Logged(string what, Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception e)
        {
            log.LogError(e, "{What} failed, and will be tried again", what);
        }
    }
}
