/*
 * Steers the normal opponent's spending towards one special-interest group and a short list of
 * national groups. chooseTargetSig and switchSig set the planner's aiSigTarget; claimSigState and
 * claimSigInfluence then look for moves in that group's states, or in all states while there is no
 * target. spendNationalGroup refreshes the planner's list of national targets and hands the moves
 * for each to pickMove. Both targets are kept in the planner, because a RuleBasedTurn serves a
 * single turn.
 */
using Votaris.Rules.Model;
using static Votaris.Rules.Model.DistrictPositionModel;
using static Votaris.Rules.Model.SpecialInterestGroupModel;

namespace Votaris.Rules.AI;

internal sealed partial class RuleBasedTurn
{
    /// <summary>After this turn a national group would no longer earn back its cost.</summary>
    private const int LastNationalTurn = 20;

    /// <summary>
    /// The order matters: sorting by this value puts favoured groups first and disfavoured ones
    /// last.
    /// </summary>
    private enum Standing { Favoured, Neutral, Disfavoured }

    private SpecialInterestGroupModel? TargetSig =>
        planner.aiSigTarget is { } name ? country.sigList.GetValueOrDefault(name) : null;

    /// <summary>The states of the target group; all states while there is none.</summary>
    private IEnumerable<DistrictPositionModel> TargetStates =>
        TargetSig is { } sig ? States.Where(state => sig.Covers(state.name)) : States;

    private void chooseTargetSig(DistrictPositionModel? bigState = null)
    {
        // With no groups the random fallback would index an empty list.
        if (country.sigList.Count == 0)
            return;

        if (bigState is not null)
            country.Log?.Info($"<<FINDING sig target for BIG STATE: {bigState.name} triggered by {player.characterId}");
        planner.aiSigTarget = NearestOrFavouredSig(bigState?.GetRelatedSigs(country) ?? []);
    }

    private void switchSig()
    {
        if (TargetSig is not { hasLeader: true })
            return;

        // When every group has a leader this list is empty, so the fallback draws from all groups
        // and may return the current target.
        planner.aiSigTarget = NearestOrFavouredSig([.. country.sigList.Values.Where(sig => !sig.hasLeader)]);
        country.Log?.Info($"===========SWITCHING SIG=========== to: {planner.aiSigTarget}");
    }

    /// <summary>The group that is cheapest to win among some; without any, one that favours the candidate.</summary>
    private string NearestOrFavouredSig(List<SpecialInterestGroupModel> sigs)
    {
        // MinBy gives null for an empty list, which leads to the fallback below; on a tie the
        // earlier group wins.
        if (sigs.MinBy(DistanceToControl) is { } nearest)
        {
            country.Log?.Info($"list of {sigs.Count} sigs, with {nearest.name} being the shortest to Victory");
            return nearest.name;
        }

        var sorted = country.sigList.Keys.ToList();
        var favoured = SortSigsByBonus(ref sorted);
        // Favoured groups stand first, so with 2 of 5 favoured only index 0 or 1 is drawn; with
        // none, any of the 5.
        return sorted[random.Next(favoured > 0 ? favoured : sorted.Count)];
    }

    /// <summary>Puts the groups that favour the candidate first, and returns how many they are.</summary>
    private int SortSigsByBonus(ref List<string> sigs)
    {
        sigs = [.. sigs.OrderBy(StandingWith)];
        return sigs.Count(sig => StandingWith(sig) == Standing.Favoured);
    }

    /// <summary>
    /// Neutral means that the candidate has no entry for the group; an adjustment of exactly 1
    /// counts as Disfavoured.
    /// </summary>
    private Standing StandingWith(string group) =>
        player.partyCandidateBonus?.BonusAdjustments?.TryGetValue(group, out var adjustment) is true
            ? adjustment > 1 ? Standing.Favoured : Standing.Disfavoured
            : Standing.Neutral;

    /// <summary>
    /// Sums cost times steps over the group's states. A state led by a rival at 3 with a cost of 2
    /// adds 2 * (3 + 1) = 8, wherever the player stands there; one that the player leads at
    /// WIN_AMOUNT or beyond adds 0.
    /// </summary>
    private int DistanceToControl(SpecialInterestGroupModel sig) =>
        sig.collegeList.Select(country.GetTrack).Sum(state => state.CampaignCost * (
            state.Leader is null || state.Leader == player.Id
                ? Math.Max(0, WIN_AMOUNT - state.LeaderPosition)
                : state.LeaderPosition + 1));

    private void claimSigState() => PickAll(TargetStates, move => move.Steps == 1 && IsEmpty(move.District));

    private void claimSigInfluence() =>
        PickAll(TargetStates, move => move is { Own: not null, To: <= WIN_AMOUNT, District.LeaderPosition: < WIN_AMOUNT });

    private void spendNationalGroup()
    {
        // Runs before the turn check, so the saved target list is still updated after turn 20,
        // when spending here has stopped.
        var targets = selectNationalGroup();
        if (country.turnNumber > LastNationalTurn)
            return;

        foreach (var group in targets.Select(country.GetTrack))
        {
            // Unopposed, there is no use in going further than the position that pays.
            var moves = generateNationalMoves(group);
            var justEnough = moves.FindAll(move => move is { Own: not null, To: NationalWinAmount });
            pickMove(group.PlayerPositionList.Count == 1 && justEnough.Count > 0 ? justEnough : moves);
        }
    }

    private List<Move> generateNationalMoves(DistrictPositionModel group)
    {
        country.Log?.Info($"Overtaking lost national group {group.name}");
        return generateMoves(group);
    }

    /// <summary>Keeps the targets that are under way but not yet held, and tops the list up.</summary>
    private List<string> selectNationalGroup()
    {
        var limit = standings.Count == 2 ? 3 : 2;
        var targets = planner.aiNatGroupTargetList ??= [];
        // Edits the planner's own list in place. A target that nobody has entered yet, with its
        // leader position at 0, is dropped too and must be chosen again.
        targets.RemoveAll(name =>
            name is null || country.nationalList.GetValueOrDefault(name) is not { LeaderPosition: > 0 and < NationalWinAmount });
        if (targets.Count >= limit)
            return targets;

        // The sort is stable, so groups of equal standing keep the order of nationalList.
        var candidates = country.nationalList.Values.OrderBy(group => StandingWith(group.name)).Where(IsWorthTargeting);
        foreach (var group in candidates.Take(limit - targets.Count))
        {
            targets.Add(group.name);
            country.Log?.Info($"Player: {planner.name} is Targeting national group {group.name}");
        }

        country.Log?.Info($"nat group list length: {country.nationalList.Count}");
        return targets;
    }

    /// <summary>
    /// The order of the arms matters: a group held by a lone rival, or with the player in second
    /// place, qualifies even at NationalWinAmount, so a target just dropped for reaching it can
    /// return.
    /// </summary>
    private bool IsWorthTargeting(DistrictPositionModel group) => group switch
    {
        { IsWon: true } => false,
        { PlayerPositionList: [var only] } when only.name != player.Id => true,
        { PlayerPositionList: [_, var second, ..] } when second.name == player.Id => true,
        _ => group.LeaderPosition < NationalWinAmount,
    };
}
