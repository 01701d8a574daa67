using Votaris.Rules.Model;

namespace Votaris.Rules.AI;

/// <summary>One player's spending for a turn, as the search tries it out.</summary>
public sealed class AITurn(CurrentLevelData? levelData = null, string playerId = "") : ITurn
{
    /// <summary>One entry a step: the district and what a step costs there.</summary>
    public List<KeyValuePair<string, int>> Moves { get; set; } = [];

    public int VotesInState(string key) => Moves.Count(move => move.Key == key);

    /// <summary>Resolves the turn as if nobody else had spent anything.</summary>
    public IGameState ApplyTurn(IGameState state)
    {
        var match = (CurrentLevelData)state;
        ReportOverspending(match.countryModel);
        foreach (var player in match.Players)
        {
            if (player.Id == playerId)
                Record(player, match.countryModel);
            else
                player.ClearCampaignSpend();
        }

        match.countryModel.ApplyMoves(match.Players);
        return match;
    }

    internal void Record(PlayerModel player, CountryModel country)
    {
        foreach (var (district, amount) in Moves)
            player.recordMove(district, amount, country);
    }

    private void ReportOverspending(CountryModel country)
    {
        if (levelData?.TurnGenerator?.Log is not { } log)
            return;

        foreach (var (district, steps) in Moves.CountBy(move => move.Key))
        {
            if (country.GetTrack(district).PositionOf(playerId) + steps > DistrictPositionModel.WinningPosition)
                log.Error("Found overspending turn");
        }
    }
}
