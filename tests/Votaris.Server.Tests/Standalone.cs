using System.Diagnostics;

namespace Votaris.Server.Tests;

/// <summary>The standalone server as the operator runs it: its own process, with arguments.</summary>
public sealed class Standalone : IDisposable
{
    private const string Announcement = "Now listening on: ";

    private readonly Process process;

    private Standalone(Process process) => this.process = process;

    public Uri Address { get; private set; } = null!;

    /// <summary>Starts a server on the storage, and returns once it listens.</summary>
    public static async Task<Standalone> Start(TestStorage storage)
    {
        var server = new Standalone(Process.Start(Info(storage, "--urls", "http://127.0.0.1:0", "--data", storage.Folder))!);
        var line = "";
        while (!line.Contains(Announcement))
        {
            line = await server.process.StandardOutput.ReadLineAsync()
                ?? throw new InvalidOperationException("The server ended.");
        }

        server.Address = new Uri(line.Split(Announcement)[1]);
        return server;
    }

    /// <summary>Runs a server that is expected to end by itself, and tells what it wrote.</summary>
    public static Task<(int ExitCode, string Output, string Errors)> Run(TestStorage storage, params string[] args) =>
        Run(Info(storage, ["--data", storage.Folder, .. args]));

    /// <summary>Runs a server on loopback with a fault of <see cref="InjectedFault"/>, which ends it.</summary>
    public static Task<(int ExitCode, string Output, string Errors)> RunWith(TestStorage storage, string fault)
    {
        var start = Info(storage, "--data", storage.Folder, "--urls", "http://127.0.0.1:0");
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        start.Environment[InjectedFault.Variable] = fault;
        return Run(start);
    }

    private static async Task<(int ExitCode, string Output, string Errors)> Run(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        try
        {
            await process.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill();
            throw new TimeoutException("The server did not end by itself.");
        }

        return (process.ExitCode, await output, await errors);
    }

    /// <summary>Ends it at once, as a health check that gives up on it does.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static ProcessStartInfo Info(TestStorage storage, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(VotarisServer).Assembly.Location, .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["VOTARIS_ConnectionString"] = storage.ConnectionString;
        return start;
    }
}
