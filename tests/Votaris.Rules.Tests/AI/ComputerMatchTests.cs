/*
 * Plays whole matches between computer players and checks that they end, that their moves are
 * legal and that saving does not alter their course. NewMatch deals candidates by seed, and Seat
 * wraps the match in a ComputerMatch with a random source, a fake clock and a rule for who plays
 * hard. The tests then call PlayTurn until the match is complete or a fixed number of turns has
 * passed.
 */
using Microsoft.Extensions.Time.Testing;
using Votaris.Rules.AI;
using Votaris.Rules.Content;
using Votaris.Rules.Model;

namespace Votaris.Rules.Tests.AI;

public sealed class ComputerMatchTests
{
    public enum Opponents { Normal, Hard, Mixed }

    /// <summary>
    /// Turns a match that never ends into a failure at turn 151 instead of an endless loop.
    /// </summary>
    private const int TurnLimit = 150;

    // The shipped desires, with fewer orders of spending to try.
    private static readonly AIConfig quick = AIConfig.Config with { PreferableStatesMax = 4, MaxTurnStates = 4 };

    /// <summary>
    /// Range takes a start and a count, so this gives 2 to 5 players, and 12 rows for each map.
    /// </summary>
    public static IEnumerable<object[]> Tables =>
        from mapId in MapIds.All
        from players in Enumerable.Range(2, 4)
        from opponents in Enum.GetValues<Opponents>()
        select new object[] { mapId, players, opponents };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_match_ends_and_every_move_in_it_is_legal(string mapId, int players, Opponents opponents)
    {
        for (var seed = 0; seed < (opponents == Opponents.Normal ? 5 : 1); seed++)
        {
            using var game = Seat(NewMatch(mapId, players, seed), new(seed), opponents);
            var match = game.Match;
            while (!match.IsComplete)
            {
                Assert.InRange(match.countryModel.turnNumber, 1, TurnLimit);
                foreach (var player in match.Players)
                {
                    // Spending is checked between Commit and PlayTurn, while the board is still
                    // the one it was planned on.
                    game.Commit(player);
                    AssertLegal(player, match.countryModel);
                }

                game.PlayTurn();
            }

            Assert.True(match.isTie || match.president!.votes == match.Players.Max(player => player.votes));
        }
    }

    [Fact]
    public void Two_hard_opponents_with_the_same_candidate_do_not_block_each_other_for_ever()
    {
        var twin = GameContent.BuiltIn.Candidates[0];
        // With one order and one state to try, both seats have little room to differ. Equal moves
        // onto the same position bounce, so planners that kept choosing alike would leave the
        // tracks without a leader.
        var single = quick with { PreferableStatesMax = 1, MaxTurnStates = 1 };
        using var game = Seat(ComputerMatch.NewMatch(MapIds.Classic, [twin, twin]), new(1), Opponents.Hard, single);
        for (var turn = 0; turn < 10; turn++)
            game.PlayTurn();

        Assert.Contains(game.Match.countryModel.Tracks, track => track.Leader is not null);
    }

    [Theory]
    [InlineData(MapIds.Classic, Opponents.Normal)]
    [InlineData(MapIds.Classic, Opponents.Mixed)]
    [InlineData(MapIds.Primary, Opponents.Mixed)]
    [InlineData(MapIds.PrimaryRep, Opponents.Normal)]
    public void A_match_saved_and_read_back_after_every_turn_goes_on_identically(string mapId, Opponents opponents)
    {
        using var unbroken = Seat(NewMatch(mapId, players: 3, seed: 7), new(7), opponents);
        var saved = NewMatch(mapId, players: 3, seed: 7).ToJson();
        // One Random serves all the resumed games, because each takes its random source from
        // outside the saved JSON. A new Random(7) every turn would repeat the first draws and part
        // from the unbroken match.
        var random = new Random(7);
        while (!unbroken.Match.IsComplete)
        {
            using var resumed = Seat(CurrentLevelData.FromJson(saved), random, opponents);
            resumed.PlayTurn();
            unbroken.PlayTurn();

            saved = resumed.Match.ToJson();
            Assert.Equal(unbroken.Match.ToJson(), saved);
        }
    }

    private static void AssertLegal(PlayerModel player, CountryModel board)
    {
        Assert.All(player.sigBonusesCarryOver.Values.Append(player.BaseHoursRemaining), money => Assert.True(money >= 0));
        foreach (var district in player.campaignSpend.Keys)
        {
            var track = board.GetTrack(district);
            Assert.True(board.Map.GetPrimary(district)!.IsOpen(board.turnNumber), $"{district} is closed");
            Assert.False(track.IsWon, $"{district} is won");
            // A move may end on 10 but not beyond: from 7, three steps pass and four fail. The
            // lower bound catches an entry on an empty track that buys no step.
            Assert.InRange(track.PositionOf(player.Id) + track.StepsFor(player.getSpendDistrict(district)), 1, 10);
        }
    }

    private static CurrentLevelData NewMatch(string mapId, int players, int seed)
    {
        var candidates = GameContent.BuiltIn.Candidates.ToArray();
        // Players stay below 10, so each pair has its own seed: seed 2 with 3 players gives 23.
        // The map plays no part, so the same seating recurs on each map.
        new Random(10 * seed + players).Shuffle(candidates);
        return ComputerMatch.NewMatch(mapId, candidates[..players]);
    }

    /// <summary>
    /// In a mixed table the even indexes, 0, 2 and 4, play hard.
    /// </summary>
    private static ComputerMatch Seat(CurrentLevelData match, Random random, Opponents opponents, AIConfig? config = null) => new(
        match,
        random,
        new FakeTimeProvider(),
        player => opponents == Opponents.Hard || (opponents == Opponents.Mixed && player.PlayerIndex % 2 == 0),
        config ?? quick);
}
