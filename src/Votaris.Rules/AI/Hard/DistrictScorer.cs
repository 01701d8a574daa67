using Votaris.Rules.Model;
using static Votaris.Rules.Model.CurrentLevelData;

namespace Votaris.Rules.AI;

/// <summary>How much the hard opponent wants each district in which it may still spend.</summary>
public sealed class DistrictScorer(AIConfig config, Random random, CountryModel country, PlayerModel player)
{
    private readonly OrderedDictionary<string, double> adjustments = player.partyCandidateBonus?.BonusAdjustments ?? [];

    /// <summary>The most wanted first; equals stay in the order of the map.</summary>
    public List<PreferredState> Rank()
    {
        var open = country.collegeList.Values.Select(state => state.Track).Where(track => country.IsOpen(track.name))
            .Concat(country.nationalList.Values)
            .Where(track => !track.IsWon);

        // Two hard opponents that want the same moves would bounce for ever, so a blocked one leaves districts out by chance.
        if (IsBlocked())
            open = open.Where(_ => random.Next(2) == 0);

        return [.. open.Select(track => new PreferredState(track.name, Score(track))).OrderByDescending(state => state.score)];
    }

    /// <summary>Whether the player has campaigned before, yet got nowhere in the last turn.</summary>
    private bool IsBlocked() =>
        player.TotalHoursSpent > 0
        && country.Tracks.All(track => track.GetPlayerPosition(player.Id) is not { } own || own.position == own.prevPosition);

    private double Score(DistrictPositionModel track) =>
        country.IsNationalGroup(track.name) ? ScoreNationalGroup(track)
        : country.IsPrimary ? ScorePrimaryState(track)
        : ScoreState(track);

    private double ScoreNationalGroup(DistrictPositionModel group)
    {
        var want = Want(config.NatWantCurve, group, country.IsPrimary ? AIConfig.PrimaryNatGroupsFactor : 1);
        if (!adjustments.TryGetValue(group.name, out var adjustment))
            return want;

        return want * adjustment + (adjustment > 1 && IsBehind(group) ? AIConfig.LeadBonusFactor : 0);
    }

    private double ScorePrimaryState(DistrictPositionModel state) =>
        Want(config.WantCurve, state) + random.Next(150) / 100.0 + (IsBehind(state) ? AIConfig.LeadBonusFactor : 0);

    // In the general election a state is wanted only for the groups that it belongs to.
    private double ScoreState(DistrictPositionModel state)
    {
        var want = Want(config.WantCurve, state);
        var leads = state.Leader == player.Id;
        var score = 0.0;
        foreach (var sig in state.GetRelatedSigs(country))
        {
            if (adjustments.TryGetValue(sig.name, out var adjustment))
            {
                if (adjustment > 1 && !leads)
                    score += AIConfig.LeadBonusFactor;
                if (leads && state.PlayerPositionList is [var own, .., var last])
                    score += config.BeingChasedCrve.Evaluate(own.position - last.position);
                var holdsMoney = player.sigBonusesCarryOver.ContainsKey(sig.name);
                score += want * (holdsMoney ? AIConfig.SigOwnedKnockdownFactor : adjustment);
            }
            else if (adjustments.Count == 0)
            {
                score += want * random.Next(650, 1600) / 1000;
            }
        }

        return score;
    }

    private bool IsBehind(DistrictPositionModel track) =>
        track.Leader != player.Id && track.GetPlayerPosition(player.Id) is not null;

    private double Want(Curve curve, DistrictPositionModel track, float factor = 1) =>
        Math.Round(curve.Evaluate(track.PositionOf(player.Id)) * factor, 2);
}
