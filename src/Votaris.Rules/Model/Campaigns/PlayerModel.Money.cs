using System.Text.Json.Serialization;
using Votaris.Rules.Content;
using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

public sealed partial class PlayerModel
{
    [JsonIgnore] public int TotalHoursRemaining => BaseHoursRemaining + GetSigBonusTotals();

    /// <summary>
    /// What the other seats of a shared screen are told this player has: the money the turn began with, saved money
    /// included, so that it gives no spending away. The bonuses of primary rounds won are not part of it.
    /// </summary>
    [JsonIgnore] public int TotalHoursAtStartOfTurn => TotalHoursRemaining + getSpendTotal() - PrimaryRoundsBonus;

    /// <summary>A primary round won is a lasting income: its bonus is paid again every turn.</summary>
    [JsonIgnore] public int PrimaryRoundsBonus => primaryRoundsWon.Sum(round => round.bonus);

    /// <summary>Takes the server's figure for the base money, which knows nothing of what is being spent this turn.</summary>
    public void SetBaseMoneyBeforeSpending(int baseMoney) =>
        BaseHoursRemaining = baseMoney - campaignSpend.Values.Sum(sources => sources.GetValueOrDefault(TurnSpending.Campaign));

    public int GetSigBonusTotals() => sigBonusesCarryOver.Total();

    public int GetAvailableSpend(string stateName) => BaseHoursRemaining + GetTotalSigBonusesForState(stateName);

    public int GetAvailableSpendNextTurn(string stateName) => GetAvailableSpend(stateName) + DEFAULT_HOURS;

    /// <summary>The group money that can be spent in a state. None of it ever goes to a national group.</summary>
    public int GetTotalSigBonusesForState(string stateName) =>
        Match is null ? 0 : GetTotalSigBonusesForState(stateName, Match.countryModel);

    public OrderedDictionary<string, int> GetSigBonusesForState(string stateName, CountryModel country) =>
        new(sigBonusesCarryOver.Where(money => country.sigList[money.Key].Covers(stateName)));

    public OrderedDictionary<string, int> GetSigBonusesWithCarryOver() => sigBonusesCarryOver;

    public OrderedDictionary<string, int> GetPreviousSigBonuses() => previousSigBonusMaximums;

    public OrderedDictionary<string, int> GetSigBonusesAtStartOfTurn() => new(sigBonusMaximums);

    public double getBonusMultiplier(string groupName) =>
        partyCandidateBonus?.BonusAdjustments?.GetValueOrDefault(groupName, 1) ?? 1;

    /// <summary>What a group pays this campaign per turn, given the group's base figure.</summary>
    public int GetGroupBonus(string groupName, int baseFigure) =>
        ((int)(getBonusMultiplier(groupName) * baseFigure)).RoundTo500();

    /// <summary>Works out the multipliers of the ticket: the candidate's own, moved by the running mate's.</summary>
    public void SetBonusesAdjustments(GameContent content, IRulesLog? log = null)
    {
        var candidate = content.GetCandidate(characterId, log)
                        ?? throw new InvalidOperationException($"{player.playerName} has not chosen a candidate.");
        var bonus = new PartyCandidateBonus();
        bonus.SetAdjustments(candidate.bonusAdjustments);
        var multipliers = bonus.BonusAdjustments!;

        foreach (var entry in content.GetCandidate(vpId)?.GetVPAdjustments() ?? [])
        {
            multipliers[entry.groupName] = multipliers.TryGetValue(entry.groupName, out var own)
                ? own - 1 + (entry.adjustment - 1) + 1
                : entry.adjustment;
        }

        for (var i = 0; i < multipliers.Count; i++)
            multipliers.SetAt(i, Math.Round(multipliers.GetAt(i).Value, 3));

        partyCandidateBonus = bonus;
        log?.Info($"Bonus adjustments for player {player.playerName} {RulesJson.Write(multipliers)}");
    }

    /// <summary>Adds a turn's bonus of every group led to the given money. What a lost group had paid is gone.</summary>
    public OrderedDictionary<string, int> GetSigBonuses(CountryModel country, OrderedDictionary<string, int> baseBonuses)
    {
        foreach (var (name, sig) in country.sigList)
        {
            if (sig.IsLedBy(Id))
                baseBonuses.Increase(name, GetGroupBonus(name, sig.bonus));
            else
                baseBonuses.Remove(name);
        }

        return baseBonuses;
    }

    public OrderedDictionary<string, int> GetNatBonuses(CountryModel country) =>
        new(country.nationalList
            .Where(group => group.Value.Winner == Id)
            .Select(group => KeyValuePair.Create(group.Key, GetGroupBonus(group.Key, group.Value.VoteValue))));

    public int GetNatBonusesTotal(CountryModel country) => GetNatBonuses(country).Total();

    public int GetNatBonusesPips(CountryModel country) => country.nationalList.Values.Sum(group => group.PositionOf(Id));

    /// <summary>Refreshes the figures shown for the groups led; the end of a turn keeps the old ones too.</summary>
    public void updateHoursAvailable(CountryModel country, bool endOfTurn)
    {
        if (endOfTurn)
            previousSigBonusMaximums = GetSigBonusesAtStartOfTurn();

        sigBonusMaximums.Clear();
        foreach (var (name, sig) in country.sigList)
        {
            if (sig.IsLedBy(Id))
                sigBonusMaximums[name] = GetGroupBonus(name, sig.bonus);
        }
    }

    public void updateHoursAtEndOfTurn(CountryModel country)
    {
        SpendCarryOver = BaseHoursRemaining;
        updateHoursAvailable(country, endOfTurn: true);
    }

    internal void CollectIncome(CountryModel country)
    {
        previousNationalGroupBonuses = nationalGroupBonuses;
        nationalGroupBonuses = GetNatBonuses(country);
        BaseHoursRemaining = PrimaryRoundsBonus + SpendCarryOver + nationalGroupBonuses.Total() + DEFAULT_HOURS;
        SpendCarryOver = 0;
        GetSigBonuses(country, sigBonusesCarryOver);
    }

    private int GetTotalSigBonusesForState(string stateName, CountryModel country)
    {
        if (country.IsNationalGroup(stateName))
            return 0;

        var total = 0;
        foreach (var (name, amount) in sigBonusesCarryOver)
        {
            var sig = country.sigList[name];
            if (sig.IsLedBy(Id) && sig.Covers(stateName))
                total += amount;
        }

        return total.RoundTo500();
    }
}
