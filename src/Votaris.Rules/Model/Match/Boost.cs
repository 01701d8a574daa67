namespace Votaris.Rules.Model;

/// <summary>Extra money that each player may take once, from a given turn on. Its mode and turn identify it.</summary>
public sealed record Boost(GameMode gameMode, int turnNumber, long amount);
