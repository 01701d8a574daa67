namespace Votaris.Rules.Model;

/// <summary>One player's entry on a track.</summary>
public sealed class PlayerPositionModel
{
    /// <summary>The player's id.</summary>
    public string name { get; set; } = "";

    /// <summary>The position before the last resolution.</summary>
    public int prevPosition { get; set; }
    public int position { get; set; }

    /// <summary>Where the player is heading; differs from the position only while a turn is being resolved.</summary>
    public int nextPosition { get; set; }

    internal bool HasMoved => nextPosition != position;

    public PlayerPositionModel Clone() =>
        new() { name = name, prevPosition = prevPosition, position = position, nextPosition = nextPosition };
}
