using Votaris.Game.Menus;
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Tests;

// Public games, from the dashboard's online tile to the waiting room, by real input.
public sealed partial class GameDriver
{
    /// <summary>Waits until the lobby has shown its first list of rooms.</summary>
    public PlayOnlineLobbyMenu OpenLobby(string mapId)
    {
        ChooseMode("Find opponents", mapId);
        var lobby = WaitForMenu<PlayOnlineLobbyMenu>();
        WaitUntil(() => !lobby.loadingSpinner.image.Visible, what: "the list of rooms");
        return lobby;
    }

    /// <summary>From the dashboard to the waiting room of a new room.</summary>
    /// <param name="turnTimeStep">The slider's mark: 0 is untimed, 1 two minutes.</param>
    public FindingPlayersMenu OpenRoom(string mapId, int seats, string candidateId, int turnTimeStep = 0)
    {
        OpenLobby(mapId);
        Click("Create game");
        ChooseCandidate(candidateId);
        var menu = WaitForMenu<CreateLobbyMenu>();
        foreach (var cell in menu.playerCells.Take(seats - 1))
            Click(cell.Name);
        Slide(menu.timerSlider, turnTimeStep);
        Click("Create room");
        return WaitForMenu<FindingPlayersMenu>();
    }

    /// <summary>From the dashboard to a seat in the first room that the lobby lists.</summary>
    public FindingPlayersMenu TakeSeat(string mapId, string candidateId)
    {
        var lobby = OpenLobby(mapId);
        WaitUntil(() => lobby.lobbiesList.Any(), what: "a room in the lobby");
        Click(lobby.lobbiesList.First().joinButton);
        ChooseCandidate(candidateId);
        return WaitForMenu<FindingPlayersMenu>();
    }

    /// <summary>Waits while the members of a full room meet in its game, each in turn, and enter its map.</summary>
    public CurrentLevelData WaitForRoomGame()
    {
        WaitUntil(() => Stage.TryGet<GamePlay>() is { OnInit: false }, seconds: 60, "the room's game to begin");
        return Match;
    }

    /// <summary>
    /// From the party menu of the online road to the search for one opponent. No button of the dashboard leads there: the
    /// mode menu of that road opens the lobby, so the test sets the road's state as the candidate menu finds it.
    /// </summary>
    /// <param name="search">False stops short of the button that starts the search.</param>
    public PlayOnlineMenu FindOpponent(string candidateId, int turnTimeStep = 2, bool search = true)
    {
        OpenDashboard();
        Main.MainMenu.MENU_STATE = MenuState.PlayOnline;
        Get<PlayOnlineMenu>().SetExistingGame(null);
        Main.MainMenu.selectMenu<ChooseYourPartyMenu>();
        ChooseCandidate(candidateId);
        var menu = WaitForMenu<PlayOnlineMenu>();
        Slide(menu.timerSlider, turnTimeStep);
        if (search)
            Click("Find opponent");
        return menu;
    }

    /// <summary>Every player ends each turn in seat order, until each has seen the end of the match.</summary>
    public static void PlayToTheEnd(params GameDriver[] games)
    {
        games.ForEach(game => game.ReachPlanning());
        while (!games.All(game => game.GameView.HasPresentedEnd))
        {
            foreach (var game in games.Where(game => !game.GameView.HasPresentedEnd))
            {
                // A notice may come up over the map a moment after it opens.
                game.Settle();
                game.ReachPlanning();
                game.EndTurn();
            }

            games.ForEach(game => game.ReachPlanning());
        }
    }

    /// <summary>The player's counts on the server.</summary>
    public Dictionary<string, int> ReadStatistics(params string[] names)
    {
        var answer = Task.Run(() => Get<BackendConnection>().Send(Operations.GetPlayerStatistics, new([.. names])));
        WaitUntil(() => answer.IsCompleted, what: "the statistics");
        return answer.Result.Statistics.ToDictionary(statistic => statistic.StatisticName, statistic => statistic.Value);
    }
}
