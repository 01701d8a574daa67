using System.Net;

namespace Votaris.Server;

/// <summary>How one server is set up. The defaults suit a server hosted inside the desktop program.</summary>
public sealed class ServerOptions
{
    /// <summary>The addresses to listen on, separated by semicolons. Port 0 picks a free one.</summary>
    public string Urls { get; set; } = "http://127.0.0.1:0";

    /// <summary>The address that players reach the server by, for links in mail. By default the first one listened on.</summary>
    public Uri? PublicAddress { get; set; }

    /// <summary>Holds the SQLite file, the operator's title data and the mail outbox.</summary>
    public string DataDirectory { get; set; } = "data";

    /// <summary>A PostgreSQL connection string. Without one, SQLite is used.</summary>
    public string? ConnectionString { get; set; }

    /// <summary>Turns on the functions that exist for testing, which hand out money, points and ballots.</summary>
    public bool Development { get; set; }

    /// <summary>Lets a development server listen beyond loopback, where anyone who reaches it can use those functions.</summary>
    public bool DevelopmentOnNetwork { get; set; }

    /// <summary>The key of the operators' /Admin and /Server addresses. Without one they are switched off.</summary>
    public string? SecretKey { get; set; }

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Title data that holds over both the defaults and the operator's file. Null removes a key.</summary>
    public Dictionary<string, string?> TitleData { get; } = [];

    public LimitOptions Limits { get; } = new();

    public MailOptions Mail { get; } = new();

    public ProviderOptions Providers { get; } = new();

    public ProxyOptions Proxy { get; } = new();

    /// <summary>Whether players on other machines can reach the server, as they reach a shared one.</summary>
    public bool IsReachableBeyondLoopback => UrlList.Any(url => !Exposure.IsLoopback(url));

    /// <summary>The addresses of <see cref="Urls"/>, one by one.</summary>
    internal string[] UrlList => Urls.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}

public sealed class LimitOptions
{
    public int MaxBodyBytes { get; set; } = 2 << 20;

    /// <summary>
    /// Calls without a session (sign-ins, registration, recovery) that one network address may make. One address can be a
    /// school, whose devices all start at the bell, and each start costs two. Guesses are held by the limits below.
    /// </summary>
    public int AnonymousCallsPerMinute { get; set; } = 600;

    public int PlayerCallsPerMinute { get; set; } = 1200;

    /// <summary>
    /// Passwords that may be tried for one e-mail address within <see cref="SignInWindow"/>: from each device that has signed
    /// in to the account, from each network that it has signed in from (for a device that shows no token), and from all
    /// others together.
    /// </summary>
    public int SignInAttempts { get; set; } = 10;

    public TimeSpan SignInWindow { get; set; } = TimeSpan.FromMinutes(15);

    /// <summary>Wrong passwords and unknown e-mail addresses that one network address may try within <see cref="SignInWindow"/>.</summary>
    public int FailedSignInsPerAddress { get; set; } = 100;

    /// <summary>
    /// Accounts that one network address may create within <see cref="NewAccountWindow"/>: a guest for each device, and the
    /// registrations. A school's computer room of 40 devices, set up afresh for each of 8 lessons, makes up to 640 a day, and
    /// a school may have several rooms. It is the data share below, not this count, that keeps the disk.
    /// </summary>
    public int NewAccountsPerAddress { get; set; } = 2000;

    /// <summary>
    /// Characters of user data, player events, push tags and created games that the accounts that one address created may
    /// store while they are younger than <see cref="NewAccountWindow"/>.
    /// </summary>
    public long NewAccountDataPerAddress { get; set; } = 20 << 20;

    public TimeSpan NewAccountWindow { get; set; } = TimeSpan.FromDays(1);

    /// <summary>
    /// Characters of new games that the players at one network address may create in a day, however old their accounts:
    /// about 3,900 games, where a school's day takes a few hundred. Unlike the share above, it holds for older accounts too.
    /// </summary>
    public long GameDataPerAddress { get; set; } = 64 << 20;

    /// <summary>
    /// Characters of user data, player events and push tags that the players at one network address may add in a day, however old
    /// their accounts: each account has its own room too, and one address may make 2,000 accounts a day.
    /// </summary>
    public long PlayerDataPerAddress { get; set; } = 64 << 20;

    public TimeSpan SessionLifetime { get; set; } = TimeSpan.FromDays(30);

    public int PasswordHashIterations { get; set; } = 220_000;

    public TimeSpan PlayerEventLifetime { get; set; } = TimeSpan.FromDays(14);
}

/// <summary>The SMTP server that takes outgoing mail. Without a host, mail is written to the outbox folder.</summary>
public sealed class MailOptions
{
    public string? Host { get; set; }

    public int Port { get; set; } = 587;

    public string? UserName { get; set; }

    public string? Password { get; set; }

    public string From { get; set; } = "Votaris <no-reply@localhost>";
}

/// <summary>Where social sign-in tokens are verified. A provider without an address is not available.</summary>
public sealed class ProviderOptions
{
    public Uri? FacebookVerifyAddress { get; set; }

    public Uri? TwitterVerifyAddress { get; set; }
}

/// <summary>Headers that a reverse proxy sets. They are believed only from the proxies named in <see cref="Addresses"/>.</summary>
public sealed class ProxyOptions
{
    private Trusted? trusted;

    /// <summary>The proxies' own addresses or ranges (such as 10.0.0.0/8), separated by semicolons.</summary>
    public string? Addresses { get; set; }

    public string? AddressHeader { get; set; }

    public string? LatitudeHeader { get; set; }

    public string? LongitudeHeader { get; set; }

    public bool NamesHeaders => AddressHeader is not null || LatitudeHeader is not null || LongitudeHeader is not null;

    /// <summary>Whether <see cref="Addresses"/> names any proxy at all.</summary>
    /// <exception cref="FormatException">An entry of <see cref="Addresses"/> is neither an address nor a range.</exception>
    public bool NamesProxies => Networks.Length > 0;

    private IPNetwork[] Networks =>
        (trusted is { } parsed && parsed.Text == Addresses ? parsed : trusted = new(Addresses, Parse(Addresses))).Networks;

    /// <exception cref="FormatException">An entry of <see cref="Addresses"/> is neither an address nor a range.</exception>
    public bool Trusts(IPAddress? peer)
    {
        if (peer is null)
            return false;
        var address = peer.IsIPv4MappedToIPv6 ? peer.MapToIPv4() : peer;
        return Networks.Any(network => network.Contains(address));
    }

    private static IPNetwork[] Parse(string? addresses) =>
    [
        .. (addresses ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(entry =>
            IPNetwork.TryParse(entry, out var network) ? AsIPv4(network)
            : IPAddress.TryParse(entry, out var address) ? AsIPv4(new IPNetwork(address, address.GetAddressBytes().Length * 8))
            : throw new FormatException($"Proxy:Addresses holds \"{entry}\", which is neither an address nor a range.")),
    ];

    // Peers are compared in their IPv4 form, so a proxy named as ::ffff:a.b.c.d is one too.
    private static IPNetwork AsIPv4(IPNetwork network) =>
        network.BaseAddress.IsIPv4MappedToIPv6 && network.PrefixLength >= 96
            ? new IPNetwork(network.BaseAddress.MapToIPv4(), network.PrefixLength - 96)
            : network;

    private sealed record Trusted(string? Text, IPNetwork[] Networks);
}
