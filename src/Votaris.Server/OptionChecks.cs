/*
 * Validates the server's settings and throws an OptionException, naming the setting, at the first
 * one that cannot be used. Check covers the bound options, while CheckEndpoints reads the Kestrel
 * section straight from the configuration; both judge listening addresses through CheckUrl. Only
 * the form and range of values are tested: nothing is connected to, so a well-formed setting that
 * names an unreachable host still passes.
 */
using MimeKit;
using Npgsql;

namespace Votaris.Server;

/// <summary>
/// Refuses at the start a setting that would fail only later, when a request needs it: a player should never be the first
/// to learn that a password reset cannot work.
/// </summary>
internal static class OptionChecks
{
    /// <exception cref="OptionException">A setting cannot be used.</exception>
    public static void Check(ServerOptions options)
    {
        CheckUrls(options.UrlList);
        CheckAddress("PublicAddress (--public-address)", options.PublicAddress);
        CheckAddress("Providers:FacebookVerifyAddress", options.Providers.FacebookVerifyAddress);
        CheckAddress("Providers:TwitterVerifyAddress", options.Providers.TwitterVerifyAddress);
        CheckConnectionString(options.ConnectionString);
        CheckMail(options.Mail);
        CheckLimits(options.Limits);
    }

    /// <summary>The addresses that the Kestrel section of the settings adds, which Kestrel reads in place of Urls.</summary>
    /// <exception cref="OptionException">One is not an address to listen on.</exception>
    public static void CheckEndpoints(IConfiguration settings)
    {
        // An endpoint without a Url is checked as an empty string, which does not parse and is
        // therefore refused under its own key.
        foreach (var endpoint in settings.GetSection("Kestrel:Endpoints").GetChildren())
            CheckUrl($"Kestrel:Endpoints:{endpoint.Key}:Url", endpoint["Url"] ?? "");
    }

    private static void CheckUrls(string[] urls)
    {
        if (urls.Length == 0)
            throw new OptionException("Urls (--urls) names no address to listen on, such as http://127.0.0.1:5080.");
        foreach (var url in urls)
            CheckUrl("Urls (--urls)", url);
    }

    private static void CheckUrl(string name, string url)
    {
        // Stays null when parsing fails, so the pattern below refuses malformed and unsuitable
        // addresses with one message. That throw must stay outside the try: OptionException is
        // itself a FormatException and would be swallowed by the catch.
        BindingAddress? address = null;
        try
        {
            address = BindingAddress.Parse(url);
        }
        catch (FormatException)
        {
        }

        if (address is not { Scheme: "http" or "https", PathBase: "", Port: >= 0 and <= ushort.MaxValue })
        {
            throw new OptionException(
                $"{name} holds \"{url}\", which is not an http or https address to listen on, such as http://127.0.0.1:5080.");
        }
    }

    private static void CheckAddress(string name, Uri? address)
    {
        // Null means the setting is not given, which is allowed. IsAbsoluteUri has to be tested
        // first, because Scheme throws on a relative Uri.
        if (address is not null && !(address.IsAbsoluteUri && address.Scheme is "http" or "https"))
        {
            throw new OptionException(
                $"{name} is \"{address.OriginalString}\", which is not an absolute http or https address, such as "
                + "https://votaris.example.");
        }
    }

    // The string holds a password, so the message never repeats it.
    private static void CheckConnectionString(string? connectionString)
    {
        // An absent or empty string is accepted as no PostgreSQL setting at all.
        if (string.IsNullOrEmpty(connectionString))
            return;
        try
        {
            // The builder only parses, and throws an ArgumentException for a keyword it does not
            // know; the object is discarded.
            _ = new NpgsqlConnectionStringBuilder(connectionString);
        }
        catch (ArgumentException)
        {
            throw new OptionException(
                "ConnectionString (--connection-string) is not a PostgreSQL connection string, such as "
                + "Host=db;Username=votaris;Database=votaris.");
        }
    }

    private static void CheckMail(MailOptions mail)
    {
        // A display name before the address is accepted, as in the example that the message gives.
        if (!MailboxAddress.TryParse(mail.From, out _))
        {
            throw new OptionException(
                $"Mail:From is \"{mail.From}\", which is not a mail address, such as Votaris <no-reply@votaris.example>.");
        }

        // Unlike a listening port, 0 is refused here, since a mail server has to be reached at a
        // definite port: 1 to 65535 pass.
        if (mail.Port is <= 0 or > ushort.MaxValue)
            throw new OptionException($"Mail:Port is {mail.Port}, which is not a port.");
    }

    // Each of these at zero or below would refuse every request of its kind, or fail it.
    private static void CheckLimits(LimitOptions limits)
    {
        (string Name, long Value)[] counts =
        [
            (nameof(limits.MaxBodyBytes), limits.MaxBodyBytes),
            (nameof(limits.AnonymousCallsPerMinute), limits.AnonymousCallsPerMinute),
            (nameof(limits.PlayerCallsPerMinute), limits.PlayerCallsPerMinute),
            (nameof(limits.SignInAttempts), limits.SignInAttempts),
            (nameof(limits.FailedSignInsPerAddress), limits.FailedSignInsPerAddress),
            (nameof(limits.NewAccountsPerAddress), limits.NewAccountsPerAddress),
            (nameof(limits.NewAccountDataPerAddress), limits.NewAccountDataPerAddress),
            (nameof(limits.GameDataPerAddress), limits.GameDataPerAddress),
            (nameof(limits.PlayerDataPerAddress), limits.PlayerDataPerAddress),
            (nameof(limits.PasswordHashIterations), limits.PasswordHashIterations),
        ];
        // Values are widened to long so that limits of different integer types fit one table. A
        // new numeric limit is checked only once it is added there, and nameof keeps the reported
        // name in step with the property: SignInAttempts at 0 gives "Limits:SignInAttempts is 0,
        // and must be at least 1."
        foreach (var (name, value) in counts)
        {
            if (value <= 0)
                throw new OptionException($"Limits:{name} is {value}, and must be at least 1.");
        }

        (string Name, TimeSpan Value)[] spans =
        [
            (nameof(limits.SignInWindow), limits.SignInWindow),
            (nameof(limits.NewAccountWindow), limits.NewAccountWindow),
            (nameof(limits.SessionLifetime), limits.SessionLifetime),
            (nameof(limits.PlayerEventLifetime), limits.PlayerEventLifetime),
        ];
        foreach (var (name, value) in spans)
        {
            // Zero is refused along with negative spans; any positive length passes, however
            // short.
            if (value <= TimeSpan.Zero)
                throw new OptionException($"Limits:{name} is {value}, and must be longer than nothing.");
        }
    }
}
