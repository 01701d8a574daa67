namespace Votaris.Game.Menus;

internal static class RunningMateBadge
{
    /// <summary>
    /// The small tagged face in the corner of a poster, on the side away from the star on the candidate's lapel. It starts
    /// hidden.
    /// </summary>
    public static UIAvatar Create()
    {
        var face = new UIAvatar(54) { Anchor = Anchor.BottomLeft, Margin = new Insets(Left: 8, Bottom: 18), Active = false };
        face.Add(new Chip("VP", Theme.Text)
        {
            Solid = true,
            Height = 20,
            Padding = Insets.Symmetric(Theme.GapSmall),
            Anchor = Anchor.Bottom,
            Position = new Vector2(0, -12),
        });
        return face;
    }
}
