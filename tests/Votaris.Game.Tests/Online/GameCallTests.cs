/*
 * Calls the server's game functions through DataSync and RematchController, without walking
 * through the menus. These functions report through callbacks, which the driver turns into plain
 * values: Finish expects success, Result returns the value and Failure returns the error text. The
 * helpers at the end build on that, Poll by folding three kinds of outcome into one object. Answer
 * replaces the server's replies on Ann's network, so the tests can show how the client handles
 * failures and unreadable answers. Server and Ann are made anew for each test.
 */
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Tests.Online;

public sealed class GameCallTests : IDisposable
{
    private readonly GameServer server = new();
    private readonly GameDriver ann;

    public GameCallTests() => ann = server.Player("Ann", GameServer.Bare);

    public void Dispose() => server.Dispose();

    [Fact]
    public void Two_friends_create_join_and_play_a_turn_and_each_device_keeps_the_match()
    {
        var bob = server.Player("Bob", GameServer.Bare with { Settings = new() { Development = true } });
        var cyd = server.Player("Cyd", GameServer.Bare);
        // The address is found although it is in capitals; an unknown one yields false and an
        // empty id.
        Assert.Equal((true, bob.PlayerId), LookUp(TestServer.EmailOf("Bob").ToUpperInvariant()));
        Assert.Equal((false, ""), LookUp("nobody@example.com"));

        var match = ann.HostGame();
        string id = match.SharedGroupId!;
        Assert.Equal(id, ann.Platform.Clipboard);
        // Hosting has already stored the match on the device under the id the server gave it.
        Assert.Equal(id, Saved(ann).SharedGroupId);

        var joined = bob.JoinGame(id);
        Assert.True(joined.IsCurrentPlayerInPlay());
        Assert.Equal([ann.PlayerId, bob.PlayerId], Saved(bob).Players.Select(player => player.Id));
        Assert.Equal("InviteAccepeted", bob.AnalyticsEvents()[^1].Name);
        // The game has its two players and is running, so a third is refused even though seat 5 is
        // not one of theirs.
        Assert.Equal(GameErrors.AlreadyStarted, cyd.Failure((done, error) =>
            cyd.DataSync.JoinSharedGroup(id, GameDriver.Seat(cyd.PlayerId, 5), _ => done(), error)));
        // The refusal leaves two events, first that of the failed call and then that of the
        // invitation. The whole list is compared, so nothing else may have been recorded for Cyd.
        Assert.Equal(["ErrorCloudScript-JoinGame", "InviteAcceptingError"], cyd.AnalyticsEvents().Select(sent => sent.Name));
        // Asking for changes since the record's own update time gives a reason in place of a
        // record.
        Assert.Equal(NoUpdateReason.dataDidntChange, Poll(bob, id, joined.UpdateTime));

        var campaign = joined.LevelData.LocalPlayer!;
        // Nothing is spent yet, so the local and the server's money agree. The move recorded next
        // lowers the local amount alone, and the same check then fails until the move is
        // submitted.
        bob.Finish((done, error) => bob.DataSync.VerifyPlayersMoney(campaign, id, done, error));
        campaign.recordMove("OHIO", 1, joined.LevelData.countryModel);
        Assert.Equal("Server side money available are higher than local",
            bob.Failure((done, error) => bob.DataSync.VerifyPlayersMoney(campaign, id, done, error)));

        // The turn ends when both players have submitted. Bob's spending goes in first and Ann's
        // empty move completes the round.
        Submit(bob, id, campaign.campaignSpend, turn: 1);
        Submit(ann, id, [], turn: 1);
        // Cyd has no seat but can still read the round's moves. Her poll must leave no saved game
        // behind, which is checked below.
        foreach (var game in new[] { ann, bob, cyd })
            Assert.Equal(campaign.campaignSpend, Assert.IsType<GameData>(Poll(game, id)).LastRoundMoves!.moves[bob.PlayerId]);
        Assert.All([ann, bob], game => Assert.Equal(2, Saved(game).countryModel.turnNumber));
        Assert.Empty(cyd.Saves.getSavedGames(cyd.PlayerId));
        // Bob's device runs with the Development setting and writes a file for turn 2; Ann's runs
        // without it and writes none.
        Assert.True(File.Exists(bob.Saves.PathOf($"{id}-2.json")));
        Assert.False(File.Exists(ann.Saves.PathOf($"{id}-2.json")));

        // Empty turns bring the match to the turn of the first boost. Turn 1 is already played and
        // the loop stops short of the boost's turn: were that 5, turns 2, 3 and 4 would be
        // submitted and turn 5 would be open.
        for (int turn = 2; turn < joined.LevelData.boosts[0].turnNumber; turn++)
        {
            Submit(ann, id, [], turn);
            Submit(bob, id, [], turn);
        }

        // The record is polled afresh to have the hours before the boost. ApplyBoost answers with
        // the new total, which must be those hours plus the boost's amount.
        var boosted = Assert.IsType<GameData>(Poll(ann, id)).LevelData;
        Assert.Equal(boosted.LocalPlayer!.BaseHoursRemaining + boosted.boosts[0].amount,
            ann.Result<int>((done, error) => ann.DataSync.ApplyBoost(id, ann.PlayerId, boosted.boosts[0], done, error)));
    }

    [Fact]
    public void A_public_game_is_listed_found_and_started()
    {
        var bob = server.Player("Bob", GameServer.Bare);
        Assert.Equal(GameAnswers.NoGamesAvailable, Matchmake(isTournament: false));

        // The callback marks the match as public with a turn time of 300 before it is created. The
        // listing and the search below use the same 300.
        string id = ann.HostGame(invitees: 0, match => (match.isPublic, match.turnTime) = (true, 300)).SharedGroupId!;
        ann.Finish((done, error) => ann.DataSync.AddPublicLobby(id, 300, "", done, error));
        Assert.True(ann.Result<bool>((done, error) => ann.DataSync.DoesPublicLobbyExist(id, 300, "", done, error)));
        Assert.False(ann.Result<bool>((done, error) => ann.DataSync.DoesPublicLobbyExist("no-game", 300, "", done, error)));
        // Ann's listed game must not turn up in a search for tournaments.
        Assert.Equal(GameAnswers.NoGamesAvailable, Matchmake(isTournament: true));

        // The search answers with the id of the game it found, which Bob joins directly.
        bob.JoinGame(Matchmake(isTournament: false));
        Assert.Equal(GameAnswers.Started, bob.Result<string>((done, error) => bob.DataSync.StartGame(id, done, error)));
        // Bob started the game, and Ann learns of it by loading the record from the server.
        Assert.True(ann.Result<GameData>((done, error) => ann.DataSync.LoadSharedGroup(id, done, error)).IsGameStarted());

        string Matchmake(bool isTournament) =>
            bob.Result<string>((done, error) => bob.DataSync.Matchmake(300, isTournament, done, error));
    }

    [Fact]
    public void A_rematch_needs_both_players_and_leads_them_to_the_same_game()
    {
        var bob = server.Player("Bob", GameServer.Bare);
        string id = ann.HostGame().SharedGroupId!;
        bob.JoinGame(id);
        // Bob's forfeit decides the match, which makes Ann the winner and Bob the loser for the
        // rematch.
        Assert.True(bob.Result<SubmitMoveResult>((done, error) => bob.DataSync.Forfeit(id, done, error)).submitted);
        var (winner, loser) = (ann.Get<RematchController>(), bob.Get<RematchController>());

        Assert.Equal(RematchResponse.NotReady, Response());
        // One refusal is enough, without waiting for the other player. A later yes replaces it, so
        // the next response is back to waiting for the winner.
        Assert.Equal(RematchResponse.SomeRejected, After(loser, wantRematch: false));
        Assert.Equal(RematchResponse.NotReady, After(loser, wantRematch: true));
        Assert.Equal(RematchResponse.AllAccepted, After(winner, wantRematch: true));
        // Agreement alone creates no game: until an id is stored, the loser is given an empty one.
        Assert.Equal("", bob.Result<string>((done, error) => loser.GetRematchGame(id, done, error)));

        var again = CurrentLevelData.createDefault(MapIds.Classic, ann.Clock.GetUtcNow());
        PlayerModel[] players = [GameDriver.Seat(ann.PlayerId, 0), GameDriver.Seat(bob.PlayerId, 8)];
        string next = ann.Result<string>((done, error) => ann.DataSync.CreateSharedGroup(again, players, done, error));
        // The winner stores the new game's id under the old game's, and that is where the loser
        // looks it up.
        ann.Finish((done, error) => winner.SetRematchGameId(id, next, done, error));
        Assert.Equal(next, bob.Result<string>((done, error) => loser.GetRematchGame(id, done, error)));

        // A match has two answers to a rematch, so a list of three is refused with its length in
        // the message.
        Answer(new(new RematchTag[] { new(), new(), new() }));
        Assert.Equal("Incorrect rematch data: 3",
            ann.Failure((done, error) => winner.GetRematchResponse(id, _ => done(), error)));
        // Neither call can use this answer, but they report it differently: SetTag passes its text
        // on, SetRematchGameId gives a general message.
        Answer(new("{ }"));
        Assert.Equal("{ }", ann.Failure((done, error) => winner.SetTag(id, true, done, error)));
        Assert.Equal("Unknown error", ann.Failure((done, error) => winner.SetRematchGameId(id, next, done, error)));

        RematchResponse Response() => ann.Result<RematchResponse>((done, error) => winner.GetRematchResponse(id, done, error));

        // Sets one player's answer and then reads the outcome from Ann's device, so a wish of
        // Bob's has to pass through the server to count.
        RematchResponse After(RematchController player, bool wantRematch)
        {
            ann.Finish((done, error) => player.SetTag(id, wantRematch, done, error));
            return Response();
        }
    }

    [Fact]
    public void Only_the_servers_word_makes_a_game_one_that_does_not_exist()
    {
        string id = ann.HostGame().SharedGroupId!;
        Assert.Equal("found", Query(id));
        Assert.Equal("gone", Query("no-game"));

        // A server that fails, answers with something unreadable or cannot be reached has not said
        // that the game is gone. Each case must end in an error text, since a caller told "gone"
        // could give up a game that still exists.
        Answer(new(null, Error: new("Exception", "Storage is down")));
        Assert.Equal("Storage is down", Query(id));
        Answer(new("<html>"));
        Assert.Equal(DataSync.UnreadableAnswer, Query(id));
        // The forged answer is still set here, but the lost connection takes precedence.
        ann.Network.IsDown = true;
        Assert.Equal(BackendError.ConnectionErrorMessage, Query(id));

        // Brings the three callbacks to one text: "found" for a record, the message for an error,
        // "gone" for a game that does not exist.
        string Query(string gameId) =>
            ann.Result<string>((done, _) => ann.DataSync.QueryGameInfo(gameId, _ => done("found"), done, () => done("gone")));
    }

    [Fact]
    public void Creating_a_game_gives_up_when_the_server_keeps_failing()
    {
        Answer(new(new CreateGameResult(GameAnswers.Failed)));
        var match = CurrentLevelData.createDefault(MapIds.Classic, ann.Clock.GetUtcNow());

        Assert.Equal(DataSync.NoGameCode, ann.Failure((done, error) =>
            ann.DataSync.CreateSharedGroup(match, [GameDriver.Seat(ann.PlayerId, 0)], _ => done(), error)));
        // Three attempts are made before the error is reported. The match must then have no id and
        // must not have been saved.
        Assert.Equal(3, ann.Network.Calls("CreateGame").Count);
        Assert.Null(match.SharedGroupId);
        Assert.Empty(ann.Saves.getSavedGames(ann.PlayerId));
    }

    [Fact]
    public void A_poll_takes_only_a_readable_record_whose_moves_are_those_of_the_last_turn()
    {
        string id = ann.HostGame().SharedGroupId!;
        // A genuine record is bent out of step: its last moves are those of turn 1, while its
        // board stands at turn 3 and should come with the moves of turn 2.
        var ahead = Assert.IsType<GameData>(Poll(ann, id));
        (ahead.LastRoundMoves, ahead.LevelData.countryModel.turnNumber) = (new() { turnNumber = 1 }, 3);

        (object? Answer, object Outcome)[] cases =
        [
            (null, NoUpdateReason.unknown),
            ("skippedByServer", NoUpdateReason.skippedByServer),
            ("turnMismatch", NoUpdateReason.turnMismatch),
            (ahead, NoUpdateReason.turnMismatch),
            ("{", DataSync.UnreadableAnswer),
            (new { LevelData = 5 }, DataSync.UnreadableAnswer),
        ];
        // An outcome is either a reason or an error text, and Poll returns both as an object, so
        // one comparison serves for the whole table.
        foreach (var (answer, outcome) in cases)
        {
            Answer(new(answer));
            Assert.Equal(outcome, Poll(ann, id));
        }

        // This answer must reach none of the three callbacks. Poll would wait for one of them, so
        // the call is made directly and merely run to its end.
        Answer(new(""));
        ann.DataSync.PollForChanges(id, 0, _ => Assert.Fail("A record"), _ => Assert.Fail("A reason"), Assert.Fail);
        ann.FinishCalls();
        // None of the rejected answers may have touched the saved match, which is still at turn 1.
        Assert.Equal(1, Saved(ann).countryModel.turnNumber);
        Assert.Equal("ErrorCloudScript-Poll", ann.AnalyticsEvents()[^1].Name);
    }

    /// <summary>
    /// Assert.Single makes this a check too: it fails if the device holds no saved game or more
    /// than one.
    /// </summary>
    private static CurrentLevelData Saved(GameDriver game) => Assert.Single(game.Saves.getSavedGames(game.PlayerId));

    /// <summary>The record, the reason why there is none, or the error's text.</summary>
    private static object Poll(GameDriver game, string id, long since = 0) =>
        game.Result<object>((done, _) => game.DataSync.PollForChanges(id, since, done, reason => done(reason), done));

    /// <summary>
    /// A completed call is not enough, since the server can answer with submitted set to false;
    /// that fails the test here.
    /// </summary>
    private static void Submit(GameDriver game, string id, TurnSpending moves, int turn) => Assert.True(
        game.Result<SubmitMoveResult>((done, error) => game.DataSync.SubmitMove(id, moves, turn, done, error)).submitted);

    /// <summary>
    /// Applies to any call of Ann's whose body names a function, whichever function it is, until
    /// the next Answer replaces it. For other calls null lets the real server reply.
    /// </summary>
    private void Answer(ExecuteCloudScriptResult result) =>
        ann.Network.Forges = call => call.Body.Contains("FunctionName") ? Task.FromResult<object>(result) : null;

    /// <summary>
    /// The flag and the id come through separate callbacks. Result waits for the id, so the flag
    /// must have been set by then.
    /// </summary>
    private (bool, string) LookUp(string email)
    {
        bool exists = false;
        string id = ann.Result<string>((done, _) => ann.DataSync.GetExistingUser(email, found => exists = found, done));
        return (exists, id);
    }
}
