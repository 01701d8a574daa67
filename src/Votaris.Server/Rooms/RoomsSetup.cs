/*
 * Registers the rooms' services; RoomService is a singleton because it keeps the rooms in its own
 * memory.
 */
using Votaris.Protocol;

namespace Votaris.Server.Rooms;

internal static class RoomsSetup
{
    public static IServiceCollection AddRooms(this IServiceCollection services) => services
        .AddSingleton<RoomService>()
        .AddModule<RoomTokens>()
        .AddHub<RoomHub>(Hubs.Rooms);
}
