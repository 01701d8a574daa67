/*
 * Builds the dashboard's node tree in the constructor: a header row, a body with the large "Play
 * now" card beside the mode tiles, and a bar of further places beneath. Clicks lead to the
 * handlers in the class's other parts, while the fields keep the nodes that those parts change
 * later, such as the offers button and the difficulty switch. Logo and PlayNow do more than return
 * a node, as the one also sets backButton and the other places the switch. The focus links come
 * after the nodes that they join.
 */
namespace Votaris.Game.Menus;

public sealed partial class GameSelectMenu
{
    private static readonly string[] CoverCandidates = ["marisol-teague", "walter-hollis-crane", "desmond-achebe"];

    /// <summary>
    /// Index 0 is Normal and index 1 is Hard. ShowDifficulty and the two toggle properties count on
    /// this order, so the labels cannot be swapped alone.
    /// </summary>
    private readonly SegmentedSwitch difficulty = new("Normal", "Hard") { Anchor = Anchor.BottomRight, Fit = Axes.X };
    private readonly Label debugPlayerName = new SmallText { Wrap = false, Flex = 1, Align = TextAlign.Right };
    /// <summary>
    /// It sits on the offers button but is switched apart from it by ShowOffers, because offers
    /// that have been seen keep the button and lose the bubble.
    /// </summary>
    private readonly CountBadge NewOfferBubble = new(1);
    private readonly SecondaryButton NewOfferButton;
    private readonly SecondaryButton loginButton;
    private readonly IconButton profileImage;
    private readonly UIGameOptions gameOptions;

    public GameSelectMenu()
    {
        // The options need this button in their constructor, so gameOptions is still null here.
        // The lambda reads the field at the click, when it has long been set.
        var optionsButton = new IconButton("settings", () => gameOptions!.Show()) { Shortcut = ControllerButton.Menu };
        NewOfferButton = new("Special offers", ButtonSpecialOffersTapped) { Icon = "gift", Children = [NewOfferBubble] };
        loginButton = new("Login/Register", ButtonLoginLogoutTapped);
        profileImage = new("user-round", () => this.MainMenu.ProfileMenuSelected());
        var header = new Row
        {
            Height = 60,
            Spacing = Theme.Gap,
            Children =
            [
                Logo(), debugPlayerName, NewOfferButton, profileImage, loginButton, optionsButton,
                new IconButton("power", ButtonQuitGameTapped),
            ],
        };
        Attach(new SetHeaderTabsByPlatform { headerForThreeTabs = header, modesNotificationBadgeForThreeTabs = NewOfferBubble });

        var playNow = PlayNow();
        // The order counts: the first two tiles form the upper row, the other two the lower one,
        // and modes[0] is where the focus goes to the right of the card.
        TileButton[] modes =
        [
            new("Find opponents", "Public games online", "globe", Theme.Red, OnPlayOnlineTapped),
            new("Play friends", "Invite with a game code", "user-plus", Theme.Teal, onPlayAFriendClick),
            new("Pass and play", "Up to five at one screen", "repeat", Theme.Violet, onPassAndPlayClick),
            new("Tournament", "Compete for the top place", "trophy", clicked: ButtonTournamentTapped),
        ];
        BarButton[] places =
        [
            new("Ongoing games", "clock", onOngoingGamesClick),
            new("Leaderboards", "chart-column", onLeaderboardClick),
            new("Leagues", "shield", ButtonLeaguesTapped),
            new("Tutorial", "book-open", onTutorialClick),
        ];
        var tiles = new Column { Flex = 1.2f, Spacing = Theme.GapLarge, Children = [Share(modes[..2]), Share(modes[2..])] };
        // The card and the switch share a plain Node instead of a Column, so that the switch can
        // be anchored over the card's corner and not be stacked beneath it.
        var body = new Row
        {
            Flex = 1,
            Spacing = Theme.GapLarge,
            Children = [new Node { Flex = 1, Children = [playNow, difficulty] }, tiles],
        };
        var bar = new Grid { Columns = places.Length, Spacing = Theme.GapLarge, Children = places };

        // The options receive this menu before its Children are set. That works because their
        // constructor only keeps the reference and binds handlers to it.
        gameOptions = new UIGameOptions(this, optionsButton);
        Children =
        [
            new Backdrop(),
            new ContentArea { Children = [new Column { Spacing = Theme.GapLarge, Children = [header, body, bar] }] },
            gameOptions,
        ];

        // The switch lies on the large card, where the arrows would not find it by themselves. Below it, the eye goes on
        // to the first place of the bar, as it reads, not to the one that happens to stand under the switch.
        firstSelectable = playNow;
        playNow.Navigation = new Navigation { Down = toggleDifficultyNormal, Right = modes[0] };
        foreach (var toggle in toggleDifficultyButtons)
            toggle.Navigation = new Navigation { Up = playNow, Down = places[0] };
        // Follows the loop, which gives each toggle a whole new Navigation and would replace any
        // sideways links made before it.
        toggleDifficultyButtons.LinkHorizontally();
        // ToggleTapped expects a button, so the index is turned into one. Index 1 gives the Hard
        // button, which stores 1 and sets ADVANCED_AI to true.
        difficulty.Changed = index => ToggleTapped(toggleDifficultyButtons[index]);
        AnimateIn(modes);
    }

    public IReadOnlyList<UIToggleButton> toggleDifficultyButtons => difficulty.Buttons;

    public UIToggleButton toggleDifficultyNormal => toggleDifficultyButtons[0];

    public UIToggleButton toggleDifficultyHard => toggleDifficultyButtons[1];

    private Label loginLogoutButtonLabel => loginButton.Label;

    /// <summary>
    /// A range of an array is a copy, but it holds the same tiles. The Flex set here therefore
    /// reaches the tiles in modes, which the focus links and AnimateIn use as well.
    /// </summary>
    private static Row Share(Node[] tiles)
    {
        tiles.ForEach(tile => tile.Flex = 1);
        return new Row { Flex = 1, Spacing = Theme.GapLarge, Children = tiles };
    }

    /// <summary>The way back to the title screen.</summary>
    private Pressable Logo()
    {
        // The negative left margin cancels the padding on that side, so the picture stays in line
        // with the content while the area to press is larger than the picture.
        var logo = new Pressable(ButtonBackTapped)
        {
            Name = "Logo",
            Surface = Surface.None,
            Declines = true,
            Padding = Theme.GapSmall,
            Margin = new Insets(Left: -Theme.GapSmall),
            Feedback = { scaleOffset = 0.02f },
            Children = [new Picture(Sprites.Get("brand/logo")) { Height = 44 }],
        };
        backButton = logo.Attach(new UIBackButton());
        return logo;
    }

    private ShowcaseButton PlayNow()
    {
        var candidates = new CandidateTrio { Spread = 0.47f, Overhang = 1.04f, Margin = new Insets(Top: Theme.GapLarge) };
        candidates.Load(CoverCandidates);
        var card = new ShowcaseButton("Play now", "Run against the computer", Theme.Glow(Theme.Blue), onSinglePlayerClick)
        {
            Art = [new Picture(Sprites.Get("map/nation")) { Alpha = 0.16f, Margin = Theme.GapLarge }, candidates],
        };
        // The "with" makes a changed copy, so a style that other titles may share keeps its size.
        card.Title.Style = card.Title.Style with { Size = 52 };
        difficulty.Margin = new Insets(Right: 24, Bottom: 36);
        return card;
    }
}
