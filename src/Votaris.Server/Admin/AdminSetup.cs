/*
 * Registers the operators' key check, operations and routes; MapApi later finds the routes as an
 * IRouteModule.
 */
namespace Votaris.Server.Admin;

internal static class AdminSetup
{
    public static IServiceCollection AddAdmin(this IServiceCollection services) => services
        .AddSingleton<SecretKey>()
        .AddSingleton<AdminOperations>()
        .AddSingleton<ServerOperations>()
        .AddSingleton<IRouteModule, AdminRoutes>();
}
