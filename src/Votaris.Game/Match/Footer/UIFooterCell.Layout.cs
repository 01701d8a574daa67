/*
 * Builds one player's footer card: avatar, electors, spending, a popular vote strip in the
 * player's colour, and the two boxes that pop up from behind it. The constructor settles
 * structure, sizes and colours, while OnCreate fills in the figures, since those need the match
 * and the board. Later updates write to the labels kept here and leave the tree as it is.
 */
namespace Votaris.Game.Match;

public sealed partial class UIFooterCell
{
    private const int MostForWideCards = 3;
    private const float WideCardWidth = 420;
    private const float StripHeight = 28;

    /// <summary>
    /// The one ticker in textTickers, through which the footer resets the tally and this cell shows
    /// the outcome.
    /// </summary>
    private readonly TextTicker electorsLabel = new() { FontSize = 40 };
    private readonly Label electorsLabelTitle = new CaptionText { FontSize = 16 };
    /// <summary>
    /// Shows the player's getSpendTotal above the caption "Spent". It is created in the constructor
    /// because its font size depends on the card's width.
    /// </summary>
    private readonly MoneyText toSpendLabel;
    private readonly Chip forfeitMark = ForfeitMark.Create();

    public UIFooterCell(PlayerModel player, int playerCount)
    {
        (this.player, Name) = (player, player.player.playerName);
        // Two or three players get cards of 420 each. From four on, the cards flex to share the
        // row, with a smaller avatar and money text, and an icon instead of the words "Popular
        // votes".
        bool isWide = playerCount <= MostForWideCards;
        if (isWide)
            Width = WideCardWidth;
        else
            Flex = 1;

        var colors = player.PlayerGradient;
        var avatar = new UIAvatar { Width = isWide ? 104 : 72, Radius = Theme.Radius };
        avatar.Load(player, "sl");
        toSpendLabel = new MoneyText { FontSize = isWide ? 40 : 28, Align = TextAlign.Right, Height = 48 };
        popularVotes = new NumberText { FontSize = 20, Color = colors.Text, Flex = 1, Align = TextAlign.Right };

        var spent = new CaptionText("Spent") { FontSize = 16, Align = TextAlign.Right };
        var figures = new Row
        {
            Spacing = Theme.GapSmall,
            Children =
            [
                new Column { Spacing = -7, Children = [electorsLabel, electorsLabelTitle] },
                new Column { Flex = 1, Spacing = -7, Children = [toSpendLabel, spent] },
            ],
        };
        Node legend = isWide
            ? new CaptionText("Popular votes") { FontSize = 16, Color = colors.Text }
            : new Icon("users", 16) { Color = colors.Text };
        var popularVotesBackground = new Box
        {
            Color = colors.Color,
            Radius = 6,
            Height = StripHeight,
            Children = [new Row { Padding = Insets.Symmetric(Theme.GapSmall), Children = [legend, popularVotes] }],
        };
        var words = new Column
        {
            Flex = 1,
            Padding = new Insets(Right: 2),
            Children =
            [
                new SmallText(Name) { Wrap = false, FontSize = 16, Margin = new Insets(Bottom: -5) },
                figures, new Spacer(), popularVotesBackground,
            ],
        };
        // On the top edge, between the gain and loss boxes that rise from the corners.
        (forfeitMark.Anchor, forfeitMark.Position, forfeitMark.Floating) = (Anchor.Top, new(0, 32), true);
        var card = new Panel { Padding = 6, Children = [new Row { Spacing = 10, Children = [avatar, words] }, forfeitMark] };
        ForfeitMark.Show(forfeitMark, player, avatar);

        // The boxes come first: they hide behind the card.
        Children = [lossBox, gainBox, card];
    }

    public Label popularVotes { get; }

    /// <summary>
    /// Its content rests 65 lower than its shown position, which puts it behind the card until Show
    /// raises it.
    /// </summary>
    public UIGainLossBox gainBox { get; } = new(UIGainLossBox.BoxType.Gain) { Anchor = Anchor.TopLeft };

    public UIGainLossBox lossBox { get; } = new(UIGainLossBox.BoxType.Loss) { Anchor = Anchor.TopRight };
}
