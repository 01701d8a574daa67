/*
 * Checks single tweens: easing, delays, loops, value types, killing, failures and the frame on
 * which they end. Most tests animate the field value through To, which keeps the default ease
 * unless a test sets another, and pass time with Step. Step gives the same seconds as scaled and
 * unscaled time; only the test of unscaled tweens calls Update with two different numbers.
 */
using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Tweening;

namespace Votaris.Engine.Tests.Tweening;

public sealed class TweenTests
{
    private readonly Tweener tweens = new();
    private readonly List<string> log = [];
    private float value;

    [Theory]
    [InlineData(Ease.InQuad, 0.0625)]
    [InlineData(Ease.InOutQuad, 0.125)]
    [InlineData(Ease.InSine, 0.0761)]
    [InlineData(Ease.OutSine, 0.3827)]
    [InlineData(Ease.InOutSine, 0.1464)]
    [InlineData(Ease.OutCubic, 0.5781)]
    [InlineData(Ease.OutQuart, 0.6836)]
    [InlineData(Ease.OutExpo, 0.8232)]
    [InlineData(Ease.InBack, -0.0641)]
    [InlineData(Ease.OutBack, 0.8174)]
    public void Eases_follow_their_usual_curves(Ease ease, double atAQuarter) => Assert.Equal(atAQuarter, ease.At(0.25), 0.0001);

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out()
    {
        To(20, 1).Delay(0.5f).OnStart(() => log.Add("start")).OnComplete(() => log.Add("end"));
        Step(0.4f);
        Assert.Empty(log);

        // Changed during the delay, so the tween must start from 10 and not from 0. The next step
        // ends 0.5 s into the tween, where the ease has covered 0.75 of the way: 10 + 0.75 * 10 =
        // 17.5.
        value = 10;
        Step(0.6f);
        Assert.Equal(17.5, value, 0.001);

        Step(9);
        // A second step past the end shows that the completion is not called again.
        Step(9);
        Assert.Equal(20, value);
        Assert.Equal(["start", "end"], log);
    }

    [Fact]
    public void A_tween_ends_on_the_frame_its_time_is_up()
    {
        // Adding 1/60 many times gathers rounding errors. For each length from 1 to 399 frames the
        // tween must neither end a frame early nor need one more.
        for (int frames = 1; frames < 400; frames++)
        {
            var tween = To(frames, frames / 60f);
            for (int frame = 0; frame < frames; frame++)
            {
                Assert.False(tweens.IsIdle);
                Step(1 / 60f);
            }

            Assert.Equal((frames, false, true), (value, tween.IsAlive, tweens.IsIdle));
        }
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2.5, 10)]
    [InlineData(LoopMode.Yoyo, 7.5, 0)]
    [InlineData(LoopMode.Incremental, 12.5, 20)]
    public void Loops_go_on_as_their_mode_says(LoopMode mode, float inSecondLap, float atEnd)
    {
        To(10, 1).Eased(Ease.Linear).Loop(2, mode);
        // This is a quarter into the second lap: 2.5 when starting over, 10 - 2.5 = 7.5 when going
        // back, 10 + 2.5 = 12.5 when adding up.
        Step(1.25f);
        Assert.Equal(inSecondLap, value);
        Step(5);
        Assert.Equal(atEnd, value);
    }

    [Fact]
    public void An_endless_unscaled_turn_goes_on_while_time_stands_still()
    {
        To(-180, 1.5f).Eased(Ease.Linear).LoopForever(LoopMode.Incremental).Unscaled();
        // Scaled time stands still while 10 s of unscaled time pass, at -180 / 1.5 = -120 a
        // second.
        tweens.Update(0, 10);

        Assert.Equal(-1200, value, 0.001);
        // An endless tween keeps the tweener from being idle but not from being settled.
        Assert.Equal((false, true), (tweens.IsIdle, tweens.IsSettled));
    }

    [Fact]
    public void Counts_stay_exact_and_colours_do_not_wrap_on_an_overshoot()
    {
        var (votes, color, place) = (0, SKColors.Black, Vector2.Zero);
        // The count is above 2^24, beyond which a float no longer holds every whole number.
        tweens.To(() => votes, v => votes = v, 81_283_501, 0.5f);
        tweens.To(() => color, c => color = c, SKColors.White, 1).Eased(Ease.OutBack);
        tweens.To(() => place, p => place = p, new Vector2(10, -100), 1).Eased(Ease.OutBack).Snapped();
        // At 0.6 s OutBack stands at about 1.099. The colour channels must stop at 255, and the
        // place, near (10.99, -109.93), is snapped to (11, -110).
        Step(0.6f);

        Assert.Equal((81_283_501, SKColors.White, new Vector2(11, -110)), (votes, color, place));
    }

    [Fact]
    public void Killing_a_target_leaves_values_where_they_stand_and_spares_its_tweens_in_sequences()
    {
        var target = new object();
        var killed = To(10, 1).Eased(Ease.Linear).OwnedBy(target).OnComplete(() => log.Add("killed"));
        tweens.Sequence().Append(tweens.To(() => 0, _ => { }, 1, 1).OwnedBy(target).OnComplete(() => log.Add("spared")));
        tweens.Kill(new object());
        Step(0.5f);
        tweens.Kill(target);
        // A killed tween cannot be brought back, so value stays at the 5 it had reached.
        killed.Restart();
        Step(1);

        Assert.Equal(5, value);
        Assert.Equal(["spared"], log);
    }

    [Fact]
    public void Failures_are_reported_once_and_the_rest_goes_on()
    {
        tweens.Failed += exception => log.Add(exception.Message);
        tweens.To(() => 0f, _ => throw new InvalidOperationException("setter"), 1, 1);
        tweens.Sequence().AppendCallback(() => throw new InvalidOperationException("callback")).Append(To(10, 1));
        Step(0.5f);
        // The second step would call the throwing setter again if its tween had not been dropped
        // after the first failure.
        Step(0.5f);

        Assert.Equal(["setter", "callback"], log);
        Assert.Equal(10, value);
    }

    [Fact]
    public void What_a_callback_starts_waits_for_the_next_update()
    {
        To(10, 1).OnComplete(() => To(0, 1));
        // The new tween gets none of this update's time, so value still shows the 10 just reached.
        Step(1);
        Assert.Equal(10, value);
        Step(1);
        Assert.Equal(0, value);
    }

    private Tween<float> To(float end, float duration) => tweens.To(() => value, v => value = v, end, duration);

    private void Step(float seconds) => tweens.Update(seconds, seconds);
}
