/*
 * Covers how a server is started and ended, both hosted inside the test process through TestServer
 * or VotarisServer.Start and run on its own through Standalone. The hosted tests look at
 * isolation, at a shared first start and at how arguments and settings combine. The standalone
 * tests read the exit code, the output and the error stream: a failure gives code 1 and one line
 * for the operator, and a plain stop gives code 0 and none. Each test creates its own storage,
 * which has to outlive the servers that run on it.
 */
using Votaris.Protocol;

namespace Votaris.Server.Tests.Api;

public sealed class HostTests
{
    [Fact]
    public async Task Hosted_servers_listen_on_loopback_and_share_nothing()
    {
        await using var first = await TestServer.Start();
        await using var second = await TestServer.Start();
        var ann = await first.Register("Ann");

        // Ann's session is shown to the other server, which must not know it. That the same name
        // can then register there shows that the accounts are apart too.
        await second.Connect(sessionOf: ann).Call(Operations.GetTime, new()).Fails(ErrorCode.NotAuthenticated);
        await second.Register("Ann");

        Assert.True(first.Address.IsLoopback);
    }

    [Fact]
    public async Task Instances_that_start_together_on_empty_storage_all_come_up()
    {
        await using var storage = await TestStorage.Create();

        // Task.Run puts each start on the thread pool, so that the synchronous part of one does
        // not hold back the next. All three get the same folder and connection string and so
        // compete to set up the same storage.
        var servers = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Task.Run(() =>
            VotarisServer.Start(
                new ServerOptions { DataDirectory = storage.Folder, ConnectionString = storage.ConnectionString }))));

        foreach (var server in servers)
        {
            // Each server is disposed at the end of its turn, so the later ones also show that
            // they work after another has gone.
            await using var running = server;
            using var client = new BackendClient(server.Address);
            await client.Call(Operations.LoginWithCustomID, new("device", CreateAccount: true));
        }
    }

    [Fact]
    public async Task Arguments_hold_over_the_settings_file_and_a_mistyped_one_is_refused()
    {
        await using var storage = await TestStorage.Create();
        await File.WriteAllTextAsync(
            Path.Combine(storage.Folder, "settings.json"),
            """{ "Urls": "http://*:1", "Mail": { "Host": "mail", "Port": 25 } }""");
        // Runs the same two steps, Read and then ToOptions, with the test's folder as the data
        // directory, so that the settings written above are found.
        ServerOptions Parse(params string[] args) =>
            ServerCommandLine.ToOptions(ServerCommandLine.Read(["--data", storage.Folder, .. args]));

        var options = Parse(
            "--development", "--urls", "http://*:2", "--Mail:Port", "465", "--connection-string", "Host=db",
            "--TitleData:debateReward", "7");

        // Urls stands in both places, and the argument's port 2 wins over the file's port 1.
        Assert.Equal((true, "http://*:2", "Host=db"), (options.Development, options.Urls, options.ConnectionString));
        // Settings merge key by key: the argument replaces port 25 with 465, while the host, which
        // no argument names, stays as the file has it.
        Assert.Equal(("mail", 465), (options.Mail.Host, options.Mail.Port));
        Assert.Equal("7", options.TitleData["debateReward"]);
        Assert.False(Parse().Development);
        // An unknown option and an option without its value are both refused, not skipped.
        Assert.Throws<FormatException>(() => Parse("--conection-string", "Host=db"));
        Assert.Throws<FormatException>(() => Parse("--urls"));
    }

    [Fact]
    public async Task What_the_standalone_server_has_answered_survives_its_being_killed()
    {
        await using var storage = await TestStorage.Create();
        // The address is only a placeholder until a server runs. One client serves both runs, so
        // it carries its session from the first to the second and does not sign in again.
        using var client = new BackendClient(new Uri("http://localhost"), timeout: TimeSpan.FromMinutes(2));

        using (var server = await Standalone.Start(storage))
        {
            client.Address = server.Address;
            await client.Call(Operations.LoginWithCustomID, new("device", CreateAccount: true));
            // WhenAll returns once all twenty calls are answered, so each key counts as
            // acknowledged before the block ends the server. The keys differ, so the count of 20
            // below shows a lost write.
            await Task.WhenAll(
                Enumerable.Range(0, 20).Select(i => client.Call(Operations.UpdateUserData, new(new() { [$"key {i}"] = "" }))));
        }

        using (var again = await Standalone.Start(storage))
        {
            client.Address = again.Address;
            Assert.Equal(20, (await client.Call(Operations.GetUserData, new())).Data.Count);
        }
    }

    /// <summary>
    /// The first value of each case is text that the error line must contain; the rest are the
    /// arguments of the start.
    /// </summary>
    [Theory]
    [InlineData("Urls (--urls) holds \"notaurl\"", "--urls", "notaurl")]
    [InlineData("Urls (--urls) holds \"http://127.0.0.1:99999\"", "--urls", "http://127.0.0.1:99999")]
    [InlineData("PublicAddress (--public-address) is \"notaurl\"", "--public-address", "notaurl")]
    [InlineData("PublicAddress (--public-address) is \"ftp://votaris.example/\"", "--public-address", "ftp://votaris.example/")]
    [InlineData("Mail:From is \"no-reply@@\"", "--Mail:From", "no-reply@@")]
    [InlineData("'Limits:SignInAttempts'", "--Limits:SignInAttempts", "ten")]
    [InlineData("--conection-string is not an option", "--conection-string", "Host=db")]
    [InlineData("set SecretKey in DIR/settings.json or VOTARIS_SecretKey", "--secretkey", "operators-only")]
    [InlineData("Kestrel:Endpoints:Open:Url holds \"http://127.0.0.1:0/votaris\"", "--Kestrel:Endpoints:Open:Url", "http://127.0.0.1:0/votaris")]
    public async Task A_setting_that_cannot_be_used_stops_the_start_with_one_line_that_names_it(string named, params string[] args)
    {
        await using var storage = await TestStorage.Create();

        var (exitCode, output, errors) = await Standalone.Run(storage, args);

        Assert.Equal(1, exitCode);
        // Empty entries are dropped so that the line break at the end does not count as a second
        // line.
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("The server could not start: ", line);
        Assert.Contains(named, line);
        // A setting refused this early leaves the log empty, unlike the failed bind in the next
        // test.
        Assert.Equal("", output);
    }

    [Fact]
    public async Task A_start_that_fails_gives_the_reason_first_and_leaves_the_trace_to_the_log()
    {
        await using var storage = await TestStorage.Create();
        // This server holds its port for the whole test, so the second start gets through its
        // settings and fails only at the bind.
        using var taken = await Standalone.Start(storage);

        var (exitCode, output, errors) = await Standalone.Run(storage, "--urls", taken.Address.ToString());

        Assert.Equal(1, exitCode);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // A Uri prints its root path as a closing slash, which the message leaves out.
        Assert.Equal($"The server could not start: Failed to bind to address {taken.Address.ToString().TrimEnd('/')}: address already in use.", line);
        Assert.Contains("crit: Votaris.Server.VotarisServer", output);
        // .NET begins each frame of a stack trace this way, so this shows that the trace went to
        // the log and not to the error stream.
        Assert.Contains("   at ", output);
    }

    /// <summary>
    /// The operator's line is the same wherever the fault falls; only the log tells the three cases
    /// apart, by the message of the injected exception.
    /// </summary>
    [Theory]
    [InlineData(InjectedFault.AfterStart, "The fault injected after the start")]
    [InlineData(InjectedFault.WhileWorkStops, "The fault injected as the work stops")]
    [InlineData(InjectedFault.WhileStopping, "The fault injected as the server stops")]
    public async Task A_fault_after_the_start_ends_the_server_with_one_line_and_its_trace_in_the_log(string fault, string message)
    {
        await using var storage = await TestStorage.Create();

        var (exitCode, output, errors) = await Standalone.RunWith(storage, fault);

        Assert.Equal(1, exitCode);
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("The server stopped: something unexpected went wrong; the log below tells what.", line);
        Assert.Contains("crit: Votaris.Server.VotarisServer", output);
        Assert.Contains(message, output);
        Assert.Contains("   at ", output);
    }

    [Fact]
    public async Task A_server_that_is_stopped_ends_with_no_line_and_code_zero()
    {
        await using var storage = await TestStorage.Create();

        var (exitCode, output, errors) = await Standalone.RunWith(storage, InjectedFault.None);

        // Compared as a pair, so that a failure shows the error text next to the exit code.
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.DoesNotContain("crit:", output);
    }
}
