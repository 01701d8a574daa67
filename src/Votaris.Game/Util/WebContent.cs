namespace Votaris.Game.Util;

/// <summary>Fetches the pictures and videos that the server's configuration points to.</summary>
public static class WebContent
{
    private const int MostBytes = 64 << 20;

    /// <summary>The task fails for anything but an http or https address that answers.</summary>
    public static async Task<byte[]> Download(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new HttpRequestException("There is no web address.");

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = !uri.IsLoopback })
        {
            Timeout = TimeSpan.FromSeconds(30),
            MaxResponseContentBufferSize = MostBytes,
        };
        return await http.GetByteArrayAsync(uri).ConfigureAwait(false);
    }
}
