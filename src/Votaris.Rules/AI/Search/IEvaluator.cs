namespace Votaris.Rules.AI;

/// <summary>Scores positions for the searching player, higher being better. It never changes a position.</summary>
public interface IEvaluator
{
    float GetMinValue();

    float GetMaxValue();

    float Evaluate(IGameState state);
}
