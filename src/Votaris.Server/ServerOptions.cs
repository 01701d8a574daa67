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

    /// <summary>Turns on the functions that exist for testing.</summary>
    public bool Development { get; set; }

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
    /// <remarks>Kestrel's wildcard hosts, "*" and "+", are no host of a web address, and count as reachable.</remarks>
    public bool IsReachableBeyondLoopback => Urls
        .Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Any(url => !Uri.TryCreate(url, UriKind.Absolute, out var address) || !address.IsLoopback);
}

public sealed class LimitOptions
{
    public int MaxBodyBytes { get; set; } = 2 << 20;

    /// <summary>Calls without a session (sign-ins, registration, recovery) that one network address may make.</summary>
    public int AnonymousCallsPerMinute { get; set; } = 120;

    public int PlayerCallsPerMinute { get; set; } = 1200;

    /// <summary>Passwords that may be tried for one e-mail address within <see cref="SignInWindow"/>.</summary>
    public int SignInAttempts { get; set; } = 10;

    public TimeSpan SignInWindow { get; set; } = TimeSpan.FromMinutes(15);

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

/// <summary>Headers that a reverse proxy sets. Name one only when every request passes a proxy that overwrites it.</summary>
public sealed class ProxyOptions
{
    public string? AddressHeader { get; set; }

    public string? LatitudeHeader { get; set; }

    public string? LongitudeHeader { get; set; }
}
