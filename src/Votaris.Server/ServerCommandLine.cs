/*
 * Turns the command line, the environment and settings.json into the server's configuration and
 * options. Read parses the arguments, lays them over the environment, and binds the result once
 * just to learn the data folder; it then puts the file found there beneath both. ToOptions binds a
 * configuration to ServerOptions, for Read as well as for outside callers. Parse and KeyOf refuse
 * unknown options before anything is read from disk.
 */
namespace Votaris.Server;

/// <summary>The standalone server's settings: its arguments, over the environment, over the settings file.</summary>
public static class ServerCommandLine
{
    public const string Usage = """
        Usage: Votaris.Server [--urls URL] [--data DIR] [option]... [--Section:Key VALUE]...

          --urls               where to listen; several are separated by ";" (default http://127.0.0.1:5080)
          --data               the folder for the SQLite file, title-data.json and the mail outbox (default ./data)
          --connection-string  use this PostgreSQL database in place of SQLite
          --public-address     the address that players reach the server by, for links in mail, such as https://votaris.example
          --development        turn on the functions that exist for testing, on loopback only
          --development-on-network
                               let a development server listen beyond loopback too

        Every setting can also stand in DIR/settings.json, or in the environment as VOTARIS_Section__Key.
        """;

    /// <summary>
    /// Takes the place of the port 0 in ServerOptions, so a standalone server has a fixed address
    /// unless a setting names another.
    /// </summary>
    private const string DefaultUrls = "http://127.0.0.1:5080";

    private const string SecretKeyArgument = "--" + nameof(ServerOptions.SecretKey);

    /// <exception cref="FormatException">An argument is unknown, or lacks its value.</exception>
    public static IConfiguration Read(string[] args)
    {
        // Later sources win, so arguments override the environment. The prefix is cut off and a
        // double underscore becomes a colon: VOTARIS_Mail__Port sets Mail:Port.
        var given = new ConfigurationBuilder().AddEnvironmentVariables("VOTARIS_").AddInMemoryCollection(Parse(args)).Build();
        // The full path is taken from the working directory; AddJsonFile would resolve a relative
        // one against the program's folder.
        var file = Path.GetFullPath(Path.Combine(ToOptions(given).DataDirectory, "settings.json"));
        return new ConfigurationBuilder().AddJsonFile(file, optional: true).AddConfiguration(given).Build();
    }

    /// <exception cref="OptionException">A setting is not of its type, such as a word for a number.</exception>
    public static ServerOptions ToOptions(IConfiguration settings)
    {
        var options = new ServerOptions { Urls = DefaultUrls };
        try
        {
            settings.Bind(options);
        }
        catch (InvalidOperationException e)
        {
            // The binder's message names the setting and its value.
            throw new OptionException(e.Message);
        }

        return options;
    }

    // The framework's reader passes over what it does not know: a mistyped switch would start a server on the wrong data.
    private static Dictionary<string, string?> Parse(string[] args)
    {
        // Keys ignore case, as configuration does, and an option given twice keeps its last value.
        var settings = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        for (var rest = new Queue<string>(args); rest.TryDequeue(out var argument);)
        {
            // Splitting into at most two parts keeps later equals signs in the value:
            // --connection-string=Host=db;Port=5432 gives "Host=db;Port=5432".
            var parts = argument.Split('=', 2);
            var key = KeyOf(parts[0]);
            // The order of these cases matters. A value after "=" comes first, so
            // --development=false turns the switch off; a bare switch means true and leaves the
            // next argument alone; any other option takes the next argument as its value.
            settings[key] = parts is [_, var value] ? value
                : key is nameof(ServerOptions.Development) or nameof(ServerOptions.DevelopmentOnNetwork) ? bool.TrueString
                : rest.TryDequeue(out var next) ? next
                : throw new FormatException($"{argument} needs a value; see --help.");
        }

        return settings;
    }

    /// <summary>
    /// A name with a colon loses its dashes and becomes the key unchecked: --Mail:Port gives
    /// Mail:Port. The secret key has its own case, in any casing, to explain the refusal, and the
    /// message repeats only the name, not the value.
    /// </summary>
    private static string KeyOf(string name) => name switch
    {
        "--urls" => nameof(ServerOptions.Urls),
        "--data" => nameof(ServerOptions.DataDirectory),
        "--connection-string" => nameof(ServerOptions.ConnectionString),
        "--public-address" => nameof(ServerOptions.PublicAddress),
        "--development" => nameof(ServerOptions.Development),
        "--development-on-network" => nameof(ServerOptions.DevelopmentOnNetwork),
        ['-', '-', .. var key] when key.Contains(':') => key,
        _ when name.Equals(SecretKeyArgument, StringComparison.OrdinalIgnoreCase) => throw new FormatException(
            $"{name} is refused, since every user of the machine can read a program's arguments: set SecretKey in "
            + "DIR/settings.json or VOTARIS_SecretKey."),
        _ => throw new FormatException($"{name} is not an option; see --help."),
    };
}
