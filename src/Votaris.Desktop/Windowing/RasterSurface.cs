using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Votaris.Desktop.Windowing;

/// <summary>Draws with the processor, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class RasterSurface : IWindowSurface
{
    private readonly SDL_Window* window;

    public RasterSurface(SDL_Window* window)
    {
        this.window = window;

        // These systems take plain pixels, three times as fast as SDL's detour through an emulated graphics card.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Description => "a raster surface";

    public void Present(Action<SKCanvas> draw)
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
            return;

        if (screen->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            DrawOn(screen, draw);
        }
        else
        {
            var frame = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            DrawOn(frame, draw);
            SDL_BlitSurface(frame, null, screen, null);
            SDL_DestroySurface(frame);
        }

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => SDL_DestroyWindowSurface(window);

    private static void DrawOn(SDL_Surface* target, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, target->pixels, target->pitch);
        draw(surface.Canvas);
    }
}
