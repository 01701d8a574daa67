/*
 * Builds the screen of ongoing games: a row of tiles that scrolls sideways, an arrow at either
 * side, a box for a code to spectate, and a placeholder for when no match is saved. The join tile
 * is put into the row once, here, while AddGame and ClearList add and destroy the match tiles
 * after it. Scrolling calls OnScrollUpdated, which decides which arrows show.
 */
using Votaris.Game.Account;

namespace Votaris.Game.Menus;

public sealed partial class OnGoingGamesMenu
{
    /// <summary>
    /// The distance from one match tile to the next. Its gap must equal the Spacing of gamesHolder,
    /// or the arrows would stop between tiles.
    /// </summary>
    private const float TileStep = OngoingGame.TileWidth + Theme.GapLarge;

    private readonly Row gamesHolder = new() { Spacing = Theme.GapLarge };
    private readonly TextBox spectateGameId = new("Game code", "hash") { Width = 270 };
    private readonly Placeholder nothingSaved = new();
    private readonly ScrollList gamesScroller;
    /// <summary>
    /// Populate makes it active just for a logged-in user, and SelectFirst then puts it ahead of
    /// the match tiles.
    /// </summary>
    private readonly Pressable joinGame;
    private readonly Node back;
    private readonly Node forward;
    private readonly ScreenHeader header;

    public OnGoingGamesMenu()
    {
        joinGame = gamesHolder.Add(JoinTile());
        gamesScroller = new ScrollList(gamesHolder, Axes.X);
        gamesScroller.Scrolled += OnScrollUpdated;
        spectateGameId.Submitted += _ => LoadGameToSpectate();
        // The last argument gives the direction of the scroll, and each press moves by two tile
        // steps: -1 goes back by 2 * TileStep, 1 goes forward by as much.
        back = Arrow("chevron-left", Anchor.Left, -1);
        forward = Arrow("chevron-right", Anchor.Right, 1);

        // The frame comes last because its body takes the scroller and the arrows, which must
        // exist by then.
        var frame = Add(new MenuFrame("Ongoing games", selectBackMenu)
        {
            Actions = [spectateGameId, new SecondaryButton("Spectate", LoadGameToSpectate) { Icon = "eye" }],
            Body = [nothingSaved, gamesScroller, back, forward],
        });
        (header, backButton) = (frame.Header, frame.BackButton);
    }

    private Pressable JoinTile() => new(onJoinGameClicked)
    {
        Surface = Surface.Outlined,
        Radius = Theme.RadiusLarge,
        Width = 220,
        Padding = Theme.GapLarge,
        Feedback = { scaleOffset = 0.015f },
        Children =
        [
            new Column
            {
                Justify = Justify.Center,
                Spacing = Theme.GapSmall,
                Children =
                [
                    new IconDisc("plus", 84, Theme.Gold) { Margin = new Insets(Bottom: Theme.GapSmall) },
                    new HeadingText("Join game") { Align = TextAlign.Center },
                    new SmallText("Enter the code that a friend sent you") { Align = TextAlign.Center },
                ],
            },
        ],
    };

    /// <summary>Keys and controllers move from tile to tile, so they pass the arrows by.</summary>
    private IconButton Arrow(string icon, Anchor side, int direction) =>
        new(icon, () => gamesScroller.ScrollTo(gamesScroller.Offset + 2 * direction * TileStep, animated: true))
        {
            Anchor = side,
            Radius = Theme.Round,
            Surface = Surface.Raised with { Shadow = Theme.Shadow },
            Position = new Vector2(direction * Theme.GapLarge, 0),
            Navigable = false,
        };

    /// <summary>
    /// Counts the tiles in games, so Populate calls it after adding them. The join tile is not in
    /// that list and takes no slot.
    /// </summary>
    private void ShowHowManyAreSaved()
    {
        header.Subtitle = $"{games.Count} of {UserManager.saveSlotsCount} game slots used";
        if (games.Count == 0)
            nothingSaved.ShowEmpty("clock", "No games under way", "Every match that you start is saved here, turn by turn.");
        else
            nothingSaved.Hide();
    }
}
