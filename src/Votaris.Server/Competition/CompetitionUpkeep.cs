using Votaris.Server.Storage;

namespace Votaris.Server.Competition;

/// <summary>
/// What time alone changes, looked after at the start and then hourly: tournament boards, idle ranks, and the pairs that
/// have counted today.
/// </summary>
internal sealed class CompetitionUpkeep(
    Database db,
    Tournaments tournaments,
    Ranking ranking,
    CountedPairs pairs,
    TimeProvider clock,
    ILogger<CompetitionUpkeep> log)
    : BackgroundService
{
    private readonly PeriodicTimer timer = new(TimeSpan.FromHours(1), clock);

    public override async Task StartAsync(CancellationToken cancellationToken)
    {
        // Before the first request, so that nobody sees the last tournament's standings under the new one's title.
        await OpenTournament();
        await base.StartAsync(cancellationToken);
    }

    public override void Dispose()
    {
        timer.Dispose();
        base.Dispose();
    }

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        do
        {
            try
            {
                await OpenTournament();
                await ranking.DegradeAbsentPlayers(stoppingToken);
                await db.Write("counted-pairs", pairs.ForgetPastDays);
            }
            catch (Exception e) when (!stoppingToken.IsCancellationRequested)
            {
                log.LogError(e, "The competition's upkeep failed, and will be tried again in an hour");
            }
        }
        while (await timer.WaitForNextTickAsync(stoppingToken));
    }

    private Task OpenTournament() => db.Write("tournament", tournaments.OpenBoards);
}
