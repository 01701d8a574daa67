using DbUp.Builder;

namespace Votaris.Server.Storage;

/// <summary>The server's storage: a SQLite file, or a PostgreSQL database that several instances may share.</summary>
public abstract class Database : IAsyncDisposable
{
    private static readonly string ProbeFiller = new('-', 8192);

    private readonly AsyncLocal<bool> isWriting = new();

    public static Database Open(ServerOptions options) => string.IsNullOrEmpty(options.ConnectionString)
        ? new SqliteDatabase(Path.Combine(options.DataDirectory, "votaris.db"))
        : new PostgresDatabase(options.ConnectionString);

    /// <summary>Runs the scripts in <c>Storage/Migrations</c> that this database has not seen, in order of name.</summary>
    public abstract Task Migrate();

    /// <summary>Reads what has been committed. Never waits for a writer.</summary>
    public abstract Task<T> Read<T>(Func<Sql, Task<T>> work);

    /// <summary>
    /// Runs the work in one transaction that holds the named lock, and returns when its changes are on disk. An exception
    /// undoes them. After a deadlock the work runs again, so its other effects belong in <see cref="Transaction.AfterCommit"/>.
    /// </summary>
    public async Task<T> Write<T>(string lockName, Func<Transaction, Task<T>> work)
    {
        if (isWriting.Value)
            throw new InvalidOperationException("A write inside a write would wait for itself; pass the transaction on.");

        T result = default!;
        var committed = await Commit(async transaction =>
        {
            isWriting.Value = true;
            await transaction.Lock(lockName);
            result = await work(transaction);
        });
        committed.Committed();
        return result;
    }

    /// <inheritdoc cref="Write{T}"/>
    public Task Write(string lockName, Func<Transaction, Task> work) => Write(lockName, async transaction =>
    {
        await work(transaction);
        return true;
    });

    /// <summary>
    /// Stores a few pages and takes them back in one write, as players' writes are made: it fails where they would, for want of
    /// room or of the database.
    /// </summary>
    public Task Probe() => Write("health", async tx =>
    {
        var probeId = Guid.NewGuid().ToString("N");
        await tx.Execute(
            "INSERT INTO HealthProbes (ProbeId, Filler) VALUES (@probeId, @filler)", new { probeId, filler = ProbeFiller });
        await tx.Execute("DELETE FROM HealthProbes WHERE ProbeId = @probeId", new { probeId });
    });

    public abstract ValueTask DisposeAsync();

    protected abstract Task<Transaction> Commit(Func<Transaction, Task> work);

    /// <param name="identity">The engine's words for an auto-numbered primary key, which scripts write as $identity$.</param>
    protected static void RunMigrations(UpgradeEngineBuilder engine, string identity)
    {
        var result = engine
            .WithScriptsEmbeddedInAssembly(
                typeof(Database).Assembly, name => name.StartsWith("migrations/", StringComparison.Ordinal))
            .WithVariable("identity", identity)
            .LogToNowhere()
            .Build()
            .PerformUpgrade();
        if (!result.Successful)
            throw new InvalidOperationException(
                $"Migration {result.ErrorScript?.Name} failed: {result.Error.Message}", result.Error);
    }
}
