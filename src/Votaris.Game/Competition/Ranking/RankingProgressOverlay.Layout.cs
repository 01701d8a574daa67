/*
 * Builds the dialog shown after a ranked result: a ring around the large figure with the text
 * beside it, the ladder of ranks scrolling sideways, and a button to continue. The four colours
 * can be set at creation, and onMenuOpen picks between red and blue by the sign of the change.
 */
namespace Votaris.Game.Competition;

public sealed partial class RankingProgressOverlay
{
    private readonly DialogFrame frame;
    private readonly UIList<UIRankCell.RankCellData, UIRankCell> ranksList =
        new(() => new UIRankCell(), new Row { Spacing = Theme.GapSmall, Justify = Justify.Center });

    public RankingProgressOverlay()
    {
        // Assigned before the dialog is built, because the dialog takes it as a child.
        Frame = new Ring(size: 132, thickness: 6);
        // The frame's own close action and Continue run the same handler, so either way out clears
        // the announcement.
        frame = Add(new DialogFrame("RANKING", ButtonCloseTapped, width: 760)
        {
            Icon = "trending-up",
            Body =
            [
                new Row
                {
                    Spacing = Theme.GapLarge,
                    Children =
                    [
                        new Node { Size = new Vector2(132), Children = [Frame, LargeDeltaLabel] },
                        new Node { Flex = 1, Fit = Axes.Y, Children = [ProgressInfo] },
                    ],
                },
                new ScrollList(ranksList, Axes.X) { Height = 170 },
            ],
            Buttons = [new PrimaryButton("Continue", ButtonCloseTapped) { Icon = "check" }],
        });
        (firstSelectable, backButton) = (frame.Find<PrimaryButton>(), frame.BackButton);
    }

    public Label Title => frame.Title;

    public Label LargeDeltaLabel { get; } = new DisplayText { FontSize = 48, Align = TextAlign.Center };

    /// <summary>
    /// Markup is needed because ProgressText puts the total in bold tags.
    /// </summary>
    public Label ProgressInfo { get; } = new BodyText { Markup = true, FontSize = 24 };

    public Graphic Frame { get; }

    public SKColor LargeDeltaRed { get; init; } = Theme.Negative;

    public SKColor LargeDeltaBlue { get; init; } = Theme.Blue.Mix(Theme.Text, 0.3f);

    public SKColor FrameRed { get; init; } = Theme.Red;

    public SKColor FrameBlue { get; init; } = Theme.Blue;
}
