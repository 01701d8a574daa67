using System.Data.Common;

namespace Votaris.Server;

/// <summary>The standalone server.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(ServerCommandLine.Usage);
            return 0;
        }

        try
        {
            var settings = ServerCommandLine.Read(args);
            await using var server = await VotarisServer.Start(ServerCommandLine.ToOptions(settings), builder =>
            {
                builder.Host.UseConsoleLifetime();
                builder.Configuration.AddConfiguration(settings);
                builder.WebHost.ConfigureKestrel(kestrel => kestrel.Configure(settings.GetSection("Kestrel")));

                // The framework's request lines hold whole addresses, and with them password reset tokens.
                builder.Logging.AddSimpleConsole(console => console.SingleLine = true)
                    .AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
            });
            await server.WaitForShutdown();
            return 0;
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or InvalidDataException or ArgumentException
                                      or IOException or UnauthorizedAccessException or DbException)
        {
            await Console.Error.WriteLineAsync($"The server could not start: {e.Message}");
            return 1;
        }
    }
}
