namespace Votaris.Game.Results;

public sealed partial class PlayerBallot
{
    private const float BadgeWidth = 180;
    private const float CaptionHeight = 40;
    private const float EdgeFadeWidth = 44;

    /// <summary>The lane's own colour: the ink laid over the panel.</summary>
    private static readonly SKColor LaneColor = Theme.Panel.Mix(Theme.Ink, 0.55f);

    private readonly UIAvatar avatar = new(68);
    private readonly TextTicker voteTicker = new() { FontSize = 42 };
    private readonly Label electorsVotes = new CaptionText { FontSize = 16, Margin = new(Top: -6) };
    private readonly Label nameLabel = new NameText { FontSize = 26 };
    private readonly Label popularVotesLabel = new NumberText { FontSize = 22, Flex = 1, Align = TextAlign.Right };
    private readonly Chip ForfeitIndicator = new("Forfeit", Theme.Negative, "flag");
    private readonly Row blocks = new() { Cached = true, Flex = 1 };
    private readonly Box popularVoteBackground, avatarBadge;
    private readonly Node barTransform;

    /// <summary>A bar that runs on past the left edge fades into it, so that no state looks cut off by mistake.</summary>
    private readonly Box edgeFade = new()
    {
        Anchor = Anchor.Left,
        HitTarget = false,
        Gradient = Gradient.Linear(LaneColor, LaneColor.WithAlpha(0), Anchor.Left),
    };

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
        avatarBadge = new Plate
        {
            Width = BadgeWidth - Theme.GapSmall,
            Margin = new(Right: Theme.GapSmall),
            Padding = new(8, 0, 4, 0),
            Children = [new Row { Spacing = Theme.GapSmall, Children = [avatar, figures] }],
        };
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
                Children = [barTransform, edgeFade],
            },
        ];
    }
}
