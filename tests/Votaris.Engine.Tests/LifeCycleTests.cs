/*
 * Checks when the stage calls components, delayed calls, routines and awaited answers, and when it
 * drops them. Callbacks write to Heard, whose order is the main evidence. Time passes when a test
 * moves it: Step, Wait and the driver's clock advance the stage, so what is heard before a step
 * happened inside the call that caused it. Probe reports the life cycle hooks of a component, and
 * the routine test adds frame numbers to show the exact timing.
 */
using Votaris.Engine.Scheduling;

namespace Votaris.Engine.Tests;

public sealed class LifeCycleTests : StageTest
{
    [Fact]
    public void An_inactive_node_is_created_at_once_but_starts_only_when_first_shown()
    {
        var menu = new Node { Active = false, Components = [new Probe(Heard)] };
        Driver.Load(new Node { Name = "Menus", Children = [menu] });
        AssertHeard("create");

        menu.Active = true;
        Driver.Step();
        AssertHeard("enable", "start", "update");

        // Hiding and showing between two steps is reported at once and does not cancel out. Start
        // is missing from the second round because it runs once, at the first showing.
        menu.Active = false;
        menu.Active = true;
        Driver.Step();
        AssertHeard("disable", "enable", "update");

        // The name differs in case from the one given above, so the lookup must ignore case.
        Stage.Unload("menus");
        Driver.Step();
        AssertHeard("disable", "destroy");
    }

    /// <summary>
    /// An inactive scene still supplies its instance. LoadAlone removes that scene, so lookup and
    /// broadcast then find the second probe and no longer the first.
    /// </summary>
    [Fact]
    public void Single_instances_follow_the_scenes_that_hold_them()
    {
        Assert.Null(Stage.TryGet<Probe>());
        var (first, second) = (new Probe(Heard), new Probe(Heard));

        Driver.Load(new Node { Active = false, Components = [first] });
        Assert.Same(first, Stage.Get<Probe>());

        Stage.LoadAlone(new Node { Components = [second] });
        Assert.Same(second, Stage.Get<Probe>());

        List<Probe> reached = [];
        Stage.Broadcast<Probe>(reached.Add);
        Assert.Equal([second], reached);
    }

    /// <summary>
    /// Both calls fall due in the same step. The driver raises the logged error from Step, yet the
    /// second call has been heard, so the stage did not abandon the frame at the exception.
    /// </summary>
    [Fact]
    public void An_exception_is_logged_and_fails_the_test_but_the_frame_goes_on()
    {
        var scene = Driver.Load(new Node());
        scene.Delay(0, () => throw new InvalidOperationException("broken"));
        scene.Delay(0, () => Heard.Add("after"));

        Assert.Contains("broken", Assert.Throws<DriverException>(() => Driver.Step()).Message);
        AssertHeard("after");
    }

    /// <summary>
    /// A routine runs up to its first wait inside StartRoutine, hence frame 0. The end of the frame
    /// and the start of a nested routine cost no further frame. At twice the speed, one scaled
    /// second takes half a real one, or 30 frames, from 1 to 31; half a real second ignores the
    /// scale and takes 30 more, to 61.
    /// </summary>
    [Fact]
    public void A_routine_waits_for_frames_scaled_seconds_and_nested_steps()
    {
        var scene = Driver.Load(new Node());
        long begun = Stage.FrameCount;
        Stage.TimeScale = 2;
        scene.StartRoutine(Outer());
        Driver.Wait(2);

        AssertHeard("first 0", "next 1", "end of frame 1", "inner 1", "scaled 31", "real 61");

        IEnumerable<Wait> Outer()
        {
            Note("first");
            yield return Wait.NextFrame;
            Note("next");
            yield return Wait.EndOfFrame;
            Note("end of frame");
            yield return Wait.For(Inner());
            Note("scaled");
            yield return Wait.RealSeconds(0.5f);
            Note("real");
        }

        IEnumerable<Wait> Inner()
        {
            Note("inner");
            yield return Wait.Seconds(1);
        }

        void Note(string step) => Heard.Add($"{step} {Stage.FrameCount - begun}");
    }

    [Fact]
    public void Routines_end_when_their_node_is_hidden_and_delayed_calls_and_answers_when_it_is_destroyed()
    {
        var scene = Driver.Load(new Node());
        scene.StartRoutine(Endless());
        scene.Delay(0.1f, () => Heard.Add("soon"));
        scene.Delay(0.1f, () => Heard.Add("cancelled")).Stop();
        scene.Delay(1, () => Heard.Add("too late"));
        scene.Await(Task.Run(() => "answer"), Heard.Add);

        // Hiding ends the routine at once and runs its finally block, while delayed calls and the
        // awaited answer still arrive for the hidden node.
        scene.Active = false;
        Driver.Wait(0.5);
        // The task is already complete, but its answer is not handed over within Await, so
        // destroying the node straight away still prevents it. The call due after one second is
        // dropped too, as only half a second has passed.
        scene.Await(Task.FromResult("unwanted answer"), Heard.Add);
        scene.Destroy();
        Driver.Wait(1);

        AssertHeard("unwound", "answer", "soon");

        IEnumerable<Wait> Endless()
        {
            try
            {
                yield return Wait.Until(() => false);
            }
            finally
            {
                Heard.Add("unwound");
            }
        }
    }

    /// <summary>
    /// One second in 144 short calls or 30 long ones gives 60 steps either way, so steps do not
    /// depend on the display rate. A single gap of a minute would be 3600 steps; it yields 15, a
    /// quarter of a second of play.
    /// </summary>
    [Theory]
    [InlineData(1000 / 144.0, 144, 60)]
    [InlineData(1000 / 30.0, 30, 60)]
    [InlineData(60_000, 1, 15)]
    public void The_stage_takes_sixty_steps_a_second_and_does_not_race_after_a_stall(double milliseconds, int frames, int steps)
    {
        // Comes before the count is read, so that whatever this first call steps is left out.
        Stage.Advance();
        long before = Stage.FrameCount;
        for (int i = 0; i < frames; i++)
        {
            Driver.Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            Stage.Advance();
        }

        Assert.Equal(steps, Stage.FrameCount - before);
    }

    /// <summary>
    /// Writes hook names without saying which probe wrote them, so tests with two probes compare
    /// references instead.
    /// </summary>
    private sealed class Probe(List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add("create");

        protected override void OnEnable() => heard.Add("enable");

        protected override void OnStart() => heard.Add("start");

        protected override void Update(float deltaTime) => heard.Add("update");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");
    }
}
