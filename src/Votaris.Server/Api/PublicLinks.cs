using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;

namespace Votaris.Server;

/// <summary>Links to this server, for mail. They never come from a request's Host header, which its sender chooses.</summary>
public sealed class PublicLinks(ServerOptions options, IServer server)
{
    public string To(string path)
    {
        var root = options.PublicAddress?.AbsoluteUri
            ?? server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First();
        return root.TrimEnd('/') + path;
    }
}
