/*
 * Plays matches to their end and checks what follows: victory, tie, elimination, forfeit or a
 * further turn. Where the count must be known, LateBoard.Of deals out the votes (538 on the
 * default map) and PlayToTheCount plans, ends the turn and counts. From there Continue leads to
 * the screen under test. Forfeits apart, the ballot lists players from the fewest votes to the
 * most, while WaitForVictory returns the winner first, and the expected orders depend on that.
 */
using Votaris.Rules.AI;

namespace Votaris.Game.Tests.Results;

public sealed class EndingTests
{
    /// <summary>
    /// The server call that reports a finished match for the ranking; its body carries true for a
    /// win and false for a loss.
    /// </summary>
    private const string Ranking = "UpdatePlayerRankingPoints";

    [Fact]
    public void A_whole_match_is_played_from_the_dashboard_to_its_last_screen_and_back()
    {
        using var server = new GameServer();
        var game = server.Guest();
        game.Flags.ADVANCED_AI = false;
        // The fixed seed makes the computer's random choices repeatable, and the defeat expected
        // below rests on them.
        game.Stage.Provide(new AIContext(new Random(2)));
        game.SetUpSinglePlayer(MapIds.Classic, "marisol-teague", "walter-hollis-crane");
        game.StartMatch();
        while (!game.GameView.HasPresentedEnd)
        {
            // Ends the loop with a failure at turn 41 if the match does not come to an end.
            Assert.InRange(game.Board.turnNumber, 1, 40);
            game.PlayTurn();
        }

        Assert.Equal(["AI 1", game.PlayerId], game.WaitForVictory());
        game.Wait(8);
        Assert.True(game.Shows("Defeat"));
        Assert.Contains(SoundType.Fanfair2, game.Sounds);
        Assert.DoesNotContain(SoundType.Crowd_Cheer, game.Sounds);
        // The fireworks control is there after a defeat too, so its count is checked, not its
        // absence.
        Assert.Equal(0, game.Get<VictoryView>().SelfAndDescendants().OfType<VictoryFireworks>().Single().fCount);
        game.LeaveLastScreen();
        game.OpenDashboard();
    }

    [Fact]
    public void A_majority_is_counted_up_celebrated_and_ranked_once()
    {
        using var server = new GameServer();
        var game = server.Player("Ann");
        // Ann gets 312 of the 538 votes and the computer the remaining 226.
        game.OpenMatch(game.NewMatch(new() { Turns = 6, Prepare = LateBoard.Of(312) }));
        game.Settle();
        game.Snapshot("results/ballot-next");
        game.ReachPlanning();
        game.EndTurn();
        game.PressOnUntil(() => game.Ballot.IsPresenting);
        game.WaitFor("The polls have closed");
        game.Settle();
        game.Snapshot("results/ballot-opening");

        game.CountBallot();
        game.SnapshotInEveryShape("results/ballot");
        var (loser, winner) = (game.Ballot.playerBallot[0], game.Ballot.playerBallot[1]);
        Assert.Equal((226, 312), (loser.textVotes, winner.totalVotes));
        Assert.Equal((0f, 0f), (loser.AnimEndPos, winner.AnimEndPos));
        Assert.All(["Ballot for Turn 7", "312", "226", "Ann is elected"], text => Assert.True(game.Shows(text), text));
        Assert.Single(game.Sounds, SoundType.Fanfair);

        game.Click("Continue");
        // A second tap on Continue, made by calling the handler, must not run the ending twice;
        // the single ranking call checked further down would show it.
        game.Ballot.ContinueButtonTapped();
        Assert.Equal([game.PlayerId, "AI 1"], game.WaitForVictory());
        game.Wait(3.5);
        game.SnapshotInEveryShape("results/victory");
        Assert.Contains(SoundType.Crowd_Cheer, game.Sounds);
        Assert.Equal([MusicType.Ballot_Music, MusicType.Victory_Music], game.Music.TakeLast(2));
        Assert.True(game.Shows("Marisol Teague wins the White House"));
        Assert.False(game.Shows("Rematch"));

        // Looking at the finished match again earns nothing.
        game.LeaveLastScreen();
        game.ResumeMatch();
        game.PressOnUntil(() => game.GameView.HasPresentedEnd);
        game.Click("Leaderboards");
        game.WaitUntil(() => game.Main.levelData is null);
        Assert.Equal(MenuState.Leaderboard, game.Main.MENU_STATE);
        // Single covers both viewings of the ending: the match was resumed above, and still only
        // one call was made.
        Assert.Contains("true", Assert.Single(game.Network.Calls(Ranking)).Body);

        // The points won are announced once, on the way home.
        game.WaitForMenu<Game.Competition.LeaderboardMenu>();
        game.Press(Key.Escape);
        game.WaitForMenu<Game.Competition.RankingProgressOverlay>();
        game.Settle();
        Assert.True(game.Shows("SINGLE PLAYER RANKING"));
        game.Click("Continue");
        game.WaitForMenu<Game.Menus.GameSelectMenu>();
        game.FinishCalls();
        // Asking again gives null, since the announcement has been used up.
        Assert.Null(game.Result<Protocol.RankAnnouncement?>(game.Get<Game.Competition.RanksModel>().CheckRankAnnouncement));
    }

    [Fact]
    public void An_opponent_in_last_place_is_taken_out_and_the_race_goes_on()
    {
        // The seats hold 250, 60 and 228 votes, so AI 1 is last and nobody reaches 270.
        using var game = AtTheCount(new() { Players = 3, Prepare = LateBoard.Of(250, 60) });
        Assert.Equal(["AI 1", "AI 2", game.PlayerId], game.Ballot.players.Select(player => player.Id));
        game.Snapshot("results/ballot-three");
        game.Click("Continue");

        var badge = game.Get<EliminatedAvatar>();
        game.WaitUntil(badge.IsDisplayed);
        game.Wait(3.4);
        // Continue must still be missing 3.4 seconds after the badge appears; the snapshots follow
        // at about 4.6.
        Assert.Null(game.FindControl("Continue"));
        game.Wait(1.2);
        game.SnapshotInEveryShape("results/elimination");
        Assert.Contains(SoundType.Player_Eliminated, game.Sounds);

        game.ReachPlanning();
        // Read back from the save, so it shows that the removal was stored and not only made in
        // memory.
        var saved = game.Saves.LoadLevelData(game.Saves.PathOf(game.Match.saveLocation))!;
        Assert.Equal([game.PlayerId, "AI 2"], saved.Players.Select(player => player.Id));
        Assert.Equal(2, saved.numberOfPlayers);
        Assert.DoesNotContain(saved.countryModel.Tracks, track => track.PositionOf("AI 1") > 0);
        Assert.True(game.CanEndTurn);
    }

    [Fact]
    public void The_user_in_last_place_sees_the_badge_and_the_end_screen_and_the_match_stays_deleted()
    {
        // The user's 40 votes stand against 250 and 248. With the controller setting on, the
        // screens are driven by Enter alone.
        using var game = AtTheCount(new() { Players = 3, Prepare = LateBoard.Of(40, 250) }, new() { Controller = true });
        // Kept here because levelData is null by the time the save is looked up.
        var match = game.Match;
        game.Press(Key.Enter);
        game.WaitFor("Dropped out");
        game.Wait(5);
        game.Press(Key.Enter);
        game.WaitFor("You are out of the race");
        game.SnapshotInEveryShape("results/end-eliminated");
        Assert.False(match.HasPlayer(game.PlayerId));

        game.Press(Key.Enter);
        game.WaitUntil(() => game.Main.levelData is null);
        Assert.False(game.Saves.DoesLevelDataExist(match));
    }

    [Fact]
    public void At_269_each_the_House_elects_the_candidate_of_its_party()
    {
        using var server = new GameServer();
        var game = server.Player("Ann", GameServer.Bare);
        // 269 each is one short of the 270 needed, so the tie goes to the House.
        game.OpenMatch(game.NewMatch(new() { Prepare = LateBoard.Of(269) }));
        PlayToTheCount(game);
        Assert.True(game.Shows("WINNER"));
        game.SnapshotInEveryShape("results/tie-house");

        game.Click("Continue");
        game.Get<UITieOverlay>().ButtonContinueTapped();
        Assert.Equal(["AI 1", game.PlayerId], game.WaitForVictory());
        Assert.Contains("false", Assert.Single(game.Network.Calls(Ranking)).Body);
    }

    [Fact]
    public void At_269_each_without_the_party_of_the_House_nobody_is_elected()
    {
        // The joined delegates run in order: the votes are dealt first, then the second seat gets
        // another candidate.
        using var game = AtTheCount(new() { Prepare = LateBoard.Of(269) + SeatAnIndependent });
        var match = game.Match;
        Assert.True(game.Shows("TIE BREAKER"));
        game.Snapshot("results/tie-undecided");

        game.Click("Continue");
        game.WaitFor("Dead heat");
        game.Settle();
        game.SnapshotInEveryShape("results/end-tie");
        Assert.True(game.GamePlay.gameOver);
        game.LeaveLastScreen();
        Assert.False(game.Saves.DoesLevelDataExist(match));

        static void SeatAnIndependent(CurrentLevelData match) => match.Players[1].characterId = "desmond-achebe";
    }

    [Theory]
    [InlineData(MapIds.Primary)]
    [InlineData(MapIds.PrimaryRep)]
    public void A_primary_ends_with_the_nomination_of_whoever_has_most_delegates(string map)
    {
        using var game = GameDriver.InMatch(new() { Map = map, Players = 4, Turns = 8 });
        // No board is prepared, so turns are played until the ballot comes up by itself.
        // PressOnUntil stops at whichever comes first, the next turn or the ballot.
        while (!game.Ballot.IsPresenting)
        {
            game.ReachPlanning();
            game.EndTurn();
            game.PressOnUntil(() => game.CanEndTurn || game.Ballot.IsPresenting);
        }

        game.CountBallot();
        Assert.True(game.Shows("Final Primary Rounds") && game.Shows("DELEGATE"));
        game.Snapshot($"results/ballot-{map}");
        // The last row holds the most votes. The id is taken before Continue leaves the ballot.
        string nominee = game.Ballot.players[^1].Id;

        game.Click("Continue");
        Assert.Equal(nominee, game.WaitForVictory()[0]);
        Assert.True(game.Shows("wins the nomination") && game.Shows("DELEGATES"));
        game.Snapshot($"results/victory-{map}");
        game.LeaveLastScreen();
    }

    [Fact]
    public void Of_five_at_one_screen_the_one_who_forfeits_in_the_deciding_turn_is_listed_once_and_last()
    {
        using var game = GameDriver.InMatch(new() { Players = 5, PassAndPlay = true, Prepare = LateBoard.Of(30, 120, 280, 45) });
        for (int seat = 1; seat <= 5; seat++)
        {
            game.ReachPlanning();
            if (seat == 2)
                Forfeit(game);
            else
                game.EndTurn();
        }

        game.CountBallot();
        game.Snapshot("results/ballot-five");
        game.Click("Continue");
        // By votes: 280, 63 (what is left of 538), 45 and 30. Player 2 comes last despite 120,
        // having forfeited.
        Assert.Equal(["Player 3", "Player 5", "Player 4", "Player 1", "Player 2"], game.WaitForVictory());
        game.SnapshotInEveryShape("results/victory-five");
        game.LeaveLastScreen();
    }

    [Fact]
    public void The_last_one_at_the_screen_wins_by_forfeit()
    {
        using var game = GameDriver.InMatch(new() { PassAndPlay = true, Turns = 3 });
        game.ReachPlanning();
        Forfeit(game);
        game.PressOnUntil(() => game.GameView.HasPresentedEnd);
        Assert.Equal(["Player 2", "Player 1"], game.WaitForVictory());
        Assert.False(game.Shows("Share"));

        // The button is not shown here, so its handler is called directly; the message is then
        // offered for copying.
        game.Victory.ShareButtonTapped();
        game.WaitFor("Copy this message");
        game.SnapshotInEveryShape("alerts/share");
        game.Click("Copy");
        game.Click("Done");
        Assert.Equal("Walter Hollis Crane wins by forfeit", game.Platform.Clipboard);
        game.LeaveLastScreen();
    }

    [Fact]
    public void The_victory_screen_stands_without_a_president_or_a_second_place()
    {
        using var game = GameDriver.InMatch();
        // With AI 1 gone there is no runner-up, and the screen is opened directly, with no count
        // before it.
        game.Match.TakeOutOfPlay("AI 1");
        game.Victory.SetVisibleWithFade(true, 0.5f);
        Assert.Equal([game.PlayerId], game.WaitForVictory());
        Assert.False(game.Shows("Runner-up"));
        game.LeaveLastScreen();
    }

    [Fact]
    public void A_count_that_decides_nothing_leads_to_the_next_turn_and_the_next_count_starts_afresh()
    {
        // 260 leaves the opponent 278, which would win. Texas is emptied after the votes are
        // dealt, so nobody has a majority; in the other order Of would give it away again.
        using var game = AtTheCount(new() { Prepare = LateBoard.Of(260) + ReopenTexas });
        Assert.True(game.Shows("the race goes on"));
        game.ReachPlanning();
        Assert.Equal(MusicType.GamePlay_Music, game.Music[^1]);

        game.Board.ballotNextRound = true;
        PlayToTheCount(game);
        Assert.True(game.Shows("Ballot for Turn 2"));
        // The shown numbers must end at the totals; anything carried over from the first count
        // would make them differ.
        Assert.All(game.Ballot.playerBallot[..2], row => Assert.Equal(row.textVotes, row.totalVotes));

        static void ReopenTexas(CurrentLevelData match)
        {
            match.countryModel.GetTrack("TEX").PlayerPositionList = [];
            match.Players.ForEach(player => player.BaseHoursRemaining = 0);
        }
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static GameDriver AtTheCount(MatchSetup setup, GameSettings? settings = null)
    {
        var game = GameDriver.InMatch(setup, settings);
        PlayToTheCount(game);
        return game;
    }

    /// <summary>
    /// Needs an open match whose ballot falls due at the end of this turn, and one person at the
    /// screen, as it ends a single turn.
    /// </summary>
    private static void PlayToTheCount(GameDriver game)
    {
        game.ReachPlanning();
        game.EndTurn();
        game.CountBallot();
    }

    /// <summary>
    /// Acts for the seat whose turn it is, which must be planning already.
    /// </summary>
    private static void Forfeit(GameDriver game)
    {
        game.Click(game.Get<UIHeaderBar>().Find("settings")!);
        game.Click("Forfeit");
        game.Answer("Confirm");
    }
}
