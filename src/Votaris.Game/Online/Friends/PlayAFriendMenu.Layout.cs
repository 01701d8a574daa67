/*
 * Lays out the seats, the turn timer and the start button of a private game, and keeps button and
 * status line in step with the seats. The first selector is the local player's; the others call
 * InvitePlayer when pressed. OnSlotsChanged derives its display from PlayerCount and leagueName.
 */
using Votaris.Game.Menus;

namespace Votaris.Game.Online;

public sealed partial class PlayAFriendMenu
{
    /// <summary>
    /// Counts the host, so Seats - 1 leaves four friends, with the indexes 1 to 4.
    /// </summary>
    private const int Seats = 5;

    public PlayAFriendMenu()
    {
        selectors = [new PlayerSelector { isLocal = true }, .. Enumerable.Range(1, Seats - 1).Select(FriendsSeat)];
        inviteAndStartButton = new PrimaryButton("Invite and start", StartGameTapped)
        {
            Icon = "send",
            Width = 280,
            Shortcut = ControllerButton.Y,
        };
        AddFrame(
            "Keep a seat for each friend", selectBackMenu, new SeatRow(selectors), new TurnTimeCard(timerSlider),
            NewRemovePlayerButton(), inviteAndStartButton);
        invitePlayerOverlay = Add(new InvitePlayerOverlay(this));
        AnimateIn(selectors);
    }

    public UITimerSlider timerSlider { get; } = new();

    public ThemedButton inviteAndStartButton { get; }

    public InvitePlayerOverlay invitePlayerOverlay { get; }

    /// <summary>
    /// The button turns gold once a friend has a seat. Before that it stays pressable, to say why the game cannot begin.
    /// </summary>
    public override void OnSlotsChanged()
    {
        bool tooFew = PlayerCount < FewestPlayers;
        inviteAndStartButton.Kind = tooFew ? ButtonKind.Secondary : ButtonKind.Primary;
        // The league's name matters only while players are lacking. With three seats taken, the
        // text says that all 3 players must join.
        status.Text = (tooFew, leagueName) switch
        {
            (true, "") => "Invite at least one friend",
            (true, _) => $"Invite at least one member of {leagueName}",
            _ => $"The game begins when all {PlayerCount} players have joined",
        };
    }

    /// <summary>
    /// The handler is not told which seat was pressed.
    /// </summary>
    private PlayerSelector FriendsSeat(int index) => new(index, "Invite a friend", InvitePlayer);
}
