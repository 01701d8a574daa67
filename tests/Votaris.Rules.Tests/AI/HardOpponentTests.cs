/*
 * Checks the hard opponent from the bottom up: how it scores districts, which turns it generates,
 * how it evaluates a match, and how its agent plans and hands over a turn. Scores and Turns run
 * the scorer and the generator alone on a Duel board. Seat builds the full chain, in which the
 * planner starts the agent, Wait lets the planning finish and GetNextTurn delivers the result. The
 * small config and fixed seeds make the expected numbers workable by hand.
 */
using Microsoft.Extensions.Time.Testing;
using Votaris.Rules.AI;
using Votaris.Rules.Model;
using Votaris.Rules.Util;

namespace Votaris.Rules.Tests.AI;

public sealed class HardOpponentTests
{
    /// <summary>
    /// The curves are straight lines between points: WantCurve gives position + 1, NatWantCurve is
    /// always 2, and BeingChasedCrve loses 10 for each step of lead, from 40 down to 0 at a lead of
    /// 4.
    /// </summary>
    private static readonly AIConfig config = new()
    {
        WantCurve = new([new(0, 1), new(10, 11)]),
        NatWantCurve = new([new(0, 2)]),
        BeingChasedCrve = new([new(0, 40), new(4, 0)]),
        PreferableStatesMax = 2,
        MaxTurnStates = 2,
        TurnDepth = 1,
    };

    [Theory]
    [InlineData("LATINO", 1.5, 0, 0, false, 8 + 1 * 1.5)]
    [InlineData("LATINO", 1.5, 3, 0, false, 4 * 1.5)]
    [InlineData("LATINO", 1.5, 3, 2, false, 30 + 4 * 1.5)]
    [InlineData("LATINO", 1.5, 3, 0, true, 4 * 0.3)]
    [InlineData("LATINO", 0.5, 3, 5, false, 4 * 0.5)]
    [InlineData("HIGHTECH", 1.5, 3, 5, false, 0)]
    public void A_state_is_wanted_for_its_groups(string sig, double multiplier, int mine, int rivals, bool paid, double score)
    {
        var duel = new Duel();
        duel.Favour((sig, multiplier));
        duel.Place("TEX", mine, rivals);
        if (paid)
            duel.Me.sigBonusesCarryOver[sig] = 1000;

        Assert.Equal(score, Scores(duel)["TEX"], precision: 5);
    }

    [Theory]
    [InlineData(MapIds.Classic, 0, 2 * 1.5)]
    [InlineData(MapIds.Classic, 1, 2 * 1.5 + 8)]
    [InlineData(MapIds.Primary, 0, 0.9 * 1.5)]
    public void A_national_group_is_wanted_more_from_behind_and_less_in_a_primary(string mapId, int mine, double score)
    {
        var duel = new Duel(mapId);
        duel.Favour(("VETERANS", 1.5));
        duel.Place("VETERANS", mine, rivals: 2);
        Assert.Equal(score, Scores(duel)["VETERANS"], precision: 5);
    }

    [Fact]
    public void In_a_primary_it_weighs_the_open_states_that_are_not_won()
    {
        var duel = new Duel(MapIds.Primary);
        duel.Place("IOWA", mine: 1, rivals: 2);
        duel.Place("NH", rivals: 10);
        var scores = Scores(duel);

        // The floor of 10 matches 2 from the curve at position 1 plus 8 for trailing; SC's floor
        // is the curve's 1 at position 0. The ranges leave room above for a varying part.
        Assert.InRange(scores["IOWA"], 10, 11.49);
        Assert.InRange(scores["SC"], 1, 2.49);
        // NH is won and NY is not open, so both are missing from the ranking rather than scored 0.
        Assert.DoesNotContain("NH", scores.Keys);
        Assert.DoesNotContain("NY", scores.Keys);
    }

    [Fact]
    public void Each_level_of_spending_is_charged_on_top_of_the_ones_before_in_one_shared_turn()
    {
        var duel = new Duel();
        duel.LeaveOnly("VT", "WYO");
        duel.Place("VT", mine: 2);
        // Level n costs n more steps on top of the earlier ones, so 1 + 2 + 3 + 4 uses up the
        // money at VT 4. The other order begins with WYO, stops there at 2, and the rest carries
        // VT to 3.
        duel.Me.BaseHoursRemaining = 10 * duel.Cost("VT");

        Assert.Equal(
            [(1, 0), (2, 0), (3, 0), (4, 0), (0, 1), (0, 2), (1, 2), (2, 2), (3, 2)],
            Turns(duel).Select(turn => (turn.VotesInState("VT"), turn.VotesInState("WYO"))));
        // Nine results come from two objects, one for each order, which change between steps. A
        // result must therefore be read before the next one is asked for.
        Assert.Equal(2, Turns(duel).Distinct().Count());
    }

    [Fact]
    public void Group_money_is_planned_only_where_it_can_be_spent()
    {
        var duel = new Duel();
        duel.LeaveOnly("VT", "WYO");
        duel.GiveControl("ENERGY", duel.Me);
        duel.Me.sigBonusesCarryOver["ENERGY"] = 5_000_000;
        duel.Me.BaseHoursRemaining = duel.Cost("VT");

        // ToArray runs the generator to its end first, so each entry shows the final state of its
        // shared turn. The base money buys one step in VT, and the ENERGY money can go only to
        // WYO.
        Assert.All(Turns(duel).ToArray(), turn => Assert.Equal((1, 2), (turn.VotesInState("VT"), turn.VotesInState("WYO"))));
    }

    [Theory]
    [InlineData(2, "ab ac ba bc ca cb")]
    [InlineData(1, "a b c")]
    [InlineData(0, "")]
    [InlineData(4, "")]
    public void Selections_come_in_the_order_of_the_list(int length, string expected) => Assert.Equal(
        expected,
        string.Join(' ', CurrentLevelData.GetPermutations(['a', 'b', 'c'], length).Select(letters => string.Concat(letters))));

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0.5, 0, 0, 250_000)]
    [InlineData(1.8, 0, 0, 500_000)]
    [InlineData(0, 3, 10, 3 * 220_000 + 10 * 3000)]
    public void The_evaluator_adds_up_influence_national_positions_and_votes(double share, int pips, int votes, int expected)
    {
        var duel = new Duel();
        var sig = duel.Board.sigList["ENERGY"];
        // Influence is worth 500,000 at the full leader level and no more, so a share of 1.8
        // scores like 1. Rounding the votes up can lift a half share slightly above 250,000, which
        // is why the tolerance lies above the expected value.
        sig.playerVotes[duel.Me.Id] = (int)Math.Ceiling(sig.LeaderLevel * share);
        duel.Place("VETERANS", pips, rivals: 5);
        duel.Me.votes = votes;

        Assert.InRange(new AIEvaluator(duel.Me.Id, new(1)).Evaluate(duel.Match), expected, expected + 6000);
        Assert.Equal(-20_000_000, new AIEvaluator("nobody", new(1)).Evaluate(duel.Match));
    }

    [Fact]
    public void It_commits_its_best_turn_and_neither_sees_nor_touches_what_the_rival_spends()
    {
        var duel = new Duel();
        duel.LeaveOnly("VT", "OHIO");
        duel.Me.BaseHoursRemaining = duel.Cost("OHIO");
        duel.Rival.recordMove("OHIO", 1, duel.Board);
        using var agent = Seat(duel);
        var before = duel.Match.ToJson();

        duel.Me.aiPlanner!.Plan(duel.Me, duel.Board);
        // Planning must have finished before the match is compared, or a late change would go
        // unseen.
        agent.Wait();
        Assert.Equal(before, duel.Match.ToJson());

        // False from MoveNext means that the turn was handed over without a further wait.
        Assert.False(agent.GetNextTurn(duel.Me.aiPlanner.CommitComplexAITurn).MoveNext());
        Assert.Equal((1, 0, true), (duel.Steps("OHIO"), duel.Steps("VT"), duel.Me.isCommitted));

        // After Cancel there is no turn to deliver, so the enumerator yields to wait and the
        // callback must not run.
        agent.Cancel();
        Assert.True(agent.GetNextTurn(_ => Assert.Fail("A turn was handed over twice.")).MoveNext());
    }

    [Fact]
    public void With_nothing_left_to_win_it_delivers_an_empty_turn_and_logs_on_the_owners_thread()
    {
        var log = new ThreadLog();
        var duel = new Duel(context: new() { Log = log });
        duel.LeaveOnly();
        using var agent = Seat(duel);

        agent.GenerateNextTurn(duel.Match);
        agent.Wait();

        Assert.Empty(Assert.IsType<AITurn>(agent.nextTurn).Moves);
        // The line must be logged on the thread that called GenerateNextTurn and Wait, not on a
        // worker.
        Assert.Contains(("Possible moves permutations count: 0", Environment.CurrentManagedThreadId), log.Lines);
    }

    private static Dictionary<string, double> Scores(Duel duel) =>
        new DistrictScorer(config, new(1), duel.Board, duel.Me).Rank()
            .ToDictionary(state => state.stateKey, state => state.score);

    private static IEnumerable<AITurn> Turns(Duel duel)
    {
        // GeneratePossibleTurns plans for the player named here, using the match's TurnGenerator,
        // so both are set before the call.
        duel.Match.AIStatePlayerId = duel.Me.Id;
        duel.Match.TurnGenerator = new(config, new(1));
        return duel.Match.GeneratePossibleTurns().Cast<AITurn>();
    }

    /// <summary>
    /// Agent and planner are each initialized before they are joined. The caller owns the returned
    /// agent and disposes it.
    /// </summary>
    private static AITurnAgent Seat(Duel duel)
    {
        var agent = new AITurnAgent(config, new(1), new FakeTimeProvider());
        agent.Initialize(duel.Match, duel.Me);
        duel.Me.aiPlanner = new();
        duel.Me.aiPlanner.Initialize(duel.Me, duel.Board, new(new(1)));
        duel.Me.aiPlanner.CreateAdvancedAIAgent(agent);
        return agent;
    }

    private sealed class ThreadLog : IRulesLog
    {
        public List<(string Text, int Thread)> Lines { get; } = [];

        public void Info(string message) => Lines.Add((message, Environment.CurrentManagedThreadId));

        public void Warning(string message) => Info(message);

        public void Error(string message) => Info(message);
    }
}
