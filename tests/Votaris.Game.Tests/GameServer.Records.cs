/*
 * Changes a stored match by reading its whole record, letting the caller edit the level data in
 * place, and writing the record back, all within one database write under the game's id.
 */
using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Game.Tests;

public sealed partial class GameServer
{
    /// <summary>Changes a game's match in the server's table, behind its players' backs.</summary>
    public void ChangeRecord(string gameId, Action<CurrentLevelData> change) => Run(host => host.Get<Database>().Write(gameId, async sql =>
    {
        string? stored = await sql.First<string>("SELECT Record FROM Games WHERE GameId = @gameId", new { gameId });
        var game = ProtocolJson.Read<GameData>(stored!)!;
        // Serialized only afterwards, so the edit is included.
        change(game.LevelData);
        var columns = new { gameId, record = ProtocolJson.Write(game) };
        return await sql.Execute("UPDATE Games SET Record = @record WHERE GameId = @gameId", columns);
    }));
}
