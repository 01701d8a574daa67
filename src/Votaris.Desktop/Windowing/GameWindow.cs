using System.Diagnostics;
using Votaris.Desktop.Devices;
using Votaris.Engine;
using static SDL.SDL3;

namespace Votaris.Desktop.Windowing;

/// <summary>
/// A stage in a real window, with the machine's input and sound. Load a scene, then call <see cref="Run"/>, or
/// <see cref="RunFrame"/> in a loop of your own. One at a time, on the main thread.
/// </summary>
public sealed partial class GameWindow : IDisposable
{
    private readonly NativeWindow window;
    private readonly PointerInput pointer;
    private readonly Gamepads gamepads;
    private readonly Cursors cursors = new();
    private AudioDevice? audio;
    private bool started;
    private bool exposed;

    public GameWindow(WindowOptions options)
    {
        window = new NativeWindow(options);
        Stage = new Stage(TimeProvider.System, new DesktopPlatform(window)) { ScreenSize = window.PixelSize };
        pointer = new PointerInput(Stage);
        gamepads = new Gamepads(Stage);
        Stage.Mixer.ClipFailed += (clip, exception) =>
            Stage.MainThread.Post(() => Stage.Log.Error($"The sound {clip.Name} cannot be played: {exception.Message}"));
    }

    /// <summary>Tells how long a frame took, from reading its input to showing it.</summary>
    public event Action<TimeSpan>? FrameDrawn;

    public static string IconPath => Path.Combine(AppContext.BaseDirectory, "content", "art", "brand", "icon.png");

    public Stage Stage { get; }

    /// <summary>What draws the frames, in words.</summary>
    public string Renderer => window.Surface.Description;

    public bool HasGamepad => Gamepads.AnyConnected;

    public void Run()
    {
        while (!Stage.QuitRequested)
            RunFrame();
    }

    /// <summary>Sleeps until the next step is due, takes it, and draws if anything has changed.</summary>
    public void RunFrame()
    {
        if (!started)
        {
            Start();
            return;
        }

        // Input is only delivered by a step, so there is no reason to wake for it any sooner.
        if (Stage.UntilNextStep is { Ticks: > 0 } rest)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);

        long start = Stopwatch.GetTimestamp();
        PollEvents();
        gamepads.Update();
        Stage.Advance();
        cursors.ShowFor(Stage.Input.Hovered);
        DrawIfNeeded(start);
    }

    /// <summary>Brings the window to the front.</summary>
    public void Raise() => window.Raise();

    public void Dispose()
    {
        // The stage goes first: its cached pictures live in the window's graphics context.
        Stage.Dispose();
        StopWatchingLiveResize();
        audio?.Dispose();
        gamepads.Dispose();
        cursors.Dispose();
        window.Dispose();
    }

    /// <summary>The window appears only once there is something to show, and sound waits until that is on screen.</summary>
    private void Start()
    {
        long start = Stopwatch.GetTimestamp();
        started = exposed = true;
        Stage.Step();
        window.SetIcon(IconPath);
        window.Show();
        DrawIfNeeded(start);
        WatchLiveResize();

        audio = AudioDevice.TryOpen(Stage.Mixer);
        if (audio is null)
            Stage.Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    private void DrawIfNeeded(long frameStart)
    {
        if (!(exposed || Stage.NeedsRedraw) || !window.IsVisible)
            return;

        exposed = false;
        window.Surface.Present(Stage.Draw);
        FrameDrawn?.Invoke(Stopwatch.GetElapsedTime(frameStart));
    }
}
