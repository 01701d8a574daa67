namespace Votaris.Game.Match;

/// <summary>
/// The plan of the match screen, in the units of a <see cref="Layer"/>: 1334 by 750 at 16:9, taller at 4:3, wider at 21:9.
/// Every piece keeps to an edge, so whatever the window has to spare goes to the map.
/// </summary>
public static class MatchLayout
{
    /// <summary>Between a piece and the window's edge, and between two pieces.</summary>
    public const float Edge = Theme.Gap;

    /// <summary>The players of the largest match.</summary>
    public const int Seats = 5;

    public const float HeaderHeight = 84;

    /// <summary>The column at the left that the round buttons and the group panel take turns to use.</summary>
    public const float RailWidth = 108;
    public const float SigPanelWidth = 156;

    /// <summary>The national groups stand at the left, from top to bottom: the header and the cards make way.</summary>
    public const float NationalBarWidth = 470;

    /// <summary>The height of the opponents' cards and of the acting player's own.</summary>
    public const float CardHeight = 92;
    public const float ProfileWidth = 368;

    /// <summary>The strip at the bottom that the cards take, with their margins.</summary>
    public const float BottomBarHeight = CardHeight + 2 * Edge;

    /// <summary>
    /// The tabs of group money stack up the right edge from the player's card, whole and as far from the edge as the card,
    /// and widen inwards. Nine must fit, one of them grown by the second line of a long name.
    /// </summary>
    public const float TabWidth = 174;
    public const float WideTabWidth = 208;
    public const float TabHeight = 54;
    public const float TabGap = 5;

    public const float SpendPanelWidth = 620;

    /// <summary>During the replay the drawer stands at the right, from top to bottom, and the header makes way.</summary>
    public const float DrawerWidth = 520;
    public const float FooterHeight = 132;

    /// <summary>The margins of the rail and of the group panel, which keep to the left.</summary>
    public static readonly Insets LeftColumn = new(Top: HeaderHeight);

    /// <summary>The margins of the opponents' cards, which keep to the bottom right: 762 units wide at the least.</summary>
    public static readonly Insets PlayerBar = new(Left: SigPanelWidth + 2 * Edge, Right: ProfileWidth + 2 * Edge, Bottom: Edge);

    /// <summary>The margins of the acting player's card, in the bottom right corner.</summary>
    public static readonly Insets Profile = new(Right: Edge, Bottom: Edge);

    /// <summary>The margins of the tabs, which keep to the bottom right.</summary>
    public static readonly Insets Tabs = new(Top: HeaderHeight + Edge, Right: Edge, Bottom: BottomBarHeight);

    /// <summary>
    /// The margins of the spending panel, which keeps to the right, clear of a widened tab, and has 538 units of height at the
    /// least.
    /// </summary>
    public static readonly Insets SpendPanel = new(Top: HeaderHeight + Edge, Right: WideTabWidth + 2 * Edge, Bottom: BottomBarHeight);

    /// <summary>Sort orders, from back to front. Each piece may use the nine above its own.</summary>
    public static class Order
    {
        public const int Backdrop = SortOrders.Map - 10;
        public const int Map = SortOrders.Map;
        public const int MapTint = SortOrders.Map + 900;

        public const int Rail = SortOrders.Match;
        public const int PlayerBar = SortOrders.Match + 10;
        public const int SpendSheet = SortOrders.Match + 20;
        public const int SigPanel = SortOrders.Match + 30;
        public const int Drawer = SortOrders.Match + 40;
        public const int Footer = SortOrders.Match + 50;
        public const int Header = SortOrders.Match + 100;
        public const int NationalBar = SortOrders.Match + 110;
        public const int SpendPanel = SortOrders.Match + 120;
        public const int Options = SortOrders.Match + 200;
        public const int Education = SortOrders.Match + 210;
        public const int Debate = SortOrders.Match + 300;
        public const int HandOver = SortOrders.Match + 400;
        public const int PrimaryNotices = SortOrders.Match + 500;

        public const int TurnSummary = SortOrders.Results + 100;
        public const int BallotNext = SortOrders.Results + 200;
        public const int Ballot = SortOrders.Results + 400;
        public const int Victory = SortOrders.Results + 500;
        public const int EndScreen = SortOrders.Results + 600;
        public const int Elimination = SortOrders.Results + 700;
    }
}
