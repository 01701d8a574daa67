/*
 * Copies a campaign into another PlayerModel at two depths. CopyTo shares the collections, while
 * DeepCopy duplicates most of them, and both start with CopyIdentityTo. PlayerManager.Clone
 * reaches DeepCopy through CopyForSimulation. Match is not copied, so the target keeps its own,
 * which is null on a new model.
 */
namespace Votaris.Rules.Model;

public sealed partial class PlayerModel
{
    /// <summary>Hands this device's bookkeeping to another model, by reference. Money and votes stay the other's.</summary>
    public void CopyTo(PlayerModel other)
    {
        CopyIdentityTo(other);
        // Both models now hold the same object, so resetCampaign on one empties the spending of
        // both, whereas ClearCampaignSpend gives only its own model a new one.
        other.campaignSpend = campaignSpend;
        other.CampaignHistory = CampaignHistory;
        other.sigBonusMaximums = sigBonusMaximums;
        other.previousSigBonusMaximums = previousSigBonusMaximums;
        other.previousNationalGroupBonuses = previousNationalGroupBonuses;
        other.nationalGroupBonuses = nationalGroupBonuses;
        other.turnElectoralCount = turnElectoralCount;
    }

    /// <summary>Fills another model for a simulation, which gets its own copy of all that a resolution writes.</summary>
    public void DeepCopy(PlayerModel other)
    {
        CopyIdentityTo(other);
        // The list is shared here, so a debate added to it through one model shows in the other.
        other.Debates = Debates;
        other.BaseHoursRemaining = BaseHoursRemaining;
        other.SpendCarryOver = SpendCarryOver;
        other.TotalHoursSpent = TotalHoursSpent;
        other.votes = votes;
        other.isAI = isAI;
        // SetTurnElectoralVotes writes into this list in place, so sharing it would carry
        // simulated votes back to the source player.
        other.turnElectoralCount = [.. turnElectoralCount];
        other.playerPositions = new(playerPositions);
        other.sigBonusesCarryOver = new(sigBonusesCarryOver);
        other.sigBonusMaximums = new(sigBonusMaximums);
        other.previousSigBonusMaximums = new(previousSigBonusMaximums);
        other.nationalGroupBonuses = new(nationalGroupBonuses);
        other.previousNationalGroupBonuses = new(previousNationalGroupBonuses);
        other.campaignSpend = CloneCampaignSpend();
        other.CampaignHistory = CloneCampaignHistory();
    }

    public TurnSpending CloneCampaignSpend() => campaignSpend.Clone();

    public OrderedDictionary<string, List<(string Source, int Amount)>> CloneCampaignHistory()
    {
        // The inner lists are copied too, because returnSpend removes payments from them in place.
        // The payments are value tuples and need no further copy.
        var copy = new OrderedDictionary<string, List<(string, int)>>();
        foreach (var (district, payments) in CampaignHistory)
            copy.Add(district, [.. payments]);
        return copy;
    }

    internal PlayerModel CopyForSimulation()
    {
        var copy = new PlayerModel();
        DeepCopy(copy);
        return copy;
    }

    private void CopyIdentityTo(PlayerModel other)
    {
        other.player = player;
        other.PlayerIndex = PlayerIndex;
        other.isForfeited = isForfeited;
        other.vpId = vpId;
        other.characterId = characterId;
        other.partyName = partyName;
        // SetBonusesAdjustments assigns a new object instead of changing this one, so a later call
        // on one model leaves the other's multipliers as they were.
        other.partyCandidateBonus = partyCandidateBonus;
        other.TotalPlayTime = TotalPlayTime;
        other.RankingPoints = RankingPoints;
    }
}
