using System.Text.Json.Serialization;
using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

public sealed partial class PlayerModel
{
    /// <summary>This turn's payments in each district, oldest first, so that they can be taken back. Not stored.</summary>
    [JsonIgnore] public OrderedDictionary<string, List<(string Source, int Amount)>> CampaignHistory { get; private set; } = [];

    /// <summary>Buys one step, whatever the amount named, or takes one back when it is below 1.</summary>
    /// <remarks>The caller makes sure that the player can afford the step.</remarks>
    public void recordMove(string district, int dollars, CountryModel country)
    {
        if (dollars < 1)
            returnSpend(district, country, -1);
        else
            Spend(district, GetAdjustedDollars(district, country), country, log: null);
    }

    /// <summary>Like a step, but spends exactly the amount named.</summary>
    public void recordMoves(string district, int dollars, CountryModel country)
    {
        if (dollars < 1)
        {
            returnSpend(district, country, -1);
            return;
        }

        Spend(district, dollars, country, Log);
        Log?.Info($"***PRINTING ALL CAMPAIGN SPEND AFTER [SPEND]: {district.ToUpperInvariant()} ***");
    }

    /// <summary>Replays a stored move in one district.</summary>
    public void recordMove(string district, IEnumerable<KeyValuePair<string, int>> sources)
    {
        OpenDistrict(district);
        foreach (var (source, amount) in sources.ToArray())
        {
            campaignSpend[district].Remove(source);
            Pay(district, source, amount);
        }
    }

    public int spendFromSig(string sigName, int amount)
    {
        if (!sigBonusesCarryOver.ContainsKey(sigName))
            return 0;

        sigBonusesCarryOver[sigName] -= amount;
        return amount;
    }

    /// <summary>Takes payments back, latest first, until they add up to the total (one step when it is not positive).</summary>
    public void returnSpend(string district, CountryModel country, int total)
    {
        if (!CampaignHistory.TryGetValue(district, out var payments) || !campaignSpend.TryGetValue(district, out var sources))
            return;

        var owed = GetAdjustedDollars(district, country);
        Log?.Info($"Return Spend: {district}");
        Log?.Info($"adjustedDollars {owed}");
        if (total > 0)
        {
            owed = total;
            Log?.Info("Total is larger than 0");
        }

        LogSpending("CampaignHistory pre return", "Moves pre return");
        while (owed != 0 && payments.Count > 0)
        {
            var (source, amount) = payments[^1];
            payments.RemoveAt(payments.Count - 1);
            if (sources.Increase(source, -amount) == 0)
                sources.Remove(source);

            Refund(source, amount);
            owed -= amount;
        }

        if (sources.Count == 0)
            campaignSpend.Remove(district);
        if (payments.Count == 0)
            CampaignHistory.Remove(district);
        LogSpending("CampaignHistory AFTER return", "Moves AFTER return");
    }

    public void ReturnAllSpends(CountryModel country)
    {
        Log?.Info("Returning all spends");
        foreach (var district in campaignSpend.Keys.ToArray())
            returnSpend(district, country, getSpendDistrict(district));
    }

    /// <summary>Gives the turn's spending back to its sources. It needs no history, so it serves a loaded match too.</summary>
    public void RefundCampaign()
    {
        foreach (var (source, amount) in campaignSpend.Values.SelectMany(sources => sources))
            Refund(source, amount);
        campaignSpend.Clear();
        CampaignHistory.Clear();
    }

    /// <summary>The cost of one step in a state or a national group.</summary>
    public int GetAdjustedDollars(string district, CountryModel country) =>
        country.nationalList.GetValueOrDefault(district)?.CampaignCost ?? country.collegeList[district].CampaignCost;

    public int getSpendTotal() => campaignSpend.Total();

    public int getSpendDistrict(string district) => campaignSpend.TotalIn(district);

    public void ClearCampaignSpend() => campaignSpend = [];

    /// <summary>Forgets the turn's spending, without a refund. Online the committed flag is the server's to clear.</summary>
    public void resetCampaign()
    {
        campaignSpend.Clear();
        CampaignHistory.Clear();
        if (Match is not { isOnline: true })
            isCommitted = false;
    }

    public void PrintCampaignSpend(CountryModel country)
    {
        foreach (var (district, sources) in campaignSpend)
            country.Log?.Info($"[{district}] - {sources.Total()} ---{Id}");

        country.Log?.Info(campaignSpend.Count == 0
            ? $"~~~No Campaign Spend for: {Id}~~~"
            : $"~~~End Print Campaign Spend for: {Id}~~~ with Votes [{votes}]");
    }

    // Group money is drawn first, since it is good nowhere else; base money pays the rest.
    private void Spend(string district, int amount, CountryModel country, IRulesLog? log)
    {
        OpenDistrict(district);
        if (GetTotalSigBonusesForState(district, country) > 0)
        {
            foreach (var (sig, available) in GetSigBonusesForState(district, country))
            {
                if (available == 0 || amount == 0)
                {
                    log?.Info(available == 0
                        ? $"Not spending on {sig} since there are no funds remaining."
                        : $"Not spending on {sig} since there is no spending needed.");
                    continue;
                }

                log?.Info(available < amount
                    ? $"Combination of Sig and Campaign to Record move: {sig} remaining funds of {available}"
                      + $" for district {district}"
                    : $"Raw Sig Money to record spend from: {sig} funds of {amount} for district {district}");
                var drawn = Math.Min(available, amount);
                Pay(district, sig, drawn);
                amount -= drawn;
            }
        }

        if (amount > 0)
        {
            log?.Info($"Recording spend from Raw Campaign funds: {amount} for district {district}");
            Pay(district, TurnSpending.Campaign, amount);
        }
    }

    private void OpenDistrict(string district)
    {
        if (!campaignSpend.ContainsKey(district))
            campaignSpend.Add(district, []);
        if (!CampaignHistory.ContainsKey(district))
            CampaignHistory.Add(district, []);
    }

    private void Pay(string district, string source, int amount)
    {
        campaignSpend[district].Increase(source, amount);
        CampaignHistory[district].Add((source, amount));
        if (source == TurnSpending.Campaign)
            BaseHoursRemaining -= amount;
        else
            spendFromSig(source, amount);
    }

    private void Refund(string source, int amount)
    {
        if (source == TurnSpending.Campaign)
            BaseHoursRemaining += amount;
        else
            sigBonusesCarryOver.Increase(source, amount);
    }

    private void LogSpending(string historyTitle, string movesTitle)
    {
        Log?.Info(historyTitle + RulesJson.WriteIndented(CampaignHistory));
        Log?.Info(movesTitle + RulesJson.WriteIndented(campaignSpend));
    }
}
