/*
 * Supplies the tactics that PlanAccordingToStrategy runs in a fixed order. Most hand PickAll some
 * districts and a test, and it records random suitable moves until none is left. Because
 * generateMoves passes over districts that already have spending this turn, an earlier tactic
 * takes districts and funds from the later ones.
 */
using Votaris.Rules.Model;

namespace Votaris.Rules.AI;

internal sealed partial class RuleBasedTurn
{
    private const int LargeStateVotes = 25;

    /// <summary>A lead of no more than this is defended.</summary>
    private const int ThreatenedLead = 2;

    private void overtakeLost()
    {
        // Drawing level is not enough: with the leader at 4 and the player at 2, only moves of
        // three or more steps qualify.
        foreach (var district in Remembered(planner.lostState))
            pickMove(MovesIn(district).FindAll(move => move.To > district.LeaderPosition));
    }

    // Two planners that always tried again would bounce for ever, most surely where there is only one move to make.
    private void fightForTies()
    {
        foreach (var district in Remembered(planner.tiedState))
        {
            var moves = MovesIn(district);
            if (moves.Count > 0 && random.NextDouble() <= (moves.Count == 1 ? 0.5 : 0.8))
                pickMove(moves);
        }
    }

    private void ballotStrategy()
    {
        if (!country.ballotNextRound && !country.ballotThisRound)
            return;

        stealVulnerableStates();
        if (findWeakestPlayer() is { } weakest && weakest != player.Id)
            PickAll(States, move => move.District.Leader == weakest && move.Own is null);
    }

    /// <summary>
    /// Only players who lead a state appear in the standings, so one who leads nothing is never
    /// found here.
    /// </summary>
    private string? findWeakestPlayer() => standings.Count == 0 ? null : standings.MinBy(standing => standing.Value).Key;

    private void stealVulnerableStates() =>
        PickAll(States, move => move.District.Leader is { } leader && leader != player.Id
                                && move.To > move.District.LeaderPosition);

    private void maintainLead()
    {
        foreach (var state in States)
        {
            // A state without a second entry is passed over. At 5 against 3 the lead is defended,
            // at 5 against 2 it is not.
            if (state.PlayerPositionList is [var first, var second, ..]
                && first.name == player.Id
                && first.position - second.position <= ThreatenedLead
                && generateMoves(state).Count > 0)
            {
                player.recordMove(state.name, state.CampaignCost, country);
            }
        }
    }

    /// <summary>
    /// The chance is drawn afresh on each pass of PickAll, so a tied state left out once may be let
    /// in on the next. PursueStrategy uses the returned district to choose a target group.
    /// </summary>
    private DistrictPositionModel? claimLargeStates() => PickAll(
        States.Where(state => state.VoteValue >= LargeStateVotes),
        move => move is { Steps: 1, From: < SpecialInterestGroupModel.WIN_AMOUNT }
                && !(planner.tiedState.Contains(move.District.name) && random.NextDouble() < 0.4));

    private void claimNewState() => PickAll(States, move => IsEmpty(move.District));

    private void winState() => PickAll(States, move => move.Own is not null);

    private void progressInState() => PickAll(States, _ => true);

    private List<Move> MovesIn(DistrictPositionModel district) =>
        district.IsNationalGroup ? generateNationalMoves(district) : generateMoves(district);

    private IEnumerable<DistrictPositionModel> Remembered(List<string> districts) =>
        districts.Select(country.FindTrack).OfType<DistrictPositionModel>();
}
