/*
 * Starts a development server whose wildcard endpoint arrives through the Kestrel section of its
 * configuration, and expects an OptionException that names the URL and leaves no sign of listening
 * in the log.
 */
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Votaris.Server.Tests.Api;

public sealed class DevelopmentEndpointTests
{
    [Theory]
    [InlineData("http://0.0.0.0:0")]
    [InlineData("http://*:0")]
    [InlineData("http://[::]:0")]
    public async Task A_development_server_refuses_an_open_endpoint_of_its_settings_before_it_listens(string url)
    {
        await using var storage = await TestStorage.Create();
        var log = new TestLog();
        var options = new ServerOptions
        {
            DataDirectory = storage.Folder,
            ConnectionString = storage.ConnectionString,
            Development = true,
        };

        // As the standalone server passes on its settings.
        var refusal = await Assert.ThrowsAsync<OptionException>(() => VotarisServer.Start(options, builder =>
        {
            // The options themselves name no address here, so the refusal can only come from
            // looking at this configuration key.
            builder.Configuration.AddInMemoryCollection([new("Kestrel:Endpoints:Open:Url", url)]);
            builder.WebHost.ConfigureKestrel(kestrel => kestrel.Configure(builder.Configuration.GetSection("Kestrel")));
            builder.Logging.AddProvider(log);
        }));

        Assert.Contains(url, refusal.Message);
        // ASP.NET Core logs "Now listening on" for a bound address, so its absence shows that no
        // port was opened first.
        Assert.DoesNotContain(log.Lines, line => line.Contains("listening", StringComparison.OrdinalIgnoreCase));
    }
}
