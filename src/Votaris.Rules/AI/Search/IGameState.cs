namespace Votaris.Rules.AI;

/// <summary>A position that <see cref="TurnEngine"/> can explore.</summary>
public interface IGameState
{
    bool IsTerminal();

    IEnumerable<ITurn> GeneratePossibleTurns();

    IGameState Clone();
}
