namespace Votaris.Game.UI;

/// <summary>An icon on a disc: the emblem of a row, a dialog or an empty list.</summary>
public sealed class IconDisc : Box
{
    public IconDisc(string? icon = null, float size = 48, SKColor? tint = null)
    {
        (Size, Radius, HitTarget, Color) = (new Vector2(size), Theme.Round, false, Theme.Line);
        Icon = Add(new Icon(icon, MathF.Round(size / 2)));
        if (tint is { } color)
            Tint = color;
    }

    public Icon Icon { get; }

    public SKColor Tint
    {
        set => (Color, Icon.Color, Border) = (Theme.Raised, Theme.Legible(value), new Border(Theme.Line, 1.5f));
    }
}
