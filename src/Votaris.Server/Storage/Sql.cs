using System.Data.Common;
using Dapper;
using Npgsql;

namespace Votaris.Server.Storage;

/// <summary>Runs statements on one connection. They are written in the SQL that SQLite and PostgreSQL share.</summary>
public class Sql(DbConnection connection, DbTransaction? transaction = null)
{
    protected bool IsPostgres => connection is NpgsqlConnection;

    public async Task<List<T>> Query<T>(string statement, object? parameters = null) =>
        (await connection.QueryAsync<T>(statement, parameters, transaction)).AsList();

    /// <summary>The first row, or the default value when there is none.</summary>
    public Task<T?> First<T>(string statement, object? parameters = null) =>
        connection.QueryFirstOrDefaultAsync<T>(statement, parameters, transaction);

    /// <returns>The number of rows changed.</returns>
    public Task<int> Execute(string statement, object? parameters = null) =>
        connection.ExecuteAsync(statement, parameters, transaction);

    /// <summary>The test for membership in an array parameter, which the two engines spell differently.</summary>
    public string In(string parameter) => IsPostgres ? $"= ANY({parameter})" : $"IN {parameter}";
}
