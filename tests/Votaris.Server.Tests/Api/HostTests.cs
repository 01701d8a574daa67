using System.Diagnostics;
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

        await second.Connect(sessionOf: ann).Call(Operations.GetTime, new()).Fails(ErrorCode.NotAuthenticated);
        await second.Register("Ann");

        Assert.True(first.Address.IsLoopback);
    }

    [Fact]
    public async Task Instances_that_start_together_on_empty_storage_all_come_up()
    {
        await using var storage = await TestStorage.Create();

        var servers = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Task.Run(() =>
            VotarisServer.Start(
                new ServerOptions { DataDirectory = storage.Folder, ConnectionString = storage.ConnectionString }))));

        foreach (var server in servers)
        {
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
        ServerOptions Parse(params string[] args) =>
            ServerCommandLine.ToOptions(ServerCommandLine.Read(["--data", storage.Folder, .. args]));

        var options = Parse(
            "--development", "--urls", "http://*:2", "--Mail:Port", "465", "--connection-string", "Host=db",
            "--TitleData:debateReward", "7");

        Assert.Equal((true, "http://*:2", "Host=db"), (options.Development, options.Urls, options.ConnectionString));
        Assert.Equal(("mail", 465), (options.Mail.Host, options.Mail.Port));
        Assert.Equal("7", options.TitleData["debateReward"]);
        Assert.False(Parse().Development);
        Assert.Throws<FormatException>(() => Parse("--conection-string", "Host=db"));
        Assert.Throws<FormatException>(() => Parse("--urls"));
    }

    [Fact]
    public async Task What_the_standalone_server_has_answered_survives_its_being_killed()
    {
        await using var storage = await TestStorage.Create();
        string[] arguments = [typeof(VotarisServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data", storage.Folder];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["VOTARIS_ConnectionString"] = storage.ConnectionString;
        using var client = new BackendClient(new Uri("http://localhost"), timeout: TimeSpan.FromMinutes(2));

        await RunAndKill(async () =>
        {
            await client.Call(Operations.LoginWithCustomID, new("device", CreateAccount: true));
            await Task.WhenAll(
                Enumerable.Range(0, 20).Select(i => client.Call(Operations.UpdateUserData, new(new() { [$"key {i}"] = "" }))));
        });

        await RunAndKill(async () => Assert.Equal(20, (await client.Call(Operations.GetUserData, new())).Data.Count));

        async Task RunAndKill(Func<Task> use)
        {
            const string Announcement = "Now listening on: ";
            using var process = Process.Start(start)!;
            try
            {
                var line = "";
                while (!line.Contains(Announcement))
                    line = await process.StandardOutput.ReadLineAsync()
                        ?? throw new InvalidOperationException("The server ended.");
                client.Address = new Uri(line.Split(Announcement)[1]);
                await use();
            }
            finally
            {
                process.Kill();
                await process.WaitForExitAsync();
            }
        }
    }
}
