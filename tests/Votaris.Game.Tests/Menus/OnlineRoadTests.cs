/*
 * Follows the ways into the online menus and checks the state each leaves behind: the prepared
 * levelData, the lobby type, the pending launch id and the game id of the online set-up. Provide
 * fetches the two menus early, and the tests read their fields after moving through the interface.
 * Several steps first plant or clear a value, so that a later check cannot pass on what was there
 * before.
 */
using Votaris.Game.Competition;
using Votaris.Game.Menus;
using Votaris.Game.Online;

namespace Votaris.Game.Tests.Menus;

/// <summary>The roads from the dashboard, pushes, links and ongoing games into the online menus.</summary>
public sealed class OnlineRoadTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_online_buttons_prepare_a_general_election_until_a_race_is_chosen_and_then_find_its_lobby()
    {
        var game = server.Player("Ann");
        var (lobby, _) = Provide(game);

        game.Click("Tournament");
        game.WaitForMenu<TournamentMenu>();
        // No map has been chosen yet, so the match prepared for a tournament falls to the Classic
        // one.
        Assert.True(game.Main.levelData is { isOnline: true, isTournamentGame: true, MapId: MapIds.Classic });
        // While the tournament menu is open, the dashboard beneath it must not take clicks.
        Assert.False(game.CanClick(game.Get<GameSelectMenu>().firstSelectable!));
        game.Press(Key.Escape);

        game.ChooseMode("Find opponents", MapIds.Primary);
        game.WaitForMenu<PlayOnlineLobbyMenu>();
        Assert.Equal("public Democrat Primary", lobby.LOBBY_TYPE);
        Assert.True(game.Main.levelData is { isOnline: true, isTournamentGame: false });
    }

    [Fact]
    public void A_push_for_a_lobby_opens_it_and_forgets_the_lobby_key()
    {
        var game = server.Player("Ann");
        var (lobby, _) = Provide(game);
        game.OpenDashboard();

        game.Main.LoadGameFromNotification("A tournament game is gathering", "toLobbyTournament");

        game.WaitForMenu<PlayOnlineLobbyMenu>();
        // "toLobbyTournament" names a lobby, not a game. Once the lobby is open the key is gone
        // from LaunchGameId, where it could otherwise be taken for a game still to be opened.
        Assert.Equal(("tournament", null), (lobby.LOBBY_TYPE, game.Main.Matchmaking.LaunchGameId));
        game.Main.LoadGameFromNotification("Someone wants to play", "toLobby");
        // The lobby menu is open already, so waiting for the menu would prove nothing; the change
        // of its type shows that the second push arrived.
        game.WaitUntil(() => lobby.LOBBY_TYPE == "public");

        // A link to a public game that has filled up leads to the lobby of others like it.
        var (host, bob) = (server.Player("Host", GameServer.Bare), server.Player("Bob", GameServer.Bare));
        string full = host.HostGame(settings: match => match.isPublic = true).SharedGroupId!;
        bob.JoinGame(full);
        // The type is still "public" from the push above. Clearing it makes the wait below depend
        // on the link alone.
        lobby.SetLobbyType("");
        game.App.OpenLink($"votaris://{full}");
        game.WaitUntil(() => lobby.LOBBY_TYPE == "public" && game.Main.Matchmaking.LaunchGameId is null);
    }

    [Fact]
    public void A_public_game_still_gathering_its_players_is_reopened_in_the_online_setup()
    {
        var game = server.Player("Ann");
        var (_, setup) = Provide(game);
        // A leftover id, which reopening the game must replace with its own.
        setup.gameId = "an earlier one";
        string id = game.HostGame(settings: match => match.isPublic = true).SharedGroupId!;

        game.Click(game.OpenOngoingGames().Single().Button);

        game.WaitForMenu<PlayOnlineMenu>();
        Assert.Equal(id, setup.gameId);
        Assert.False(game.Get<LoadingScreen>()._showing);
        setup.selectTopMenu();
        game.Click("Find opponents");
        game.WaitForMenu<ChooseGameModeMenu>();
        // Looking for opponents afresh lets go of the reopened game, so the next set-up does not
        // act on it.
        Assert.Null(setup.gameId);
    }

    private static (PlayOnlineLobbyMenu, PlayOnlineMenu) Provide(GameDriver game) =>
        (game.Get<PlayOnlineLobbyMenu>(), game.Get<PlayOnlineMenu>());
}
