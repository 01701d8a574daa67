/*
 * Stands in for a geocoding service over HTTP so that tests can run without the real one. The
 * constructor opens the listener and starts one background loop, which answers requests one after
 * another with a canned body chosen by the position asked for. Tests point their client at Address
 * and read the requests back from Asked. Dispose stops the listener, which in turn ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Votaris.Game.Tests.Tools;

/// <summary>A geocoding service on loopback that knows one position, and notes what it was asked.</summary>
public sealed class GeocoderStub : IDisposable
{
    /// <summary>
    /// Matched as exact text, not as numbers: "38.89770,-77.0365" would get the empty result.
    /// </summary>
    public const string KnownPosition = "38.8977,-77.0365";

    private const string Known = """
        {"results": [{"address_components": [
            {"long_name": "Washington", "short_name": "Washington", "types": ["locality", "political"]},
            {"long_name": "District of Columbia", "short_name": "DC", "types": ["administrative_area_level_1", "political"]},
            {"long_name": "United States", "short_name": "US", "types": ["country", "political"]}]}]}
        """;

    /// <summary>Components without types or names, as a service may send them.</summary>
    public const string SparsePosition = "1,2";

    /// <summary>An answer of another shape altogether.</summary>
    public const string OddPosition = "3,4";

    /// <summary>
    /// Mixes empty types, a text in place of a component, a region without a name, a number among
    /// the types, and two localities. Springfield is the first usable locality; no region or
    /// country has a name.
    /// </summary>
    private const string Sparse = """
        {"results": [{"address_components": [
            {"types": []}, "a text", {"types": ["administrative_area_level_1"]},
            {"long_name": "Springfield", "types": [7, "locality"]}, {"long_name": "Shelbyville", "types": ["locality"]}]}]}
        """;

    private readonly HttpListener listener = new();
    private readonly Task serving;

    public GeocoderStub()
    {
        Address = new Uri($"http://127.0.0.1:{FreePort()}/");
        listener.Prefixes.Add(Address.AbsoluteUri);
        listener.Start();
        // Started last, once the listener accepts requests, so Address can be used as soon as the
        // constructor returns.
        serving = Task.Run(Serve);
    }

    public Uri Address { get; }

    /// <summary>
    /// Filled by the background loop while a test reads it, hence a concurrent queue.
    /// </summary>
    public ConcurrentQueue<Uri> Asked { get; } = [];

    public void Dispose()
    {
        // Stopping makes the pending wait in Serve fail, which ends the loop; the final wait is
        // limited to five seconds.
        listener.Stop();
        listener.Close();
        serving.Wait(TimeSpan.FromSeconds(5));
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                // The listener was shut down during the wait, which is the normal way out.
                return;
            }

            // Noted before the path is looked at, so requests to a wrong path show up too.
            Asked.Enqueue(context.Request.Url!);
            // Any other path gives null and so falls through to the empty result list.
            string? position = context.Request.Url!.AbsolutePath == "/maps/api/geocode/json"
                ? context.Request.QueryString["latlng"]
                : null;
            var body = Encoding.UTF8.GetBytes(position switch
            {
                KnownPosition => Known,
                SparsePosition => Sparse,
                OddPosition => "[]",
                _ => """{"results": []}""",
            });
            context.Response.ContentType = "application/json";
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick an unused port, which is released again when the probe is
        // disposed on return.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
