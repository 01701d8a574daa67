namespace Votaris.Protocol;

/// <summary>One player's answer to playing a finished game again. Also the argument of "SetRematchTag".</summary>
public sealed record RematchTag(string gameId = "", string playerId = "", bool wantRematch = false);
