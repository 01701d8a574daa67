/*
 * Checks the order, timing and life cycle of sequences driven directly by a Tweener, without a
 * stage. The tests animate the shared field value through To, and callbacks made by Note log a
 * name with the value at that moment. PlayOut then runs the updates, hands back what was logged
 * and empties the log, so each call reports only its own stretch of play.
 */
using Votaris.Engine.Tweening;

namespace Votaris.Engine.Tests.Tweening;

public sealed class SequenceTests
{
    private readonly Tweener tweens = new();
    private readonly List<string> log = [];
    private float value;

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.37f)]
    [InlineData(100)]
    public void Callbacks_fire_once_each_way_and_see_their_own_moment_whatever_the_step(float step)
    {
        // The inner sequence takes 0.7 s and follows a tween of 0.3 s, so the whole lasts 1 s. A
        // step of 100 passes everything in a single update, yet "half" at 0.15 s must still see 5,
        // halfway to 10.
        var inner = tweens.Sequence().AppendCallback(Note("inner")).Append(To(30, 0.7f));
        var sequence = tweens.Sequence().KeepAlive()
            .Append(To(10, 0.3f)).AppendCallback(Note("between")).Append(inner).AppendCallback(Note("end"))
            .InsertCallback(-1, Note("first")).InsertCallback(0, Note("second")).InsertCallback(0.15f, Note("half"));
        string[] forwards = ["first 0", "second 0", "half 5", "between 10", "inner 10", "end 30"];

        for (int round = 0; round < 2; round++)
        {
            sequence.Play();
            Assert.Equal(forwards, PlayOut(step));
            sequence.PlayBackwards();
            Assert.Equal(forwards.Reverse(), PlayOut(step));
        }
    }

    [Fact]
    public void A_sequence_of_no_length_plays_both_ways_again_and_again()
    {
        var sequence = tweens.Sequence().KeepAlive().Paused()
            .AppendCallback(Note("a")).Append(To(1, 0)).AppendCallback(Note("b"));
        // PlayOut also asserts that the tweener is idle, so a paused sequence must not count as
        // work.
        Assert.Empty(PlayOut());

        for (int round = 0; round < 2; round++)
        {
            sequence.Restart();
            Assert.Equal(["a 0", "b 1"], PlayOut());
        }

        sequence.PlayBackwards();
        Assert.Equal(["b 1", "a 0"], PlayOut());
        // It already stands at its start, so playing backwards again has nothing to pass.
        sequence.PlayBackwards();
        Assert.Empty(PlayOut());
        // With no length, time 0 is the end as well as the start, so after the seek both callbacks
        // are due again. The seek leaves value at 0, hence "b 0" and not "b 1".
        sequence.Seek(0);
        sequence.PlayBackwards();
        Assert.Equal(["b 0", "a 0"], PlayOut());
    }

    [Fact]
    public void Seeking_is_silent_and_play_goes_on_from_there_in_either_direction()
    {
        var sequence = tweens.Sequence().Paused().Append(To(10, 1).OnComplete(Note("done"))).Append(To(30, 1));
        foreach (float time in (float[])[0, 1.5f, 2])
            sequence.InsertCallback(time, Note("at"));

        sequence.Seek(2);
        Assert.Equal(30, value);
        sequence.Seek(1.5f);
        // The callback at the very moment sought, 1.5 s, still fires. The completion of the first
        // tween is not heard when passed backwards.
        sequence.PlayBackwards();
        Assert.Equal(["at 20", "at 0"], PlayOut());

        sequence.Restart();
        sequence.Seek(1.25f);
        Assert.Equal(["at 20", "at 30"], PlayOut());

        // Without KeepAlive the sequence was discarded on reaching its end, so Restart does
        // nothing and value keeps its 30.
        sequence.Restart();
        Assert.Equal((false, 30), (sequence.IsAlive, value));
    }

    [Fact]
    public void Restarting_hides_what_waits_its_turn_even_if_something_else_has_shown_it()
    {
        value = 1;
        // From writes the start value as soon as the tween is built, although its turn comes only
        // at 1 s. Restart has to write it again, because value has been set to 1 in between.
        var entrance = tweens.Sequence().KeepAlive().Paused().Insert(1, To(1, 1).From(0));
        Assert.Equal(0, value);

        value = 1;
        entrance.Restart();
        tweens.Update(0.5f, 0.5f);
        Assert.Equal(0, value);
    }

    [Fact]
    public void Joined_tweens_start_with_the_last_appended_and_the_next_waits_for_the_longest()
    {
        var sequence = tweens.Sequence();
        // Tween a runs from 1 to 2 s, b from 1.5 to 3.5 s because its delay counts, and c from 1
        // to 1.25 s. So d starts at 3.5 s and ends at 4.5 s.
        sequence.AppendInterval(1).Append(Timed("a", 1)).Join(Timed("b", 2).Delay(0.5f)).Join(Timed("c", 0.25f))
            .Append(Timed("d", 1));

        Assert.Equal(4.5f, sequence.Duration);
        // Steps of 0.125 are exact in binary, so the positions suffer no rounding before they are
        // cut to whole hundredths.
        Assert.Equal(["c 125", "a 200", "b 350", "d 450"], PlayOut(0.125f));

        Tween Timed(string name, float duration) =>
            To(0, duration).OnComplete(() => log.Add($"{name} {(int)(sequence.Position * 100)}"));
    }

    [Fact]
    public void A_callback_can_pause_restart_or_kill_its_own_sequence()
    {
        var sequence = tweens.Sequence();
        Action command = sequence.Pause;
        // The lambda reads command when it fires, so assigning the variable later changes what the
        // same callback does.
        sequence.Append(To(10, 2)).InsertCallback(1, () => command()).InsertCallback(1, Note("after")).OnComplete(Note("end"));
        sequence.KeepAlive();

        // The pause at 1 s drops the rest of the 5 s step. "after", due at the same moment, is
        // held back until Play.
        Assert.Empty(PlayOut(5));
        Assert.Equal((1, 5), (sequence.Position, value));
        sequence.Play();
        Assert.Equal(["after 5", "end 10"], PlayOut(5));

        command = sequence.Restart;
        sequence.Restart();
        tweens.Update(5, 5);
        Assert.Equal((0, 0), (sequence.Position, value));

        command = sequence.Kill;
        // The empty log also covers the update above: neither Restart nor Kill lets "after" fire.
        Assert.Empty(PlayOut(5));
        Assert.Equal(5, value);
    }

    [Fact]
    public void Restarting_on_completion_saves_a_sequence_from_being_discarded()
    {
        var sequence = tweens.Sequence().Append(To(10, 1));
        sequence.OnComplete(sequence.Restart);
        tweens.Update(1, 1);
        tweens.Update(0.5f, 0.5f);

        Assert.Equal((true, 5), (sequence.IsPlaying, value));
    }

    private Tween<float> To(float end, float duration) =>
        tweens.To(() => value, v => value = v, end, duration).Eased(Ease.Linear);

    private Action Note(string name) => () => log.Add($"{name} {(int)MathF.Round(value)}");

    private string[] PlayOut(float step = 1 / 60f)
    {
        // At the default step 600 frames make 10 s, longer than any sequence here that plays at
        // that step.
        for (int frame = 0; frame < 600; frame++)
            tweens.Update(step, step);
        Assert.True(tweens.IsIdle);

        string[] calls = [.. log];
        log.Clear();
        return calls;
    }
}
