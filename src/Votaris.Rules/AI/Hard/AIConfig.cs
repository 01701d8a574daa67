using Votaris.Rules.Content;

namespace Votaris.Rules.AI;

/// <summary>The tuning of the hard opponent. The game plays with <see cref="Config"/>, from content/ai.json.</summary>
public sealed record AIConfig
{
    /// <summary>What a special-interest group fully under the player's influence is worth.</summary>
    public const int SigProximityEvaluationFactor = 500_000;

    /// <summary>What each position in a national group is worth.</summary>
    public const int NatProximityEvaluationFactor = 220_000;

    /// <summary>The extra desire for a favoured district that the player does not lead.</summary>
    public const float LeadBonusFactor = 8;

    /// <summary>Damps the desire for national groups in a primary.</summary>
    public const float PrimaryNatGroupsFactor = 0.45f;

    /// <summary>Damps the desire that comes from a group whose money the player already holds.</summary>
    public const float SigOwnedKnockdownFactor = 0.3f;

    public static AIConfig Config { get; } = EmbeddedContent.Read<AIConfig>("ai.json");

    /// <summary>The desire for a state, by the player's position there.</summary>
    public required Curve WantCurve { get; init; }

    /// <summary>The desire for a national group, by the player's position there.</summary>
    public required Curve NatWantCurve { get; init; }

    /// <summary>The worth of defending a lead, by the distance to the chaser.</summary>
    public required Curve BeingChasedCrve { get; init; }

    /// <summary>How many of the most desired districts are considered.</summary>
    public int PreferableStatesMax { get; init; } = 8;

    /// <summary>How many of them one turn spends in. The search tries every ordered choice, so both numbers are costly.</summary>
    public int MaxTurnStates { get; init; } = 5;

    /// <summary>Rivals' replies are not modelled, so beyond 1 all turns look alike and the choice is random.</summary>
    public int TurnDepth { get; init; } = 2;

    /// <summary>Seconds allowed to one search; 0 or less for no limit.</summary>
    public float MaxThinkingTime { get; init; } = 30;
}
