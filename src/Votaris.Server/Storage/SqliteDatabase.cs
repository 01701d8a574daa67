using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Threading.Channels;
using Dapper;
using DbUp;
using DbUp.Sqlite.Helpers;
using Microsoft.Data.Sqlite;

namespace Votaris.Server.Storage;

/// <summary>
/// SQLite with a write-ahead log. Readers run side by side. Writes queue for the one writer, which commits all that are
/// waiting together, so that a busy server pays for one flush to disk and not for one each.
/// </summary>
internal sealed class SqliteDatabase : Database
{
    private const int MaxWritesPerCommit = 64;

    private readonly string connectionString;
    private readonly ConcurrentStack<SqliteConnection> idle = [];
    private readonly Channel<PendingWrite> queue = Channel.CreateUnbounded<PendingWrite>(new() { SingleReader = true });
    private readonly Task writer;

    public SqliteDatabase(string path)
    {
        // SQLite gives its journal and its shared memory the mode of the database file, and these hold every account.
        PrivateFolder.PrepareFile(path);
        PrivateFolder.RestrictFile(path + "-wal");
        PrivateFolder.RestrictFile(path + "-shm");

        // The provider's pool is shared by the whole process, and would keep the file open after this server has stopped.
        connectionString =
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString();
        writer = Task.Run(WriteQueued);
    }

    public override Task Migrate()
    {
        using var connection = Connect();
        using var shared = new SharedConnection(connection);

        // The write lock is taken before the journal is read, so that two programs started together take turns.
        connection.Execute("PRAGMA journal_mode = WAL; BEGIN IMMEDIATE");
        RunMigrations(DeployChanges.To.SqliteDatabase(shared).WithoutTransaction(), "INTEGER PRIMARY KEY AUTOINCREMENT");
        connection.Execute("COMMIT");
        return Task.CompletedTask;
    }

    public override async Task<T> Read<T>(Func<Sql, Task<T>> work)
    {
        var connection = idle.TryPop(out var open) ? open : Connect();
        try
        {
            return await work(new Sql(connection));
        }
        finally
        {
            idle.Push(connection);
        }
    }

    public override async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await writer;
        while (idle.TryPop(out var connection))
            await connection.DisposeAsync();
    }

    protected override Task<Transaction> Commit(Func<Transaction, Task> work)
    {
        var write = new PendingWrite(work);
        ObjectDisposedException.ThrowIf(!queue.Writer.TryWrite(write), this);
        return write.Done.Task;
    }

    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        connection.Execute("PRAGMA synchronous = FULL; PRAGMA busy_timeout = 5000");
        return connection;
    }

    private async Task WriteQueued()
    {
        SqliteConnection? connection = null;
        while (await queue.Reader.WaitToReadAsync())
        {
            var batch = new List<PendingWrite>();
            while (batch.Count < MaxWritesPerCommit && queue.Reader.TryRead(out var write))
                batch.Add(write);

            try
            {
                await CommitTogether(connection ??= Connect(), batch);
            }
            catch (Exception e)
            {
                foreach (var write in batch)
                    write.Done.TrySetException(e);
            }
        }

        connection?.Dispose();
    }

    private static async Task CommitTogether(SqliteConnection connection, List<PendingWrite> batch)
    {
        const string Savepoint = "work";
        var outcomes = new List<Action>();
        using var shared = connection.BeginTransaction();
        foreach (var write in batch)
        {
            shared.Save(Savepoint);
            try
            {
                var transaction = new Transaction(connection, shared);
                await write.Work(transaction);
                outcomes.Add(() => write.Done.SetResult(transaction));
            }
            catch (Exception e)
            {
                RollBack(shared, Savepoint, e);
                outcomes.Add(() => write.Done.SetException(e));
            }

            shared.Release(Savepoint);
        }

        // Refusals wait for the commit too: one may rest on what an earlier write of this batch did.
        shared.Commit();
        foreach (var report in outcomes)
            report();
    }

    /// <summary>
    /// Undoes one write. Some failures, such as a full disk, make SQLite undo the whole transaction by itself: then every
    /// write of the batch is lost, and each fails for the cause.
    /// </summary>
    private static void RollBack(SqliteTransaction shared, string savepoint, Exception cause)
    {
        try
        {
            shared.Rollback(savepoint);
        }
        catch (InvalidOperationException)
        {
            ExceptionDispatchInfo.Throw(cause);
        }
    }

    private sealed record PendingWrite(Func<Transaction, Task> Work)
    {
        public TaskCompletionSource<Transaction> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
