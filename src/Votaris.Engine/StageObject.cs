using Votaris.Engine.Scheduling;

namespace Votaris.Engine;

/// <summary>
/// Something that lives on a stage: a <see cref="Node"/>, or a <see cref="Component"/> attached to one. It has the
/// life-cycle steps, and owns routines, delayed calls and tweens, which end with it.
/// </summary>
public abstract class StageObject
{
    private Stage? stage;
    private bool created;
    private bool started;

    public Stage Stage => stage ?? throw new InvalidOperationException($"{this} is not on a stage yet: wait for OnCreate.");

    public bool IsOnStage => stage is not null && !IsDestroyed;

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The node this object is, or is attached to.</summary>
    internal abstract Node Home { get; }

    protected Log Log => Stage.Log;

    private protected abstract bool ShouldRun { get; }

    /// <inheritdoc cref="Stage.Get{T}"/>
    public T Get<T>() where T : class => Stage.Get<T>();

    /// <inheritdoc cref="Stage.TryGet{T}"/>
    public T? TryGet<T>() where T : class => Stage.TryGet<T>();

    /// <summary>Runs the steps up to their first wait at once. The routine stops when its node is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Scheduler.Start(this, steps, outlivesDeactivation: false);

    /// <summary>Calls <paramref name="action"/> later, also if the node is switched off meanwhile.</summary>
    public Routine Delay(float seconds, Action action)
    {
        return Stage.Scheduler.Start(this, Steps(), outlivesDeactivation: true);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Stops this object's routines and delayed calls.</summary>
    public void StopRoutines() => stage?.Scheduler.Stop(this);

    /// <summary>
    /// Hands the outcome of background work to the main thread, in a later frame, unless this object is destroyed by then.
    /// A failure without a handler is logged.
    /// </summary>
    public void Await<T>(Task<T> work, Action<T> done, Action<Exception>? failed = null) =>
        Await((Task)work, () => done(work.Result), failed);

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Task work, Action done, Action<Exception>? failed = null) => Stage.MainThread.After(work, () =>
    {
        if (IsDestroyed)
            return;

        if (work.IsCompletedSuccessfully)
            done();
        else
            (failed ?? Log.Exception)(work.Exception?.InnerException ?? new TaskCanceledException(work));
    });

    /// <summary>Runs once on arriving on the stage, active or not. A node's components and children come before it.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, in the first frame in which the object is active, before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void Update(float deltaTime) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Enter(Stage newStage) => stage = newStage;

    internal void Create()
    {
        if (created || IsDestroyed)
            return;

        created = true;
        Stage.Guard(OnCreate);
    }

    internal void RefreshRunning()
    {
        bool running = created && !IsDestroyed && ShouldRun;
        if (running == IsRunning)
            return;

        IsRunning = running;
        Stage.RunningObjectsChanged();
        Stage.Guard(running ? OnEnable : OnDisable);
    }

    internal void StartOnce()
    {
        if (started || !IsRunning)
            return;

        started = true;
        Stage.Guard(OnStart);
    }

    internal void RunUpdate(float deltaTime)
    {
        if (!started || !IsRunning)
            return;

        try
        {
            Update(deltaTime);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (!created)
            return;

        RefreshRunning();
        Stage.Guard(OnDestroy);
        Stage.Scheduler.Stop(this);
        Stage.Tweens.Kill(this);
    }
}
