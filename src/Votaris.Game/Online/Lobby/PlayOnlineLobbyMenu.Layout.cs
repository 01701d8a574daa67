/*
 * Builds the lobby screen: a strip of room cells that scrolls sideways, its two arrows, a spinner,
 * an empty-list message and the button that opens a room. The constructor also pairs event
 * subscriptions with their removal, for Open to attach and onMenuClosed to detach. Fill replaces
 * the cells when the menu opens and whenever a room list arrives; after a new list,
 * OnScrollUpdated decides which arrows show.
 */
using Votaris.Protocol;

namespace Votaris.Game.Online;

public sealed partial class PlayOnlineLobbyMenu
{
    /// <summary>
    /// A cell and the gap after it, so that one tap on an arrow moves the strip by exactly one
    /// room.
    /// </summary>
    private const float CellStep = UILobbyCell.CellWidth + Theme.GapLarge;

    private readonly Row gamesHolderRect = new() { Spacing = Theme.GapLarge };

    public PlayOnlineLobbyMenu()
    {
        gamesScroller = new ScrollList(gamesHolderRect, Axes.X);
        // Scrolling re-evaluates the arrows, so each one disappears when its end of the strip is
        // reached.
        gamesScroller.Scrolled += OnScrollUpdated;
        leftArrow = Arrow("chevron-left", Anchor.Left, -1);
        rightArrow = Arrow("chevron-right", Anchor.Right, 1);
        createGameButton = new PrimaryButton("Create game", CreateNewGame) { Icon = "plus", Width = 260, Shortcut = ControllerButton.Y };
        var frame = Add(new MenuFrame("Lobby", selectBackMenu)
        {
            Subtitle = "Open games that wait for players",
            Body =
            [
                noGamesMessage, new Node { Anchor = Anchor.Center, Size = new Vector2(64), Children = [loadingSpinner] },
                new CentredStrip(gamesScroller), leftArrow, rightArrow,
            ],
            Footer = [createGameButton],
        });
        (title, backButton, firstSelectable) = (frame.Header.Title, frame.BackButton, createGameButton);
        listeners = new RoomListeners()
            .On(() => Photon.OnConnectedToMaster += ConnectedToMaster, () => Photon.OnConnectedToMaster -= ConnectedToMaster)
            .On(() => Photon.OnJoinedLobby += OnJoinedLobby, () => Photon.OnJoinedLobby -= OnJoinedLobby)
            .On(() => Client.OnGamesListUpdated += OnGamesListUpdated, () => Client.OnGamesListUpdated -= OnGamesListUpdated)
            .On(() => Photon.OnDisconnected += OnDisconnected, () => Photon.OnDisconnected -= OnDisconnected)
            .On(() => Client.OnRoomJoined += OnRoomJoined, () => Client.OnRoomJoined -= OnRoomJoined);
    }

    public Label title { get; }

    public ScrollList gamesScroller { get; }

    public IconButton leftArrow { get; }

    public IconButton rightArrow { get; }

    public UISpinner loadingSpinner { get; } = new(64);

    public Placeholder noGamesMessage { get; } = new();

    public ThemedButton createGameButton { get; }

    /// <summary>The listed rooms, in the lobby's order.</summary>
    public IEnumerable<UILobbyCell> lobbiesList => gamesHolderRect.Children.OfType<UILobbyCell>();

    /// <summary>Keys and controllers step from cell to cell; the first cell is chosen for a controller.</summary>
    private void Fill(IEnumerable<RoomInfo> rooms)
    {
        // Cells are rebuilt rather than matched to the new list; without this, closed rooms would
        // stay and open ones would appear twice.
        gamesHolderRect.DestroyChildren();
        foreach (var room in rooms)
            gamesHolderRect.Add(new UILobbyCell(this)).Init(room);
        // The rebuild has just destroyed any cell that held the selection, so one is chosen anew;
        // an empty list selects nothing.
        if (this.Flags.USE_CONTROLLER)
            lobbiesList.FirstOrDefault()?.joinButton.SelectForController();
    }

    /// <summary>
    /// The direction, -1 or 1, sets both the sideways shift from the anchored edge and the way a
    /// tap scrolls: from an offset of two steps, -1 leads to one step. Arrows start inactive until
    /// OnScrollUpdated finds that the strip overflows.
    /// </summary>
    private IconButton Arrow(string icon, Anchor side, int direction) =>
        new(icon, () => gamesScroller.ScrollTo(gamesScroller.Offset + direction * CellStep, animated: true))
        {
            Anchor = side,
            Radius = Theme.Round,
            Surface = Surface.Raised with { Shadow = Theme.Shadow },
            Position = new Vector2(direction * Theme.GapLarge, 0),
            Navigable = false,
            Active = false,
        };

    /// <summary>Keeps a few rooms in the middle of the lobby, and lets more of them fill it from edge to edge.</summary>
    private sealed class CentredStrip : Node
    {
        private readonly ScrollList strip;

        public CentredStrip(ScrollList strip) => this.strip = Add(strip);

        /// <summary>
        /// In a width of 1200, a strip that prefers 500 gets 500 with 350 free on either side; one
        /// that prefers 2000 gets the full 1200 and scrolls.
        /// </summary>
        protected override void Arrange(Rect inner) =>
            GiveSlot(strip, Rect.Around(inner.Center, inner.Size with { X = Math.Min(inner.Width, strip.PreferredWidth) }));
    }
}
