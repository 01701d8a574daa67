using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Votaris.Protocol;

namespace Votaris.Server;

/// <summary>Where a request comes from. The location is known only behind a proxy that reports it.</summary>
/// <param name="Address">The network that the limits per address count: an IPv4 address, or the /64 of an IPv6 one.</param>
public sealed record Origin(string Address, LocationModel? Location)
{
    private const int HostPrefixLength = 64;

    public static Origin Of(HttpContext http, ProxyOptions proxy)
    {
        // Anyone can send the headers; only a request that a named proxy passed on carries them from that proxy.
        var peer = http.Connection.RemoteIpAddress;
        var isFromProxy = proxy.NamesHeaders && proxy.Trusts(peer);

        // A proxy appends to a list that the client may have begun, so only the last entry is believed.
        var address = Header(proxy.AddressHeader) is { } header ? NetworkOf(header.Split(',')[^1].Trim())
            : peer is null ? ""
            : NetworkOf(peer);
        var location = (Degrees(proxy.LatitudeHeader, 90), Degrees(proxy.LongitudeHeader, 180)) is ({ } latitude, { } longitude)
            ? new LocationModel(latitude, longitude)
            : null;
        return new Origin(address, location);

        string? Header(string? name) => name is null || !isFromProxy ? null : http.Request.Headers[name].LastOrDefault();

        double? Degrees(string? name, int limit) =>
            double.TryParse(Header(name), CultureInfo.InvariantCulture, out var degrees) && Math.Abs(degrees) <= limit
                ? degrees
                : null;
    }

    // Some proxies write the client's port too.
    private static string NetworkOf(string reported) =>
        IPEndPoint.TryParse(reported, out var endPoint) ? NetworkOf(endPoint.Address) : reported;

    /// <summary>
    /// One client, however it is written. An IPv6 host is handed a whole /64 and may pick any address in it, so each of
    /// them would otherwise come with limits of its own.
    /// </summary>
    private static string NetworkOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        return address.AddressFamily == AddressFamily.InterNetworkV6
            ? new IPNetwork(new IPAddress(Masked(address.GetAddressBytes())), HostPrefixLength).ToString()
            : address.ToString();

        static byte[] Masked(byte[] bytes)
        {
            Array.Clear(bytes, HostPrefixLength / 8, bytes.Length - HostPrefixLength / 8);
            return bytes;
        }
    }
}
