using System.Text.Json.Serialization;

namespace Votaris.Rules.Model;

/// <summary>A playable candidate: a party, and the groups that favour or shun the candidate.</summary>
public sealed record Candidate
{
    private const int MostVpBonuses = 3;
    private const int MostVpAdjustments = 4;

    /// <summary>A multiplier on the money that a group pays: above 1 a bonus, below 1 a penalty.</summary>
    public sealed class BonusAdjustment(string groupName, double adjustment)
    {
        public string groupName { get; } = groupName;
        public double adjustment { get; } = adjustment;

        /// <summary>Marks an entry of a candidate's card that shows the running mate's effect.</summary>
        [JsonIgnore] public bool IsVPBoosted { get; init; }

        public static BonusAdjustment Clone(BonusAdjustment source) =>
            new(source.groupName, source.adjustment) { IsVPBoosted = source.IsVPBoosted };
    }

    public string id { get; init; } = "";
    public string candidateName { get; init; } = "";
    public string partyName { get; init; } = "";
    public bool democraticPrimarySupport { get; init; }
    public bool republicanPrimarySupport { get; init; }
    public bool canBeVicePresident { get; init; } = true;
    public IReadOnlyList<BonusAdjustment> bonusAdjustments { get; init; } = [];
    public string PartyAssetsAddress { get; init; } = "";

    [JsonIgnore] public string AssetsAddress => $"{id}_assets";
    [JsonIgnore] public List<BonusAdjustment> Bonuses => [.. bonusAdjustments.Where(entry => entry.adjustment > 1)];
    [JsonIgnore] public List<BonusAdjustment> Penalties => [.. bonusAdjustments.Where(entry => entry.adjustment < 1)];
    [JsonIgnore] public List<BonusAdjustment> VpAdjustments => GetVPAdjustments();

    [JsonIgnore]
    public bool IsPrimaryCharacter => partyName switch
    {
        Parties.Democrat => democraticPrimarySupport,
        Parties.Republican => republicanPrimarySupport,
        Parties.Independent or Parties.NoLabel => democraticPrimarySupport || republicanPrimarySupport,
        _ => false,
    };

    /// <summary>Who may run on which map: a primary takes only the candidates who stand in that party's primary.</summary>
    public bool MayRunOn(string? mapId) => mapId switch
    {
        MapIds.Primary => democraticPrimarySupport,
        MapIds.PrimaryRep => republicanPrimarySupport,
        _ => true,
    };

    /// <summary>The general election's map: a running mate sways its groups only.</summary>
    internal Map? ClassicMap { get; init; }

    /// <summary>The effect as a running mate: the best bonuses and the worst penalties, at half strength.</summary>
    public List<BonusAdjustment> GetVPAdjustments()
    {
        var map = ClassicMap ?? throw new InvalidOperationException($"The candidate {id} is not part of the game's content.");
        var best = Bonuses.Where(map.HasGroup)
            .OrderByDescending(entry => entry.adjustment)
            .ThenByDescending(map.IsNationalGroup)
            .Take(MostVpBonuses);
        var worst = Penalties.Where(map.HasGroup).OrderBy(entry => entry.adjustment);
        return [.. best.Concat(worst).Take(MostVpAdjustments).Select(Halve)];
    }

    // Rounded as a decimal, so that 1.0775 counts as a true half although no double holds it.
    private static BonusAdjustment Halve(BonusAdjustment entry)
    {
        var half = (decimal)((entry.adjustment - 1) * 0.5 + 1);
        return new(entry.groupName, (double)Math.Round(half, 3)) { IsVPBoosted = entry.IsVPBoosted };
    }
}
