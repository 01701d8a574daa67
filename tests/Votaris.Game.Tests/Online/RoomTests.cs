/*
 * Tests rooms end to end: how lobbies list them, what members hear, how seats and numbers are
 * given, and which logins are refused. Member yields a connected client, Open creates a room and
 * returns its name, and Join tries to enter one. Listen turns events into short texts in order of
 * arrival, so a whole exchange can be compared as one list. A step on one driver is enough for the
 * other clients' views to be current as well.
 */
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Online;

public sealed class RoomTests : IDisposable
{
    /// <summary>
    /// Members join this lobby unless told otherwise. Dan is put in a different one, so his empty
    /// list shows that lobbies are kept apart.
    /// </summary>
    private const string Lobby = "public Classic";

    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_lobby_lists_its_own_rooms_live_until_they_are_full_or_empty()
    {
        var (ann, bob, cat, dan) = (Member("Ann"), Member("Bob"), Member("Cat"), Member("Dan", "tournament Classic"));
        string name = Open(ann, seats: 2);

        var entry = Assert.Single(cat.RoomClient.RoomInfoList.Values);
        Assert.Equal((name, 2, 1), (entry.Name, entry.MaxPlayers, entry.PlayerCount));
        Assert.Equal($$"""{"{{ann.PlayerId}}":"lincoln"}""", entry.CustomProperties.Text("avatars"));
        Assert.Equal((300, "-10000"), (entry.CustomProperties.Integer("timer"), entry.CustomProperties.Text("latitude")));
        Assert.Empty(dan.RoomClient.RoomInfoList);

        // Both properties are set on the room, but only rankingPoints reaches the lobby's list.
        // The other can be read just by members, as Bob's view shows after he joins.
        ann.RoomClient.SetRoomProperties(new() { { "rankingPoints", "[40]" }, { "secret", true } });
        ann.Step();
        Assert.Equal([40], cat.RoomClient.RoomInfoList[name].CustomProperties.Json<int[]>("rankingPoints")!);
        Assert.False(cat.RoomClient.RoomInfoList[name].CustomProperties.ContainsKey("secret"));

        Join(bob, name);
        Assert.True(bob.RoomClient.CurrentRoom!.CustomProperties.IsTrue("secret"));
        // Bob took the second of two seats, so the full room has gone from the list.
        Assert.False(cat.RoomClient.DoesRoomExist(name));

        bob.RoomClient.LeaveRoom();
        // The room is made visible explicitly once a seat is free again, and is then listed with
        // one player.
        ann.RoomClient.SetRoomVisible(true);
        ann.Step();
        Assert.Equal(1, cat.RoomClient.RoomInfoList[name].PlayerCount);
        // Outside a room the client's own number is -1.
        Assert.Equal((ClientState.ConnectedToMaster, -1), (bob.RoomClient.State, bob.RoomClient.player.ActorNumber));

        // Ann was the last member, so the room ends with her connection and leaves the list.
        ann.Realtime.Disconnect();
        ann.Step();
        Assert.Empty(cat.RoomClient.RoomInfoList);
    }

    [Fact]
    public void Members_see_each_other_and_events_reach_the_sender_too()
    {
        var (ann, bob) = (Member("Ann"), Member("Bob"));
        // Attached before the room is opened and joined, so that "in room" is part of both lists.
        var (annHeard, bobHeard) = (Listen(ann), Listen(bob));
        Join(bob, Open(ann, seats: 3));

        var members = ann.RoomClient.CurrentRoom!.Players.Values;
        Assert.Equal(
            [(1, "Ann", ann.PlayerId), (2, "Bob", bob.PlayerId)],
            members.Select(member => (member.ActorNumber, member.NickName, member.ReadModel()!.Id)));

        bob.RoomClient.SetRoomProperties(new() { { "timer", 60 } });
        bob.RoomClient.SendGameStartedEvent();
        bob.RoomClient.SendPlayerJoinedSharedGroup();
        bob.RoomClient.SetJoinedProperty();
        bob.RoomClient.SendEnterGameEvent("red-fox");
        // Checked before any step: the sender's own copy of the property changes at once, without
        // waiting for the server.
        Assert.True(bob.RoomClient.CurrentRoom!.Players[2].HasJoinedGame);
        bob.Step();

        // Ann hears "joined 2" twice, first when Bob enters the room and again for his shared
        // group message; his joined property then gives "ready 2". "start " has no id because none
        // was sent. Bob gets his own events back, but neither his entry as a join nor his own
        // property as ready.
        Assert.Equal(["in room", "joined 2", "start ", "joined 2", "ready 2", "enter red-fox"], annHeard);
        Assert.Equal(["in room", "start ", "joined 2", "enter red-fox"], bobHeard);
        Assert.Equal(60, ann.RoomClient.CurrentRoom.CustomProperties.Integer("timer"));
    }

    [Fact]
    public void Members_who_drop_out_are_noticed_and_their_numbers_are_not_used_again()
    {
        var (ann, bob, cat, dan) = (Member("Ann"), Member("Bob"), Member("Cat"), Member("Dan"));
        string name = Open(ann, seats: 5);
        Array.ForEach([bob, cat, dan], game => Join(game, name));
        var (annHeard, bobHeard, danHeard) = (Listen(ann), Listen(bob), Listen(dan));

        // Three ways of dropping out follow: a cut line, a game that is disposed, and a deliberate
        // quit. The repeated quit must change nothing, so "left 4" and Dan's "disconnected" each
        // appear once.
        bob.Network.IsDown = true;
        ann.Step();
        cat.Dispose();
        ann.Step();
        dan.Realtime.EndGameQuit();
        dan.Realtime.EndGameQuit();
        ann.Step();

        Assert.Equal(["left 2", "left 3", "left 4"], annHeard);
        Assert.Equal(["disconnected"], bobHeard);
        Assert.Equal(["left 2", "left 3", "disconnected"], danHeard);

        bob.Network.IsDown = false;
        Join(bob.ConnectToRooms(), name);
        // Numbers 2 to 4 were used by the members who left, so Bob comes back as 5 beside Ann's 1.
        Assert.Equal([1, 5], bob.RoomClient.CurrentRoom!.Players.Keys);
    }

    [Fact]
    public void A_failed_join_falls_back_to_where_the_client_was()
    {
        // Ann, Bob and Cat are connected without a lobby, while Dan is in one. This decides where
        // a failed join must leave Cat and Dan.
        var (ann, bob, cat, dan) = (Member("Ann", null), Member("Bob", null), Member("Cat", null), Member("Dan"));
        var (catHeard, danHeard) = (Listen(cat), Listen(dan));
        foreach (var game in new[] { ann, bob, cat })
        {
            // The room has two seats, and a step after each call fixes the order: Ann creates it,
            // Bob fills it, and Cat's attempt fails.
            game.RoomClient.CreateOrJoinMatchRoom("red-fox", 2);
            game.Step();
        }

        Join(dan, "red-fox");
        Join(dan, "nowhere");

        Assert.Equal(2, ann.RoomClient.CurrentRoom!.PlayerCount);
        Assert.Equal(["failed"], catHeard);
        Assert.Equal(ClientState.ConnectedToMaster, cat.RoomClient.State);
        // Dan's two attempts fail, on a full room and on one that does not exist. Each time he is
        // back in his lobby before the failure is reported, so a handler of the failure can
        // already rely on the lobby.
        Assert.Equal(["in lobby", "failed", "in lobby", "failed"], danHeard);

        cat.Realtime.JoinLobby(Lobby);
        string name = Open(cat, seats: 2);
        Assert.Equal([name], dan.RoomClient.RoomInfoList.Keys);
    }

    [Fact]
    public void A_player_who_comes_back_takes_their_own_seat_and_nobody_can_pose_as_another()
    {
        var (ann, bob, otherDevice) = (Member("Ann"), Member("Bob"), server.Start(GameServer.Bare));
        string name = Open(ann, seats: 2);

        // Bob claims Ann's player id in his seat, so the join is refused and he stays outside.
        bob.Realtime.SetPlayerProperties(GameDriver.Seat(ann.PlayerId, 1));
        bob.RoomClient.JoinRoom(name);
        bob.Step();
        Assert.Null(bob.RoomClient.CurrentRoom);

        Join(bob, name);
        otherDevice.LogIn("Bob");
        Join(otherDevice.ConnectToRooms(), name);
        // Bob's second device gets in although both seats were taken, because it replaces his
        // first: number 2 goes and 3 takes its place.
        Assert.Equal([1, 3], ann.RoomClient.CurrentRoom!.Players.Keys);
    }

    [Theory]
    [InlineData("made up")]
    [InlineData("used")]
    [InlineData("expired")]
    [InlineData("another player's")]
    [InlineData("another application's")]
    public void A_bad_token_is_refused_also_in_a_development_build(string flaw)
    {
        var ann = server.Player("Ann", GameServer.Bare with { Settings = new() { Development = true } });
        string appId = ann.Realtime.PhotonAppId;
        var issued = Task.Run(() => ann.Get<BackendConnection>().Send(Operations.GetPhotonAuthenticationToken, new(appId)));
        // Valid credentials from which each case departs. The token request runs as a task of its
        // own, and its result is taken through the server's Run.
        var good = new RoomCredentials(appId, "1.0", "eu", ann.PlayerId, server.Run(_ => issued).PhotonCustomAuthenticationToken);
        if (flaw == "expired")
            server.Clock.Advance(TimeSpan.FromMinutes(5));
        // Spends the token on a successful connection first. The listener is attached only
        // afterwards, so that connection leaves no trace in the list.
        if (flaw == "used")
        {
            ann.RoomClient.ConnectToRegionMaster(good);
            ann.WaitUntil(() => ann.RoomClient.IsConnected);
        }

        var heard = Listen(ann);
        // The used and expired cases fall through to the unchanged credentials, since their flaw
        // was made above by connecting or by moving the clock.
        ann.RoomClient.ConnectToRegionMaster(flaw switch
        {
            "made up" => good with { token = "abc" },
            "another player's" => good with { username = "GUEST" },
            "another application's" => good with { AppId = Guid.NewGuid().ToString() },
            _ => good,
        });
        ann.Step(2);

        Assert.Equal(["refused", "disconnected"], heard);
    }

    [Fact]
    public void Connecting_signs_in_again_once_reports_failures_and_can_be_called_off()
    {
        var (ann, guest) = (server.Player("Ann", GameServer.Bare), server.Guest(GameServer.Bare));
        var heard = Listen(ann);

        ann.Network.IsDown = true;
        Assert.Equal("Cannot resolve destination host", ann.Failure((_, fail) => ann.Realtime.Connect(fail)));
        ann.Network.IsDown = false;

        // The failure callback would fail the test. Calling off a connection at once must be
        // silent: no failure, no "connected", and no "disconnected" either.
        ann.Realtime.Connect(Assert.Fail);
        ann.Realtime.Disconnect();
        ann.Step(5);
        Assert.Empty(heard);

        // Ann's session is gone, but connecting signs her in again and is heard as a single
        // "connected". For the guest below the same loss ends in a reported failure.
        ann.Get<BackendConnection>().EndSession();
        ann.ConnectToRooms();
        Assert.Equal(["connected"], heard);

        guest.Get<BackendConnection>().EndSession();
        Assert.Equal("No internet connection", guest.Failure((_, fail) => guest.Realtime.Connect(fail)));
    }

    private GameDriver Member(string name, string? lobby = Lobby) => server.Player(name, GameServer.Bare).ConnectToRooms(lobby);

    /// <summary>
    /// The seat is set before the room is created, with the player id and seat 0. The name comes
    /// from the room the client is in after the step, so this fails if creation did.
    /// </summary>
    private static string Open(GameDriver game, int seats)
    {
        game.Realtime.SetPlayerProperties(GameDriver.Seat(game.PlayerId, 0));
        game.RoomClient.CreateRealtimeLobby(seats, 300, "lincoln");
        game.Step();
        return game.RoomClient.CurrentRoom!.Name;
    }

    /// <summary>
    /// Does not check that the join worked, because some tests use it for joins that must fail. It
    /// claims the player's own id, which the server requires.
    /// </summary>
    private static void Join(GameDriver game, string room)
    {
        game.Realtime.SetPlayerProperties(GameDriver.Seat(game.PlayerId, 1));
        game.RoomClient.JoinRoom(room);
        game.Step(2);
    }

    private static List<string> Listen(GameDriver game)
    {
        List<string> heard = [];
        game.Realtime.OnConnectedToMaster += () => heard.Add("connected");
        game.Realtime.OnJoinedLobby += () => heard.Add("in lobby");
        game.Realtime.OnDisconnected += () => heard.Add("disconnected");
        game.RoomClient.onAuthorisationFailed += () => heard.Add("refused");
        game.RoomClient.OnRoomJoined += _ => heard.Add("in room");
        game.RoomClient.OnRoomJoiningFailed += () => heard.Add("failed");
        game.RoomClient.OnPlayerJoined += member => heard.Add($"joined {member.ActorNumber}");
        game.RoomClient.OnPlayerLeave += number => heard.Add($"left {number}");
        game.RoomClient.OnPlayerReadyToPlay += member => heard.Add($"ready {member.ActorNumber}");
        game.RoomClient.OnGameStart += (id, _) => heard.Add($"start {id}");
        game.RoomClient.OnEnterGame += (id, _) => heard.Add($"enter {id}");
        return heard;
    }
}
