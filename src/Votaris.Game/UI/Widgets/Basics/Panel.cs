namespace Votaris.Game.UI;

/// <summary>The navy card that content stands on.</summary>
public class Panel : Box
{
    public Panel() =>
        (Color, Radius, Border, Shadow, Padding) = (Theme.Panel, Theme.RadiusLarge, Theme.Outline, Theme.Shadow, Theme.GapLarge);
}

/// <summary>A lighter plate that sets something off within a panel.</summary>
public class Plate : Box
{
    public Plate() => (Color, Radius, Padding) = (Theme.Raised, Theme.Radius, Insets.Symmetric(16, Theme.Gap));
}

/// <summary>A dark hollow within a panel: for a code to copy, a log, an empty seat.</summary>
public class Well : Box
{
    public Well() => (Color, Radius, Padding) = (Theme.Ink, Theme.Radius, Insets.Symmetric(16, Theme.Gap));
}
