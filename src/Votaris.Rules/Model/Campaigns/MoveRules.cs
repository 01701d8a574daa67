/*
 * Tests a move's payments against the player's balances and the board, and stops at the first
 * breach. IsLegal walks the districts and their sources, and its local function Balance gives the
 * cap for a source in that district. A move without districts is legal.
 */
using Votaris.Rules.AI;

namespace Votaris.Rules.Model;

/// <summary>Judges a whole move that was made elsewhere, by the limits that the spending panel applies step by step.</summary>
public static class MoveRules
{
    /// <param name="player">With the turn's money still unspent.</param>
    public static bool IsLegal(TurnSpending move, PlayerModel player, CountryModel board)
    {
        // The sums run across districts: with 250000 of base money, 150000 in one district passes,
        // and 150000 in a second fails at 300000. As long values they do not overflow where int
        // sums could.
        var drawn = new Dictionary<string, long>();
        foreach (var (district, sources) in move)
        {
            if (board.FindTrack(district) is not { IsWon: false } track || !board.IsOpen(district))
                return false;
            if (sources is not { Count: > 0 })
                return false;

            var total = 0L;
            foreach (var (source, amount) in sources)
            {
                drawn[source] = drawn.GetValueOrDefault(source) + amount;
                if (amount <= 0 || drawn[source] > Balance(source, district))
                    return false;
                total += amount;
            }

            if (total % track.CampaignCost != 0 || total / track.CampaignCost > track.StepLimit(player.Id))
                return false;
        }

        return true;

        int Balance(string source, string district)
        {
            if (source == TurnSpending.Campaign)
                return player.BaseHoursRemaining;

            // A cap of 0 refuses the payment, since amounts must be positive.
            return !board.IsNationalGroup(district) && board.sigList.TryGetValue(source, out var sig) && sig.Covers(district)
                ? player.sigBonusesCarryOver.GetValueOrDefault(source)
                : 0;
        }
    }
}
