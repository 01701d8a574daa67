/*
 * Times how long a server takes to fill in missing save names, and how long a player's writes take
 * meanwhile. A first server process plays one real game and is killed at the end of its using
 * block, so that Copy can work on the database file alone. A second process then starts on the
 * copies, while a guest writes over HTTP and the database file is read directly to see when the
 * fill is over.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Votaris.Protocol;

namespace Votaris.Benchmarks;

/// <summary>
/// A server process on SQLite that starts on 50,000 games stored before save names were kept apart, each two of them under
/// one name, so that half of them are renamed, while a player goes on writing.
/// </summary>
internal static class UpgradeBenchmark
{
    private const int Games = 50_000;

    public static Task Run() => ServerProcess.InFreshFolder(Run);

    private static async Task Run(string dataDirectory)
    {
        using var connections = new SocketsHttpHandler { UseProxy = false };
        using (var first = new ServerProcess(dataDirectory))
        {
            await first.Start();
            var seats = new[] { await Guest(first, connections), await Guest(first, connections) };
            var game = new LoadGame(seats);
            await game.Start();
            await game.PlayTurn(1);
        }

        await Copy(Path.Combine(dataDirectory, "votaris.db"));
        using var server = new ServerProcess(dataDirectory);
        // Starts before the process does, so fill_s includes the server's startup.
        var clock = Stopwatch.StartNew();
        await server.Start();
        var writer = await Guest(server, connections);
        var waits = new List<double>();
        // The database is checked only before every tenth write, to keep the checks from weighing
        // on the writes. The loop can therefore run up to nine writes past the end of the fill,
        // and those count in the figures too.
        for (var i = 0; i % 10 != 0 || await IsFilling(dataDirectory); i++)
        {
            var write = Stopwatch.StartNew();
            await writer.Call(Operations.UpdateUserData, new(new() { ["key"] = $"{i}" }));
            waits.Add(write.Elapsed.TotalMilliseconds);
        }

        Figures.Print("fill_s", clock.Elapsed.TotalSeconds);
        Figures.Print("write_during_fill_p99_ms", waits.Percentile(99));
        Figures.Print("write_during_fill_max_ms", waits.Max());
    }

    private static async Task<BackendClient> Guest(ServerProcess server, SocketsHttpHandler connections)
    {
        var client = new BackendClient(server.Address, connections);
        // A new GUID matches no earlier login, so each call makes a fresh account.
        await client.Call(Operations.LoginWithCustomID, new(Guid.NewGuid().ToString(), CreateAccount: true));
        return client;
    }

    /// <summary>Copies the one game as the versions before stored games: without a save name, and each two under one.</summary>
    private static async Task Copy(string database)
    {
        await using var connection = Open(database);
        await using var command = connection.CreateCommand();
        // SaveName is left out of the column list, and a null there is what IsFilling looks for.
        // The name inside Record comes from integer division: copies 2 and 3 both get a number
        // ending in 001, 4 and 5 one ending in 002, while copies 1 and 50,000 have theirs alone.
        // The game's id is replaced inside Record as well, to match the new GameId. The last
        // statement drops the game that was copied.
        command.CommandText = $"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {Games})
            INSERT INTO Games (GameId, UpdateTime, DueAt, Seats, OpenLobby, CreatedAt, RequestHash, Ledger, Record)
            SELECT 'copy-' || i, UpdateTime, DueAt, Seats, OpenLobby, CreatedAt + i, NULL, Ledger,
                replace(replace(Record, GameId, 'copy-' || i), SaveName, 'GAME-' || (134400000000000000 + i / 2) || '.json')
            FROM Games, n;
            DELETE FROM Games WHERE GameId NOT LIKE 'copy-%';
            """;
        await command.ExecuteNonQueryAsync();
    }

    private static async Task<bool> IsFilling(string dataDirectory)
    {
        await using var connection = Open(Path.Combine(dataDirectory, "votaris.db"));
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT EXISTS (SELECT 1 FROM Games WHERE SaveName IS NULL)";
        return (long)(await command.ExecuteScalarAsync())! != 0;
    }

    private static SqliteConnection Open(string database)
    {
        // Without pooling, disposing the connection closes the file, so no handle of this process
        // is left when the data folder is deleted.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
