namespace Votaris.Rules.Model;

/// <summary>A campaign's multiplier on the money that each group pays it.</summary>
public sealed class PartyCandidateBonus
{
    public OrderedDictionary<string, double>? BonusAdjustments { get; set; }

    public void SetAdjustments(IEnumerable<Candidate.BonusAdjustment> adjustments) =>
        BonusAdjustments = new(adjustments.Select(entry => KeyValuePair.Create(entry.groupName, entry.adjustment)));

    public OrderedDictionary<string, double>? GetBonuseAdjustments() => BonusAdjustments;
}
