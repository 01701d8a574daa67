namespace Votaris.Rules.AI;

/// <summary>One way to go on from a position.</summary>
public interface ITurn
{
    /// <summary>Plays the turn on a copy that the caller owns, and returns the position reached.</summary>
    IGameState ApplyTurn(IGameState state);
}
