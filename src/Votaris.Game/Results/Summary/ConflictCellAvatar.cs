namespace Votaris.Game.Results;

/// <summary>An opponent's small round face in a row of conflicts.</summary>
public sealed class ConflictCellAvatar : Node
{
    public ConflictCellAvatar(float size = 36)
    {
        (Size, Radius, Clip) = (new Vector2(size), Theme.Round, true);
        Children = [playerColor, playerAvatar];
    }

    public Box playerColor { get; } = new() { HitTarget = false };

    public Picture playerAvatar { get; } = new();
}
