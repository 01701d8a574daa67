using System.Numerics;
using SDL;
using SkiaSharp;
using Votaris.Desktop.Startup;
using static SDL.SDL3;

namespace Votaris.Desktop.Windowing;

/// <summary>The operating system's window, hidden at first, and the surface that draws into it.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const string Title = "Votaris";

    /// <summary>How much of the desktop a window of the default size may take.</summary>
    private const float DesktopShare = 0.9f;

    private static readonly Vector2 DefaultSize = new(1600, 900);
    private static readonly string[] GraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    public NativeWindow(WindowOptions options)
    {
        ConnectToDisplay();
        var size = options.Size ?? SizeForDisplay();
        bool tryOpenGL = options.Renderer is null ? MayHaveGraphicsCard : options.Renderer == RendererKind.OpenGL;
        Surface = (tryOpenGL ? OpenWithOpenGL(size, demanded: options.Renderer is not null) : null) ?? OpenWithRaster(size);
        SDL_SetWindowMinimumSize(Handle, WindowOptions.MinimumSize.Width, WindowOptions.MinimumSize.Height);
    }

    public SDL_Window* Handle { get; private set; }

    public IWindowSurface Surface { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels to one of the points in which the system reports positions.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsVisible => !Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>Without a device to draw on, loading OpenGL only to turn it down would double the time to start.</summary>
    private static bool MayHaveGraphicsCard => !OperatingSystem.IsLinux() || GraphicsDevices.Any(Path.Exists);

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>
    /// Only for the player's own wish, such as a second start of the game: the system's rule against windows that push
    /// themselves forward would otherwise leave a game in the background flashing, or leave it where it is.
    /// </summary>
    public void Raise()
    {
        if (Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            SDL_RestoreWindow(Handle);
        SDL_SetHint(SDL_HINT_FORCE_RAISEWINDOW, "1");
        SDL_RaiseWindow(Handle);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(string path)
    {
        using var decoded = SKBitmap.Decode(path);
        if (decoded is null)
            return;

        var icon = SDL_CreateSurface(decoded.Width, decoded.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using var pixels = decoded.PeekPixels();
        var format = new SKImageInfo(icon->w, icon->h, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        pixels.ReadPixels(format, icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, typeof(NativeWindow).Assembly.GetName().Version?.ToString(3), "votaris");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The menus let the screen sleep; an open match keeps it awake through the platform.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to itself, SDL would settle for a driver that shows nothing. The environment can still name any driver.
        bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open the window on ({SDL_GetError()}).");
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = Math.Min(scale, DesktopShare * Math.Min(desktop.w / DefaultSize.X, desktop.h / DefaultSize.Y));
        return ((int)(DefaultSize.X * scale), (int)(DefaultSize.Y * scale));
    }

    private OpenGLSurface? OpenWithOpenGL((int, int) size, bool demanded)
    {
        OpenGLSurface.RequestFormat();
        if (Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL))
        {
            if (OpenGLSurface.TryCreate(Handle, allowSoftware: demanded) is { } surface)
                return surface;

            SDL_DestroyWindow(Handle);
        }

        return demanded ? throw new StartupException($"OpenGL is not available ({SDL_GetError()}).") : null;
    }

    private IWindowSurface OpenWithRaster((int, int) size) => Create(size, 0)
        ? new RasterSurface(Handle)
        : throw new StartupException($"The window cannot be opened ({SDL_GetError()}).");

    private bool Create((int Width, int Height) size, SDL_WindowFlags flags)
    {
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        return Handle is not null;
    }

    private bool Has(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(Handle) & anyOf) != 0;
}
