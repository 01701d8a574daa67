using Votaris.Protocol;
using Votaris.Server.Storage;

namespace Votaris.Game.Tests;

public sealed partial class GameServer
{
    /// <summary>The games on the server that still wait for a player or for their start.</summary>
    public List<string> PendingGames() => Run(host => host.Get<Database>().Read(async sql =>
        (await sql.Query<string>("SELECT Record FROM Games"))
            .Select(record => ProtocolJson.Read<GameData>(record)!.LevelData)
            .Where(match => match.currentState == nameof(CurrentLevelData.DisplayGameState.STATE_PENDING))
            .Select(match => match.SharedGroupId!)
            .ToList()));
}
