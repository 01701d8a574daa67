/*
 * Brings players together in rooms of the online lobby and follows them into the game that the
 * full room starts. The member who takes the last seat creates that game on the server, and the
 * others follow into it; several tests rest on this, and so on the order in which players come.
 * The tests compare what the devices show with one another and with the match, above all the
 * colours of the seats. Others cover the filter by distance, a room whose game could not be
 * created and a session that has ended.
 */
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Online;

public sealed class LobbyTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Three_players_gather_in_a_primary_lobby_and_meet_in_one_game_on_its_map()
    {
        var (ann, bob, cat) = (server.Player("Ann"), server.Player("Bob"), server.Player("Cat"));
        var empty = ann.OpenLobby(MapIds.Primary);
        Assert.True(empty.noGamesMessage.Active);
        ann.SnapshotInEveryShape("online/lobby-empty");
        ann.Click("Create game");
        ann.ChooseCandidate("marisol-teague");
        var creation = ann.WaitForMenu<CreateLobbyMenu>();
        // A room with the host alone cannot be created; at least one more seat has to be opened.
        Assert.False(ann.CanClick(creation.createGameButton));
        ann.Click("Seat 2");
        ann.Click("Seat 3");
        ann.Click("Seat 4");
        // The second click closes seat 4 again: the host and three opened seats less one make a
        // room of 3.
        ann.Click("Seat 4");
        Assert.Equal(3, creation.roomSize);
        ann.SnapshotInEveryShape("online/create-room");
        ann.Click("Create room");
        ann.WaitForMenu<FindingPlayersMenu>();
        ann.SnapshotInEveryShape("online/waiting-room");
        // In a narrower window the waiting mark must still lie within its seat's icon. Checking
        // two opposite corners is enough for a rectangle. Two seats are waiting, as Ann has the
        // third.
        ann.Resize(1024, 768);
        ann.Settle();
        var seats = ann.Get<FindingPlayersMenu>().FindAll<UIFindingPlayersPlayerSelector>().Where(seat => seat.waitingRoot.IsShowing);
        Assert.Equal(2, seats.Count());
        Assert.All(seats, seat => Assert.True(
            seat.icon.ScreenRect.Contains(seat.waitingRoot.ScreenRect.Min) && seat.icon.ScreenRect.Contains(seat.waitingRoot.ScreenRect.Max)));
        ann.Resize(1600, 900);
        var lobby = bob.OpenLobby(MapIds.Primary);
        bob.WaitUntil(() => lobby.lobbiesList.Any());
        Assert.Equal("public Democrat Primary LOBBY", lobby.title.Text);
        // The room must still be listed, and listed once, after this wait; Single below would fail
        // otherwise.
        bob.Wait(7);
        bob.SnapshotInEveryShape("online/lobby");
        Assert.Equal(lobby.ScreenRect.Center.X, lobby.lobbiesList.Single().ScreenRect.Center.X, tolerance: 1);

        bob.Click(lobby.lobbiesList.Single().joinButton);
        bob.ChooseCandidate("june-nakashima");
        bob.WaitForMenu<FindingPlayersMenu>();
        // Cat takes the last seat, which fills the room and leaves the creation of the game to her
        // device.
        cat.TakeSeat(MapIds.Primary, "desmond-achebe");

        foreach (var game in new[] { ann, bob, cat })
        {
            game.WaitForRoomGame();
            // The map is compared in the match and on the board, as the two are held separately.
            Assert.Equal((MapIds.Primary, MapIds.Primary), (game.Match.MapId, game.Board.MapId));
            Assert.Equal((true, true, 300), (game.Match.isPublic, game.Match.isPhotonCreated, game.Match.turnTime));
        }

        Assert.Equal(ann.Match.SharedGroupId, cat.Match.SharedGroupId);
        // Had two devices created a game, the players would have been split between them. Cat
        // alone makes the call, and Ann arrives in the same game without one.
        Assert.Single(cat.Network.Calls("CreateGame"));
        Assert.Empty(ann.Network.Calls("CreateGame"));
        Assert.Single(cat.Network.Calls("StartGame"));
        Assert.Equal(3, ann.ReadRecord(ann.Match.SharedGroupId!).PlayerData.Count);

        GameDriver.PlayToTheEnd(ann, bob, cat);
        // ToList reads the statistics once; without it, each of the three checks below would fetch
        // them again.
        var counts = new[] { ann, bob, cat }.Select(game => game.ReadStatistics(
            StatisticNames.TotalPlays, StatisticNames.TotalWins, StatisticNames.RankingPoints)).ToList();
        Assert.All(counts, count => Assert.Equal(1, count[StatisticNames.TotalPlays]));
        // Who wins is left open: one win in total and one player with ranking points are what
        // counts.
        Assert.Equal(1, counts.Sum(count => count[StatisticNames.TotalWins]));
        Assert.Single(counts, count => count[StatisticNames.RankingPoints] > 0);
        ann.Snapshot("online/lobby-game-over");
    }

    [Fact]
    public void A_tournament_lobby_hides_the_rooms_nearby_and_those_without_a_place_but_not_those_of_unknown_places()
    {
        var ann = server.Player("Ann");
        var lobby = ann.Get<PlayOnlineLobbyMenu>();
        const double Latitude = 40;
        // Comes to about 111.19 km for a degree of latitude, so 99 km is about 0.890 degrees and
        // 101 km about 0.908. The rooms share Ann's longitude, so their distance from her depends
        // on latitude alone.
        const double KilometresPerDegree = 60 * 1.1515 * 1.609344;
        RoomInfo[] rooms =
        [
            At("99 km", Latitude + 99 / KilometresPerDegree), At("101 km", Latitude + 101 / KilometresPerDegree),
            At("unknown", -10000), new("without", 2, 1, new() { { RoomKeys.Timer, 300 } }),
        ];

        // Ann's own place is not known yet, so no room can count as near. The room without
        // coordinates is left out even so.
        Assert.Equal(["99 km", "101 km", "unknown"], Names(lobby.HideNearbyRooms(rooms)));
        (ann.Main.Profile.latitude, ann.Main.Profile.longitude) = (Latitude, -75);
        // From Ann's place the room at 99 km is hidden and the one at 101 km stays, which puts the
        // limit between them. The room marked -10000 stays because its place is unknown.
        Assert.Equal(["101 km", "unknown"], Names(lobby.HideNearbyRooms(rooms)));

        // The coordinates are stored as JSON text, and -10000 stands for unknown in both of them.
        static RoomInfo At(string name, double latitude) => new(name, 2, 1, new()
        {
            { RoomKeys.Latitude, ProtocolJson.Write(latitude) },
            { RoomKeys.Longitude, ProtocolJson.Write(latitude == -10000 ? -10000 : -75) },
        });

        static IEnumerable<string> Names(IEnumerable<RoomInfo> list) => list.Select(room => room.Name);
    }

    [Fact]
    public void A_full_room_that_loses_a_member_before_its_game_exists_takes_players_again()
    {
        var (ann, bob, cat) = (server.Player("Ann"), server.Player("Bob"), server.Player("Cat"));
        var room = ann.OpenRoom(MapIds.Classic, seats: 2, "marisol-teague");
        var back = room.Find<BackButton>()!;
        // Bob will fill the room and so has to create the game. Dropping that call leaves a full
        // room without one.
        bob.Network.Drops = call => call.Name == "CreateGame";
        bob.TakeSeat(MapIds.Classic, "june-nakashima");
        ann.WaitUntil(() => room.currentState == FindingPlayersMenu.MatchmakeState.fullRoom);
        // Nobody may leave while the room is full and its game is being made, so the back button
        // is hidden; it must return once a seat is free again.
        Assert.False(back.IsShowing);

        // Closing the alert takes Bob back to the menu and out of the room, and this is what frees
        // his seat.
        bob.Answer("OK", "Creating game data error");
        bob.WaitForMenu<Votaris.Game.Menus.GameSelectMenu>();
        ann.WaitUntil(() => room.currentState == FindingPlayersMenu.MatchmakeState.waitingForPlayers);
        Assert.True(ann.CanClick(back));
        Assert.Equal("Waiting for players...", room.status.Text);
        var lobby = cat.OpenLobby(MapIds.Classic);
        // Seeing the room in Cat's list shows that it is open to newcomers again, not just that
        // Ann's own screen says so.
        cat.WaitUntil(() => lobby.lobbiesList.Any());
    }

    [Fact]
    public void The_lobby_signs_in_again_once_when_the_session_has_ended()
    {
        var ann = server.Player("Ann");
        ann.Get<BackendConnection>().EndSession();
        ann.OpenLobby(MapIds.Classic);
        // A single such line means that one new sign-in was enough to reach the lobby.
        Assert.Single(ann.Logged, line => line.Message == "User is in offline mode, attempting reconnection");
        Assert.Equal(ClientState.JoinedLobby, ann.RoomClient.State);
    }

    /// <summary>The member who fills the room takes the game's first seat, and the room shows the colours that follow from it.</summary>
    [Fact]
    public void Each_seat_keeps_its_colour_from_the_room_into_the_match_in_every_window()
    {
        var (ann, bob, cat) = (server.Player("Ann"), server.Player("Bob"), server.Player("Cat"));
        // The entries run in order, so Cat is the one who fills the room.
        var rooms = new[]
        {
            ann.OpenRoom(MapIds.Classic, seats: 3, "marisol-teague"),
            bob.TakeSeat(MapIds.Classic, "beau-lattimer"),
            cat.TakeSeat(MapIds.Classic, "june-nakashima"),
        };
        var games = new[] { ann, bob, cat };
        // The state may already be past fullRoom when it is looked at, hence the comparison with
        // >=. ToList takes the colours now, while the room is on the screen; read later, they
        // would no longer be those of the room.
        var inRoom = games.Zip(rooms, (game, room) =>
        {
            game.WaitUntil(() => room.currentState >= FindingPlayersMenu.MatchmakeState.fullRoom, what: "a full room");
            return room.playersList.Where(seat => seat.HaveLoadedPlayer)
                .ToDictionary(seat => seat.userId, seat => seat.Portrait.Background.Color);
        }).ToList();
        cat.Snapshot("online/room-colours");

        foreach (var (game, seen) in games.Zip(inRoom))
        {
            game.WaitForRoomGame();
            // The colours are matched by player id, so a different order of seats in room and
            // match does not matter.
            Assert.Equal(seen, game.Match.Players.ToDictionary(player => player.Id, player => player.PlayerColor));
        }

        // Cat and Ann are of one party. Cat came last but has the first seat, so this colour goes
        // to her and not to Ann, who opened the room.
        Assert.Equal(SKColor.Parse("#2F7DF6"), inRoom[0][cat.PlayerId]);
    }

    /// <summary>
    /// Three of one party in a room that a member leaves before it fills: the last to come takes the first seat and the
    /// party's own colour, and every window shows each seat as the match then colours it.
    /// </summary>
    [Fact]
    public void Three_of_one_party_keep_their_colours_when_the_room_fills_after_a_member_has_left()
    {
        var (ann, bob, cat, dan) = (server.Player("Ann"), server.Player("Bob"), server.Player("Cat"), server.Player("Dan"));
        var first = ann.OpenRoom(MapIds.Classic, seats: 3, "marisol-teague");
        var left = bob.TakeSeat(MapIds.Classic, "june-nakashima");
        // Ann's screen has to show Bob's coming and then his going before anyone else enters. If
        // his seat were still taken, Cat would fill the room of three and Dan would find no place.
        ann.WaitUntil(() => first.playersList.Count(seat => seat.HaveLoadedPlayer) == 2, what: "Bob in the room");
        bob.Click(left.Find<BackButton>()!);
        bob.WaitForMenu<Votaris.Game.Menus.GameSelectMenu>();
        ann.WaitUntil(() => first.playersList.Count(seat => seat.HaveLoadedPlayer) == 1, what: "Bob gone");

        // Cat is seated before Dan, as the entries run in order, which makes Dan the last to come.
        var rooms = new[] { first, cat.TakeSeat(MapIds.Classic, "june-nakashima"), dan.TakeSeat(MapIds.Classic, "calvin-okafor-reed") };
        var games = new[] { ann, cat, dan };
        var inRoom = games.Zip(rooms, (game, room) =>
        {
            game.WaitUntil(() => room.currentState >= FindingPlayersMenu.MatchmakeState.fullRoom, what: "a full room");
            return room.playersList.Where(seat => seat.HaveLoadedPlayer)
                .ToDictionary(seat => seat.userId, seat => seat.Portrait.Background.Color);
        }).ToList();

        foreach (var (game, seen) in games.Zip(inRoom))
        {
            game.WaitForRoomGame();
            Assert.Equal(seen, game.Match.Players.ToDictionary(player => player.Id, player => player.PlayerColor));
        }

        // Dan has the first seat although Ann opened the room and Cat came before him.
        Assert.Equal(dan.PlayerId, ann.Match.Players[0].Id);
        // Members of one party must still be told apart, so three seats need three different
        // colours.
        Assert.Equal(3, inRoom[0].Values.Distinct().Count());
    }
}
