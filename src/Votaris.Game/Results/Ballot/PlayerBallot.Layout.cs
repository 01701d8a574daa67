/*
 * Builds the pieces of a ballot row once, in the constructor: a line of captions on top and, below
 * it, the lane in which the bar slides. SetUser then fills the labels and colours, buildGraph puts
 * the states into blocks and sizes barTransform, and Animate slides it. The widths here must agree
 * with BadgeRoom, since buildGraph works out the bar from it.
 */
namespace Votaris.Game.Results;

public sealed partial class PlayerBallot
{
    private const float BadgeWidth = 180;
    private const float CaptionHeight = 40;

    private readonly UIAvatar avatar = new(68);
    private readonly TextTicker voteTicker = new() { FontSize = 42 };
    private readonly Label electorsVotes = new CaptionText { FontSize = 16, Margin = new(Top: -6) };
    private readonly Label nameLabel = new NameText { FontSize = 26 };
    private readonly Label popularVotesLabel = new NumberText { FontSize = 22, Flex = 1, Align = TextAlign.Right };
    private readonly Chip ForfeitIndicator = new("Forfeit", Theme.Negative, "flag");
    private readonly Row blocks = new() { Cached = true, Flex = 1 };
    private readonly Box popularVoteBackground, avatarBadge;
    private readonly Node barTransform;

    public PlayerBallot()
    {
        (Anchor, Origin) = (Anchor.Left, new(0, 0.5f));
        popularVoteBackground = new Box
        {
            Size = new(250, 30),
            Radius = Theme.Round,
            Padding = Insets.Symmetric(14),
            Children = [new Row { Children = [new CaptionText("Popular vote") { FontSize = 16 }, popularVotesLabel] }],
        };

        var figures = new Column { Flex = 1, Justify = Justify.Center, Children = [voteTicker, electorsVotes] };
        // Width and right margin together take up BadgeWidth, the figure that BadgeRoom counts
        // with.
        avatarBadge = new Plate
        {
            Width = BadgeWidth - Theme.GapSmall,
            Margin = new(Right: Theme.GapSmall),
            Padding = new(8, 0, 4, 0),
            Children = [new Row { Spacing = Theme.GapSmall, Children = [avatar, figures] }],
        };
        // buildGraph makes this row as wide as the states plus BadgeRoom, so the gap of 5 and the
        // badge of 180 leave blocks just the width of the states. With 400 of states the row is
        // 585 wide and starts at -400: the states lie out to the left, and the badge begins at 5.
        barTransform = new Row { Anchor = Anchor.Left, Spacing = BadgeGap, Children = [blocks, avatarBadge] };

        Children =
        [
            new Row
            {
                Anchor = Anchor.Top,
                Height = CaptionHeight,
                Spacing = 16,
                Padding = Insets.Symmetric(Theme.GapLarge),
                Children = [nameLabel, popularVoteBackground, ForfeitIndicator],
            },
            new Box
            {
                Color = Theme.Ink.WithOpacity(0.55f),
                Margin = new(Top: CaptionHeight, Bottom: 6),
                Children = [barTransform],
            },
        ];
    }
}
