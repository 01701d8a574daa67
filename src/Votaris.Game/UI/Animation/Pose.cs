namespace Votaris.Game.UI;

[Flags]
internal enum Motion { Fade = 1, Move = 2, Grow = 4, Snapped = 8 }

/// <summary>
/// Shows a node anywhere between absent (0) and at rest (1). It works from where layout has the node at that moment, so an
/// animation stays right when the window or the content changes.
/// </summary>
internal sealed class Pose(Node node, Motion motion, Vector2 restingScale)
{
    /// <summary>Known only while the node is displaced: in between, its position is its owner's to change.</summary>
    private Vector2? restingPosition;

    private float shown = 1;

    public void Show(float presence)
    {
        shown = presence;
        if (motion.HasFlag(Motion.Fade))
            node.Alpha = Math.Clamp(presence, 0, 1);
        if (motion.HasFlag(Motion.Grow))
            node.Scale = restingScale * presence;
        if (motion.HasFlag(Motion.Move))
            MoveFromCenter(presence);
    }

    public void Rest()
    {
        if (shown != 1)
            Show(1);
    }

    private void MoveFromCenter(float presence)
    {
        var rest = restingPosition ??= node.Position;
        var offset = (node.LocalPosition - node.Position + rest) * (presence - 1);
        node.Position = rest + (motion.HasFlag(Motion.Snapped) ? Vector2.Round(offset) : offset);
        if (presence == 1)
            restingPosition = null;
    }
}
