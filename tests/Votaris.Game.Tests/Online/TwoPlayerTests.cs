/*
 * Runs the search for an online opponent with up to three players on one test server. A search
 * opens a waiting room of its own if no lobby fits; a later search with the same turn time fills
 * that room, and both windows move on into one match. The tests follow a waiting game that is left
 * and reopened, the question asked on going back, and the seat colours carried into the match.
 */
using Votaris.Game.Online;

namespace Votaris.Game.Tests.Online;

public sealed class TwoPlayerTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_game_left_to_wait_is_reopened_from_the_list_and_found_by_the_next_player_with_its_turn_time()
    {
        var (ann, bob, cat) = (server.Player("Ann"), server.Player("Bob"), server.Player("Cat"));
        var search = ann.FindOpponent("marisol-teague");
        ann.WaitUntil(() => search.currentState == PlayOnlineMenu.MatchmakeState.waitingForPlayers, seconds: 20);
        // Ann's search has looked for a lobby twice by now and published one of her own.
        Assert.Equal(2, ann.Network.Calls("DoesPublicLobbyExist").Count);
        Assert.Single(ann.Network.Calls("AddPublicLobby"));
        ann.SnapshotInEveryShape("online/two-player-waiting");
        ann.Click("Back");
        ann.Answer("OK", "Back to menu?");
        ann.WaitForMenu<Votaris.Game.Menus.GameSelectMenu>();
        Assert.Equal(ClientState.Disconnected, ann.RoomClient.State);

        // Another turn time finds nothing, and opens a game of its own.
        cat.FindOpponent("june-nakashima", turnTimeStep: 4);
        cat.WaitUntil(() => cat.Get<PlayOnlineMenu>().currentState == PlayOnlineMenu.MatchmakeState.waitingForPlayers, seconds: 20);

        ann.Click(ann.OpenOngoingGames().Single().Button);
        var reopened = ann.WaitForMenu<PlayOnlineMenu>();
        ann.WaitUntil(() => reopened.waitingMessage.Text == "WAITING FOR\nPLAYER");
        bob.FindOpponent("desmond-achebe");

        foreach (var game in new[] { ann, bob })
        {
            game.WaitForRoomGame();
            // 300 is the turn time of a default search, so neither player has ended up in Cat's
            // game.
            Assert.Equal((true, 300, 2), (game.Match.isPublic, game.Match.turnTime, game.Match.Players.Length));
        }

        Assert.Equal(ann.Match.SharedGroupId, bob.Match.SharedGroupId);
        // One call from each side is enough: Bob, who fills the room, starts the game, and Ann
        // joins it.
        Assert.Single(ann.Network.Calls("JoinGame"));
        Assert.Single(bob.Network.Calls("StartGame"));
    }

    [Fact]
    public void Going_back_before_a_game_is_made_leaves_at_once_and_later_the_waiting_game_is_left_only_when_confirmed()
    {
        var ann = server.Player("Ann");
        ann.FindOpponent("marisol-teague");
        ann.Click("Back");
        ann.WaitForMenu<Votaris.Game.Menus.GameSelectMenu>();
        // No question is open, because there is no waiting game yet to leave.
        Assert.False(ann.Modal.IsActive);

        var menu = ann.FindOpponent("marisol-teague");
        ann.WaitUntil(() => menu.currentState == PlayOnlineMenu.MatchmakeState.waitingForPlayers, seconds: 20);
        ann.Click("Back");
        ann.Answer("Cancel", "Back to menu?");
        // Cancel keeps her in the room, which bears the id of the new game.
        Assert.True(ann.RoomClient.CurrentRoom is { Name: var room } && room == menu.newGameId);
        ann.Click("Back");
        ann.Answer("OK", "Back to menu?");
        ann.WaitForMenu<Votaris.Game.Menus.GameSelectMenu>();
        Assert.Equal(ClientState.Disconnected, ann.RoomClient.State);
        // Leaving the room does not delete the game: it stays among the saved ones.
        Assert.Contains(ann.Saves.getSavedGames(ann.PlayerId), match => match.SharedGroupId == menu.newGameId);
    }

    /// <summary>Two of one party: each window shows both seats in the colours that they then wear in the match.</summary>
    [Fact]
    public void Two_of_one_party_keep_their_colours_from_the_search_into_the_match_in_both_windows()
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob"));
        var menus = new[] { ann.FindOpponent("marisol-teague"), bob.FindOpponent("june-nakashima") };
        var games = new[] { ann, bob };
        // ToList runs both waits here, while the menus are still open. Left lazy, Bob's seats
        // would be read only after Ann's game had gone into the match.
        var seen = games.Zip(menus, (game, menu) =>
        {
            game.WaitUntil(() => menu.playersList.Count(seat => seat.HaveLoadedPlayer) == 2, seconds: 30, what: "both seats");
            return menu.playersList.ToDictionary(seat => seat.userId, seat => seat.Portrait.Background.Color);
        }).ToList();

        foreach (var (game, colours) in games.Zip(seen))
        {
            game.WaitForRoomGame();
            Assert.Equal(colours, game.Match.Players.ToDictionary(player => player.Id, player => player.PlayerColor));
        }

        // Rules out that the colours agree only because both seats wear the same one.
        Assert.NotEqual(seen[0][ann.PlayerId], seen[0][bob.PlayerId]);
    }
}
