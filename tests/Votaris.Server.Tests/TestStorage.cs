/*
 * Gives a test its own folder and, if a PostgreSQL server is configured, its own database, from
 * Create until DisposeAsync removes both. Without one, ConnectionString is null and the database
 * statements do nothing, so callers need no separate path.
 */
using Npgsql;

namespace Votaris.Server.Tests;

/// <summary>An empty data folder and, when VOTARIS_TEST_POSTGRES holds a connection string, an empty database.</summary>
public sealed class TestStorage : IAsyncDisposable
{
    private readonly string? postgres = Environment.GetEnvironmentVariable("VOTARIS_TEST_POSTGRES") is { Length: > 0 } text
        ? text
        : null;
    /// <summary>
    /// The 32 hex digits keep parallel tests apart and need no quoting in SQL.
    /// </summary>
    private readonly string database = $"votaris_test_{Guid.NewGuid():N}";

    private TestStorage()
    {
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("votaris-server-").FullName;

    public string? ConnectionString =>
        postgres is null
            ? null
            : new NpgsqlConnectionStringBuilder(postgres) { Database = database, MaxPoolSize = 20 }.ToString();

    public static async Task<TestStorage> Create()
    {
        var storage = new TestStorage();
        await storage.Administer($"CREATE DATABASE {storage.database}");
        return storage;
    }

    /// <summary>Shuts every server out of the PostgreSQL database, as when it has gone away, or lets them in again.</summary>
    public async Task SetReachable(bool reachable)
    {
        await Administer($"ALTER DATABASE {database} WITH ALLOW_CONNECTIONS {reachable}");
        // Barring connections stops only new ones, so open sessions are ended too, and afterwards,
        // or they could reconnect in between.
        if (!reachable)
            await Administer($"SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE datname = '{database}'");
    }

    public async ValueTask DisposeAsync()
    {
        // FORCE ends sessions still open, such as pooled ones, which would otherwise make the drop
        // fail.
        await Administer($"DROP DATABASE {database} WITH (FORCE)");
        Directory.Delete(Folder, recursive: true);
    }

    private async Task Administer(string statement)
    {
        if (postgres is null)
            return;
        // Connects to the configured database, not the test's own, which cannot be dropped from
        // within and may be refusing connections.
        await using var source = NpgsqlDataSource.Create(postgres);
        await using var command = source.CreateCommand(statement);
        await command.ExecuteNonQueryAsync();
    }
}
