/*
 * Builds the bar's panel, parked off the left edge at HiddenX, with a title row above a scrolling
 * list. The list starts empty: the first Show adds the rows, and every Show calls FitRows through
 * Init before the slide starts.
 */
namespace Votaris.Game.Match;

public sealed partial class NationalGroupBarController
{
    private const float HiddenX = -489;
    private const float TitleHeight = 76;
    private const float SidePadding = 16;

    private readonly Node rect;
    private readonly Label groupsLabel = new HeadingText();
    private readonly ScrollList scroll = new();
    private readonly CloseButton closeButton;

    public NationalGroupBarController()
    {
        SortOrder = MatchLayout.Order.NationalBar;
        closeButton = new CloseButton(Close) { Name = "Close National Groups" };
        var hint = new SmallText($"Lead a group from step {WIN_AMOUNT} on, and it pays every turn") { Wrap = false };
        var title = new Column { Flex = 1, Justify = Justify.Center, Children = [groupsLabel, hint] };
        rect = Add(new Box
        {
            Anchor = Anchor.Left,
            Width = MatchLayout.NationalBarWidth,
            Position = new(HiddenX, 0),
            Padding = new Insets(SidePadding, 0, SidePadding, SidePadding),
            Color = Theme.Panel,
            Shadow = Theme.Shadow,
            Children =
            [
                new Row { Anchor = Anchor.Top, Height = TitleHeight, Children = [title, closeButton] },
                new Node { Margin = new Insets(Top: TitleHeight + 4), Children = [scroll] },
            ],
        });
    }

    /// <summary>The rows share the window's height, and scroll when they have too little of it.</summary>
    private void FitRows()
    {
        // The next line reads a height that is only current once layout has run.
        LayoutNow();
        // Rows have one gap fewer than their number, so one gap is added before dividing and taken
        // off each share. With a height of 592, a gap of 8 and five rows, that is 600 / 5 - 8 =
        // 112.
        float share = (scroll.Parent!.Height + Theme.GapSmall) / Math.Max(1, nationalGroups.Count) - Theme.GapSmall;
        nationalGroups.ForEach(row => row.Height = Math.Clamp(MathF.Floor(share), NationalGroupItem.LeastHeight, 150));
    }
}
