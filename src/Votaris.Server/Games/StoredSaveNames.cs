using System.Text.Json;
using Votaris.Rules.Model;
using Votaris.Server.Storage;

namespace Votaris.Server.Games;

/// <summary>
/// Gives every game stored before save names were kept apart the name that its record holds, oldest game first: a game
/// whose name another already holds gets a new name in its record, from which its seats' devices learn it as they learn a
/// new game's. Once every game has its name, a start only looks.
/// </summary>
internal sealed class StoredSaveNames(Database db, GameStore games, SaveNames saveNames, ILogger<StoredSaveNames> log)
    : IUpgrade
{
    private const string Unnamed = "SELECT GameId FROM Games WHERE SaveName IS NULL ORDER BY CreatedAt, GameId";

    public async Task Run()
    {
        if (await db.Read(sql => sql.First<string>(Unnamed + " LIMIT 1")) is null)
            return;

        await db.Write("save-names", async tx =>
        {
            foreach (var gameId in await tx.Query<string>(Unnamed))
            {
                // One damaged game must not keep the server from starting; nobody can open it anyway.
                try
                {
                    await Name(tx, gameId);
                }
                catch (JsonException e)
                {
                    log.LogWarning("The game {GameId} cannot be read, so it has no save name: {Reason}", gameId, e.Message);
                }
            }
        });
    }

    private async Task Name(Transaction tx, string gameId)
    {
        if (await games.Find(tx, gameId) is not { } game)
            return;

        string? name = game.Match.saveLocation;
        if (!CurrentLevelData.IsValidSaveLocation(name) || await IsTaken(tx, name))
        {
            do
                name = saveNames.Next();
            while (await IsTaken(tx, name));

            // Only a game that is renamed is written whole, so only its lock is taken: few games are.
            await tx.Lock(GameStore.LockOf(gameId));
            game = (await games.Find(tx, gameId))!;
            game.Rename(name);
            await games.Save(tx, game);
        }

        await tx.Execute("UPDATE Games SET SaveName = @name WHERE GameId = @gameId", new { name, gameId });
    }

    private static async Task<bool> IsTaken(Transaction tx, string name) =>
        await tx.First<string>("SELECT GameId FROM Games WHERE SaveName = @name", new { name }) is not null;
}
