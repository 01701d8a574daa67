/*
 * Registers the storage, access, function modules and turn timer of online games with the service
 * container in one chained call.
 */
using Votaris.Server.Storage;

namespace Votaris.Server.Games;

internal static class GamesSetup
{
    /// <summary>
    /// One instance of a singleton serves concurrent requests, so a game's state must stay out of
    /// its fields.
    /// </summary>
    public static IServiceCollection AddGames(this IServiceCollection services) => services
        .AddSingleton<GameStore>()
        .AddSingleton<GameAccess>()
        .AddSingleton<Admission>()
        .AddSingleton<SaveNames>()
        .AddSingleton<IUpgrade, StoredSaveNames>()
        .AddModule<GameCreation>()
        .AddModule<SeatFunctions>()
        .AddModule<RecordFunctions>()
        .AddModule<TurnFunctions>()
        .AddModule<LobbyFunctions>()
        .AddModule<RematchFunctions>()
        .AddHostedService<TurnTimer>();
}
