namespace Votaris.Server;

/// <summary>The standalone server's settings: its arguments, over the environment, over the data folder's settings file.</summary>
public static class ServerCommandLine
{
    public const string Usage = """
        Usage: Votaris.Server [--urls URL] [--data DIR] [--connection-string TEXT] [--development] [--Section:Key VALUE]

          --urls               where to listen; several are separated by ";" (default http://127.0.0.1:5080)
          --data               the folder for the SQLite file, title-data.json and the mail outbox (default ./data)
          --connection-string  use this PostgreSQL database in place of SQLite
          --development        turn on the functions that exist for testing

        Every setting can also stand in DIR/settings.json, or in the environment as VOTARIS_Section__Key.
        """;

    private const string DefaultUrls = "http://127.0.0.1:5080";

    public static IConfiguration Read(string[] args)
    {
        string[] arguments = [.. args.Select(argument => argument == "--development" ? "--development=true" : argument)];
        var switches = new Dictionary<string, string>
        {
            ["--data"] = nameof(ServerOptions.DataDirectory),
            ["--connection-string"] = nameof(ServerOptions.ConnectionString),
        };
        var given = new ConfigurationBuilder().AddEnvironmentVariables("VOTARIS_").AddCommandLine(arguments, switches).Build();
        var file = Path.GetFullPath(Path.Combine(ToOptions(given).DataDirectory, "settings.json"));
        return new ConfigurationBuilder().AddJsonFile(file, optional: true).AddConfiguration(given).Build();
    }

    public static ServerOptions ToOptions(IConfiguration settings)
    {
        var options = new ServerOptions { Urls = DefaultUrls };
        settings.Bind(options);
        return options;
    }
}
