/*
 * Swaps its background and caption between two pairs of colours, as its strip tells it on each
 * update.
 */
namespace Votaris.Game.Results;

/// <summary>One phase in a <see cref="TurnCompleteHeaderController"/>.</summary>
public sealed class TurnCompleteHeaderTab : Box
{
    private readonly Label text;

    public TurnCompleteHeaderTab(string caption)
    {
        (Size, Radius) = (new Vector2(128, 40), Theme.Radius);
        text = Add(new CaptionText(caption) { Align = TextAlign.Center });
        // Must follow the line above, since it colours the caption too.
        Deselect();
    }

    /// <summary>
    /// Read at each Select, so a colour from an object initialiser counts.
    /// </summary>
    public SKColor selectBgColor { get; init; } = Theme.Blue;

    public SKColor selectTextColor { get; init; } = Theme.Text;

    public void Select() => (Color, text.Color) = (selectBgColor, selectTextColor);

    public void Deselect() => (Color, text.Color) = (SKColors.White, SKColors.Black);
}
