using System.Numerics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Votaris.Engine;

namespace Votaris.Testing;

/// <summary>Something a player could not have done, or something that went wrong on the stage.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// Runs a stage without a window: steps it by hand, presses what a player would press, reads the screen and pictures it.
/// An exception that the stage logs fails the step in which it happened.
/// </summary>
public partial class StageDriver : IDisposable
{
    /// <summary>Real time, and only a guard against a hang.</summary>
    private static readonly TimeSpan WorkTimeout = TimeSpan.FromMinutes(2);

    private readonly Queue<Exception> failures = [];

    /// <param name="clockError">How far the stage's clock is off the true time, which <see cref="Clock"/> keeps.</param>
    public StageDriver(FakeTimeProvider? clock = null, TimeSpan clockError = default)
    {
        Clock = clock ?? new FakeTimeProvider(new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero));
        TimeProvider own = clockError == TimeSpan.Zero ? Clock : new WrongClock(Clock, clockError);
        Stage = new Stage(own, Platform) { ScreenSize = new Vector2(1600, 900) };
        Stage.Log.Received += entry =>
        {
            Logged.Add(entry);
            if (entry.Exception is not null)
                failures.Enqueue(entry.Exception);
        };
    }

    public Stage Stage { get; }

    /// <summary>Moves on with every step.</summary>
    public FakeTimeProvider Clock { get; }

    public TestPlatform Platform { get; } = new();

    public List<LogEntry> Logged { get; } = [];

    /// <summary>
    /// Whether each step first waits for the stage's background work, so that an answer always arrives in the next frame
    /// however busy the machine is. Turn it off to look at the screen while a request is held up.
    /// </summary>
    public bool WaitsForWork { get; set; } = true;

    /// <summary>
    /// Takes each exception that the stage logs in place of failing the step, so that a long run can count them and go on.
    /// </summary>
    public Action<Exception>? Failed { get; set; }

    /// <summary>Drivers on the same clock that take every step with this one.</summary>
    public IEnumerable<StageDriver> Companions { get; set; } = [];

    public T Get<T>() where T : class => Stage.Get<T>();

    /// <summary>Loads a scene and runs its first frame.</summary>
    public T Load<T>(T scene) where T : Node
    {
        Stage.Load(scene);
        Step();
        return scene;
    }

    public void Resize(int width, int height)
    {
        Stage.ScreenSize = new Vector2(width, height);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            StageDriver[] stepping = [this, .. Companions.Where(other => other != this && !other.Stage.Root.IsDestroyed)];
            StageDriver[] waiting = [.. stepping.Where(driver => driver.WaitsForWork)];
            bool hasWorked = waiting.Any(driver => driver.Stage.MainThread.PendingWork.Any());
            foreach (var driver in waiting)
                driver.FinishWork();
            AfterWork(hasWorked);
            Clock.Advance(Stage.StepLength);
            foreach (var driver in stepping)
            {
                driver.Stage.Step();
                driver.ThrowIfFailed();
            }
        }
    }

    /// <summary>Lets the given game time pass.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds * Stage.StepsPerSecond));

    /// <summary>Steps until the condition holds, for at most the given game time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Stage.UnscaledTime + seconds; !condition(); Step())
        {
            if (Stage.UnscaledTime >= end)
                throw new DriverException($"Waited {seconds} s in vain for {what}. On screen: {string.Join(" | ", Texts())}");
        }
    }

    /// <summary>Waits for the background work of the stage, which hears of it in its next frame.</summary>
    public void FinishWork()
    {
        foreach (var work in Stage.MainThread.PendingWork)
        {
            if (Task.WaitAny([work], WorkTimeout) < 0)
                throw new DriverException("Background work never finished.");
        }
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
        ThrowIfFailed();
    }

    /// <summary>Comes before each frame, once the work of all the drivers that take the step is done.</summary>
    protected virtual void AfterWork(bool hasWorked) { }

    private void ThrowIfFailed()
    {
        if (!failures.TryPeek(out var first))
            return;

        if (Failed is { } report)
        {
            while (failures.TryDequeue(out var failure))
                report(failure);
            return;
        }

        failures.Clear();
        throw new DriverException($"The stage logged an exception: {first.Message}", first);
    }
}
