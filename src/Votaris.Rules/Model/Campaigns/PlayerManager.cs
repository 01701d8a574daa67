/*
 * Holds a match's active players and its losers in two ordered dictionaries. AddPlayer links a
 * player to the match through Admit and then refreshes its group figures, which needs that order
 * of steps only for the match's board; RemovePlayer moves a player to the losers. Adding,
 * removing, clearing and looking up take lockThis, while Admit, Clone and GetLoserModelList do
 * not.
 */
namespace Votaris.Rules.Model;

/// <summary>The players still in one match, by id, in the order in which they were first registered.</summary>
public sealed class PlayerManager(CurrentLevelData match)
{
    private readonly OrderedDictionary<string, PlayerModel> playerModelList = [];
    private readonly OrderedDictionary<string, PlayerModel> loserModelList = [];
    private readonly Lock lockThis = new();

    public PlayerModel? GetPlayer(string? playerId)
    {
        lock (lockThis)
            return playerId is null ? null : playerModelList.GetValueOrDefault(playerId);
    }

    public PlayerModel[] GetPlayers()
    {
        // The new array lets a caller loop over the players while others are added or removed.
        lock (lockThis)
            return [.. playerModelList.Values];
    }

    /// <summary>Registers a player, in the place of one with the same id, and works out what its groups pay.</summary>
    public void AddPlayer(PlayerModel player)
    {
        lock (lockThis)
        {
            Admit(player);
            player.updateHoursAvailable(match.countryModel, endOfTurn: false);
        }
    }

    public void RemovePlayer(string playerId)
    {
        lock (lockThis)
        {
            if (!playerModelList.Remove(playerId, out var player))
                return;

            player.Clean();
            // An entry from an earlier removal of the same id is kept.
            loserModelList.TryAdd(playerId, player);
        }
    }

    public void Clear()
    {
        lock (lockThis)
            playerModelList.Clear();
    }

    public void EndGameQuit() => Clear();

    public IReadOnlyDictionary<string, PlayerModel> GetLoserModelList() => loserModelList;

    public PlayerManager Clone()
    {
        // The copies bypass Admit, so their Match stays null: they write no log, and
        // GetTotalSigBonusesForState with only a state name gives 0 for them.
        var copy = new PlayerManager(match);
        foreach (var (id, player) in playerModelList)
            copy.playerModelList.Add(id, player.CopyForSimulation());
        foreach (var (id, player) in loserModelList)
            copy.loserModelList.Add(id, player.CopyForSimulation());
        return copy;
    }

    internal void Admit(PlayerModel player)
    {
        player.Match = match;
        // Replacing an id that is present keeps its place in the order; a player added again after
        // removal goes last.
        playerModelList[player.Id] = player;
    }
}
