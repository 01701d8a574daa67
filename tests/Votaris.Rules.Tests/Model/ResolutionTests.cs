/*
 * Checks how the purchases of a turn become new positions and which events tell of it. Place sets
 * the starting board, Buy records spending, and Resolve applies it and returns the events as text;
 * TurnCloser wraps a resolution in a full turn. A standing such as "B5 A3" lists the leader first,
 * and that order decides between equals. The last tests drive the board through its phases
 * instead, where a write is only acted on at the next Update.
 */
using Votaris.Rules.Model;
using static Votaris.Rules.Model.CountryModel.PlayPhaseEnum;

namespace Votaris.Rules.Tests.Model;

public sealed class ResolutionTests
{
    /// <summary>
    /// Players who move to the same step in one turn all go back: in row three A and C meet on 6, B
    /// and D on 4. Whoever stood still is not bounced, so A may join B on 5 but stays behind. In
    /// EAST, taking the lead is news only if somebody led before. In VETS it is news from step 4
    /// on, even for a leader who stays the same.
    /// </summary>
    [Theory]
    [InlineData("EAST", "A3 B3", "A2 B2", "A3 B3", "bounce EAST AB 5")]
    [InlineData("EAST", "C4 A3 B3", "A2 B2 C1", "C4 A3 B3", "bounce EAST CAB 5")]
    [InlineData("EAST", "A4 B3 C2 D1", "A2 B1 C4 D3", "A4 B3 C2 D1", "bounce EAST AC 6|bounce EAST BD 4")]
    [InlineData("EAST", "B5 A3", "A2", "B5 A5", "")]
    [InlineData("EAST", "B3 A2", "A3 B1", "A5 B4", "lead EAST B>A 5")]
    [InlineData("EAST", "", "A1 B2", "B2 A1", "")]
    [InlineData("EAST", "A9 B8", "B2", "B10 A9", "lead EAST A>B 10|win EAST B")]
    [InlineData("EAST", "A0 B0", "B10", "B10 A0", "win EAST B")]
    [InlineData("EAST", "A9 B3", "A2", "A11 B3", "win EAST A")]
    [InlineData("VETS", "A2 B1", "B2", "B3 A2", "")]
    [InlineData("VETS", "A3", "A1", "A4", "lead VETS A>A 4")]
    [InlineData("VETS", "A3 B2", "B2", "B4 A3", "lead VETS A>B 4|lead VETS B>B 4")]
    public void Moves_bounce_overtake_and_win(string district, string before, string steps, string after, string news)
    {
        var match = Fixture.NewMatch("ABCD").Place($"{district} {before}".Trim()).Buy($"{district} {steps}");

        // Moves and the missing ballot are dropped so that the rows list only bounces, leads and
        // wins.
        var events = match.Resolve().Where(e => !e.StartsWith("move", StringComparison.Ordinal) && e != "no ballot");

        Assert.Equal(after, match.Standing(district));
        Assert.Equal(news, string.Join('|', events));
    }

    [Fact]
    public void Events_come_in_the_order_that_the_replay_needs()
    {
        var match = Fixture.NewMatch().Place("NORTH B8 A8, SOUTH A2, VETS A3").Buy("VETS A1, WEST A1 B1, NORTH A2, SOUTH A1");

        // Moves come player by player in the order they were bought, then bounces, then leads and
        // wins in states, then national groups, then control of groups, and the ballot last. WEST
        // shows both attempts before the bounce that undoes them.
        Assert.Equal(
            [
                "move VETS A 3>4", "move WEST A 0>1", "move NORTH A 8>10", "move SOUTH A 2>3", "move WEST B 0>1",
                "bounce WEST AB 1", "lead NORTH B>A 10", "win NORTH A", "lead VETS A>A 4", "control FARM A", "no ballot",
            ],
            match.Resolve());
        Assert.Equal([100], match.Player("A").turnElectoralCount);
        Assert.Equal(10, match.Player("A").playerPositions["NORTH"]);
    }

    [Fact]
    public void A_bounced_move_keeps_its_money_spent_and_is_remembered_for_one_turn()
    {
        // Both reach for step 10, so both stay where they were and the conflict is marked as one
        // at the top.
        var match = Fixture.NewMatch().Place("EAST A9 B8").Buy("EAST A1 B2");
        var track = match.countryModel.GetTrack("EAST");

        TurnCloser.Close(match);
        Assert.True(track.maxConflict);
        Assert.Equal([new("A", 10), new("B", 10)], track.playerConflicts.ToArray());
        // B paid for two steps of 50,000. The turn's income follows: 250,000 - 100,000 + 250,000 =
        // 400,000.
        Assert.Equal((100_000, 400_000), (match.Player("B").TotalHoursSpent, match.Player("B").BaseHoursRemaining));

        // A turn without purchases has no bounces, and its resolution clears those of the turn
        // before.
        TurnCloser.Close(match);
        Assert.False(track.maxConflict);
        Assert.Empty(track.playerConflicts);
    }

    [Fact]
    public void Only_whole_steps_in_known_districts_move_a_player()
    {
        var match = Fixture.NewMatch();
        // EAST costs 50,000 a step, so 75,000 buys one step. NORTH costs 30,000, so 29,500 buys
        // none. Money put on an unknown district is not counted as spent.
        match.Player("A").recordMoves("EAST", 75_000, match.countryModel);
        match.Player("A").recordMoves("NORTH", 29_500, match.countryModel);
        match.Player("B").recordMove("ATLANTIS", [new(TurnSpending.Campaign, 10_000)]);

        match.Resolve();

        Assert.Equal(("A1", "A0"), (match.Standing("EAST"), match.Standing("NORTH")));
        Assert.Equal((90, 0), (match.Player("A").votes, match.Player("B").TotalHoursSpent));
    }

    /// <summary>
    /// FARM's states cost 30,000, 50,000 and 40,000 a step, 120,000 together, so control takes
    /// 60,001. In the last row only EAST counts for A: two steps in NORTH are too few, and in SOUTH
    /// A is level with B but behind in order.
    /// </summary>
    [Theory]
    [InlineData("NORTH A3, SOUTH A3", 70_000, "A")]
    [InlineData("EAST A10", 50_000, null)]
    [InlineData("EAST A3, NORTH A2, SOUTH B4 A4", 50_000, null)]
    public void A_group_goes_to_whoever_holds_more_than_half_of_its_cost(string positions, int count, string? controller)
    {
        var farm = Fixture.NewMatch().Place(positions).countryModel.sigList["FARM"];

        Assert.Equal((60_001, count, controller), (farm.LeaderLevel, farm.GetPlayerVote("A")!.votes, farm.leaderName));
    }

    [Fact]
    public void A_resolution_on_a_copy_is_silent_and_leaves_the_match_untouched()
    {
        var match = Fixture.NewMatch().Place("NORTH A5 B4, SOUTH A5, EAST B5, WEST B3").Buy("WEST B1");
        match.countryModel.ballotNextRound = true;
        // The listener is attached before cloning, so a clone that kept the subscribers would show
        // up in events.
        var (before, events) = (match.ToJson(), match.Listen());

        // The copy takes over the pending purchase as well: WEST goes from 3 by 1 + 1 to 5.
        var copy = match.Clone().Buy("SOUTH A1, WEST B1");
        copy.countryModel.ApplyMoves(copy.Players);

        Assert.Equal(("A6", "B5", true), (copy.Standing("SOUTH"), copy.Standing("WEST"), copy.isTie));
        Assert.Equal(before, match.ToJson());
        Assert.Empty(events);
    }

    [Fact]
    public void Each_write_of_the_phase_is_acted_on_once_and_only_a_change_is_announced()
    {
        var match = Fixture.NewMatch().Buy("EAST A1");
        var (board, heard) = (match.countryModel, new List<string>());
        board.OnPlayPhaseUpdated += phase => heard.Add($"{board.PlayPhase}>{phase}");

        // The board is already waiting, so this write announces nothing. The next one stays
        // pending, and isUpdated false, until Update runs.
        board.PlayPhase = PLAY_WAITING;
        board.PlayPhase = PLAY_APPLYMOVES;
        Assert.False(board.isUpdated());
        board.Update(match.Players);
        board.Update(match.Players);
        board.PlayPhase = PLAY_TURNSUMMARY;
        board.Update(match.Players);

        // Handlers run while PlayPhase still holds the old value, which is why each entry reads
        // old>new.
        Assert.Equal(["PLAY_WAITING>PLAY_APPLYMOVES", "PLAY_APPLYMOVES>PLAY_TURNSUMMARY"], heard);
        Assert.Equal(("A1", 0, true), (match.Standing("EAST"), match.Player("A").getSpendTotal(), board.isUpdated()));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_pending_ballot_keeps_only_a_shared_screen_off_the_map(bool passAndPlay, bool returns)
    {
        var (match, returned) = (Fixture.NewMatch(), false);
        (match.isPassAndPlay, match.countryModel.ballotNextRound) = (passAndPlay, true);
        match.countryModel.OnReturnToMap += _ => returned = true;

        match.countryModel.Update(match.Players);

        Assert.Equal(returns, returned);
    }
}
