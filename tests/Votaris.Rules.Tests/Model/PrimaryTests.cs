/*
 * Checks how a primary hands out delegates, round bonuses and the nomination. Positions on a track
 * become delegates by the rule of the current round, delegates decide who wins the round, and a
 * won round adds to the winner's later income. The turn number selects the round, so tests set it
 * before they resolve or read votes.
 */
using Votaris.Rules.Model;

namespace Votaris.Rules.Tests.Model;

public sealed class PrimaryTests
{
    /// <summary>
    /// WEST has 10 delegates. On turn 1 they are shared in proportion, and a player on 1 gets none
    /// and is left out of the sum: 5/8 and 3/8 of 10 are 6.25 and 3.75, giving 6 and 4. With A6 B2,
    /// 7.5 and 2.5 give 8 and 2. On turns 3 and 9 the leader takes all ten, even from position 1.
    /// </summary>
    [Theory]
    [InlineData(1, "WEST A5 B3 C1", 6, 4, 0)]
    [InlineData(1, "WEST A6 B2", 8, 2, 0)]
    [InlineData(1, "WEST A1", 0, 0, 0)]
    [InlineData(3, "WEST A5 B3 C1", 10, 0, 0)]
    [InlineData(9, "WEST B1", 0, 10, 0)]
    public void Delegates_are_shared_or_all_taken_as_the_round_says(int turn, string positions, int a, int b, int c)
    {
        var match = Fixture.NewMatch("ABC", MapIds.Primary).Place(positions);
        match.countryModel.turnNumber = turn;

        Assert.Equal([a, b, c], match.Players.Select(player => player.GetVotes(match.countryModel, isPrimaryMode: true)));
    }

    [Fact]
    public void Delegates_before_the_last_resolution_can_still_be_told()
    {
        var match = Fixture.NewMatch(mapId: MapIds.Primary).Place("WEST B4 A1").Buy("WEST A5");
        match.Resolve();

        // A stood on 1 before the resolution, too low for a share. Afterwards A6 B4 yields 6 of
        // the 10.
        Assert.Equal(0, match.countryModel.GetPrimaryVotesForPlayer("WEST", "A", usePreviousPosition: true));
        Assert.Equal(6, match.countryModel.GetPrimaryVotesForPlayer("WEST", "A", usePreviousPosition: false));
    }

    /// <summary>
    /// On turn 2 EAST is closed, so B's nine steps there do not keep A from winning. In a tie the
    /// order of the names matters, since the first of two equals leads: A and B leading one state
    /// each split 30,000, while A leading both takes it whole. A tie in NORTH alone pays nobody.
    /// </summary>
    [Theory]
    [InlineData("NORTH A2, SOUTH B2, EAST B9", 30_000, 0)]
    [InlineData("NORTH A3 B3, SOUTH B2 A2", 15_000, 15_000)]
    [InlineData("NORTH A3 B3, SOUTH A2 B2", 30_000, 0)]
    [InlineData("NORTH A3 B3", 0, 0)]
    public void A_round_goes_to_most_delegates_and_a_tie_to_the_preferred_states(string positions, int a, int b)
    {
        var match = Fixture.NewMatch(mapId: MapIds.Primary).Place(positions);
        match.countryModel.turnNumber = 2;

        match.Resolve();

        Assert.Equal([a, b], match.Players.Select(player => player.PrimaryRoundsBonus));
    }

    [Fact]
    public void A_won_round_pays_every_turn_and_the_last_round_names_the_nominee()
    {
        var match = Fixture.NewMatch(mapId: MapIds.PrimaryRep).Place("NORTH A2, EAST B1");

        var ballots = Enumerable.Range(1, 4).Select(_ => TurnCloser.Close(match).BallotHeld).ToArray();

        Assert.Equal([false, false, false, true], ballots);
        Assert.Equal("B", match.president?.Id);
        // Five times DEFAULT_HOURS is the starting sum plus the income of four closed turns; the
        // round bonus of 30,000 has been paid three times.
        Assert.Equal(5 * PlayerModel.DEFAULT_HOURS + 3 * 30_000, match.Player("A").BaseHoursRemaining);
    }

    /// <summary>
    /// EAST is open on turns 3 and 4, both ends included, while VETS has no window and is open on
    /// turn 5 too.
    /// </summary>
    [Theory]
    [InlineData("EAST", 2, false)]
    [InlineData("EAST", 3, true)]
    [InlineData("EAST", 4, true)]
    [InlineData("EAST", 5, false)]
    [InlineData("VETS", 5, true)]
    public void A_district_is_open_within_its_window_or_when_it_has_none(string district, int turn, bool open)
    {
        var board = Fixture.NewMatch(mapId: MapIds.Primary).countryModel;
        board.turnNumber = turn;

        Assert.Equal(open, board.IsOpen(district));
    }
}
