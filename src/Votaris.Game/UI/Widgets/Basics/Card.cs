namespace Votaris.Game.UI;

/// <summary>A panel that lines its children up from top to bottom.</summary>
public class Card : Column
{
    public Card() => (Radius, Padding, Spacing, HitTarget) = (Theme.RadiusLarge, 24, Theme.Gap, true);

    public Surface Surface { get; set => Repaint(ref field, value); } = Surface.Panel;

    protected override void Draw(DrawContext context, SKRect bounds) =>
        context.DrawBox(bounds, Radius, Surface.Fill, Surface.Gradient, Surface.Border, Surface.Shadow);
}
