/*
 * Takes the storage away from a running server and checks that the health address and a player's
 * write both report it, then gives the storage back and checks that both recover without a
 * restart. With a connection string the storage is made unreachable; without one the SQLite file
 * is kept from growing.
 */
using System.Net;
using Microsoft.Data.Sqlite;
using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Server.Tests.Api;

public sealed class HealthTests
{
    private const int SqliteFull = 13;

    [Fact]
    public async Task The_health_check_fails_while_the_storage_takes_no_writes_and_answers_again_by_itself()
    {
        await using var server = await TestServer.Start();
        var ann = await server.Register("Ann");
        var db = server.Get<Database>();
        Assert.Equal(HttpStatusCode.OK, (await Health(server)).Status);

        var postgres = server.Get<ServerOptions>().ConnectionString is not null;
        await (postgres ? server.Storage.SetReachable(false) : FillTheDisk(db));
        var gone = await Health(server);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, gone.Status);
        Assert.Contains(postgres ? "cannot reach its storage" : "out of space", gone.Body);
        // 20,000 characters need far more room than the 900-character rows that filled the
        // database, so no leftover gap can take them.
        await ann.Call(Operations.UpdateUserData, new(new() { ["key"] = new string('x', 20_000) })).Fails(ErrorCode.ServiceUnavailable);

        // SQLite keeps max_page_count for a connection and not in the file, so the limit is lifted
        // through the same db.Write that set it.
        await (postgres ? server.Storage.SetReachable(true) : db.Write("disk", tx => tx.Execute("PRAGMA max_page_count = 1073741823")));
        // Up to ten checks may still fail; the eleventh failure, at attempt 10, ends the test.
        for (var attempt = 0; (await Health(server)).Status != HttpStatusCode.OK; attempt++)
            Assert.True(attempt < 10, "The health check did not recover.");
        await ann.Call(Operations.UpdateUserData, new(new() { ["key"] = new string('x', 20_000) }));
    }

    /// <summary>Leaves the database no page to grow by, as a full disk does: SQLite's writer may take no more.</summary>
    private static async Task FillTheDisk(Database db)
    {
        var pages = await db.Read(sql => sql.First<long>("PRAGMA page_count"));
        // SQLite does not set this limit below the present size, so a page added since the count
        // was read does no harm.
        await db.Write("disk", tx => tx.Execute($"PRAGMA max_page_count = {pages}"));
        try
        {
            // The pages that the file has free are taken too.
            for (var row = 0; ; row++)
            {
                // Each row is a write of its own, so those that fitted stay when the next one
                // fails. Only the error for a full database ends the loop quietly; another
                // exception fails the test.
                await db.Write("disk", tx => tx.Execute(
                    "INSERT INTO HealthProbes (ProbeId, Filler) VALUES (@row, @filler)", new { row = $"fill {row}", filler = new string('x', 900) }));
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SqliteFull)
        {
        }
    }

    private static async Task<(HttpStatusCode Status, string Body)> Health(TestServer server)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var answer = await http.GetAsync(new Uri(server.Address, "health"));
        return (answer.StatusCode, await answer.Content.ReadAsStringAsync());
    }
}
