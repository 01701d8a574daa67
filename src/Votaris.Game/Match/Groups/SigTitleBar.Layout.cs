/*
 * Builds the strip shown for a picked group, from left to right: back button, banner with name and
 * bonus, bar graph, totals, avatar and leader. The constructor makes the whole tree once, and the
 * presenting methods later only fill or toggle the parts kept in fields. The height constants also
 * feed the sum that sets how thick the bars are.
 */
namespace Votaris.Game.Match;

public sealed partial class SigTitleBar
{
    private const float StripHeight = 68;
    /// <summary>
    /// Room for the bars together with the gaps between them. It has to stay below StripHeight for
    /// the graph to fit in the strip.
    /// </summary>
    private const float BarsHeight = 55;
    /// <summary>
    /// Serves both as the spacing of the bar column and in the thickness sum of setGraphBars; using
    /// different values there would make the bars miss BarsHeight.
    /// </summary>
    private const float BarGap = 3;
    private const float ThickestBar = 16;

    private readonly BackButton closeButton;
    private readonly Banner sigBanner;
    private readonly Picture sigIcon = new() { Size = new(48) };
    private readonly Label sigName = new HeadingText { FontSize = 26 };
    private readonly SplitMoneyText sigBonus = new(fontSize: 21, sign: "+ $");
    private readonly UIAvatar avatar = new(56);
    private readonly Label leaderName = new NameText { FontSize = 22 };
    /// <summary>
    /// One row for each seat, made once and reused for each group, so there are enough rows as long
    /// as a group has no more voters than seats.
    /// </summary>
    private readonly UISigTopRow[] graphBars = [.. Enumerable.Range(0, MatchLayout.Seats).Select(_ => new UISigTopRow())];
    private readonly SplitMoneyText score = new(fontSize: 22, sign: "of $");
    private readonly SplitMoneyText myScore = new(fontSize: 22);
    private readonly Node totals;

    public SigTitleBar()
    {
        (Height, Spacing) = (StripHeight, Theme.Gap);
        closeButton = new BackButton(onCloseClick) { Name = "Close Group" };
        // Starts hidden and has no figures until setTotalSigValue fills it. The signs make the two
        // lines read as one phrase, the player's amount above "of $" and the leader's level.
        totals = new Column { Active = false, Fit = Axes.Both, Children = [myScore, score] };

        var bonus = new Row { Spacing = 6, Children = [sigBonus, new SmallText("a turn") { Wrap = false, Color = Theme.Text }] };
        var name = new Column { Flex = 1, Spacing = -3, Justify = Justify.Center, Children = [sigName, bonus] };
        sigBanner = new Banner
        {
            Size = new(410, StripHeight),
            Color = Theme.Muted,
            Padding = Insets.Symmetric(Theme.Gap),
            Children = [new Row { Spacing = Theme.Gap, Children = [sigIcon, name] }],
        };

        // More than half of a group controls it.
        var goal = new Box { Width = 2, Color = Theme.Text.WithOpacity(0.8f), HitTarget = false };
        var legend = new SmallText("Over half takes control")
        {
            FontSize = 16,
            Wrap = false,
            Align = TextAlign.Right,
            Anchor = Anchor.BottomRight,
            Size = new(176, 26),
        };
        // Flex gives the graph the width that the fixed parts leave over.
        var graph = new Well
        {
            Flex = 1,
            Padding = Insets.Symmetric(Theme.GapSmall),
            Children = [legend, new Column { Spacing = BarGap, Justify = Justify.Center, Children = graphBars }, goal],
        };
        var leader = new Column
        {
            Width = 112,
            Justify = Justify.Center,
            Children = [new CaptionText("Controlled by") { FontSize = 16 }, leaderName],
        };
        Children = [closeButton, sigBanner, graph, totals, avatar, leader];
    }
}
