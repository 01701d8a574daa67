using System.Numerics;
using SkiaSharp;
using Votaris.Engine.Audio;
using Votaris.Engine.Drawing;
using Votaris.Engine.Input;
using Votaris.Engine.Platform;
using Votaris.Engine.Scheduling;
using Votaris.Engine.Tweening;

namespace Votaris.Engine;

/// <summary>
/// One running application: its scenes, time, input, sound and drawing. A host feeds it input, lets it advance, and hands it
/// a canvas when <see cref="NeedsRedraw"/> says so. Everything but <see cref="MainThread"/> belongs to one thread.
/// </summary>
public sealed partial class Stage : IDisposable
{
    public const int StepsPerSecond = 60;

    public static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / StepsPerSecond);

    /// <summary>After a longer stall the game goes on from where it was instead of racing to catch up.</summary>
    private const int MaxCatchUpSteps = 15;

    private const int MaxLayoutPasses = 4;

    private readonly Renderer renderer = new();
    private List<StageObject> running = [];
    private bool runningChanged;
    private long lastAdvance;
    private double stepsDue;
    private int drawnRevision = -1;

    public Stage(TimeProvider clock, IPlatform platform)
    {
        Clock = clock;
        Platform = platform;
        Input = new InputManager(this);
        Tweens.Failed += Log.Exception;
        lastAdvance = clock.GetTimestamp();
        Root.Arrive(this);
    }

    public event Action<bool>? FocusChanged;

    /// <summary>Raised once, before the scenes are destroyed.</summary>
    public event Action? Quitting;

    /// <summary>The wall clock. Game time is <see cref="Time"/>.</summary>
    public TimeProvider Clock { get; }

    public IPlatform Platform { get; }

    public Layer Root { get; } = new() { Name = "Root" };

    public Log Log { get; } = new();

    public InputManager Input { get; }

    public Tweener Tweens { get; } = new();

    public Mixer Mixer { get; } = new();

    public MainThreadQueue MainThread { get; } = new();

    public SKColor Background { get; set; } = SKColors.Black;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize
    {
        get;
        set
        {
            field = Vector2.Max(value, Vector2.One);
            Root.InvalidateAllLayout();
        }
    } = Layer.DefaultResolution;

    public bool HasFocus
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (!value)
                Input.Reset();
            Guard(() => FocusChanged?.Invoke(value));
        }
    } = true;

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public double UnscaledTime => (double)FrameCount / StepsPerSecond;

    public float DeltaTime => TimeScale / StepsPerSecond;

    public long FrameCount { get; private set; }

    public bool NeedsRedraw => Root.Revision != drawnRevision || renderer.HasBlurredPictures;

    /// <summary>Set by <see cref="Quit"/>; the host then closes the window and disposes of the stage.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>How long the host may sleep before <see cref="Advance"/> has something to do.</summary>
    public TimeSpan UntilNextStep => StepLength * (1 - stepsDue) - Clock.GetElapsedTime(lastAdvance);

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Runs the steps that are due by the clock.</summary>
    public void Advance()
    {
        long now = Clock.GetTimestamp();
        stepsDue = Math.Min(stepsDue + Clock.GetElapsedTime(lastAdvance, now) / StepLength, MaxCatchUpSteps);
        lastAdvance = now;

        // Taking a step that is nearly due keeps a 60 Hz display at one step a frame in spite of jitter.
        for (; stepsDue >= 0.75; stepsDue--)
            Step();
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        FrameCount++;
        Time += DeltaTime;

        MainThread.Drain(Guard);
        StartNewcomers();
        Input.Dispatch();
        foreach (var member in running)
            member.RunUpdate(DeltaTime);
        Scheduler.Resume(endOfFrame: false);
        Tweens.Update(DeltaTime, 1f / StepsPerSecond);
        StartNewcomers();
        UpdateLayout();
        Scheduler.Resume(endOfFrame: true);
    }

    /// <summary>Draws the present frame on a canvas of <see cref="ScreenSize"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        UpdateLayout();
        drawnRevision = Root.Revision;
        canvas.Clear(Background);
        Guard(() => renderer.Draw(canvas, SortedNodes(), ScreenSize.Y, Root.PixelsPerUnit));
    }

    public void UpdateLayout()
    {
        for (int pass = 0; pass < MaxLayoutPasses && Root.NeedsLayout; pass++)
            Guard(Root.UpdateLayout);
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Runs <paramref name="action"/>; an exception is logged, and the frame goes on.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void Dispose()
    {
        if (Root.IsDestroyed)
            return;

        Guard(() => Quitting?.Invoke());
        Root.Destroy();
        renderer.Dispose();
    }

    internal void RunningObjectsChanged() => runningChanged = true;

    /// <summary>The showing nodes that have a sort order, back to front.</summary>
    internal IEnumerable<Node> SortedNodes()
    {
        List<Node> sorted = [];
        Root.CollectSorted(sorted);
        return sorted.OrderBy(node => node.SortOrder);
    }

    /// <summary>A new list each time, so that one being walked is never changed.</summary>
    private void StartNewcomers()
    {
        while (runningChanged)
        {
            runningChanged = false;
            running = new List<StageObject>(running.Count);
            Root.CollectRunning(running);
            foreach (var member in running)
                member.StartOnce();
        }
    }
}
