namespace Votaris.Rules.Model;

public sealed partial class CountryModel
{
    public List<string> GetAllForfietsPlayersThisRound() =>
        [.. Match.Registry.GetPlayers().Where(player => player.isForfeited).Select(player => player.Id)];

    /// <summary>Players who have been eliminated but not yet taken out of play.</summary>
    public List<string> CheckUnremovedPlayers() =>
        [.. Match.Registry.GetPlayers().Select(player => player.Id).Where(EliminatedPlayers.ContainsKey)];

    public void AnnounceForfeits() => GetAllForfietsPlayersThisRound().ForEach(playerEliminate);

    /// <summary>Keeps a copy of an announced player among the eliminated. False for an id that the match does not know.</summary>
    public bool RecordElimination(string playerId)
    {
        if (EliminatedPlayers.ContainsKey(playerId))
            return true;
        if (Match.Registry.GetPlayer(playerId) is not { } player)
            return false;

        player.CopyTo(EliminatedPlayers[playerId] = new() { Match = Match });
        return true;
    }

    /// <summary>Takes a player's positions off the board. Whoever stood second in a state now leads it.</summary>
    public void DoEliminatePlayer(string playerId, PlayerModel[] players)
    {
        Log?.Info($"Do eliminate player: {playerId}");
        var reopened = new List<string>();
        foreach (var (key, state) in collegeList)
        {
            var position = state.Track.PositionOf(playerId);
            if (position > DistrictPositionModel.WinningPosition)
                Log?.Error($"player pos data for: {key} is at: {position} for player: {playerId}");
            if (position >= DistrictPositionModel.WinningPosition)
                reopened.Add(key);
            state.Track.Remove(playerId);
        }

        var remaining = Array.FindAll(players, player => player.Id != playerId);
        foreach (var sig in sigList.Values)
        {
            sig.playerVotes.Remove(playerId);
            sig.countVotes(this, remaining);
        }

        foreach (var group in nationalList.Values)
            group.Remove(playerId);

        foreach (var player in players)
        {
            player.updateHoursAvailable(this, endOfTurn: true);
            player.votes = player.GetVotes(this, IsPrimary);
        }

        OnPlayerTakenOff?.Invoke(playerId, reopened);
    }
}
