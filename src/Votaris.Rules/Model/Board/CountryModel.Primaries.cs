namespace Votaris.Rules.Model;

public sealed partial class CountryModel
{
    /// <summary>The round being played, or the last one once all have closed. Primary maps only.</summary>
    public PrimaryRoundModel GetCurrentPrimaryRound()
    {
        Log?.Info($"GetCurrentRound for turn: {turnNumber}");
        return CurrentRound();
    }

    /// <summary>A player's delegates in one state, now or before the last resolution.</summary>
    public int GetPrimaryVotesForPlayer(string districtName, string playerId, bool usePreviousPosition) =>
        IsPrimary ? collegeList[districtName].Track.VotesFor(playerId, CurrentRound().isProportional, usePreviousPosition) : 0;

    private PrimaryRoundModel CurrentRound() => rounds.FirstOrDefault(round => round.round >= turnNumber, rounds[^1]);

    private bool IsLastTurn() => IsPrimary && rounds[^1].round == turnNumber + 1;

    private void ApplyPrimaryRoundBonuses(PlayerModel[] players)
    {
        if (rounds.FirstOrDefault(round => round.round == turnNumber) is not { } closing)
            return;

        var states = Map.GetPrimaryRoundStates(closing);
        var standings = players
            .Select(player => new PrimaryRoundStanding(
                states.Sum(state => GetPrimaryVotesForPlayer(state.name, player.Id, usePreviousPosition: false)), player))
            .Order()
            .ToArray();
        if (standings is not [var first, var second, ..])
            return;

        if (first.votes != second.votes)
            first.player.primaryRoundsWon.Add(closing);
        else
            ShareTiedRound(closing, players);
    }

    // Each preferred state is worth half the bonus to its leader, provided that both have one.
    private void ShareTiedRound(PrimaryRoundModel tied, PlayerModel[] players)
    {
        var leaders = tied.preferredStates.Select(key => FindPlayer(players, collegeList[key].Leader)).ToArray();
        if (leaders is not [{ } one, { } other])
            return;

        var half = tied with { bonus = Math.Max(tied.bonus, 0) / 2, isProportional = true };
        one.primaryRoundsWon.Add(half);
        other.primaryRoundsWon.Add(half);
    }
}
