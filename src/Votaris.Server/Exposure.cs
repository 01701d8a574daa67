using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Votaris.Server;

/// <summary>What a server's settings let others reach, checked and told to the operator at the start.</summary>
internal static class Exposure
{
    /// <exception cref="OptionException">A development server would listen beyond loopback.</exception>
    /// <exception cref="FormatException">The proxies are not named in a form that can be read.</exception>
    public static void CheckSettings(ServerOptions options)
    {
        options.Proxy.Trusts(IPAddress.None);
        RequireLoopback(options, options.UrlList);
    }

    /// <summary>
    /// Checks, before anything listens, the endpoints that the Kestrel section of the hosting program's settings adds in
    /// place of <see cref="ServerOptions.Urls"/>.
    /// </summary>
    public static void CheckSettings(ServerOptions options, IConfiguration settings) =>
        RequireLoopback(options, settings.GetSection("Kestrel:Endpoints").GetChildren().Select(endpoint => endpoint["Url"] ?? ""));

    /// <summary>Also catches the addresses that Kestrel's options add in code, which bypass <see cref="ServerOptions.Urls"/>.</summary>
    public static void CheckListening(ServerOptions options, IServer server) =>
        RequireLoopback(options, server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses);

    public static void Tell(ServerOptions options, ILogger log)
    {
        if (options.Development)
        {
            log.LogWarning(
                "DEVELOPMENT SERVER: the functions that exist for testing are on, and hand out money, ranking points and "
                + "ballots to anyone who calls them. Never let players reach this server.");
        }

        if (options.Proxy.NamesHeaders && !options.Proxy.NamesProxies)
        {
            log.LogWarning(
                "Proxy headers are set, but Proxy:Addresses names no proxy, so the headers are ignored and every player "
                + "behind the proxy shares its address. Name the proxies' addresses.");
        }
    }

    private static void RequireLoopback(ServerOptions options, IEnumerable<string> urls)
    {
        if (!options.Development || options.DevelopmentOnNetwork)
            return;

        if (urls.FirstOrDefault(url => !IsLoopback(url)) is { } open)
        {
            throw new OptionException(
                $"A development server listens only on loopback, and not on {open}. Add --development-on-network "
                + "to let others reach its functions for testing.");
        }
    }

    /// <summary>Whether a listening address lets only this machine in. Kestrel's wildcard hosts, "*" and "+", do not.</summary>
    internal static bool IsLoopback(string url)
    {
        var rest = url.Contains("://", StringComparison.Ordinal) ? url[(url.IndexOf("://", StringComparison.Ordinal) + 3)..] : url;
        var host = rest.StartsWith('[') && rest.IndexOf(']') is > 0 and var end ? rest[1..end] : rest.Split(':', '/')[0];
        return host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
            || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));
    }
}
