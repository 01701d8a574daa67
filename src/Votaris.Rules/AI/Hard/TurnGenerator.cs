using Votaris.Rules.Model;
using Votaris.Rules.Util;
using static Votaris.Rules.Model.CurrentLevelData;

namespace Votaris.Rules.AI;

/// <summary>Lists the hard opponent's candidate turns: every order of spending on its most wanted districts.</summary>
public sealed class TurnGenerator(AIConfig config, Random random, IRulesLog? log = null)
{
    internal IRulesLog? Log => log;

    internal IEnumerable<ITurn> Generate(CurrentLevelData match, PlayerModel player)
    {
        var preferred = new DistrictScorer(config, random, match.countryModel, player).Rank();
        log?.Info($"Preferred states: {player.Id}\t{RulesJson.Write(preferred)}");

        var top = preferred.Take(config.PreferableStatesMax).Select(state => match.countryModel.GetTrack(state.stateKey));
        var selections = GetPermutations(top.ToArray(), Math.Min(config.MaxTurnStates, preferred.Count));
        log?.Info($"Possible moves permutations count: {selections.Count()}");

        foreach (var turn in selections.SelectMany(selection => Stages(match, player, selection)))
            yield return turn;
    }

    // One turn object serves a whole selection. It is yielded at every level of spending and goes on changing afterwards,
    // so whoever gathers the turns first meets its final moves once for each level, and favours the fuller selections.
    private IEnumerable<ITurn> Stages(CurrentLevelData match, PlayerModel player, IReadOnlyList<DistrictPositionModel> selection)
    {
        var turn = new AITurn(match, player.Id);
        var moneyLeft = player.TotalHoursRemaining;

        // Group money is good only in its group's states, so a stand-in pays for each step as the player would.
        var payer = new PlayerModel
        {
            player = player.player,
            Match = match,
            BaseHoursRemaining = player.BaseHoursRemaining,
            sigBonusesCarryOver = new(player.sigBonusesCarryOver),
        };

        foreach (var district in selection)
        {
            var pipCost = district.CampaignCost;
            var limit = district.StepLimit(player.Id);
            if (limit > district.MaxPosition)
                log?.Error($"Limit too high: {limit}");

            for (var spendPips = 1; spendPips <= limit; spendPips++)
            {
                if (pipCost * spendPips > moneyLeft || pipCost > payer.GetAvailableSpend(district.name))
                    break;

                // Each level is charged in full, on top of the levels before it: the opponent keeps money in hand.
                moneyLeft -= pipCost * spendPips;
                payer.recordMove(district.name, pipCost, match.countryModel);
                turn.Moves.Add(new(district.name, pipCost));
                yield return turn;
            }
        }
    }
}
