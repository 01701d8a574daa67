namespace Votaris.Rules.Model;

/// <summary>A player's identity. A match stores these two values only, also when given a richer profile.</summary>
public class PlayableCharacter
{
    public string playerId { get; set; } = "";
    public string playerName { get; set; } = "Player";
}
