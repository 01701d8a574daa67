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
        var room = ann.OpenRoom(MapIds.Primary, seats: 3, "marisol-teague", turnTimeStep: 2);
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
