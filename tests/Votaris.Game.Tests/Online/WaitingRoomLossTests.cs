/*
 * Fills a room of two, waits until Ann's menu is joining, then cuts one player's network. In both
 * cases Ann must get one alert that tells whose line was lost, make no JoinGame call, and be
 * disconnected once back in the menu.
 */
using Votaris.Game.Menus;
using Votaris.Game.Online;

namespace Votaris.Game.Tests.Online;

/// <summary>A full waiting room whose members are on their way into the game when one of them is lost.</summary>
public sealed class WaitingRoomLossTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("the opponent's", "Opponent lost connection", "One of your opponent lost connection, please try again")]
    [InlineData("the player's own", "Connection error", "You have lost connection with the game server. Please try again")]
    public void A_line_lost_on_the_way_into_the_game_is_told_as_the_line_it_is(string whose, string title, string message)
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob"));
        var room = ann.OpenRoom(MapIds.Classic, seats: 2, "marisol-teague");
        bob.TakeSeat(MapIds.Classic, "june-nakashima");
        ann.WaitUntil(() => room.currentState == FindingPlayersMenu.MatchmakeState.joining);

        (whose == "the player's own" ? ann : bob).Network.IsDown = true;
        Assert.Equal(message, ann.WaitForAlert(title));
        // Five more seconds give a second alert or a late JoinGame time to show up in the checks
        // below.
        ann.Wait(5);

        Assert.Equal((title, message), ann.Modal.Alert);
        Assert.Single(ann.Logged, line => line.Message.StartsWith("Show alert: ", StringComparison.Ordinal));
        Assert.Empty(ann.Network.Calls("JoinGame"));
        // Matters only where Ann's own line was cut; in the other case Bob's stays down.
        ann.Network.IsDown = false;
        ann.Answer("OK", title);
        ann.WaitForMenu<GameSelectMenu>();
        Assert.Equal(ClientState.Disconnected, ann.RoomClient.State);
    }
}
