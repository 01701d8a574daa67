using System.Runtime.ExceptionServices;
using Microsoft.AspNetCore.Hosting.Server;
using Votaris.Server.Accounts;
using Votaris.Server.Admin;
using Votaris.Server.Competition;
using Votaris.Server.Games;
using Votaris.Server.Messaging;
using Votaris.Server.Rooms;
using Votaris.Server.Storage;

namespace Votaris.Server;

/// <summary>One running server. Any number of them can share a process.</summary>
public sealed class VotarisServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly Lock stopping = new();
    private Task? stopped;

    private VotarisServer(WebApplication app) => this.app = app;

    /// <summary>The first address listened on, with the port that was picked.</summary>
    public Uri Address => new(app.Urls.First());

    public IServiceProvider Services => app.Services;

    /// <summary>
    /// Completes once what an older version stored has been brought up to date, which goes on while the server answers.
    /// </summary>
    public Task Upgraded => app.Services.GetRequiredService<Upgrades>().Done;

    /// <summary>
    /// Brings the schema up to date and returns once the server answers; the upgrades of stored data go on then.
    /// </summary>
    /// <param name="configure">Lets the hosting program add logging, or replace a service.</param>
    public static async Task<VotarisServer> Start(ServerOptions options, Action<WebApplicationBuilder>? configure = null)
    {
        OptionChecks.Check(options);
        Exposure.CheckSettings(options);
        PrivateFolder.Create(options.DataDirectory);

        // The empty builder reads no environment and watches no files, which keeps a hosted server private and quick.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = options.Limits.MaxBodyBytes;
        });
        builder.WebHost.UseUrls(options.Urls.Split(';', StringSplitOptions.TrimEntries));
        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .AddSingleton(options)
            .AddSingleton(options.Clock)
            .AddSingleton(_ => Database.Open(options))
            .AddSingleton<Upgrades>()
            .AddHostedService(provider => provider.GetRequiredService<Upgrades>())
            .AddApi();
        AddFeatures(builder.Services);
        configure?.Invoke(builder);
        OptionChecks.CheckEndpoints(builder.Configuration);
        Exposure.CheckSettings(options, builder.Configuration);

        var app = builder.Build();
        try
        {
            var migration = Task.Run(app.Services.GetRequiredService<Database>().Migrate);
            app.MapApi();
            await migration.ConfigureAwait(false);
            await app.StartAsync().ConfigureAwait(false);
            Exposure.CheckListening(options, app.Services.GetRequiredService<IServer>());
            Exposure.Tell(options, app.Services.GetRequiredService<ILogger<VotarisServer>>());
            return new VotarisServer(app);
        }
        catch
        {
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>
    /// Waits until something stops the server, such as a signal or a background service that fails, and stops it.
    /// </summary>
    /// <exception cref="Exception">What went wrong after the start: see <see cref="Stop"/>.</exception>
    public async Task WaitForShutdown()
    {
        await Task.Delay(Timeout.Infinite, app.Lifetime.ApplicationStopping)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await Stop().ConfigureAwait(false);
    }

    /// <summary>
    /// Stops the server, once however often it is asked. The host only logs a background service that fails, before it
    /// stops the server or as it does, so that failure is thrown here, with any of stopping itself.
    /// </summary>
    public Task Stop()
    {
        lock (stopping)
            return stopped ??= StopOnce();
    }

    public async ValueTask DisposeAsync()
    {
        try
        {
            await Stop().ConfigureAwait(false);
        }
        finally
        {
            await app.DisposeAsync().ConfigureAwait(false);
        }
    }

    private async Task StopOnce()
    {
        var faults = new List<Exception>();
        try
        {
            await app.StopAsync().ConfigureAwait(false);
        }
        catch (Exception e)
        {
            faults.Add(e);
        }

        faults.AddRange(app.Services.GetServices<IHostedService>().OfType<BackgroundService>()
            .Select(service => service.ExecuteTask?.Exception?.InnerException)
            .OfType<Exception>());
        if (faults.Count > 1)
            throw new AggregateException(faults);
        if (faults.Count == 1)
            ExceptionDispatchInfo.Throw(faults[0]);
    }

    private static void AddFeatures(IServiceCollection services)
    {
        services.AddAccounts();
        services.AddCompetition();
        services.AddGames();
        services.AddRooms();
        services.AddMessaging();
        services.AddAdmin();
    }

    /// <summary>Leaves Ctrl+C and the process's signals to the program that hosts the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
