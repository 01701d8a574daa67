/*
 * Checks how a candidate's adjustments for voter groups combine with those of a running mate, and
 * who may run in a primary. Adjustments are written as text such as FARM=1.2, turned into
 * candidates by NewCandidate and back into text by Describe. The order in the text is therefore
 * part of what is expected.
 */
using System.Globalization;
using Votaris.Rules.Model;

namespace Votaris.Rules.Tests.Model;

public sealed class CandidateTests
{
    /// <summary>
    /// Half strength halves the distance from 1, so 1.2 becomes 1.1 and 0.8 becomes 0.9. Of four
    /// strengths the weakest is dropped, while four weaknesses all stay. A neutral 1 and a group
    /// that no map has are left out. Results have three decimals: 1.0625 gives 1.062 and 1.0775
    /// gives 1.078.
    /// </summary>
    [Theory]
    [InlineData("FARM=1.2 TECH=1.1 VETS=1.1 PORTS=0.8", "FARM=1.1 VETS=1.05 TECH=1.05 PORTS=0.9")]
    [InlineData("FARM=1.1 TECH=1.4 VETS=1.2 PORTS=1.3", "TECH=1.2 PORTS=1.15 VETS=1.1")]
    [InlineData("FARM=0.7 TECH=0.5 VETS=0.6 PORTS=0.6", "TECH=0.75 VETS=0.8 PORTS=0.8 FARM=0.85")]
    [InlineData("MARTIANS=2 FARM=1.125 TECH=1.155 VETS=1", "TECH=1.078 FARM=1.062")]
    public void A_running_mate_brings_the_strongest_adjustments_at_half_strength(string own, string asRunningMate)
    {
        var candidate = Fixture.ContentWith(NewCandidate("mate", own)).Candidates[0];

        Assert.Equal(asRunningMate, Describe(candidate.VpAdjustments.Select(entry => (entry.groupName, entry.adjustment))));
    }

    /// <summary>
    /// The effects are added, not multiplied: FARM is 1.2 + 0.15 = 1.35. A candidate id that the
    /// content lacks leaves only the running mate's share.
    /// </summary>
    [Theory]
    [InlineData("lead", "", "FARM=1.2 TECH=0.9")]
    [InlineData("lead", "mate", "FARM=1.35 TECH=0.9 VETS=0.9")]
    [InlineData("retired", "mate", "FARM=1.15 VETS=0.9")]
    public void A_ticket_adds_the_running_mates_effect_to_the_candidates(string characterId, string vpId, string multipliers)
    {
        var content = Fixture.ContentWith(NewCandidate("lead", "FARM=1.2 TECH=0.9"), NewCandidate("mate", "FARM=1.3 VETS=0.8"));
        var player = new PlayerModel { characterId = characterId, vpId = vpId };

        player.SetBonusesAdjustments(content);

        Assert.Equal(multipliers, Describe(player.partyCandidateBonus!.BonusAdjustments!.Select(e => (e.Key, e.Value))));
    }

    /// <summary>
    /// The candidate has only Democratic support. That is enough for an independent, but not for a
    /// Republican or for an unknown party.
    /// </summary>
    [Theory]
    [InlineData(Parties.Democrat, true)]
    [InlineData(Parties.Republican, false)]
    [InlineData(Parties.Independent, true)]
    [InlineData("Whig", false)]
    public void A_party_member_needs_the_support_of_that_partys_primary(string party, bool runs) =>
        Assert.Equal(runs, new Candidate { partyName = party, democraticPrimarySupport = true }.IsPrimaryCharacter);

    /// <summary>
    /// Entries are separated by single spaces. Invariant culture keeps the decimal point readable
    /// on machines that use a comma.
    /// </summary>
    private static Candidate NewCandidate(string id, string adjustments) => new()
    {
        id = id,
        bonusAdjustments =
        [
            .. adjustments.Split(' ').Select(entry => entry.Split('='))
                .Select(entry => new Candidate.BonusAdjustment(entry[0], double.Parse(entry[1], CultureInfo.InvariantCulture))),
        ],
    };

    /// <summary>
    /// Prints a factor in full, so a sum left at 1.3499999999999999 would not pass for 1.35.
    /// </summary>
    private static string Describe(IEnumerable<(string Group, double Factor)> adjustments) =>
        string.Join(' ', adjustments.Select(entry => FormattableString.Invariant($"{entry.Group}={entry.Factor}")));
}
