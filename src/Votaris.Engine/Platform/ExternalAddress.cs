namespace Votaris.Engine.Platform;

/// <summary>Addresses can come from a server, and the system's opener would just as well run a program.</summary>
public static class ExternalAddress
{
    /// <summary>
    /// The address if it is http, https or mailto, else null. Pass on its <see cref="Uri.AbsoluteUri"/>, which is escaped.
    /// </summary>
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;
}
