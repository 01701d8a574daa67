namespace Votaris.Rules.Model;

/// <summary>The ways in which a loaded or polled list of players enters the registry.</summary>
public sealed class GameDataManager(PlayerManager playerManager)
{
    public PlayerModel? GetPlayer(string? playerId) => playerManager.GetPlayer(playerId);

    public PlayerModel[] GetPlayers() => playerManager.GetPlayers();

    public void InitializePlayers(IEnumerable<PlayerModel> players)
    {
        foreach (var player in players)
            playerManager.AddPlayer(player);
    }

    public void ReInitializePlayers(IEnumerable<PlayerModel> players)
    {
        playerManager.Clear();
        InitializePlayers(players);
    }

    /// <summary>Leaves the local player, and the move it is planning, as registered.</summary>
    public void InitializeOtherPlayers(IEnumerable<PlayerModel> players, string localPlayerId) =>
        InitializePlayers(players.Where(player => player.Id != localPlayerId));

    /// <summary>Players missing from the list stay registered, so that their elimination can still be shown.</summary>
    public void InitializePlayersButDontEliminate(IEnumerable<PlayerModel> players) => InitializePlayers(players);

    public GameDataManager Clone() => new(playerManager.Clone());
}
