using Microsoft.Extensions.Logging;
using Votaris.Game.App;
using Votaris.Server;

namespace Votaris.Desktop.Services;

/// <summary>The server that the game talks to: the shared one of the settings, or else one of its own on loopback.</summary>
internal sealed class ServerChoice : IDisposable
{
    private readonly Task<VotarisServer>? builtIn;

    public ServerChoice(GameSettings settings)
    {
        if (settings.Server is { } shared)
        {
            Address = Task.FromResult(shared);
            return;
        }

        builtIn = Task.Run(() => Start(settings));
        Address = Task.Run(async () => (await builtIn).Address);
    }

    /// <summary>Completes once the server answers, and fails if the built-in one cannot start.</summary>
    public Task<Uri> Address { get; }

    /// <summary>Lets the built-in server finish its requests and close its database, even if it is still starting.</summary>
    public void Dispose()
    {
        if (builtIn is null)
            return;

        Task.WaitAny(builtIn);
        if (builtIn.IsCompletedSuccessfully)
            builtIn.Result.DisposeAsync().AsTask().Wait();
    }

    private static Task<VotarisServer> Start(GameSettings settings) => VotarisServer.Start(
        new ServerOptions { DataDirectory = Path.Combine(settings.DataFolder, "server"), Development = settings.Development },
        builder => builder.Logging.SetMinimumLevel(LogLevel.Warning).AddSimpleConsole(console => console.SingleLine = true));
}
