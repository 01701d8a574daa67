/*
 * Runs the server's reads and writes on PostgreSQL through one data source. Read opens a
 * connection without a transaction, while Commit, which the base class's Write calls, gives the
 * work a transaction and repeats it after a deadlock. Migrate goes through Write too, for the sake
 * of its named lock.
 */
using DbUp;
using DbUp.Postgresql;
using Npgsql;

namespace Votaris.Server.Storage;

/// <summary>PostgreSQL, where advisory locks keep the writes of several instances apart.</summary>
internal sealed class PostgresDatabase(string connectionString) : Database
{
    /// <summary>
    /// Counts the first try too: a fifth deadlock in a row reaches the caller.
    /// </summary>
    private const int MaxAttempts = 5;

    private readonly NpgsqlDataSource source = NpgsqlDataSource.Create(connectionString);

    // Instances that start together take turns: the lock is held on one connection while the scripts run on another.
    public override Task Migrate() => Write("migrations", _ =>
    {
        // The scripts run to their end inside this call, so the lock is held until they are
        // committed or have failed.
        RunMigrations(
            DeployChanges.To.PostgresqlDatabase(new PostgresqlConnectionManager(source)).WithTransaction(),
            "BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY");
        return Task.CompletedTask;
    });

    public override async Task<T> Read<T>(Func<Sql, Task<T>> work)
    {
        await using var connection = await source.OpenConnectionAsync();
        return await work(new Sql(connection));
    }

    public override ValueTask DisposeAsync() => source.DisposeAsync();

    protected override async Task<Transaction> Commit(Func<Transaction, Task> work)
    {
        for (var attempt = 1; ; attempt++)
        {
            await using var connection = await source.OpenConnectionAsync();
            await using var underlying = await connection.BeginTransactionAsync();
            try
            {
                // Each attempt gets its own Transaction. Only the one that committed is returned,
                // and Write calls Committed on that one alone.
                var transaction = new Transaction(connection, underlying);
                await work(transaction);
                await underlying.CommitAsync();
                return transaction;
            }
            catch (PostgresException e) when (e.SqlState == PostgresErrorCodes.DeadlockDetected && attempt < MaxAttempts)
            {
                // After the rollback the loop starts over on a newly opened connection. Any other
                // exception leaves the loop, and disposing the transaction undoes the work.
                await underlying.RollbackAsync();
            }
        }
    }
}
