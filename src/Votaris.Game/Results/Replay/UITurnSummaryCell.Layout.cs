/*
 * Lays out a card once, in the constructor: a header above a track with its scale and bars, and
 * contentFade last to dim the whole. The district, no-moves and conflict headers and the stamp
 * share one header area; NoMovesMadeSetup and PresentConflictHeader switch between them. Labels
 * and pictures are kept in fields because Setup fills them later.
 */
namespace Votaris.Game.Results;

public sealed partial class UITurnSummaryCell
{
    private const float CardWidth = 436;
    private const float Inset = Theme.GapSmall;
    private const float BannerHeight = 84;
    /// <summary>
    /// The height is fixed so that exchanging one header for another does not shift the bars below
    /// it.
    /// </summary>
    private const float HeaderHeight = 150;
    private const float AvatarSize = 38;
    private const float StampTilt = -6;
    /// <summary>
    /// This is the opacity of contentFade at fade value 1; a value of 0.5 gives 0.31.
    /// </summary>
    private const float DimmedOpacity = 0.62f;

    private readonly Label stateNameLabel = new TitleText { FontSize = 38, Margin = new(Left: 16, Right: 96) };
    private readonly Banner banner = new() { Height = BannerHeight, Padding = 0 };
    private readonly Picture stamp = new() { Anchor = Anchor.TopRight, Size = new(70, 84), Position = new(-10, 6) };
    private readonly Icon marker = new(size: 26) { Color = Theme.Muted };
    private readonly Label votesLabel = new NumberText { FontSize = 28 };
    private readonly Label popularVotesLabel = new NumberText { FontSize = 28 };
    private readonly MoneyText campaignCostLabel = new() { FontSize = 28 };
    private readonly TrackScale scale = new(AvatarSize + Theme.Gap);
    private readonly Column slidersRoot = new() { Spacing = 6 };
    private readonly Box contentFade = new() { Radius = Theme.RadiusLarge };
    /// <summary>
    /// The caption is kept apart from its figure because states and national groups word it
    /// differently.
    /// </summary>
    private readonly Label votesNameLabel;
    private readonly Node popVote;
    private readonly Node districtHeader;
    private readonly Node noMovesHeader = NoMovesHeader();

    public UITurnSummaryCell()
    {
        var votes = new Stat("", votesLabel);
        (votesNameLabel, popVote) = (votes.Caption, new Stat("Popular votes", popularVotesLabel));
        var worth = new Row { Spacing = 10, Children = [marker, votes] };
        var facts = new Row
        {
            Flex = 1,
            Padding = Insets.Symmetric(Theme.GapSmall),
            Spacing = 18,
            Children = [worth, new Stat("Cost per step", campaignCostLabel), popVote],
        };
        districtHeader = new Column { Children = [new Node { Children = [banner, stateNameLabel] }, facts] };

        var track = new Column { Padding = new Insets(Inset, 0, Inset, Inset), Children = [scale, slidersRoot] };
        var header = new Node { Height = HeaderHeight, Children = [districtHeader, noMovesHeader, stamp, conflictHeader] };
        Width = CardWidth;
        Children =
        [
            new Card { Surface = new(Theme.Raised), Padding = Inset, Spacing = 4, Children = [header, track] },
            contentFade,
        ];
    }

    /// <summary>
    /// The width is the card's less the padding on both sides. The initializer runs before the
    /// constructor body, which adds this node to the header.
    /// </summary>
    public UIConflictHeader conflictHeader { get; } = new(CardWidth - 2 * Inset);

    /// <summary>
    /// It is static because a field initializer calls it and cannot use the instance. The result
    /// stays inactive until NoMovesMadeSetup turns it on.
    /// </summary>
    private static Well NoMovesHeader() => new()
    {
        Active = false,
        Children =
        [
            new Column
            {
                Justify = Justify.Center,
                Children =
                [
                    new Icon("armchair", 40) { Color = Theme.Muted },
                    new TitleText("No moves made") { FontSize = 36, Align = TextAlign.Center },
                    new SmallText("Every campaign kept its money") { Align = TextAlign.Center },
                ],
            },
        ],
    };
}
