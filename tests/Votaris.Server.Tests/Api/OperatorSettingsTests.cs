/*
 * Checks settings that an operator chooses when starting the server: whose forwarded addresses
 * count, where a development server may listen, and who may read the files it writes. Each test
 * starts a server with its own options and then looks at it from outside, through client calls,
 * the health page, the log or the data folder. A refused configuration shows as an OptionException
 * from the start itself. The file test starts two servers in turn on one folder, so the first has
 * to be disposed before the second opens it.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting;
using Votaris.Protocol;

namespace Votaris.Server.Tests.Api;

public sealed class OperatorSettingsTests
{
    /// <summary>
    /// Six of the nine permission bits. The owner's three are left out, so a mode masked with this
    /// is zero exactly when group and others may do nothing.
    /// </summary>
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    [Theory]
    [InlineData(null, false)]
    [InlineData("192.0.2.0/24", false)]
    [InlineData("192.0.2.7; 127.0.0.1; ::1", true)]
    [InlineData("127.0.0.0/8;::1/128", true)]
    public async Task The_proxy_header_is_believed_only_from_a_named_proxy(string? proxies, bool isBelieved)
    {
        await using var server = await TestServer.Start(options =>
        {
            // Two calls a minute make the third one tell: it is refused if all three count against
            // one address, and passes if each counts against the address in its header.
            options.Limits.AnonymousCallsPerMinute = 2;
            (options.Proxy.AddressHeader, options.Proxy.Addresses) = ("X-Forwarded-For", proxies);
        });

        await SignInFrom("192.0.2.1");
        await SignInFrom("192.0.2.2");
        // Not awaited yet, because the branches below expect opposite ends of the same call.
        var third = SignInFrom("192.0.2.3");
        if (isBelieved)
            await third;
        else
            await third.Fails(ErrorCode.TooManyRequests);

        // The warning is for a header without any list of proxies. A list that merely does not
        // match the caller logs no such line.
        Assert.Equal(proxies is null, server.Log.Lines.Any(line => line.Contains("Proxy:Addresses names no proxy")));

        async Task SignInFrom(string address)
        {
            using var proxy = new Proxy(("X-Forwarded-For", address));
            using var client = new BackendClient(server.Address, proxy);
            await client.Call(Operations.LoginWithCustomID, new("device", CreateAccount: true));
        }
    }

    [Fact]
    public async Task A_development_server_says_so_and_stays_on_loopback_unless_told_otherwise()
    {
        await using (var release = await TestServer.Start())
        {
            // The whole body is compared, so a release server must leave the Development field out
            // and not send it as false.
            Assert.Equal("""{"data":{}}""", await Health(release.Address));
            Assert.DoesNotContain(release.Log.Lines, line => line.Contains("DEVELOPMENT"));
        }

        await using (var development = await TestServer.Start(options => options.Development = true))
        {
            Assert.Equal("""{"data":{"Development":true}}""", await Health(development.Address));
            Assert.Contains(development.Log.Lines, line => line.Contains("DEVELOPMENT SERVER"));
        }

        await using var storage = await TestStorage.Create();
        ServerOptions Options(string urls, bool onNetwork = false) => new()
        {
            DataDirectory = storage.Folder,
            ConnectionString = storage.ConnectionString,
            Development = true,
            Urls = urls,
            DevelopmentOnNetwork = onNetwork,
        };
        // The second case has a loopback address beside a wildcard: one good address does not
        // excuse another in the same list.
        foreach (var urls in (string[])["http://0.0.0.0:0", "http://127.0.0.1:0;http://*:0", "http://example.com:0"])
            await Assert.ThrowsAsync<OptionException>(() => VotarisServer.Start(Options(urls)));

        // Kestrel's own settings can add addresses that bypass the server's.
        await Assert.ThrowsAsync<OptionException>(() => VotarisServer.Start(
            Options("http://127.0.0.1:0"), builder => builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Any, 0))));

        await using (var open = await VotarisServer.Start(Options("http://0.0.0.0:0", onNetwork: true)))
            Assert.Contains("Development", await Health(new Uri($"http://127.0.0.1:{open.Address.Port}")));

        var parsed = ServerCommandLine.ToOptions(
            ServerCommandLine.Read(["--data", storage.Folder, "--development", "--development-on-network"]));
        Assert.True(parsed.Development && parsed.DevelopmentOnNetwork);
    }

    [Fact]
    public async Task Every_file_the_server_writes_is_its_owners_alone_in_a_folder_that_others_may_open()
    {
        if (OperatingSystem.IsWindows())
            return;

        await using var storage = await TestStorage.Create();
        // Octal 755 lets everyone list and enter the folder, so only the modes of the files
        // themselves can keep others out.
        File.SetUnixFileMode(storage.Folder, (UnixFileMode)Convert.ToInt32("755", 8));
        var options = new ServerOptions { DataDirectory = storage.Folder, ConnectionString = storage.ConnectionString };
        await using (var server = await VotarisServer.Start(options))
        {
            using var client = new BackendClient(server.Address);
            await client.Call(Operations.RegisterPlayFabUser, new("ann@example.com", "correct horse", "Ann"));
            await client.Call(Operations.SendAccountRecoveryEmail, new("ann@example.com"));
            // The file name stands on both sides of the comparison so that a failure says which
            // file is open. The server is still running here, so files that it holds open are
            // checked too.
            Assert.All(Files(), file => Assert.Equal((file, (UnixFileMode)0), (file, OthersMay(file))));
        }

        Assert.Contains(Files(), file => file.EndsWith(".eml", StringComparison.Ordinal));
        // The rest needs the database file in the data folder, which is there only when no
        // connection string points elsewhere.
        if (storage.ConnectionString is not null)
            return;

        // What an earlier version left open to others is closed at the next start.
        var database = Path.Combine(storage.Folder, "votaris.db");
        // Adds the two read bits to the mode that is there: 600, for example, becomes 644.
        File.SetUnixFileMode(database, File.GetUnixFileMode(database) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        await using (var again = await VotarisServer.Start(options))
            Assert.All(Files(), file => Assert.Equal((file, (UnixFileMode)0), (file, OthersMay(file))));

        // Lists the folder anew at each call, so files made since the last check are included.
        string[] Files() => Directory.GetFiles(storage.Folder, "*", SearchOption.AllDirectories);
    }

    private static UnixFileMode OthersMay(string file) => OperatingSystem.IsWindows() ? 0 : File.GetUnixFileMode(file) & Others;

    private static async Task<string> Health(Uri server)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        return await http.GetStringAsync(new Uri(server, "health"));
    }
}
