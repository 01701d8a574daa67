using System.Globalization;
using Microsoft.Extensions.Logging;
using Votaris.Engine.Platform;
using Votaris.Game.App;
using Votaris.Server;

namespace Votaris.Desktop.Services;

/// <summary>
/// The server that the game talks to: the shared one of the settings, or else one of its own on loopback. It is made before
/// the window, so as to outlive it, but its own starts only at <see cref="Start()"/>, so that it writes nothing before then.
/// </summary>
internal sealed class ServerChoice(GameSettings settings) : IDisposable
{
    private Task<VotarisServer>? builtIn;

    /// <summary>Completes once the server answers, and fails if the built-in one cannot start.</summary>
    public Task<Uri> Address { get; private set; } = Task.FromException<Uri>(new InvalidOperationException("Not started"));

    /// <summary>Starts the built-in server in the data folder, unless the settings name a shared one.</summary>
    public ServerChoice Start()
    {
        Address = settings.Server is { } shared ? Task.FromResult(shared) : StartBuiltIn();
        return this;
    }

    /// <summary>Starts the built-in server again after its start failed, and gives its address; otherwise the same one.</summary>
    public Task<Uri> StartAgain()
    {
        if (builtIn is { IsFaulted: true })
            Address = StartBuiltIn();
        return Address;
    }

    /// <summary>Lets the built-in server finish its requests and close its database, even if it is still starting.</summary>
    public void Dispose()
    {
        if (builtIn is null)
            return;

        Task.WaitAny(builtIn);
        if (!builtIn.IsCompletedSuccessfully)
            return;

        // A failure of the server's work is told when it stops; the game is closing by then, and must close all the same.
        try
        {
            builtIn.Result.DisposeAsync().AsTask().Wait();
        }
        catch (Exception failure)
        {
            var cause = (failure as AggregateException)?.InnerException ?? failure;
            Console.Error.WriteLine($"The built-in server stopped: {cause.Message}");
        }
    }

    private Task<Uri> StartBuiltIn()
    {
        var starting = builtIn = Task.Run(() => StartIn(settings));
        return Task.Run(async () => (await starting).Address);
    }

    /// <summary>
    /// Listens where it listened last time, when that port is still free, so that the links in the mail that it sent
    /// (such as a password reset) go on working after the game has been closed and opened again.
    /// </summary>
    private static async Task<VotarisServer> StartIn(GameSettings settings)
    {
        string folder = Path.Combine(settings.DataFolder, "server");
        string portFile = Path.Combine(folder, PortFileName);
        VotarisServer server;
        try
        {
            try
            {
                server = await Start(folder, settings.Development, LastPort(portFile));
            }
            catch (IOException)
            {
                server = await Start(folder, settings.Development, port: 0);
            }
        }
        catch (Exception failure) when (failure is not (IOException or UnauthorizedAccessException))
        {
            // A database that cannot be opened is most often a folder that takes no files. When it is, the folder's own
            // refusal, which names a full disk or a read-only folder, is what the player is told.
            AtomicFile.Write(portFile, Port(LastPort(portFile)));
            throw;
        }

        AtomicFile.Write(portFile, Port(server.Address.Port));
        return server;
    }

    private static string Port(int port) => port.ToString(CultureInfo.InvariantCulture);

    private const string PortFileName = "port";

    private static int LastPort(string portFile) =>
        File.Exists(portFile) && int.TryParse(File.ReadAllText(portFile), CultureInfo.InvariantCulture, out int port)
            && port is > 1024 and <= ushort.MaxValue
            ? port
            : 0;

    private static Task<VotarisServer> Start(string folder, bool development, int port) => VotarisServer.Start(
        new ServerOptions { DataDirectory = folder, Development = development, Urls = $"http://127.0.0.1:{port}" },
        builder => builder.Logging.SetMinimumLevel(LogLevel.Warning).AddSimpleConsole(console => console.SingleLine = true));
}
