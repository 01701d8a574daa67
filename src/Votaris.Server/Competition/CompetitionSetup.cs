/*
 * Registers the competition's services as singletons, adds its modules, and hosts the upkeep,
 * which opens the tournament boards while the host starts.
 */
namespace Votaris.Server.Competition;

internal static class CompetitionSetup
{
    public static IServiceCollection AddCompetition(this IServiceCollection services) => services
        .AddSingleton<Ranking>()
        .AddSingleton<LeagueStore>()
        .AddSingleton<Tournaments>()
        .AddSingleton<CodeCheck>()
        .AddSingleton<GameResults>()
        .AddSingleton<CountedPairs>()
        .AddModule<RankingFunctions>()
        .AddModule<LeagueFunctions>()
        .AddModule<TournamentFunctions>()
        .AddHostedService<CompetitionUpkeep>();
}
