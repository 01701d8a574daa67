namespace Votaris.Server.Storage;

/// <summary>
/// Runs the upgrades one after another while the server answers, so that no amount of old data keeps it from starting
/// or from answering its health check, and none that fails stops it.
/// </summary>
internal sealed class Upgrades(IEnumerable<IUpgrade> upgrades, TimeProvider clock, ILogger<Upgrades> log) : BackgroundService
{
    private static readonly TimeSpan Retry = TimeSpan.FromMinutes(1);

    private readonly TaskCompletionSource done = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Completes once every upgrade has run to its end.</summary>
    public Task Done => done.Task;

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        // The start goes on at once.
        await Task.Yield();
        foreach (var upgrade in upgrades)
        {
            while (!await Ran(upgrade, stoppingToken))
                await Task.Delay(Retry, clock, stoppingToken).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (stoppingToken.IsCancellationRequested)
                return;
        }

        done.TrySetResult();
    }

    private async Task<bool> Ran(IUpgrade upgrade, CancellationToken stopping)
    {
        try
        {
            await upgrade.Run(stopping);
            return true;
        }
        catch (OperationCanceledException) when (stopping.IsCancellationRequested)
        {
            return true;
        }
        catch (Exception e)
        {
            log.LogError(e, "{Upgrade} failed, and will be tried again in {Retry}", upgrade.GetType().Name, Retry);
            return stopping.IsCancellationRequested;
        }
    }
}
