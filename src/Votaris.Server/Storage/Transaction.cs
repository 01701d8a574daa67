using System.Data.Common;

namespace Votaris.Server.Storage;

/// <summary>Statements that take effect together or not at all.</summary>
public sealed class Transaction(DbConnection connection, DbTransaction transaction) : Sql(connection, transaction)
{
    private Action? afterCommit;

    /// <summary>Holds a named lock, on every instance, until the transaction ends. SQLite's one writer holds them all.</summary>
    public Task Lock(string name) =>
        IsPostgres ? Execute("SELECT pg_advisory_xact_lock(hashtextextended(@name, 0))", new { name }) : Task.CompletedTask;

    /// <summary>Runs an action once the changes are stored, and never when they are rolled back.</summary>
    public void AfterCommit(Action action) => afterCommit += action;

    internal void Committed() => afterCommit?.Invoke();
}
