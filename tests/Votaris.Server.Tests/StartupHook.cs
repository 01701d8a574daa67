using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Votaris.Server.Tests;

/// <summary>
/// Run by the runtime inside a standalone server whose DOTNET_STARTUP_HOOKS names this assembly: it adds the fault that
/// <see cref="InjectedFault.Variable"/> names to the server's services, through the event that the host raises as it is built.
/// </summary>
[SuppressMessage("Design", "CA1050", Justification = "The runtime looks for the hook by this name, outside any namespace.")]
internal static class StartupHook
{
    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(InjectedFault.Variable) is { Length: > 0 } fault)
            DiagnosticListener.AllListeners.Subscribe(new Listeners(fault));
    }

    private sealed class Listeners(string fault) : IObserver<DiagnosticListener>, IObserver<KeyValuePair<string, object?>>
    {
        public void OnNext(DiagnosticListener listener)
        {
            if (listener.Name == "Microsoft.Extensions.Hosting")
                listener.Subscribe(this);
        }

        public void OnNext(KeyValuePair<string, object?> happened)
        {
            if (happened is { Key: "HostBuilding", Value: IHostBuilder builder })
            {
                builder.ConfigureServices(services => services.AddHostedService(provider =>
                    new InjectedFault(fault, provider.GetRequiredService<IHostApplicationLifetime>())));
            }
        }

        public void OnCompleted()
        {
        }

        public void OnError(Exception error)
        {
        }
    }
}

namespace Votaris.Server.Tests
{
    /// <summary>A background service that fails once the server has started, or as it stops.</summary>
    internal sealed class InjectedFault(string when, IHostApplicationLifetime lifetime) : BackgroundService
    {
        public const string Variable = "VOTARIS_TEST_FAULT";
        public const string AfterStart = "after-start", WhileWorkStops = "while-work-stops", WhileStopping = "while-stopping";

        /// <summary>No fault: the service only stops the server.</summary>
        public const string None = "none";

        public override async Task StopAsync(CancellationToken cancellationToken)
        {
            await base.StopAsync(cancellationToken);
            if (when == WhileStopping)
                throw new InvalidOperationException("The fault injected as the server stops");
        }

        protected override async Task ExecuteAsync(CancellationToken stoppingToken)
        {
            await Task.Delay(Timeout.Infinite, lifetime.ApplicationStarted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (when == AfterStart)
                throw new InvalidOperationException("The fault injected after the start");

            // Stops the server as a signal would.
            lifetime.StopApplication();
            await Task.Delay(Timeout.Infinite, stoppingToken).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (when == WhileWorkStops)
                throw new InvalidOperationException("The fault injected as the work stops");
        }
    }
}
