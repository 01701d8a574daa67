using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Votaris.Protocol;
using Votaris.Server;

namespace Votaris.Benchmarks;

/// <summary>The standalone server in a process of its own, on loopback, so that it can be killed.</summary>
internal sealed class ServerProcess(string dataDirectory) : IDisposable
{
    private Process? process;

    public Uri Address { get; } = new($"http://127.0.0.1:{FreePort()}");

    public async Task Start()
    {
        string[] arguments =
        [
            typeof(VotarisServer).Assembly.Location, "--urls", Address.AbsoluteUri, "--data", dataDirectory,
            "--connection-string=", $"--Limits:PlayerCallsPerMinute={int.MaxValue}",
        ];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;

        // Its log must not mix with the figures.
        process.OutputDataReceived += (_, line) => Console.Error.WriteLine(line.Data);
        process.BeginOutputReadLine();

        using var probe = new BackendClient(Address);
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        while (!await probe.IsReachable())
        {
            if (process.HasExited)
                throw new InvalidOperationException("The server did not start.");
            await Task.Delay(50, patience.Token);
        }
    }

    /// <summary>Gives the server no chance to finish anything.</summary>
    public void Kill()
    {
        using var running = process;
        process = null;
        running?.Kill();
        running?.WaitForExit();
    }

    public void Dispose() => Kill();

    /// <summary>Runs a benchmark on a data folder of its own, which is gone afterwards whatever happens.</summary>
    public static async Task InFreshFolder(Func<string, Task> run)
    {
        var folder = Directory.CreateTempSubdirectory("votaris-benchmark-");
        try
        {
            await run(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    internal static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
