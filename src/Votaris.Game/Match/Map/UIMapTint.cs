/*
 * Fades one box over the map between clear and 30% ink.
 */
namespace Votaris.Game.Match;

/// <summary>Darkens the map while the controller is elsewhere.</summary>
public sealed class UIMapTint : Layer
{
    private static readonly SKColor tintedColor = Theme.Ink.WithOpacity(0.3f);
    /// <summary>
    /// The same ink at zero alpha, so that a fade changes the opacity and not the hue.
    /// </summary>
    private static readonly SKColor clearColor = Theme.Ink.WithAlpha(0);

    private readonly Box tint = new() { Color = clearColor, HitTarget = false };

    public UIMapTint() => (SortOrder, Children) = (MatchLayout.Order.MapTint, [tint]);

    public void SetTint(bool isTinted)
    {
        tint.KillTweens();
        tint.TintTo(isTinted ? tintedColor : clearColor, Theme.Quick);
    }
}
