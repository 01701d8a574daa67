/*
 * Starts a server in this process and uses its own database and session services to put accounts,
 * statistics and sessions into the data folder. Everything happens inside one Write call,
 * statistics after accounts because they are selected from them. The server is disposed before the
 * sessions reach the caller, so another process can then open the same folder.
 */
using Microsoft.Extensions.DependencyInjection;
using Votaris.Protocol;
using Votaris.Server;
using Votaris.Server.Accounts;
using Votaris.Server.Storage;

namespace Votaris.Benchmarks;

/// <summary>Fills a data folder with ranked players. Registering each over HTTP would only measure the password hash.</summary>
internal static class Population
{
    /// <returns>The sessions of the players who are signed in; they stand anywhere on the boards.</returns>
    public static async Task<List<(string PlayerId, string Ticket)>> Seed(string dataDirectory, int players, int signedIn)
    {
        await using var server = await VotarisServer.Start(new ServerOptions { DataDirectory = dataDirectory });
        return await server.Services.GetRequiredService<Database>().Write("population", async tx =>
        {
            await tx.Execute(
                """
                WITH RECURSIVE Numbers(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM Numbers WHERE n < @players)
                INSERT INTO Accounts (PlayerId, IsGuest, Login, DisplayName, NameKey, CreatedAt, LastLoginAt)
                SELECT hex(randomblob(8)), 0, 'email:' || n || '@example.com', 'Player ' || n, 'PLAYER ' || n, 0, 0 FROM Numbers
                """,
                new { players });
            foreach (var name in (string[])[StatisticNames.TotalWins, StatisticNames.TotalPlays, StatisticNames.RankingPoints])
            {
                // Since 7919 shares no factor with 1000, any thousand consecutive rowids take each
                // value from 0 to 999 once: rowid 1 gives 919, rowid 2 gives 838. With 100,000
                // players about a hundred tie on each value, and Seniority, the negated rowid,
                // differs for each of them.
                await tx.Execute(
                    """
                    INSERT INTO Statistics (PlayerId, Name, Version, Value, Seniority)
                    SELECT PlayerId, @name, 0, rowid * 7919 % 1000, -rowid FROM Accounts
                    """,
                    new { name });
            }

            var store = server.Services.GetRequiredService<SessionStore>();
            var sessions = new List<(string, string)>();
            foreach (var playerId in await tx.Query<string>("SELECT PlayerId FROM Accounts LIMIT @signedIn", new { signedIn }))
                sessions.Add((playerId, await store.Open(tx, playerId)));
            return sessions;
        });
    }
}
