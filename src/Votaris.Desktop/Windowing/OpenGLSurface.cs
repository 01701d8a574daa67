/*
 * Lets Skia draw into the window's own framebuffer through an OpenGL context. RequestFormat comes
 * first, then the window is created, then TryCreate builds the context and Skia on top of it. The
 * constructor does not throw when a step fails but leaves skia null, which TryCreate turns into a
 * null result after cleaning up. Present then draws each frame, rebuilding its target when the
 * window's pixel size has changed.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Votaris.Desktop.Windowing;

/// <summary>Draws with the graphics card.</summary>
internal sealed unsafe class OpenGLSurface : IWindowSurface
{
    private const uint GlRenderer = 0x1F01;
    private const int StencilBits = 8;

    /// <summary>
    /// Matched as parts of the renderer's name, ignoring case, so "llvmpipe (LLVM, 256 bits)"
    /// counts as software.
    /// </summary>
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "SwiftShader", "Software Ra", "Software Renderer", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface? functions;
    private readonly GRContext? skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private OpenGLSurface(SDL_Window* window, bool allowSoftware)
    {
        this.window = window;
        // This also makes the context current, which the query for the renderer and Skia's setup
        // below depend on.
        context = SDL_GL_CreateContext(window);
        if (context is null)
            return;

        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        // Without a name the text is empty, matches no software renderer, and setup goes on.
        string renderer = getString is null ? "" : Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        Description = $"OpenGL on {renderer}";
        if (!allowSoftware && SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
            return;

        functions = GRGlInterface.Create(FindFunction);
        skia = functions is null ? null : GRContext.CreateGl(functions);
        // Buffer swaps wait for the display's vertical refresh.
        SDL_GL_SetSwapInterval(1);
    }

    public string Description { get; } = "";

    /// <summary>Comes before the window is created, whose pixel format it decides.</summary>
    public static void RequestFormat()
    {
        // Present describes the framebuffer to Skia with the same number of stencil bits, so the
        // two must stay equal.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        if (!OperatingSystem.IsMacOS())
            return;

        // A Mac offers nothing newer than 2.1 outside the core profile.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    /// <param name="allowSoftware">Whether to accept emulated OpenGL, which is slower than plain raster.</param>
    public static OpenGLSurface? TryCreate(SDL_Window* window, bool allowSoftware)
    {
        var created = new OpenGLSurface(window, allowSoftware);
        if (created.skia is not null)
            return created;

        // Releases whatever the constructor got as far as making. The window is left for the
        // caller to destroy.
        created.Dispose();
        return null;
    }

    public void Present(Action<SKCanvas> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // A missing target compares as different too, so the first frame takes this path as well.
        if (target?.Size != new SKSizeI(width, height))
        {
            surface?.Dispose();
            target?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            // OpenGL counts rows from the bottom, so another origin would show the picture upside
            // down.
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is null)
            return;

        draw(surface.Canvas);
        // Skia only collects commands until flushed, so this must come before the swap.
        skia!.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        // Skia frees its OpenGL objects here, which needs the context that is destroyed last. The
        // null checks cover a constructor that stopped early.
        skia?.AbandonContext(releaseResources: true);
        skia?.Dispose();
        functions?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
    }

    /// <summary>GLX answers any name with a pointer, and Skia would crash calling the EGL functions it seems to have.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
