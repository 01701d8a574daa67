/*
 * Builds a national group's row: badge, name and payout above the players' bars, then the holder's
 * avatar, over a faint banner. The constructor only arranges the nodes, and Show fills them from
 * the group's track each time the row is refreshed. A click hands the row to the bar controller,
 * which opens its spending panel.
 */
namespace Votaris.Game.Match;

public sealed partial class NationalGroupItem
{
    public const float LeastHeight = 100;

    private const float TitleHeight = 30;

    private readonly Picture icon = new() { Size = new(56) };
    private readonly Label label = new HeadingText { FontSize = 23, Flex = 1 };
    private readonly Label bonusText = new NumberText { FontSize = 23, Color = Theme.Gold };
    private readonly Picture background = new()
    {
        Scaling = Scaling.Cover,
        Align = Anchor.Right,
        Radius = Theme.Radius - 2,
        Margin = 2,
        Alpha = 0.3f,
        Cached = true,
    };

    public NationalGroupItem(NationalGroupBarController natGroupBar)
    {
        (Clicked, Height, Silent, Feedback.scaleOffset) = (() => natGroupBar.Open(this), LeastHeight, true, 0.015f);
        avatar.Add(winPip);

        // With no padding at the sides, and a parent exactly TrackWidth wide, the bars and the
        // step lines start from the same left edge.
        var track = new Well
        {
            Flex = 1,
            Radius = 4,
            Padding = 0,
            HitTarget = false,
            Children =
            [
                new Column { Spacing = 2, Padding = Insets.Symmetric(0, 2), Children = candidateGraphs },
                new StepLines(),
            ],
        };
        var middle = new Column
        {
            Width = NationalGroupRangeSlider.TrackWidth,
            Padding = new Insets(Top: 5, Bottom: 10),
            Spacing = 2,
            Children = [new Row { Height = TitleHeight, Spacing = Theme.GapSmall, Children = [label, bonusText] }, track],
        };
        Children =
        [
            background,
            new Row { Spacing = 22, Justify = Justify.Center, Children = [icon, middle, avatar] },
            lockedOverlay,
        ];
    }

    /// <summary>
    /// One bar for each seat is made up front. ShowPositions then activates as many as the match
    /// has players, and deals them out with the leading player first.
    /// </summary>
    public IReadOnlyList<NationalGroupRangeSlider> candidateGraphs { get; } =
        [.. Enumerable.Range(0, MatchLayout.Seats).Select(_ => new NationalGroupRangeSlider())];

    public UIAvatar avatar { get; } = new(60);

    public Node winPip { get; } =
        new Picture(Sprites.Get("brand/star")) { Anchor = Anchor.BottomRight, Size = new(26), Position = new(6, -4) };

    /// <summary>
    /// Last among the row's children, so it covers the others. It is no hit target itself.
    /// </summary>
    public Node lockedOverlay { get; } = new Box
    {
        Color = Theme.Scrim,
        Radius = Theme.Radius,
        HitTarget = false,
        Children = [new Icon("lock", 30)],
    };

    /// <summary>Cuts the bars into steps, and marks the step from which the group pays.</summary>
    private sealed class StepLines : Graphic
    {
        protected override void Paint(DrawContext context, SKRect bounds)
        {
            // Starts at 1 and stops short of WinningPosition, so lines fall between steps and not
            // on the track's outer edges.
            for (int step = 1; step < DistrictPositionModel.WinningPosition; step++)
            {
                // Each line marks the end of its step: step 3 ends at 72, just where a bar of
                // three steps stops. Taking 1 off x below centres the line, which is 2 wide.
                float x = bounds.Left + step * NationalGroupRangeSlider.StepWidth;
                var color = step == NationalGroupBarController.WIN_AMOUNT ? Theme.Gold : Theme.Panel;
                context.DrawBox(SKRect.Create(x - 1, bounds.Top, 2, bounds.Height), 0, color);
            }
        }
    }
}
