/*
 * Checks the tactics of the normal opponent, the AiVine planner, by looking at what it spends and
 * in which order. Most tests set up a Duel board and call Play, which gives the player money,
 * initializes the planner and commits one turn. Memory such as lostState, tiedState or a target is
 * either built up by closing a turn or put into the planner beforehand. Since many choices are
 * random, Always repeats a scenario over several seeds, and one test measures a frequency instead.
 */
using Votaris.Rules.AI;
using Votaris.Rules.Content;
using Votaris.Rules.Model;
using static Votaris.Rules.AI.AiVine;

namespace Votaris.Rules.Tests.AI;

public sealed class NormalOpponentTests
{
    /// <summary>
    /// Enough money that the tactics, not the budget, decide where spending stops.
    /// </summary>
    private const int Plenty = 100_000_000;

    [Fact]
    public void It_remembers_bounces_and_lost_leads_until_its_next_turn()
    {
        var duel = new Duel();
        var commits = 0;
        var planner = new AiVine();
        planner.Initialize(duel.Me, duel.Board, new(new(1)), () => commits++);
        duel.Place("VT", mine: 2, rivals: 1);
        duel.Me.recordMove("WYO", 1, duel.Board);
        // Two steps lift the rival in VT from 1 to 3, past the player's 2. In WYO both sides move
        // from 0 to 1, so the move bounces.
        foreach (var district in new[] { "WYO", "VT", "VT" })
            duel.Rival.recordMove(district, 1, duel.Board);

        // The planner has to be initialized before this point, because it notes its losses and
        // ties while the turn closes.
        TurnCloser.Close(duel.Match);
        Assert.Equal(["VT"], planner.lostState);
        Assert.Equal(["WYO"], planner.tiedState);

        planner.CommitStandardAITurn();
        Assert.Empty(planner.lostState.Concat(planner.tiedState));
        Assert.True(duel.Me.isCommitted);
        Assert.Equal(1, commits);
    }

    [Theory]
    [InlineData("OHIO")]
    [InlineData("VETERANS")]
    public void Its_first_money_goes_to_overtaking_where_it_lost_the_lead(string district) => Always(duel =>
    {
        duel.Place(district, mine: 3, rivals: 5);
        // Three steps are the least that overtakes: 3 + 3 = 6 against 5. The money covers exactly
        // that, so any other purchase would leave too little.
        Play(duel, 3 * duel.Cost(district), new() { lostState = [district] });
        Assert.Equal(3, duel.Steps(district));
    });

    [Theory]
    [InlineData(9, 0.5)]
    [InlineData(5, 0.8)]
    public void It_renews_a_bounced_move_only_some_of_the_time(int position, double expected)
    {
        // Only two tracks are open, and the first one paid for shows whether the bounce was
        // renewed. Over 300 fixed seeds the average is repeatable, and the tolerance of 0.08 is
        // nearly three standard deviations for a chance of one half.
        var renewed = Enumerable.Range(0, 300).Average(seed =>
        {
            var duel = new Duel();
            duel.LeaveOnly("OHIO", "VETERANS");
            duel.Place("OHIO", mine: position);
            Play(duel, Plenty, new() { tiedState = ["OHIO"], aiCoreType = AITYPE.National }, seed);
            return duel.Me.campaignSpend.GetAt(0).Key == "OHIO" ? 1 : 0;
        });

        Assert.Equal(expected, renewed, tolerance: 0.08);
    }

    [Fact]
    public void It_defends_a_narrow_lead_with_one_step_and_enters_with_at_most_two() => Always(duel =>
    {
        duel.Place("OHIO", mine: 5, rivals: 3);
        duel.Place("PA", rivals: 10);
        Play(duel, Plenty);

        Assert.Equal("OHIO", duel.Me.campaignSpend.GetAt(0).Key);
        // A lead of 2 gets a single step however much money is left; PA is won by the rival and
        // gets none.
        Assert.Equal((1, 0), (duel.Steps("OHIO"), duel.Steps("PA")));
        Assert.All(duel.Board.collegeList.Keys.Except(["PA"]), state => Assert.InRange(duel.Steps(state), 1, 2));
    });

    [Fact]
    public void Before_a_ballot_it_steals_what_it_can_and_then_presses_the_weakest() => Always(duel =>
    {
        duel.Board.ballotNextRound = true;
        duel.Place("CALIF", mine: 10);
        // The rival's 1 in OHIO can be passed with 2 steps from 0, so it is stolen first. A rival
        // at 7 in VT is out of such reach, and the state is pressed next.
        duel.Place("OHIO", rivals: 1);
        duel.Place("VT", rivals: 7);
        Play(duel, Plenty);

        Assert.Equal(["OHIO", "VT"], duel.Me.campaignSpend.Keys.Take(2));
        Assert.Equal(2, duel.Steps("OHIO"));
    });

    [Fact]
    public void A_ballot_on_a_board_without_leaders_is_an_ordinary_turn()
    {
        var duel = new Duel();
        // With no leader anywhere there is nothing to steal or press, and the planner must still
        // spend.
        duel.Board.ballotNextRound = true;
        Play(duel, PlayerModel.DEFAULT_HOURS);
        Assert.NotEmpty(duel.Me.campaignSpend);
    }

    [Theory]
    [InlineData(20, 3)]
    [InlineData(21, 0)]
    public void Unopposed_it_takes_a_national_group_just_far_enough_until_turn_twenty(int turn, int steps) => Always(duel =>
    {
        duel.Board.turnNumber = turn;
        duel.Place("YOUTHVOTE", mine: 1);
        Play(duel, Plenty, new() { aiNatGroupTargetList = ["YOUTHVOTE"] });
        // Three steps from 1 reach position 4, where an unopposed group counts as held. From turn
        // 21 on the group gets nothing.
        Assert.Equal(steps, duel.Steps("YOUTHVOTE"));
    });

    [Fact]
    public void It_drops_national_groups_that_are_held_and_turns_to_those_that_favour_it()
    {
        var duel = new Duel();
        duel.Favour(("VETERANS", 0.9), ("FAITHGROUPS", 1.2));
        duel.Place("SMALLBUSINESS", mine: 4);
        var planner = Play(duel, Plenty, new() { aiNatGroupTargetList = ["SMALLBUSINESS"] });
        // SMALLBUSINESS is held at 4 and dropped. FAITHGROUPS gains from its multiplier of 1.2,
        // VETERANS is passed over at 0.9, and LABORUNIONS fills the second place without a
        // multiplier.
        Assert.Equal(["FAITHGROUPS", "LABORUNIONS"], planner.aiNatGroupTargetList);
    }

    [Fact]
    public void The_big_state_strategy_opens_with_one_step_in_each_big_state_and_targets_a_group_of_the_first() => Always(duel =>
    {
        var planner = Play(duel, Plenty, new() { aiCoreType = AITYPE.BigState });
        var opening = duel.Me.campaignSpend.Keys.Take(4).ToArray();

        // The order of the four varies with the seed, so they are compared sorted, while the
        // target group must cover whichever state came first.
        Assert.Equal(["CALIF", "FLA", "NY", "TEX"], opening.Order());
        Assert.All(opening, state => Assert.Equal(1, duel.Steps(state)));
        Assert.True(duel.Board.sigList[planner.aiSigTarget!].Covers(opening[0]));
    });

    [Fact]
    public void The_group_strategy_starts_in_the_states_of_a_group_that_favours_it() => Always(duel =>
    {
        duel.Favour(("ENERGY", 1.2), ("LATINO", 0.8));
        var planner = Play(duel, Plenty, new() { aiCoreType = AITYPE.Sig });
        var states = duel.Board.sigList["ENERGY"].collegeList;

        Assert.Equal("ENERGY", planner.aiSigTarget);
        Assert.Equal(states.Order(), duel.Me.campaignSpend.Keys.Take(states.Count).Order());
    });

    [Fact]
    public void Once_its_target_group_is_settled_it_turns_to_the_cheapest_one_left()
    {
        var duel = new Duel();
        duel.GiveControl("LATINO", duel.Rival);
        // INDUSTRY states stand at 3 against 2 and all others at 0 against 2, which leaves
        // INDUSTRY the least to pay for. LATINO is settled because the rival controls it.
        foreach (var state in duel.Board.collegeList.Keys)
            duel.Place(state, mine: duel.Board.sigList["INDUSTRY"].Covers(state) ? 3 : 0, rivals: 2);

        // No money is given, so the new target comes from the board alone.
        Assert.Equal("INDUSTRY", Play(duel, money: 0, new() { aiSigTarget = "LATINO" }).aiSigTarget);
    }

    [Fact]
    public void A_strategy_is_kept_taken_from_the_set_up_or_drawn_and_the_last_draws_are_national()
    {
        var match = ComputerMatch.NewMatch(MapIds.Classic, GameContent.BuiltIn.Candidates.Take(7));
        var context = new AIContext(new(1)) { AI_SELECTED_TYPE_DICT = { ["AI 1"] = AITYPE.Sig, ["AI 2"] = AITYPE.BigState } };
        // A strategy already on the planner wins over the set-up: this player stays Dynamic
        // although the context names Sig for "AI 1".
        match.Players[0].aiPlanner = new() { aiCoreType = AITYPE.Dynamic };
        foreach (var player in match.Players)
            (player.aiPlanner ??= new()).Initialize(player, match.countryModel, context);
        foreach (var player in match.Players)
            player.aiPlanner!.CommitStandardAITurn();

        var types = match.Players.Select(player => player.aiPlanner!.aiCoreType).ToArray();
        Assert.Equal([AITYPE.Dynamic, AITYPE.BigState], types[..2]);
        Assert.Equal([AITYPE.National, AITYPE.National], types[^2..]);
        Assert.DoesNotContain(AITYPE.Undecided, types);
    }

    // The tactics choose at random, so one lucky turn would prove little.
    private static void Always(Action<Duel> scenario)
    {
        for (var seed = 1; seed <= 10; seed++)
            scenario(new() { Seed = seed });
    }

    /// <summary>
    /// Values preset on the planner, such as lostState or a target, survive Initialize and steer
    /// this turn. An explicit seed takes precedence over the duel's own.
    /// </summary>
    private static AiVine Play(Duel duel, int money, AiVine? planner = null, int? seed = null)
    {
        planner ??= new();
        duel.Me.BaseHoursRemaining = money;
        planner.Initialize(duel.Me, duel.Board, new(new(seed ?? duel.Seed)));
        planner.CommitStandardAITurn();
        return planner;
    }
}
