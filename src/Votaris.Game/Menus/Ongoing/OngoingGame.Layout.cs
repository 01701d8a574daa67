/*
 * Lays out the tile of one match: a pressable card with a coloured stripe, a heading, the players
 * and the status, and a delete button over its lower right corner. The constructor builds the
 * empty card and keeps the menu and the match. AddGame then calls SetGame and SetColors to fill
 * it. The button is added to the tile rather than to the card, so each has its own action, and the
 * two are linked by hand for keys and controllers.
 */
namespace Votaris.Game.Menus;

public sealed partial class OngoingGame
{
    /// <summary>
    /// The menu's arrows derive their scroll step from this width, so both change together.
    /// </summary>
    public const float TileWidth = 310;

    /// <summary>
    /// These colours tell the kinds of match apart. KindOf in OnGoingGamesMenu picks one, together
    /// with the title.
    /// </summary>
    public static readonly SKColor colorSinglePlayer = Theme.Blue;
    public static readonly SKColor colorPlayFriend = Theme.Teal;
    public static readonly SKColor colorPlayOnline = Theme.Red;
    public static readonly SKColor colorTournament = Theme.Muted;
    public static readonly SKColor colorPassAndPlay = Theme.Violet;
    public static readonly SKColor colorLeagueGame = Theme.Gold;

    private readonly HeadingText gameTypeTitle = new() { FontSize = 26, Flex = 1 };
    private readonly Box kindStripe = new() { Height = 6, HitTarget = false };
    private readonly Chip gameMode = new("Primary", Theme.Muted);
    private readonly Column playerListContainer = new() { Flex = 1, Spacing = 6, Margin = Insets.Symmetric(Theme.Gap) };
    private readonly HeadingText turnText = new();
    private readonly BodyText descText = new() { FontSize = 18 };
    /// <summary>
    /// Hidden at first. QueryForData shows it before the tile's turn to ask the server comes, so it
    /// also turns during that wait.
    /// </summary>
    private readonly Spinner spinner = new(26) { Active = false };

    public OngoingGame(OnGoingGamesMenu menu, CurrentLevelData match)
    {
        (gamesMenu, data, Width) = (menu, match, TileWidth);
        var heading = new Row
        {
            Height = 56,
            Spacing = Theme.GapSmall,
            Padding = Insets.Symmetric(16),
            Children = [gameTypeTitle, gameMode, spinner],
        };
        // From the top, so that the turn stands level on every card, whether its status takes one line or two; two
        // lines still end a gap above the card's edge.
        var status = new Column
        {
            Height = 112,
            Padding = new Insets(Left: 16, Top: Theme.Gap, Right: 66),
            Children = [turnText, descText],
        };
        // The stripe, heading and status have fixed heights, 6 + 56 + 112 = 174 together. The
        // player list has Flex = 1 and takes up what the card has left.
        Button = Add(new Pressable(Tapped)
        {
            Radius = Theme.RadiusLarge,
            Clip = true,
            Feedback = { scaleOffset = 0.012f },
            Children = [new Column { Children = [kindStripe, heading, playerListContainer, status] }],
        });

        // It lies on the card, where the arrows would not find it by themselves.
        DeleteButton = Add(new IconButton("trash-2", DeleteTapped, 44)
        {
            Kind = ButtonKind.Quiet,
            Anchor = Anchor.BottomRight,
            Margin = new Insets(Right: 16, Bottom: 31),
            Navigation = new Navigation { Up = Button },
        });
        // The two links point at each other, so this one has to wait until DeleteButton exists.
        Button.Navigation = new Navigation { Down = DeleteButton };
    }

    public Pressable Button { get; }

    public Selectable DeleteButton { get; }

    public void SetColors(SKColor color, string title)
    {
        (gameTypeTitle.Text, kindStripe.Color) = (title, color);
        // The with expression makes a changed copy, so the shared Surface.Panel keeps its own
        // border for its other users.
        Button.Surface = Surface.Panel with { Border = new Border(Theme.Line.Mix(color, 0.45f)) };
    }

    /// <summary>Seats that are still open, or whose players are out, show as empty.</summary>
    private void ShowPlayers()
    {
        // The old tiles go first, since a second call would otherwise add another set below them.
        playerListContainer.DestroyChildren();
        // A match without offlinePlayers shows no seats at all, and IsBroken counts such a match
        // as broken.
        int seats = data.offlinePlayers is null ? 0 : data.TotalPlayersCount;
        for (int seat = 0; seat < seats; seat++)
        {
            var tile = playerListContainer.Add(new PlayerTile(seats));
            // There may be fewer players than seats. With 4 seats and 2 players, seats 2 and 3 get
            // an empty PlayerModel.
            tile.SetPlayer(data.Players.ElementAtOrDefault(seat) ?? new PlayerModel(), PlayerColors.SeatsOf(data));
            // In a pass-and-play match several people share the device, so no seat is marked as
            // "you".
            tile.youIcon.Active = tile.IsLocalPlayer && !data.isPassAndPlay;
        }
    }
}
