/*
 * Follows online matches past their last count: rematch, leaving, and watching after elimination.
 * Ann and Bob share one server per test; PlayToTheCount hosts and prepares the game, and
 * PlayToVictory takes both on to the victory screen with Ann as the winner. Failures are staged by
 * Network.Drops for chosen calls or by IsDown for the whole line, and the numbers of
 * GetRematchTags and GetRematchGame calls show whether polling goes on.
 */
namespace Votaris.Game.Tests.Results;

public sealed class OnlineEndingTests : IDisposable
{
    private readonly GameServer server = new();
    private readonly GameDriver ann;
    private readonly GameDriver bob;
    /// <summary>
    /// Set by PlayToTheCount; a rematch is recognised by an id that differs from this one.
    /// </summary>
    private string gameId = "";

    public OnlineEndingTests() => (ann, bob) = (server.Player("Ann"), server.Player("Bob"));

    public void Dispose() => server.Dispose();

    [Fact]
    public void Two_players_who_agree_on_a_rematch_both_enter_one_new_game_even_after_failures()
    {
        PlayToVictory();
        var finished = ann.Match;
        ann.Network.Drops = call => call.Name == "SetRematchTag";
        ann.Click("Rematch");
        ann.Answer("OK", "Rematch error");

        // The second attempt gets as far as creating the game.
        ann.Network.Drops = call => call.Name == "SetRematchGame";
        ann.Click("Rematch");
        ann.Wait(1);
        ann.Snapshot("results/victory-rematch");
        int polls = ann.Network.Calls("GetRematchTags").Count;
        ann.Wait(6);
        // Three polls in six seconds: one every two seconds.
        Assert.Equal(polls + 3, ann.Network.Calls("GetRematchTags").Count);

        bob.Click("Main menu");
        bob.Answer("Rematch", "Rematch?");
        ann.Answer("OK", "Rematch game id error");
        ann.Network.Drops = null;
        ann.Click("Rematch");

        foreach (var game in new[] { ann, bob })
        {
            game.WaitUntil(() => game.Main.levelData is { } match && match.SharedGroupId != gameId, seconds: 20);
            game.WaitForMatch();
            game.ReachTurn(1);
            // One save file is left, that of the new game; the finished one's is gone.
            Assert.Equal([game.Match.saveLocation], game.Saves.SaveFileNames(game.PlayerId));
        }

        Assert.Equal(ann.Match.SharedGroupId, bob.Match.SharedGroupId);
        // The finished game and one rematch: the retry went on with the game made by the attempt
        // that failed halfway.
        Assert.Equal(2, ann.Network.Calls("CreateGame").Count);
        Assert.Equal(finished.countryModel.Map, ann.Match.Map);
        ann.EndTurn();
        bob.EndTurn();
        bob.ReachTurn(2);
    }

    [Fact]
    public void Two_players_who_ask_for_a_rematch_at_once_enter_one_new_game()
    {
        PlayToVictory();
        ann.WaitFor("Rematch");
        bob.WaitFor("Rematch");
        // Clicked together so that neither player answers a wish already shown by the other.
        GameDriver.ClickTogether("Rematch", ann, bob);

        foreach (var game in new[] { ann, bob })
        {
            game.WaitUntil(() => game.Main.levelData is { } match && match.SharedGroupId != gameId, seconds: 20);
            game.WaitForMatch();
            Assert.False(game.Modal.IsAsking);
        }

        Assert.Equal(ann.Match.SharedGroupId, bob.Match.SharedGroupId);
        // The finished game, and one rematch.
        Assert.Equal(2, ann.Network.Calls("CreateGame").Count + bob.Network.Calls("CreateGame").Count);
    }

    [Fact]
    public void A_player_who_asks_for_a_rematch_hears_that_the_other_has_left()
    {
        PlayToVictory();
        ann.Click("Rematch");
        bob.Click("Main menu");
        bob.Answer("Quit", "Rematch?");
        Assert.Equal("Your opponent has rejected the rematch.", ann.Answer("Quit", "Rematch rejected"));

        ann.WaitUntil(() => ann.Main.levelData is null && bob.Main.levelData is null);
        ann.OpenDashboard();
        Assert.Single(ann.Network.Calls("CreateGame"));
    }

    [Theory]
    [InlineData("leaves", "Rematch rejected", "Your opponent has rejected the rematch.")]
    [InlineData("closes the game", "Rematch not ready", "Your opponent did not start the rematch game. Please try again later.")]
    public void Waiting_for_a_rematch_that_the_president_does_not_create_ends_in_an_alert_and_the_dashboard(
        string president, string title, string message)
    {
        PlayToVictory();
        // Ann, the winner, is the one to create the rematch. Her call is lost, so Bob is left
        // waiting for a game.
        ann.Network.Drops = call => call.Name == "CreateGame";
        ann.Click("Rematch");
        bob.Click("Main menu");
        bob.Answer("Rematch", "Rematch?");
        ann.Answer("OK", "Connection Error");
        if (president == "leaves")
        {
            ann.Click("Main menu");
            ann.Answer("Quit", "Rematch?");
        }
        else
        {
            // Ann goes without turning the rematch down, so Bob learns of it only when his wait
            // runs out; hence the 40 seconds below.
            ann.Dispose();
        }

        Assert.Equal(message, bob.WaitForAlert(title, seconds: 40));
        Assert.False(bob.Modal.IsSpinning);
        bob.Answer("Quit", title);
        bob.WaitUntil(() => bob.Main.levelData is null, what: "the match to close");
        bob.WaitForMenu<Votaris.Game.Menus.GameSelectMenu>();
        int polls = bob.Network.Calls("GetRematchGame").Count;
        bob.Wait(5);
        Assert.Equal(polls, bob.Network.Calls("GetRematchGame").Count);
        // Bob's last word to the server takes back his own wish for a rematch.
        Assert.Contains("\"wantRematch\":false", bob.Network.Calls("SetRematchTag")[^1].Body, StringComparison.Ordinal);
    }

    [Fact]
    public void Leaving_ends_the_polling_and_is_possible_without_a_connection()
    {
        PlayToVictory();
        ann.Click("Rematch");
        ann.Wait(1);
        ann.Network.IsDown = true;
        ann.Click("Main menu");
        ann.Answer("OK", "Rematch error");
        // At one poll every two seconds, five seconds would show at least two more if the polling
        // went on.
        int polls = ann.Network.Calls("GetRematchTags").Count;
        ann.Wait(5);
        Assert.Equal(polls, ann.Network.Calls("GetRematchTags").Count);
        ann.LeaveLastScreen();
    }

    [Theory]
    [InlineData("Spectate")]
    [InlineData("Continue")]
    public void A_player_who_is_voted_out_may_watch_the_rest_or_leave(string choice)
    {
        var cleo = server.Player("Cleo");
        // Cleo gets the 48 votes left of 538. Nobody has 270, so the last of the three drops out.
        PlayToTheCount([ann, bob, cleo], 250, 240);
        var match = cleo.Match;
        Assert.False(ann.Shows("Spectate"));
        ann.ReachTurn(2);

        cleo.Click(choice);
        if (choice == "Spectate")
        {
            // Watching opens the match as another object, so the test waits for one that is not
            // the match she played.
            cleo.WaitUntil(() => cleo.Main.levelData is { IsSpectating: true } watched && watched != match);
            cleo.WaitFor("Spectating");
            return;
        }

        cleo.PressOnUntil(() => cleo.Shows("You are out of the race"));
        cleo.LeaveLastScreen();
        Assert.Empty(cleo.Saves.SaveFileNames(cleo.PlayerId));
    }

    /// <summary>
    /// Ann's 300 votes beat Bob's 238.
    /// </summary>
    private void PlayToVictory()
    {
        PlayToTheCount([ann, bob], 300);
        ann.Click("Continue");
        bob.Click("Continue");
        Assert.Equal([ann.PlayerId, bob.PlayerId], bob.WaitForVictory());
    }

    /// <summary>
    /// Takes one vote count fewer than there are games; the last gets the rest. The record is
    /// changed after the guests have joined and before the games open it, so that they load the
    /// prepared board. Each step is done by all the games before the next begins, because the turn
    /// needs everyone's moves.
    /// </summary>
    private void PlayToTheCount(GameDriver[] games, params int[] votes)
    {
        gameId = ann.HostGame(games.Length - 1).SharedGroupId!;
        // Index comes before Skip, so the guests count from 1 and choose candidates 5 and 10,
        // apart from each other.
        foreach (var (seat, guest) in games.Index().Skip(1))
            guest.JoinGame(gameId, candidate: 5 * seat);
        Prepare(LateBoard.Of(votes));

        games.ForEach(game => game.OpenMatch(game.ReadRecord(gameId).LevelData));
        games.ForEach(game => game.ReachPlanning());
        games.ForEach(game => game.EndTurn());
        games.ForEach(game => game.CountBallot());
    }

    /// <summary>
    /// Changes the record named by gameId, so the game must have been hosted first.
    /// </summary>
    private void Prepare(Action<CurrentLevelData> change) => server.ChangeRecord(gameId, change);
}
