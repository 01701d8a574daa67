/*
 * Builds a centred block of words of fixed width with a flexible ribbon on each side, then hands
 * those same nodes to the attached AniHeader, so whatever it does to them acts on the nodes in
 * this row.
 */
namespace Votaris.Game.UI;

/// <summary>The heading of an announcement: a title under a line of capitals, between a blue and a red ribbon.</summary>
public sealed class RibbonHeader : Row
{
    public RibbonHeader(string title = "", string subtitle = "", float wordsWidth = 560)
    {
        Title = new DisplayText(title) { Align = TextAlign.Center };
        Subtitle = new CaptionText(subtitle) { Align = TextAlign.Center, FontSize = 22 };
        Node left = Ribbon(Anchor.Right, Theme.Blue), right = Ribbon(Anchor.Left, Theme.Red);
        (Spacing, Children) = (Theme.GapLarge, [left, new Column { Width = wordsWidth, Children = [Subtitle, Title] }, right]);
        Animation = Attach(new AniHeader { title = Title, subTitle = Subtitle, bannerL = left, bannerR = right });
    }

    public Label Title { get; }

    public Label Subtitle { get; }

    public AniHeader Animation { get; }

    /// <summary>
    /// The full colour sits at the bright end, the one beside the words, and fades to clear
    /// outwards.
    /// </summary>
    private static Box Ribbon(Anchor bright, SKColor color) => new()
    {
        Flex = 1,
        Height = 12,
        Radius = Theme.Round,
        Gradient = Gradient.Linear(color, color.WithAlpha(0), bright),
    };
}
