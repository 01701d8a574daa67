namespace Votaris.Game.Match;

/// <summary>One player's share of a group, with a star at the end for holding all of it.</summary>
public sealed class UISigTopRow : Node
{
    public UISigTopRow() => Children = [row, marker];

    public ProgressBar row { get; } = new() { TrackColor = Theme.Clear, Radius = 3 };

    public Node marker { get; } = new Picture(Sprites.Get("brand/star")) { Anchor = Anchor.Right, Size = new(20) };

    public void Show(float fill, SKColor color, float thickness)
    {
        (Active, marker.Active, row.Color) = (true, fill >= 1, color);
        Height = row.Height = thickness;
        row.KillTweens();
        row.Value = 0;
        row.AnimateTo(fill, 0.5f);
    }
}
