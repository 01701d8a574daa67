namespace Votaris.Protocol;

/// <summary>The segments of players that the operators' export can ask for.</summary>
public static class PlayerSegments
{
    public const string AllPlayers = "AllPlayers";
}
