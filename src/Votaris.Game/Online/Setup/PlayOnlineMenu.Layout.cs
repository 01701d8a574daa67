/*
 * Builds the screen of the public search and decides what stands in the opponent's place. The
 * constructor makes the seats, the waiting box and the buttons, hands them to AddFrame and records
 * the listeners that ConnectToPhoton attaches later. SetGroup and ShowPlayers change what the
 * opponent's place depends on, so both end in ShowOpponentSeat.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Online;

public sealed partial class PlayOnlineMenu
{
    /// <summary>
    /// Both sides take this width, which keeps the divider in the middle: 286 + 72 + 286 = 644,
    /// before the gaps.
    /// </summary>
    private const float SeatWidth = 286;

    public PlayOnlineMenu()
    {
        playersList = [new PlayerSelector { isLocal = true }, new PlayerSelector(1, "Opponent")];
        selectors = playersList;
        waitingCanvasGroup = new Column
        {
            Anchor = Anchor.Center,
            Spacing = Theme.Gap,
            Justify = Justify.Center,
            HitTarget = false,
            Children = [waitingSpinner, waitingMessage],
        };
        divider = new TitleText("VS") { Color = Theme.Gold, Align = TextAlign.Center };
        waitingSeat = new Box
        {
            Color = Theme.Ink.WithOpacity(0.45f),
            Border = new Border(Theme.Line, 1.5f),
            Radius = Theme.RadiusLarge,
            Children = [waitingCanvasGroup],
        };
        // The selector and the waiting box share this node, and ShowOpponentSeat has just one of
        // them active at a time.
        var opponent = new Node { Width = SeatWidth, Children = [playersList[1], waitingSeat] };
        var versus = new Node { Width = 72, Children = [divider] };
        sliderCanvas = new TurnTimeCard(timerSlider);
        findOpponentButton = new PrimaryButton("Find opponent", FindOpponentTapped)
        {
            Icon = "search",
            Width = 260,
            Shortcut = ControllerButton.Y,
        };
        // AddFrame also sets backButton, which the matchmaking switches off and on, so it must run
        // before any search.
        AddFrame("A public game of two", LeaveOrBack, new Row
        {
            Justify = Justify.Center,
            Spacing = Theme.Gap,
            Children = [new Node { Width = SeatWidth, Children = [playersList[0]] }, versus, opponent],
        }, sliderCanvas, findOpponentButton);
        // Nothing is subscribed here; the pairs only run on Attach and Detach. Each removal names
        // the same method on the same object as its addition, which is how the event finds the
        // handler to remove.
        listeners = new RoomListeners()
            .On(() => Photon.OnConnectedToMaster += ConnectedToMaster, () => Photon.OnConnectedToMaster -= ConnectedToMaster)
            .On(() => Photon.OnDisconnected += OnDisconnected, () => Photon.OnDisconnected -= OnDisconnected)
            .On(() => Client.OnRoomJoined += OnRoomJoined, () => Client.OnRoomJoined -= OnRoomJoined)
            .On(() => Client.OnPlayerJoined += OnPlayerJoined, () => Client.OnPlayerJoined -= OnPlayerJoined)
            .On(() => Client.OnGameStart += OnGameStart, () => Client.OnGameStart -= OnGameStart)
            .On(() => Client.OnRoomJoiningFailed += OnRoomJoiningFailed, () => Client.OnRoomJoiningFailed -= OnRoomJoiningFailed);
        AnimateIn([playersList[0], opponent]);
    }

    /// <summary>The player first.</summary>
    public IReadOnlyList<PlayerSelector> playersList { get; }

    public UISpinner waitingSpinner { get; } = new(64);

    public Label divider { get; }

    public Label waitingMessage { get; } = new HeadingText { Align = TextAlign.Center, Color = Theme.Muted };

    public UITimerSlider timerSlider { get; } = new();

    public Node waitingCanvasGroup { get; }

    public ThemedButton findOpponentButton { get; }

    /// <summary>Stands in the opponent's place while the search goes on.</summary>
    private Box waitingSeat { get; }

    public Node sliderCanvas { get; }

    /// <summary>
    /// Takes input only at an alpha of exactly 1: at 0.5 the group is drawn but cannot be used.
    /// </summary>
    private void SetGroup(Node group, float alpha)
    {
        (group.Alpha, group.Interactable) = (alpha, alpha == 1);
        ShowOpponentSeat();
    }

    private void ShowOpponentSeat()
    {
        // A loaded opponent wins over the waiting box, even while the waiting group is at full
        // alpha.
        bool isWaiting = waitingCanvasGroup.Alpha > 0 && !playersList[1].HaveLoadedPlayer;
        (waitingSeat.Active, playersList[1].Active) = (isWaiting, !isWaiting);
    }

    /// <summary>Once a game has been created or found, leaving asks first; the game waits for its opponent all the same.</summary>
    private void LeaveOrBack()
    {
        // The state alone is not enough, since ConnectToPhoton sets it back to unknown; the two
        // ids still tell that there is a game.
        if (currentState is MatchmakeState.unknown && newGameId.Length == 0 && gameId is null)
            selectBackMenu();
        else
            LeaveButtonTapped();
    }

    private void ShowPlayers(IReadOnlyList<PlayerModel> players)
    {
        if (players.Count < 2)
            localSitsSecond = false;
        // A seat without a player gets the default value, so one player fills the first seat and
        // empties the second. The opponent's seat is chosen afterwards, because that depends on
        // what was loaded here.
        foreach (var (index, seat) in playersList.Index())
            seat.Init(players.ElementAtOrDefault(index));
        ShowOpponentSeat();
    }
}
