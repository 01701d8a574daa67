namespace Votaris.Server.Tests;

/// <summary>Adds headers to every request, as a reverse proxy does.</summary>
public sealed class Proxy(params (string Name, string Value)[] headers)
    : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value);
        return base.SendAsync(request, cancellationToken);
    }
}
