/*
 * Draws a thin line along the bottom edge, then a thicker gold bar over it where the inherited
 * marker currently stands.
 */
namespace Votaris.Game.UI;

/// <summary>The titles of a screen's pages, the open one underlined.</summary>
public sealed class TabBar : OptionStrip
{
    public TabBar(params string[] titles) : base(titles, fontSize: 24) => (Height, Padding) = (54, new Insets(Bottom: 6));

    private protected override SKColor ChosenText => Theme.Text;

    protected override void Draw(DrawContext context, SKRect bounds)
    {
        context.DrawBox(bounds with { Top = bounds.Bottom - 2 }, 1, Theme.Line);
        // Takes only left and right from the marker, so the bar lies in the bottom padding.
        context.DrawBox(MarkerBounds(bounds) with { Top = bounds.Bottom - 4, Bottom = bounds.Bottom }, 2, Theme.Gold);
    }
}
