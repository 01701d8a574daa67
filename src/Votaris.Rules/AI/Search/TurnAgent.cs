namespace Votaris.Rules.AI;

/// <summary>A player whose turns come from a <see cref="TurnEngine"/>.</summary>
public abstract class TurnAgent
{
    public abstract void Init(IGameState state);

    public abstract void GenerateNextTurn(IGameState state);

    protected abstract void OnTurnReady(ITurn turn);
}
