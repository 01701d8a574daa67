using System.Collections.Concurrent;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Votaris.Protocol;

namespace Votaris.Server.Tests;

/// <summary>A real server on loopback, with storage of its own and a clock that the test steps.</summary>
public sealed class TestServer : IAsyncDisposable
{
    public const string Password = "correct horse";

    private static readonly DateTimeOffset Noon = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    private readonly TestStorage storage;
    private readonly Action<ServerOptions>? configure;
    private readonly bool ownsStorage;
    private readonly ConcurrentBag<BackendClient> clients = [];
    private VotarisServer server = null!;

    private TestServer(TestStorage storage, FakeTimeProvider clock, Action<ServerOptions>? configure, bool ownsStorage) =>
        (this.storage, Clock, this.configure, this.ownsStorage) = (storage, clock, configure, ownsStorage);

    /// <summary>Starts on a Wednesday at noon, in the middle of a month.</summary>
    public FakeTimeProvider Clock { get; }

    public TestLog Log { get; } = new();

    public Uri Address => server.Address;

    public string DataDirectory => storage.Folder;

    public TestStorage Storage => storage;

    public static async Task<TestServer> Start(Action<ServerOptions>? configure = null)
    {
        var clock = new FakeTimeProvider(Noon);
        return await new TestServer(await TestStorage.Create(), clock, configure, ownsStorage: true).Launch();
    }

    /// <summary>Instances that start at once on storage that is filled first, such as by a version before this one.</summary>
    /// <returns>The instance that owns the storage first: dispose of it last.</returns>
    public static async Task<TestServer[]> StartTogether(int count, Func<TestStorage, Task> fill)
    {
        var storage = await TestStorage.Create();
        await fill(storage);
        var clock = new FakeTimeProvider(Noon);
        var servers = Enumerable.Range(0, count)
            .Select(index => new TestServer(storage, clock, configure: null, ownsStorage: index == 0))
            .ToArray();
        await Task.WhenAll(servers.Select(server => server.Launch()));
        return servers;
    }

    /// <summary>The limits that guard a shared server, as it ships, in place of the tests' unlimited ones.</summary>
    public static void UseRealLimits(ServerOptions options)
    {
        var real = new LimitOptions();
        options.Limits.AnonymousCallsPerMinute = real.AnonymousCallsPerMinute;
        options.Limits.FailedSignInsPerAddress = real.FailedSignInsPerAddress;
        options.Limits.NewAccountsPerAddress = real.NewAccountsPerAddress;
        options.Limits.NewAccountDataPerAddress = real.NewAccountDataPerAddress;
        options.Limits.GameDataPerAddress = real.GameDataPerAddress;
        options.Limits.PlayerDataPerAddress = real.PlayerDataPerAddress;
    }

    public static string EmailOf(string name) => $"{name.Replace(' ', '.').ToLowerInvariant()}@example.com";

    /// <summary>A second instance on the same storage and clock. Dispose of it before this one.</summary>
    public Task<TestServer> StartSibling() => new TestServer(storage, Clock, configure, ownsStorage: false).Launch();

    /// <summary>Stops the server and starts it again. The clients handed out follow it, sessions and all.</summary>
    /// <param name="downtime">How far the clock moves while no server runs.</param>
    public async Task Restart(TimeSpan downtime = default)
    {
        await server.DisposeAsync();
        Clock.Advance(downtime);
        await Launch();
        foreach (var client in clients)
            client.Address = Address;
    }

    public T Get<T>() where T : notnull => server.Services.GetRequiredService<T>();

    /// <summary>A client of this instance: without a session, or with that of another client.</summary>
    public BackendClient Connect(BackendClient? sessionOf = null)
    {
        var client = new BackendClient(Address, timeout: TimeSpan.FromMinutes(2));
        if (sessionOf is not null)
            client.UseSession(sessionOf.PlayerId!, sessionOf.SessionTicket!);
        clients.Add(client);
        return client;
    }

    public async Task<BackendClient> Register(string name)
    {
        var client = Connect();
        await client.Call(Operations.RegisterPlayFabUser, new(EmailOf(name), Password, name));
        return client;
    }

    public async Task<BackendClient> Guest()
    {
        var client = Connect();
        await client.Call(Operations.LoginWithCustomID, new(Guid.NewGuid().ToString(), CreateAccount: true));
        return client;
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var client in clients)
            client.Dispose();
        await server.DisposeAsync();
        if (ownsStorage)
            await storage.DisposeAsync();
        Assert.True(Log.Faults.Count == 0, $"The server logged a fault:\n{string.Join('\n', Log.Faults)}");
    }

    private async Task<TestServer> Launch()
    {
        var options = new ServerOptions
        {
            DataDirectory = storage.Folder,
            ConnectionString = storage.ConnectionString,
            Clock = Clock,
            Limits =
            {
                PasswordHashIterations = 1,
                SessionLifetime = TimeSpan.FromDays(3650),
                AnonymousCallsPerMinute = int.MaxValue,
                PlayerCallsPerMinute = int.MaxValue,
                FailedSignInsPerAddress = int.MaxValue,
                NewAccountsPerAddress = int.MaxValue,
                NewAccountDataPerAddress = long.MaxValue,
                GameDataPerAddress = long.MaxValue,
                PlayerDataPerAddress = long.MaxValue,
            },
        };
        configure?.Invoke(options);
        server = await VotarisServer.Start(options, builder =>
            builder.Logging.AddProvider(Log).AddFilter("Microsoft.AspNetCore", LogLevel.Warning));

        // What a version before left is then as this one promises, as the tests expect.
        await server.Upgraded;
        return this;
    }
}
