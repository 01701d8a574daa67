/*
 * Adds weighted terms into one float, so the factors decide what the search prefers: a national
 * position (220,000) outweighs some 73 votes at 3,000 each. A match without the player scores the
 * minimum, and a fresh random draw means the same state can score differently twice.
 */
using Votaris.Rules.Model;
using Votaris.Rules.Util;

namespace Votaris.Rules.AI;

/// <summary>Scores a match for one player: national groups, nearness to group control, votes, and a little chance.</summary>
public sealed class AIEvaluator(string playerId, Random random, IRulesLog? log = null) : IEvaluator
{
    private const float minValue = -20_000_000;
    private const float maxValue = 200_000_000;
    private const int VoteFactor = 3000;
    private const int Jitter = 6000;

    public float GetMinValue() => minValue;

    public float GetMaxValue() => maxValue;

    public float Evaluate(IGameState state)
    {
        var match = (CurrentLevelData)state;
        if (match.GetPlayer(playerId) is not { } player)
            return minValue;

        var influence = 0f;
        foreach (var (_, sig) in match.countryModel.sigList)
            influence += Influence(sig);

        float national = player.GetNatBonusesPips(match.countryModel) * AIConfig.NatProximityEvaluationFactor;
        // The draw adds at most 5999, so chance can outweigh one vote (3000) but not two (6000).
        var value = national + (influence + player.votes * VoteFactor) + random.Next(Jitter);
        if (value >= maxValue)
            log?.Error("MAX VALUE");
        return value;
    }

    private float Influence(SpecialInterestGroupModel sig)
    {
        const float full = AIConfig.SigProximityEvaluationFactor;
        if (!sig.playerVotes.TryGetValue(playerId, out var votes))
            return 0;

        var score = ((float)votes).Remap(0, sig.LeaderLevel, 0, full);
        // Math.Clamp passes NaN through, so NaN must become 0 first or it would spoil the whole
        // sum.
        return float.IsNaN(score) ? 0 : Math.Clamp(score, 0, full);
    }
}
