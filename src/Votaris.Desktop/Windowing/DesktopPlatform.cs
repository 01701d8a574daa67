/*
 * Answers the stage's requests with SDL calls on one window, converting between the stage's
 * pixels, with y growing upwards, and SDL's points, with y growing downwards from the top.
 */
using SDL;
using Votaris.Engine.Layout;
using Votaris.Engine.Platform;
using static SDL.SDL3;

namespace Votaris.Desktop.Windowing;

/// <summary>The stage's view of the operating system.</summary>
internal sealed unsafe class DesktopPlatform(NativeWindow window) : IPlatform
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public Insets SafeAreaInsets
    {
        get
        {
            SDL_Rect safe;
            int width, height;
            if (!SDL_GetWindowSafeArea(window.Handle, &safe) || !SDL_GetWindowSize(window.Handle, &width, &height))
                return default;

            float density = window.PixelDensity;
            // At density 2, a window 900 points high whose safe area starts at 30 and is 850 high
            // gets 60 pixels at the top and (900 - 30 - 850) * 2 = 40 at the bottom.
            return new Insets(
                Left: safe.x * density,
                Top: safe.y * density,
                Right: (width - safe.x - safe.w) * density,
                Bottom: (height - safe.y - safe.h) * density);
        }
    }

    public bool Open(string address) => ExternalAddress.Parse(address) is { } safe && SDL_OpenURL(safe.AbsoluteUri);

    public void StartTextInput(Rect field)
    {
        float density = window.PixelDensity;
        // Max.Y is the field's upper edge: with 1800 pixels of height, density 2 and Max.Y 400, y
        // becomes 700.
        var area = new SDL_Rect
        {
            x = (int)(field.X / density),
            y = (int)((window.PixelSize.Y - field.Max.Y) / density),
            w = (int)(field.Width / density),
            h = (int)(field.Height / density),
        };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);
}
