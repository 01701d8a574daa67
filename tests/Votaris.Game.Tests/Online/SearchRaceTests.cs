/*
 * Tests searches for a single opponent when they collide, lose their connection or are given up
 * halfway. Players act through the menus, while calls that are held back or dropped put each
 * failure at a chosen moment. The outcome is then read from several sides: the menu, the room, the
 * player's saved games, and the server's list of pending games. What must hold in the end is that
 * no player is left with a stray game and that none stays pending without somebody waiting for it.
 */
using Votaris.Game.Menus;
using Votaris.Game.Online;
using static Votaris.Game.Online.PlayOnlineMenu.MatchmakeState;

namespace Votaris.Game.Tests.Online;

/// <summary>Searches for one opponent that meet, overtake or lose each other on the way into a game.</summary>
public sealed class SearchRaceTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Two_searchers_who_race_for_one_waiting_game_end_in_one_match_each_and_leave_no_game_pending()
    {
        var (ann, bob, cat, dan) = (server.Player("Ann"), server.Player("Bob"), server.Player("Cat"), server.Player("Dan"));
        string waiting = LeaveWaiting(ann);
        // Opens the search menu without starting, so that both searches can be set off by the same
        // click below.
        bob.FindOpponent("june-nakashima", search: false);
        cat.FindOpponent("desmond-achebe", search: false);

        GameDriver.ClickTogether("Find opponent", bob, cat);
        GameDriver[] racers = [bob, cat];
        bob.WaitUntil(() => racers.Any(IsPlaying), seconds: 60, "the winner to enter the game");
        // Either player may win the race, so the rest of the test speaks only of winner and loser.
        var (winner, loser) = IsPlaying(bob) ? (bob, cat) : (cat, bob);
        var search = loser.Get<PlayOnlineMenu>();
        loser.WaitUntil(() => search.currentState == waitingForPlayers, seconds: 60, "the loser to wait in a game of its own");
        loser.Wait(10);

        // The loser asks for a match once for the contested game and once more after losing it,
        // and then waits in a new game instead of trying on.
        Assert.Equal(2, loser.Network.Calls("Matchmake").Count);
        Assert.Equal(waiting, winner.Match.SharedGroupId);
        Assert.False(IsPlaying(loser));
        Assert.NotEqual(waiting, search.newGameId);
        Assert.Equal(search.newGameId, loser.RoomClient.CurrentRoom?.Name);
        Assert.Equal([search.newGameId], loser.Saves.getSavedGames(loser.PlayerId).Select(match => match.SharedGroupId));
        Assert.Equal([search.newGameId], server.PendingGames());

        // Dan's search must find the loser's new game, which proves that it is open to others and
        // not merely listed.
        dan.FindOpponent("marisol-teague");
        foreach (var game in new[] { loser, dan })
        {
            game.WaitForRoomGame();
            Assert.Equal(search.newGameId, game.Match.SharedGroupId);
            Assert.False(game.Match.IsSpectating);
        }

        Assert.Empty(server.PendingGames());
        // The loser never became a player of the contested game: its record holds only Ann and the
        // winner.
        Assert.Equal([ann.PlayerId, winner.PlayerId], ann.ReadRecord(waiting).PlayerData.Keys);
    }

    /// <summary>
    /// The two cases differ in whether Bob closes the connection alert before or after his held
    /// join is answered. Either way he has taken the seat, so Ann must get her game, and Bob finds
    /// it among his saved games rather than being pulled into it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_join_whose_room_is_lost_meanwhile_starts_the_game_for_the_opponent_and_tells_of_the_lost_connection(
        bool answeredFirst)
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob"));
        var waiting = ann.FindOpponent("marisol-teague");
        ann.WaitUntil(() => waiting.currentState == waitingForPlayers, seconds: 20);
        bob.FindOpponent("june-nakashima", search: false);
        var answer = SearchAndCutTheLineDuring(bob, "JoinGame");
        bob.WaitUntil(() => bob.RoomClient.State == ClientState.Disconnected);
        const string Lost = "We can't seem to connect you to the game. Please check your connection and try again.";
        if (answeredFirst)
        {
            // The player has left the search before the join answers, with the seat in the game taken.
            Assert.Equal(Lost, bob.Answer("OK", "Connection Error"));
            bob.WaitForMenu<GameSelectMenu>();
        }

        answer.SetResult();
        // Set only after the answer has been released; until then a step that waits for Bob's work
        // would be waiting for the held call.
        bob.WaitsForWork = true;
        bob.Wait(1);
        if (!answeredFirst)
            Assert.Equal(Lost, bob.Answer("OK", "Connection Error"));
        bob.WaitForMenu<GameSelectMenu>();
        Assert.False(bob.Modal.IsAsking);
        Assert.Equal(waiting.newGameId, ann.WaitForRoomGame().SharedGroupId);
        Assert.Empty(server.PendingGames());
        Assert.Contains(bob.Saves.getSavedGames(bob.PlayerId), match => match.SharedGroupId == waiting.newGameId);
    }

    [Fact]
    public void A_full_game_that_the_joiner_could_not_start_is_started_by_the_opponent_and_entered_only_there()
    {
        var (ann, bob) = (server.Player("Ann"), server.Player("Bob"));
        var waiting = ann.FindOpponent("marisol-teague");
        ann.WaitUntil(() => waiting.currentState == waitingForPlayers, seconds: 20);
        bob.FindOpponent("june-nakashima", search: false);
        // Bob's join goes through and fills the game, but his request to start it is lost, so Ann
        // is the only one left to start it.
        bob.Network.Drops = call => call.Name == "StartGame";
        bob.Click("Find opponent");

        bob.WaitForAlert("Starting game error", seconds: 30);
        bob.Network.Drops = null;
        var match = ann.WaitForRoomGame();
        // The alert is still open while Ann's game starts. Bob must not be drawn into play during
        // these ten seconds, though his line works again.
        bob.Wait(10);
        Assert.Equal(waiting.newGameId, match.SharedGroupId);
        Assert.NotEqual(CountryModel.PlayPhaseEnum.PLAY_PENDING, ann.ReadRecord(match.SharedGroupId!).LevelData.countryModel.PlayPhase);
        Assert.Empty(server.PendingGames());
        Assert.Null(bob.Stage.TryGet<GamePlay>());

        Assert.Equal("Unable to start game", bob.Answer("OK", "Starting game error"));
        bob.WaitForMenu<GameSelectMenu>();
        Assert.Contains(bob.Saves.getSavedGames(bob.PlayerId), saved => saved.SharedGroupId == match.SharedGroupId);
    }

    [Fact]
    public void A_creator_whose_room_strangers_hold_for_a_moment_waits_in_it_after_all_and_opens_no_second_game()
    {
        var ann = server.Player("Ann");
        var (bob, cat) = (Stranger("Bob"), Stranger("Cat"));
        var menu = ann.FindOpponent("marisol-teague");
        // By this call the game has been created and its id is known, so the strangers can take
        // the room of that name.
        ann.WaitUntil(() => ann.Network.Calls("AddPublicLobby").Count == 1, seconds: 20);
        foreach (var stranger in new[] { bob, cat })
            stranger.RoomClient.CreateOrJoinMatchRoom(menu.newGameId, 2);
        ann.WaitUntil(() => ann.HasLogged("Joining room failed, retrying"), seconds: 20);
        Assert.True(ann.CanClick(menu.Find<BackButton>()!));

        // One stranger leaves and the other stays, so Ann's retry finds one free seat. She keeps
        // her first game, as the single saved and single pending game show.
        cat.Realtime.Disconnect();
        ann.WaitUntil(() => menu.currentState == waitingForPlayers, seconds: 20);
        Assert.Equal(menu.newGameId, ann.RoomClient.CurrentRoom?.Name);
        Assert.Equal([menu.newGameId], ann.Saves.getSavedGames(ann.PlayerId).Select(match => match.SharedGroupId));
        Assert.Equal([menu.newGameId], server.PendingGames());
    }

    /// <summary>
    /// Each case drops one call on the way to a public game. The alerts differ in title and in the
    /// button that gives up, but both ways out must delete the game already created.
    /// </summary>
    [Theory]
    [InlineData("DoesPublicLobbyExist", "Creating game data error", "OK")]
    [InlineData("AddPublicLobby", "Adding lobby error", "Cancel")]
    public void A_new_game_given_up_before_strangers_could_find_it_is_deleted(string failing, string title, string answer)
    {
        var ann = server.Player("Ann");
        ann.Network.Drops = call => call.Name == failing;
        ann.FindOpponent("marisol-teague");
        ann.Answer(answer, title);
        ann.Network.Drops = null;
        ann.WaitForMenu<GameSelectMenu>();

        ann.WaitUntil(() => ann.Saves.getSavedGames(ann.PlayerId).Count == 0, what: "the game to be deleted");
        Assert.Empty(server.PendingGames());
        Assert.Single(ann.Network.Calls("CreateGame"));
    }

    [Fact]
    public void A_new_game_whose_creation_answers_after_the_player_has_left_is_deleted()
    {
        var ann = server.Player("Ann");
        ann.FindOpponent("marisol-teague", search: false);
        var answer = SearchAndCutTheLineDuring(ann, "CreateGame");
        ann.Answer("OK", "Connection Error");
        ann.WaitForMenu<GameSelectMenu>();
        // The game is created for a player who is back in the menu, so the late answer itself has
        // to lead to its deletion.
        answer.SetResult();
        ann.WaitsForWork = true;

        ann.WaitUntil(() => ann.Network.Calls("DeleteGame").Count == 1, seconds: 20, "the late game to be deleted");
        ann.Wait(1);
        Assert.Empty(ann.Saves.getSavedGames(ann.PlayerId));
        Assert.Empty(server.PendingGames());
        Assert.False(ann.Modal.IsAsking);
    }

    /// <summary>Starts the search, holds the call back when it comes, and cuts the line meanwhile. The task lets it answer.</summary>
    private static TaskCompletionSource SearchAndCutTheLineDuring(GameDriver game, string held)
    {
        var answer = new TaskCompletionSource();
        // Null lets a call pass at once; only the named call waits for the task.
        game.Network.Holds = call => call.Name == held ? answer.Task : null;
        game.WaitsForWork = false;
        game.Click("Find opponent");
        game.WaitUntil(() => game.Network.Calls(held).Count == 1, seconds: 20, $"the call {held}");
        // Down and up again straight away: the room connection is lost, but later calls work, so
        // the held call can still be answered.
        game.Network.IsDown = true;
        game.Network.IsDown = false;
        return answer;
    }

    private GameDriver Stranger(string name) => server.Player(name, GameServer.Bare).ConnectToRooms();

    /// <summary>
    /// Playing means that the game screen exists and has finished its setup; a missing screen does
    /// not match the pattern and gives false.
    /// </summary>
    private static bool IsPlaying(GameDriver game) => game.Stage.TryGet<GamePlay>() is { OnInit: false };

    /// <summary>Opens a public game, and leaves it to wait for an opponent.</summary>
    private static string LeaveWaiting(GameDriver game)
    {
        var menu = game.FindOpponent("marisol-teague");
        game.WaitUntil(() => menu.currentState == waitingForPlayers, seconds: 20);
        game.Click("Back");
        game.Answer("OK", "Back to menu?");
        game.WaitForMenu<GameSelectMenu>();
        // The menu object still holds the id after it has been left, and tests use it to recognise
        // the waiting game.
        return menu.newGameId;
    }
}
