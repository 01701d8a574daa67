/*
 * Runs the turn search on small hand-built game trees and checks which root turn it delivers. A
 * Node is both a position and the turn that leads to it, so nested constructors spell out a whole
 * game, and Worth scores a position by the number in its node. Search builds an engine, starts it,
 * waits and returns the one delivered turn. The engine and the tests share a fake clock, so a node
 * can use up the time limit when it is played.
 */
using Microsoft.Extensions.Time.Testing;
using Votaris.Rules.AI;

namespace Votaris.Rules.Tests.AI;

public sealed class TurnEngineTests
{
    private readonly FakeTimeProvider clock = new();

    // Greed looks best at first, but lets the opponent strike back.
    private static readonly Node greedy = new(9, new Node(8), new Node(-5));
    /// <summary>
    /// Depth 1 compares 9 with 3 and takes greedy. Depth 2 takes the lowest reply, -5 against 2,
    /// and takes careful.
    /// </summary>
    private static readonly Node careful = new(3, new Node(4), new Node(2));

    [Fact]
    public void A_deeper_search_reckons_with_the_opponents_best_reply()
    {
        var root = new Node(0, greedy, careful);
        Assert.Same(greedy, Search(root, depth: 1));
        Assert.Same(careful, Search(root, depth: 2));
    }

    [Fact]
    public void An_opponent_without_a_reply_is_worth_the_most_unless_the_game_is_over()
    {
        // Its own -1 is the lowest number here, so it can win only if being stuck scores above the
        // ended game's 50. Worth tops out at 100.
        var stuck = new Node(-1);
        Assert.Same(stuck, Search(new(0, new Node(50) { Ends = true }, stuck, careful), depth: 2));
    }

    [Fact]
    public void Replies_that_cannot_matter_are_not_tried()
    {
        var tried = false;
        // The flag is set when the second reply is applied, so the test sees whether a turn was
        // tried and not just the result.
        var refuted = new Node(0, new Node(7), new Node(0) { OnPlayed = () => tried = true });
        Search(new(0, new Node(0, new Node(0, new Node(5)), refuted)), depth: 3);
        Assert.False(tried);
    }

    [Fact]
    public void The_choice_among_equally_good_turns_is_random()
    {
        Node[] best = [new(5), new(5)];
        var root = new Node(0, new Node(1), best[0], new Node(4), best[1]);
        // Nodes compare by reference, so the set must hold both 5s and neither the 1 nor the 4.
        // Fixed seeds keep the outcome repeatable.
        Assert.Equal(best.ToHashSet(), Enumerable.Range(0, 20).Select(seed => (Node)Search(root, depth: 1, seed)!).ToHashSet());
    }

    [Fact]
    public void When_time_runs_out_the_last_whole_depth_decides()
    {
        // Playing the 4 moves the clock past the 30 seconds during depth 2. A half-finished depth
        // would rate slow at 4 against greedy's -5; depth 1 had 9 against 3.
        var slow = new Node(3, new Node(4) { OnPlayed = () => clock.Advance(TimeSpan.FromMinutes(1)) }, new Node(-9));
        Assert.Same(greedy, Search(new(0, greedy, slow), depth: 2));
    }

    [Fact]
    public void When_time_runs_out_while_listing_one_of_the_listed_turns_is_taken()
    {
        // Reading the clock now moves it on by a minute, so time is up during listing. Careful
        // wins although greedy is worth more, because it is listed first.
        clock.AutoAdvanceAmount = TimeSpan.FromMinutes(1);
        Assert.Same(careful, Search(new(0, careful, greedy), depth: 1));
    }

    [Fact]
    public void A_search_that_fails_delivers_what_it_had_chosen()
    {
        // Depth 1 plays only the root turns and picks 9 over 1; the exception comes one level
        // deeper.
        var broken = new Node(1, new Node(0) { OnPlayed = () => throw new InvalidOperationException() });
        Assert.Same(greedy, Search(new(0, greedy, broken), depth: 2));
        Assert.Null(Search(new(0), depth: 2));
    }

    [Fact]
    public void A_stopped_search_ends_and_delivers_nothing()
    {
        var engine = new TurnEngine(new Worth(), int.MaxValue, timeLimit: null, new(1), clock);
        var delivered = false;
        engine.TurnReady += _ => delivered = true;

        engine.Start(new Node(0, greedy));
        engine.Update();
        engine.Stop();
        // Gives the engine a chance to raise TurnReady after Stop; nothing may come of it.
        engine.Update();

        Assert.False(delivered);
    }

    /// <summary>
    /// Each case spoils one limit and leaves the other at a valid 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Limits_that_allow_no_search_are_refused(int depth, int seconds) =>
        Assert.Throws<ArgumentOutOfRangeException>(
            () => new TurnEngine(new Worth(), depth, TimeSpan.FromSeconds(seconds), new(1), clock));

    /// <summary>
    /// Assert.Single demands exactly one delivery, so a missing or a second one fails too. A
    /// delivered null counts, as for a root without turns.
    /// </summary>
    private ITurn? Search(Node root, int depth, int seed = 1)
    {
        var engine = new TurnEngine(new Worth(), depth, TimeSpan.FromSeconds(30), new(seed), clock);
        List<ITurn?> delivered = [];
        engine.TurnReady += delivered.Add;
        engine.Start(root);
        engine.Wait();
        return Assert.Single(delivered);
    }

    /// <summary>A position of a made-up game, and also the turn that leads to it.</summary>
    private sealed class Node(float value, params Node[] children) : IGameState, ITurn
    {
        public float Value => value;
        public bool Ends { get; init; }
        public Action? OnPlayed { get; init; }

        public bool IsTerminal() => Ends;

        public IEnumerable<ITurn> GeneratePossibleTurns() => children;

        public IGameState Clone() => this;

        /// <summary>
        /// The state passed in is ignored: the turn is itself the resulting position. Returning the
        /// same object also lets the tests compare with Assert.Same.
        /// </summary>
        public IGameState ApplyTurn(IGameState state)
        {
            OnPlayed?.Invoke();
            return this;
        }
    }

    private sealed class Worth : IEvaluator
    {
        public float GetMinValue() => -100;

        public float GetMaxValue() => 100;

        public float Evaluate(IGameState state) => ((Node)state).Value;
    }
}
