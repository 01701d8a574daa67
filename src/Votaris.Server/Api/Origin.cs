using System.Globalization;
using Votaris.Protocol;

namespace Votaris.Server;

/// <summary>Where a request comes from. The location is known only behind a proxy that reports it.</summary>
public sealed record Origin(string Address, LocationModel? Location)
{
    public static Origin Of(HttpContext http, ProxyOptions proxy)
    {
        // Anyone can send the headers; only a request that a named proxy passed on carries them from that proxy.
        var peer = http.Connection.RemoteIpAddress;
        var isFromProxy = proxy.NamesHeaders && proxy.Trusts(peer);

        // A proxy appends to a list that the client may have begun, so only the last entry is believed.
        var address = Header(proxy.AddressHeader)?.Split(',')[^1].Trim() ?? peer?.ToString() ?? "";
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
}
