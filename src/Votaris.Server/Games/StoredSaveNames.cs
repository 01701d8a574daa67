using Votaris.Rules.Model;
using Votaris.Server.Storage;

namespace Votaris.Server.Games;

/// <summary>
/// Gives every game stored before save names were kept apart the name that its record holds, in the order the games were
/// created: a game whose name an earlier one holds, or whose name is not one, gets a new name. Its record names it, so its
/// seats' devices learn it from the game, as they learn a new game's.
/// </summary>
internal sealed class StoredSaveNames(Database db, GameStore games, SaveNames saveNames) : IUpgrade
{
    public Task Run() => db.Write("save-names", async tx =>
    {
        var unnamed = await tx.Query<string>("SELECT GameId FROM Games WHERE SaveName IS NULL ORDER BY CreatedAt, GameId");
        foreach (var gameId in unnamed)
        {
            await tx.Lock(GameStore.LockOf(gameId));
            if (await games.Find(tx, gameId) is not { } game)
                continue;

            string? name = game.Match.saveLocation;
            if (!CurrentLevelData.IsValidSaveLocation(name) || await IsTaken(tx, name))
            {
                do
                    name = saveNames.Next();
                while (await IsTaken(tx, name));
                game.Rename(name);
                await games.Save(tx, game);
            }

            await tx.Execute("UPDATE Games SET SaveName = @name WHERE GameId = @gameId", new { name, gameId });
        }
    });

    private static async Task<bool> IsTaken(Transaction tx, string name) =>
        await tx.First<string>("SELECT GameId FROM Games WHERE SaveName = @name", new { name }) is not null;
}
