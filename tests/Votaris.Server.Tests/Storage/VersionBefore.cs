using System.Globalization;
using Microsoft.Data.Sqlite;
using Npgsql;
using Votaris.Server.Messaging;

namespace Votaris.Server.Tests.Storage;

/// <summary>
/// The storage that a server of the version before left, filled through its API as its clients would, on 10 March 2027 by
/// its clock. Ann, Bob and Cyd registered (with <see cref="TestServer.Password"/>). At 10:00 Ann hosted a friend game for
/// two, which Bob joined; she mailed its invitation to dee@example.com; and in its debate of turn 2 Ann answered every
/// question right, and was paid, and Bob all but the last. At 10:01 Bob's device gave its new game the name that Ann's had
/// given hers, and Ann joined it; at 10:02 Cyd created a game, and waits in it alone.
/// </summary>
/// <remarks>
/// Captured from that server on a fresh data folder and on a fresh PostgreSQL database: <c>sqlite3 votaris.db .dump</c>,
/// <c>pg_dump --inserts --no-owner --no-privileges</c> without psql's own commands, and the mail from its outbox.
/// </remarks>
internal static class VersionBefore
{
    /// <summary>The name that Ann's and then Bob's device gave their games.</summary>
    public const string SharedName = "GAME-134491464000000000.json";

    /// <summary>The name of Cyd's game.</summary>
    public const string CydsName = "GAME-134491465200000000.json";

    public const string MailFile = "1804672800-38b2af4a94404b23a7f7053d2fb89b72.eml";

    /// <summary>Puts the database and the outbox in place, each file as open to others as that server left it.</summary>
    public static async Task Fill(TestStorage storage)
    {
        await Execute(storage, Read(storage.ConnectionString is null ? "votaris.sqlite.sql" : "votaris.postgres.sql"));
        if (storage.ConnectionString is null)
            OpenToOthers(DatabaseFile(storage));

        var outbox = Directory.CreateDirectory(Path.Combine(storage.Folder, MailSender.OutboxFolder)).FullName;
        var mail = Path.Combine(outbox, MailFile);
        await File.WriteAllTextAsync(mail, Read("invitation.eml"));
        OpenToOthers(outbox);
        OpenToOthers(mail);
    }

    /// <summary>Runs statements on the storage while no server has it open.</summary>
    public static async Task Execute(TestStorage storage, string statements)
    {
        if (storage.ConnectionString is { } postgres)
        {
            await using var source = NpgsqlDataSource.Create(postgres);
            await using var command = source.CreateCommand(statements);
            await command.ExecuteNonQueryAsync();
        }
        else
        {
            var builder = new SqliteConnectionStringBuilder { DataSource = DatabaseFile(storage), Pooling = false };
            await using var connection = new SqliteConnection(builder.ToString());
            await connection.OpenAsync();
            await using var command = connection.CreateCommand();
            command.CommandText = statements;
            await command.ExecuteNonQueryAsync();
        }
    }

    /// <summary>Reads one number from the storage, also while a server has it open.</summary>
    public static async Task<long> Count(TestStorage storage, string query)
    {
        if (storage.ConnectionString is { } postgres)
        {
            await using var source = NpgsqlDataSource.Create(postgres);
            await using var command = source.CreateCommand(query);
            return Convert.ToInt64(await command.ExecuteScalarAsync(), CultureInfo.InvariantCulture);
        }

        var builder = new SqliteConnectionStringBuilder { DataSource = DatabaseFile(storage), Pooling = false };
        await using var connection = new SqliteConnection(builder.ToString());
        await connection.OpenAsync();
        await using var sqlite = connection.CreateCommand();
        sqlite.CommandText = query;
        return Convert.ToInt64(await sqlite.ExecuteScalarAsync(), CultureInfo.InvariantCulture);
    }

    private static string DatabaseFile(TestStorage storage) => Path.Combine(storage.Folder, "votaris.db");

    private static void OpenToOthers(string path)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
    }

    private static string Read(string name)
    {
        using var stream = typeof(VersionBefore).Assembly.GetManifestResourceStream($"version-before/{name}")!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
