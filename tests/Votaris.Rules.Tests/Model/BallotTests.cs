/*
 * Checks when a ballot is called, what a count of the votes decides, and what happens to the
 * tracks of a player who drops out. Fixture sets up the board from short texts and turns the
 * events raised into text, which the tests compare in order. Resolve runs a whole turn to see
 * whether a ballot is due, while Count goes straight to the count. The small board holds 200
 * votes, so a majority needs more than 100.
 */
using Votaris.Rules.Model;

namespace Votaris.Rules.Tests.Model;

public sealed class BallotTests
{
    /// <summary>
    /// NORTH and SOUTH give A 60 + 40, EAST and WEST give B 90 + 10: 100 each.
    /// </summary>
    private const string EvenSplit = "NORTH A1, SOUTH A1, EAST B1, WEST B1";

    /// <summary>
    /// A state counts as won at position 10. The first case wins 60 + 40 = 100 votes, with every
    /// state contested. The second wins only 90. The third wins 190, but WEST stands at 0. In the
    /// fourth, WEST is held only by a player who quit.
    /// </summary>
    [Theory]
    [InlineData("NORTH A10, SOUTH B10, EAST A1, WEST B1", "", true)]
    [InlineData("NORTH A9, SOUTH B9, EAST A10, WEST B9", "", false)]
    [InlineData("NORTH A10, SOUTH B10, EAST A10, WEST B0", "", false)]
    [InlineData("NORTH A10, SOUTH A10, EAST A10, WEST B5", "B", false)]
    public void A_ballot_is_called_once_all_states_are_contested_and_a_hundred_votes_won(string positions, string quit, bool due)
    {
        var match = Fixture.NewMatch().Place(positions);
        // When quit names no player, the conditional assignment does nothing.
        match.GetPlayer(quit)?.isForfeited = true;

        Assert.Equal([due ? "ballot next" : "no ballot"], match.Resolve());
        Assert.Equal(due, match.countryModel.ballotNextRound);
    }

    /// <summary>
    /// 110 of 200 elects A. With 60 against 90 nobody is elected, and with two players nobody is
    /// dropped. Level at 0, NORTH goes to A, who is listed first: 60 + 90 = 150. Exactly 100 is no
    /// majority, so C with 10 goes. A player who quit is out before the count and cannot win even
    /// with 150, and nobody else is dropped then.
    /// </summary>
    [Theory]
    [InlineData("AB", "NORTH A1, SOUTH A1, EAST B1, WEST A1", "", "count A110 B90|president A")]
    [InlineData("AB", "NORTH A1, EAST B1", "", "count A60 B90")]
    [InlineData("AB", "NORTH A0 B0, EAST A1", "", "count A150 B0|president A")]
    [InlineData("ABC", "NORTH A1, SOUTH A1, EAST B1, WEST C1", "", "count A100 B90 C10|out C")]
    [InlineData("ABC", "NORTH A1, EAST A1, SOUTH B1", "", "count A150 B40 C0|president A")]
    [InlineData("ABC", "EAST A1", "", "count A90 B0 C0|out B")]
    [InlineData("ABC", "NORTH A1, EAST A1, SOUTH B1", "A", "out A|count A150 B40 C0")]
    public void A_count_elects_a_majority_or_drops_the_lowest(string players, string positions, string quit, string outcome)
    {
        var match = Fixture.NewMatch(players).Place(positions);
        match.GetPlayer(quit)?.isForfeited = true;

        Assert.Equal(outcome, Count(match));
    }

    [Fact]
    public void Of_two_lowest_the_one_with_fewer_states_goes()
    {
        // Uses the shipped Classic map because no single Fixture state is worth as much as two
        // others together. Here B gets 6 votes from two states and C gets 6 from one.
        var match = CurrentLevelData.createDefault(MapIds.Classic, DateTimeOffset.UnixEpoch);
        match.offlinePlayers = [.. "ABC".Select(id => Fixture.NewPlayer($"{id}"))];
        match.Place("CALIF A1, VT B1, WYO B1, UTAH C1");

        Assert.Equal("count A54 B6 C6|out C", Count(match));
    }

    /// <summary>
    /// The outcome follows the party of the characters and not the seat: the Republican wins from
    /// either side, and two of the same party stay tied.
    /// </summary>
    [Theory]
    [InlineData("dem", "rep", "", "count A100 B100|president B")]
    [InlineData("rep", "", "", "count A100 B100|president A")]
    [InlineData("rep", "rep", "", "count A100 B100|tie")]
    [InlineData("dem", "dem", "", "count A100 B100|tie")]
    [InlineData("dem", "rep", "B", "out B|count A100 B100|president A")]
    public void The_House_breaks_an_exact_tie_but_never_for_a_player_who_quit(string a, string b, string quit, string outcome)
    {
        var match = Fixture.NewMatch().Place(EvenSplit);
        (match.Player("A").characterId, match.Player("B").characterId) = (a, b);
        match.GetPlayer(quit)?.isForfeited = true;

        Assert.Equal(outcome, Count(match));
        Assert.Equal(outcome.EndsWith("tie", StringComparison.Ordinal), match.isTie);
    }

    /// <summary>
    /// Offline, this board would be due for a ballot, yet without flags none is called. The
    /// server's eliminations are set in every case but take effect only when the ballot is held.
    /// </summary>
    [Theory]
    [InlineData(false, false, "no ballot")]
    [InlineData(true, false, "ballot next")]
    [InlineData(true, true, "ballot next|count A200 B0|president A|out B")]
    public void Online_a_device_follows_the_flags_of_the_server(bool next, bool now, string outcome)
    {
        var match = Fixture.NewMatch().Place("NORTH A10, SOUTH A10, EAST A10, WEST A10");
        match.isOnline = true;
        (match.countryModel.ballotNextRound, match.countryModel.ballotThisRound) = (next, now);
        match.countryModel.ServerEliminations = ["B"];

        Assert.Equal(outcome, string.Join('|', match.Resolve()));
    }

    [Fact]
    public void An_eliminated_player_leaves_states_and_groups_to_the_next_in_line()
    {
        var match = Fixture.NewMatch("ABC").Place("NORTH A10 B3, SOUTH A5 B4 C1, VETS A4 C2");
        List<string> reopened = [];
        match.countryModel.OnPlayerTakenOff += (_, states) => reopened = states;

        match.TakeOutOfPlay("A");

        var farm = match.countryModel.sigList["FARM"];
        Assert.Equal(["NORTH"], reopened);
        Assert.Equal(("B4 C1", "C2"), (match.Standing("SOUTH"), match.Standing("VETS")));
        // B now leads NORTH and SOUTH. The 70,000 is the sum of their step costs, 30,000 + 40,000,
        // while the 100 below is their votes, 60 + 40.
        Assert.Equal([new("B", 70_000), new("C", 0)], farm.getPlayerVoteList());
        Assert.Equal((100, 50_000), (match.Player("B").votes, match.Player("B").sigBonusMaximums["FARM"]));
        Assert.False(match.HasPlayer("A"));
    }

    private static string Count(CurrentLevelData match)
    {
        // Subscribe before counting, or the events are lost.
        var events = match.Listen();
        match.countryModel.CalculateBallot();
        return string.Join('|', events);
    }
}
