using Votaris.Game.Online;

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
        ann.Snapshot("online/lobby-empty");
        ann.Click("Create game");
        ann.ChooseCandidate("marisol-teague");
        var creation = ann.WaitForMenu<CreateLobbyMenu>();
        Assert.False(ann.CanClick(creation.createGameButton));
        ann.Click("Seat 2");
        ann.Click("Seat 3");
        ann.Click("Seat 4");
        ann.Click("Seat 4");
        Assert.Equal(3, creation.roomSize);
        ann.Snapshot("online/create-room");
        ann.Click("Create room");
        ann.WaitForMenu<FindingPlayersMenu>();
        ann.Snapshot("online/waiting-room");
        var lobby = bob.OpenLobby(MapIds.Primary);
        bob.WaitUntil(() => lobby.lobbiesList.Any());
        Assert.Equal("public Democrat Primary LOBBY", lobby.title.Text);
        bob.Wait(7);
        bob.Snapshot("online/lobby");

        bob.Click(lobby.lobbiesList.Single().joinButton);
        bob.ChooseCandidate("june-nakashima");
        bob.WaitForMenu<FindingPlayersMenu>();
        cat.TakeSeat(MapIds.Primary, "desmond-achebe");

        foreach (var game in new[] { ann, bob, cat })
        {
            game.WaitForRoomGame();
            Assert.Equal((MapIds.Primary, MapIds.Primary), (game.Match.MapId, game.Board.MapId));
            Assert.Equal((true, true, 300), (game.Match.isPublic, game.Match.isPhotonCreated, game.Match.turnTime));
        }

        Assert.Equal(ann.Match.SharedGroupId, cat.Match.SharedGroupId);
        Assert.Single(cat.Network.Calls("CreateGame"));
        Assert.Empty(ann.Network.Calls("CreateGame"));
        Assert.Single(cat.Network.Calls("StartGame"));
        Assert.Equal(3, ann.ReadRecord(ann.Match.SharedGroupId!).PlayerData.Count);
    }
}
