/*
 * Checks that clients waiting for a game ignore a call into it from a room member who has no right
 * to make it. In both tests a real client sends the event through Call, the waiting player is
 * given time to react, and its menu must be unchanged. The rightful player then arrives, which
 * shows that the wait was not broken by the false call.
 */
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Online;

/// <summary>A member of a waiting room who calls the others into a game that is not this member's to call.</summary>
public sealed class RoomSenderTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(RoomEventCode.GameStarted)]
    [InlineData(RoomEventCode.EnterGame)]
    public void A_member_who_neither_filled_the_room_nor_starts_its_game_leads_nobody_anywhere(RoomEventCode code)
    {
        var (ann, bob, cat) = (server.Player("Ann"), server.Player("Bob", GameServer.Bare), server.Player("Cat"));
        var host = server.Player("Host", GameServer.Bare);
        // A game that really exists, so the call cannot fail merely because its id is unknown.
        string elsewhere = host.HostGame().SharedGroupId!;
        // With three seats, Ann and Bob leave one open. Bob is thus a proper member who has not
        // filled the room; Cat fills it later.
        var room = ann.OpenRoom(MapIds.Classic, seats: 3, "marisol-teague");
        bob.ConnectToRooms().Realtime.SetPlayerProperties(GameDriver.Seat(bob.PlayerId, 1));
        bob.RoomClient.JoinRoom(ann.RoomClient.CurrentRoom!.Name);
        bob.WaitUntil(() => bob.RoomClient.State == ClientState.Joined);

        Call(bob, code, elsewhere);
        ann.Wait(10);
        Assert.Equal(FindingPlayersMenu.MatchmakeState.waitingForPlayers, room.currentState);
        Assert.False(ann.Modal.IsAsking);

        // The member whose join fills the room is the one who names the game; once the room is full, the other still is not.
        var filler = cat.TakeSeat(MapIds.Classic, "june-nakashima");
        Call(bob, code, elsewhere);
        ann.WaitUntil(() => ann.Network.Calls("JoinGame").Count == 1, seconds: 20, "the join of the room's game");
        // Ann joins the game named by the member who filled the room, although Bob's call with the
        // other id was sent after the room was full.
        Assert.Contains(filler.newGameId, ann.Network.Calls("JoinGame")[0].Body, StringComparison.Ordinal);
        ann.Wait(10);
        Assert.DoesNotContain(ann.Network.Sent, call => call.Body.Contains(elsewhere, StringComparison.Ordinal));
        Assert.Null(ann.Stage.TryGet<GamePlay>());
        Assert.IsType<FindingPlayersMenu>(ann.OpenMenu);
        Assert.False(ann.Modal.IsAsking);
    }

    [Fact]
    public void A_stranger_in_the_room_of_a_game_for_two_calls_nobody_into_it_before_the_opponent_has_joined()
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob"));
        var stranger = server.Player("Stranger", GameServer.Bare).ConnectToRooms();
        var waiting = ann.FindOpponent("marisol-teague");
        ann.WaitUntil(() => waiting.currentState == PlayOnlineMenu.MatchmakeState.waitingForPlayers, seconds: 20);
        // The stranger takes the second seat of the room, which is named after the game, without
        // joining the game itself. The room is full while the game still lacks its opponent.
        stranger.RoomClient.CreateOrJoinMatchRoom(waiting.newGameId, 2);
        stranger.WaitUntil(() => stranger.RoomClient.State == ClientState.Joined);

        Call(stranger, RoomEventCode.GameStarted, waiting.newGameId);
        ann.Wait(10);
        Assert.Null(ann.Stage.TryGet<GamePlay>());
        Assert.IsType<PlayOnlineMenu>(ann.OpenMenu);
        Assert.Equal("Waiting for players...", waiting.status.Text);
        Assert.True(ann.CanClick(waiting.Find<BackButton>()!));

        // Frees the seat the stranger held; the room has only two, so Bob could not enter
        // otherwise.
        stranger.Realtime.Disconnect();
        bob.FindOpponent("june-nakashima");
        Assert.Equal(waiting.newGameId, bob.WaitForRoomGame().SharedGroupId);
        Assert.Equal(waiting.newGameId, ann.WaitForRoomGame().SharedGroupId);
    }

    /// <summary>
    /// Steps only through the sender, so callers have to let the receiving game run before they
    /// check it.
    /// </summary>
    private static void Call(GameDriver member, RoomEventCode code, string gameId)
    {
        if (code == RoomEventCode.GameStarted)
            member.RoomClient.SendGameStartedEvent(gameId);
        else
            member.RoomClient.SendEnterGameEvent(gameId);
        member.Step(2);
    }
}
