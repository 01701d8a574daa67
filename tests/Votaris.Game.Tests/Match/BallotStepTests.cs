/*
 * Plays matches up to a turn that ends with a vote count and checks who wins, who drops out and
 * what survives leaving and coming back. The offline tests start from BeforeBallot, which deals
 * out the states so that the result is settled before the match opens. In the online tests several
 * drivers meet on the one GameServer of the test instance, and Standing is used to compare a
 * device's match with the server's record.
 */
using Votaris.Protocol;
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Tests.Matches;

public sealed class BallotStepTests : IDisposable
{
    private readonly GameServer server = new(options => options.Development = true);

    public void Dispose() => server.Dispose();

    [Fact]
    public void An_election_ends_the_match_after_its_count_and_no_turn_follows()
    {
        // Shares of 3 to 1 give the player about three quarters of the dealt votes, enough to be
        // elected at the first count.
        var game = BeforeBallot(new(), shares: [3, 1]);
        game.PlayTurn();

        game.Wait(3);
        Assert.True(game.GameView.HasPresentedEnd);
        Assert.Equal((game.PlayerId, PlayPhaseEnum.PLAY_BALLOT), (game.Match.president?.Id, game.Board.PlayPhase));
    }

    [Fact]
    public void The_last_in_a_count_goes_out_once_also_if_the_match_is_left_at_the_count_and_at_the_badge()
    {
        // The third seat holds no state and is last. The other two hold about half each, short of
        // a majority, so the match goes on without a president.
        var game = BeforeBallot(new() { Players = 3 }, shares: [1, 1, 0]);
        game.EndTurn();
        foreach (var phase in new[] { PlayPhaseEnum.PLAY_BALLOT, PlayPhaseEnum.PLAY_ELIMINATED })
        {
            // The phases are listed in the order in which the match reaches them. Each is
            // interrupted once, and resuming must land in the same phase instead of skipping or
            // repeating it.
            game.PressOnUntil(() => game.Board.PlayPhase == phase);
            game.LeaveMatch();
            game.ResumeMatch();
            Assert.Equal(phase, game.Board.PlayPhase);
        }

        game.ReachPlanning();
        Assert.Equal([game.PlayerId, "AI 1"], game.Match.Players.Select(player => player.Id));
        Assert.Equal(["AI 2"], game.Board.EliminatedPlayers.Keys);
        Assert.Equal((2, false), (game.Board.turnNumber, game.GameView.HasPresentedEnd));
    }

    [Fact]
    public void The_match_of_an_eliminated_user_is_not_saved_again_behind_the_end_screen()
    {
        var game = BeforeBallot(new() { Players = 3 }, shares: [0, 1, 1]);
        game.PlayTurn();
        Assert.True(game.GameView.HasPresentedEnd);

        // With the saved match deleted first, any later write shows up as an existing file. The
        // wait catches a save made by the running game, and the direct call to SaveMatch must
        // write nothing either.
        game.Saves.DeleteLocalGame(game.PlayerId, game.Match);
        game.Wait(2);
        game.GamePlay.SaveMatch();
        Assert.False(game.Saves.DoesLevelDataExist(game.Match));
    }

    [Fact]
    public void Online_a_forfeit_takes_one_player_out_and_a_second_elects_the_last()
    {
        GameDriver[] games = [Player("Ann"), Player("Bob"), Player("Cleo")];
        var (ann, bob, cleo) = (games[0], games[1], games[2]);
        string gameId = GameDriver.MeetOnline(games);
        Forfeit(cleo);
        ann.WaitUntil(() => ann.Board.EliminatedPlayers.Count > 0, seconds: 30);

        // Only Ann and Bob end this turn, so reaching turn 2 shows that the match no longer waits
        // for Cleo.
        ann.Spend("OHIO");
        ann.EndTurn();
        bob.EndTurn();
        ann.ReachTurn(2);
        Assert.Equal(Standing.Of(ann.ReadRecord(gameId).LevelData), Standing.Of(ann.Match));

        Forfeit(bob);
        ann.PressOnUntil(() => ann.GameView.HasPresentedEnd);
        Assert.Equal(ann.PlayerId, ann.Match.president?.Id);

        // Leaves the match first and then sends the forfeit straight through DataSync, so the
        // other devices learn of it from the server.
        void Forfeit(GameDriver game)
        {
            game.LeaveMatch();
            game.Result<SubmitMoveResult>((done, error) => game.DataSync.Forfeit(gameId, done, error));
        }
    }

    [Fact]
    public void Online_every_device_counts_the_ballot_as_the_server_did()
    {
        GameDriver[] games = [Player("Ann"), Player("Bob"), Player("Cleo")];
        string gameId = GameDriver.MeetOnline(games);
        var ballot = new GameIdArguments(gameId);
        // The server is told to count at the end of this round before anyone has ended a turn. The
        // callback drops the call's result, since only its completion matters here.
        games[0].Finish((done, error) => games[0].Main.CallFunction("SetBallotNextRound", ballot, _ => done(), error));
        // Ann and Bob each spend in a state of their own and Cleo spends nothing, which makes her
        // the one to go out.
        games[0].Spend("OHIO");
        games[1].Spend("MICH");
        games.ForEach(game => game.EndTurn());

        foreach (var game in games[..2])
        {
            game.ReachTurn(2);
            Assert.Equal(Standing.Of(game.ReadRecord(gameId).LevelData), Standing.Of(game.Match));
        }

        games[2].PressOnUntil(() => games[2].GameView.HasPresentedEnd);
        // Cleo sees the end screen because she is out, not because somebody won.
        Assert.Null(games[2].Match.president);
    }

    [Theory]
    [InlineData(PlayPhaseEnum.PLAY_BALLOT)]
    [InlineData(PlayPhaseEnum.PLAY_ELIMINATED)]
    public void Online_a_device_left_at_the_count_or_at_the_badge_comes_back_to_the_servers_board(PlayPhaseEnum phase)
    {
        GameDriver[] games = [Player("Ann"), Player("Bob"), Player("Cleo")];
        var ann = games[0];
        string gameId = GameDriver.MeetOnline(games);
        var ballot = new GameIdArguments(gameId);
        ann.Finish((done, error) => ann.Main.CallFunction("SetBallotNextRound", ballot, _ => done(), error));
        ann.Spend("OHIO");
        games[1].Spend("MICH");
        games.ForEach(game => game.EndTurn());

        ann.PressOnUntil(() => ann.Board.PlayPhase == phase);
        ann.LeaveMatch();
        // The match is opened again by its id, so what Ann sees from here on must agree with the
        // server's record, wherever her device had stopped.
        ann.OpenOnlineMatch(gameId);
        ann.ReachTurn(2);
        Assert.Equal(Standing.Of(ann.ReadRecord(gameId).LevelData), Standing.Of(ann.Match));
        Assert.Equal([ann.PlayerId, games[1].PlayerId], ann.Match.Registry.GetPlayers().Select(player => player.Id));
    }

    private GameDriver Player(string name) => server.Player(name, GameServer.Bare);

    /// <summary>A match whose next turn ends with a count, with the states won for good and dealt out by shares.</summary>
    private GameDriver BeforeBallot(MatchSetup setup, int[] shares)
    {
        var game = Player("Ann");
        var match = game.NewMatch(setup);
        // Pairs each player with a share and starts the votes at 0. Seats with a share of 0 are
        // left out, so they receive no state and the division below cannot fail.
        var votes = match.Players.Zip(shares).Where(seat => seat.Second > 0).ToDictionary(seat => seat, _ => 0);

        // California stays open, so that equal shares fall short of a majority. Nobody has money to go there.
        foreach (var state in match.countryModel.collegeList.Values.Where(state => state.name != "CALIF"))
        {
            // The next state goes to the seat with the fewest votes per share, by whole-number
            // division. With shares 3 and 1 and votes 30 and 12, the values are 10 and 12, so the
            // first seat gets it.
            var seat = votes.MinBy(held => held.Value / held.Key.Second).Key;
            votes[seat] += state.Track.VoteValue;
            state.Track.PlayerPositionList = [new() { name = seat.First.Id, position = 10, nextPosition = 10 }];
        }

        // Without money no turn can change the standing dealt out above. This and the ballot flag
        // must be set before the match is opened and played.
        match.Players.ForEach(player => player.BaseHoursRemaining = 0);
        match.countryModel.ballotNextRound = true;
        game.OpenMatch(match);
        game.ReachPlanning();
        return game;
    }
}
