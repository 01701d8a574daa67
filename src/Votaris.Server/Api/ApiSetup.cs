/*
 * Registers the services behind the API and builds the request pipeline. AddModule and AddApi fill
 * the container; MapApi then runs once the app is built, lets the modules fill the registry, and
 * adds the middleware and routes. The order in MapApi matters, since the time header and the error
 * handler must wrap the endpoints.
 */
using System.Globalization;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Votaris.Protocol;

namespace Votaris.Server;

/// <summary>Wires the modules to HTTP.</summary>
public static class ApiSetup
{
    public static IServiceCollection AddModule<TModule>(this IServiceCollection services) where TModule : class, IApiModule
    {
        // Asking for the module by its own type or as IApiModule gives the same instance. Add a
        // module once: a second call would map it again, and the registry refuses repeated names.
        services.TryAddSingleton<TModule>();
        return services.AddSingleton<IApiModule>(provider => provider.GetRequiredService<TModule>());
    }

    internal static IServiceCollection AddApi(this IServiceCollection services) => services
        .AddSingleton<ApiRegistry>()
        .AddSingleton<ClientEndpoint>()
        .AddSingleton<CallLimiter>()
        .AddSingleton<PublicLinks>()
        .AddSingleton<HealthCheck>()
        .AddHubs();

    internal static void MapApi(this WebApplication app)
    {
        var api = app.Services.GetRequiredService<ApiRegistry>();
        foreach (var module in app.Services.GetServices<IApiModule>())
            module.Map(api);

        var clock = app.Services.GetRequiredService<TimeProvider>();
        app.Use((http, next) =>
        {
            // Every answer tells the server's time, by which devices reckon it, and not by their own clocks.
            http.Response.OnStarting(() =>
            {
                // Read when the headers are about to go out, so it is the time of the answer and
                // not of the request's arrival. Being set from outside ApiErrors.Answer, it is on
                // errors too.
                var now = clock.GetUtcNow();
                http.Response.Headers.Date = now.ToString("R", CultureInfo.InvariantCulture);
                http.Response.Headers[BackendClient.ServerTimeHeader] =
                    now.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);
                return Task.CompletedTask;
            });
            return next(http);
        });
        app.Use(ApiErrors.Answer);
        app.MapGet("/health", app.Services.GetRequiredService<HealthCheck>().Answer);
        app.MapPost("/Client/{operation}", app.Services.GetRequiredService<ClientEndpoint>().Handle);
        foreach (var module in app.Services.GetServices<IRouteModule>())
            module.Map(app);
        // Throws instead of answering, so that ApiErrors.Answer writes the same form of error as
        // for other failures.
        app.MapFallback("{*path}", _ => throw ApiErrors.NoSuchAddress());
    }
}
