using System.Data.Common;

namespace Votaris.Server;

/// <summary>The standalone server.</summary>
internal static class Program
{
    // The host logs a failed start, or a background service that fails, with the whole trace, which the operator would read
    // before the reason; the trace is logged after the reason instead.
    private const string HostCategory = "Microsoft.Extensions.Hosting.Internal.Host";

    private static async Task<int> Main(string[] args)
    {
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(ServerCommandLine.Usage);
            return 0;
        }

        VotarisServer server;
        try
        {
            server = await Start(args);
        }
        catch (Exception e)
        {
            return await Failed("The server could not start", e);
        }

        try
        {
            await using (server)
                await server.WaitForShutdown();
            return 0;
        }
        catch (Exception e)
        {
            return await Failed("The server stopped", e);
        }
    }

    private static Task<VotarisServer> Start(string[] args)
    {
        var settings = ServerCommandLine.Read(args);
        return VotarisServer.Start(ServerCommandLine.ToOptions(settings), builder =>
        {
            builder.Host.UseConsoleLifetime();
            builder.Configuration.AddConfiguration(settings);
            builder.WebHost.ConfigureKestrel(kestrel => kestrel.Configure(settings.GetSection("Kestrel")));

            // The framework's request lines hold whole addresses, and with them password reset tokens.
            builder.Logging.AddSimpleConsole(console => console.SingleLine = true)
                .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
                .AddFilter(HostCategory, LogLevel.None);
        });
    }

    /// <summary>Tells what ended the server in one line, and leaves its trace to the log.</summary>
    private static async Task<int> Failed(string what, Exception e)
    {
        await Console.Error.WriteLineAsync($"{what}: {Reason(e)}");
        if (e is not FormatException)
            LogFault(what, e);
        return 1;
    }

    /// <summary>
    /// The server's own words for what it knows can go wrong; the runtime's words for anything else stay in the log.
    /// </summary>
    private static string Reason(Exception e) => e switch
    {
        FormatException or IOException or UnauthorizedAccessException or DbException or InvalidDataException => e.Message,
        _ => "something unexpected went wrong; the log below tells what.",
    };

    private static void LogFault(string what, Exception e)
    {
        using var logging = LoggerFactory.Create(log => log.AddSimpleConsole(console => console.SingleLine = true));
        logging.CreateLogger(typeof(VotarisServer).FullName!).LogCritical(e, "{What}", what);
    }
}
