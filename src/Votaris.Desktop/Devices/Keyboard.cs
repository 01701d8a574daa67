/*
 * Translates SDL key events into the engine's keys and passes them to the input manager, with
 * modifiers and the repeat flag on a press. It keeps no state, and a key that KeyOf does not know
 * is dropped on press and release alike.
 */
using SDL;
using Votaris.Engine.Input;
using static SDL.SDL_Keycode;

namespace Votaris.Desktop.Devices;

/// <summary>Turns the keyboard's keys into the game's. Typed text arrives apart from them.</summary>
internal static class Keyboard
{
    /// <summary>
    /// Looks at neither the event's type nor its repeat flag, so a release or a repeat matches too
    /// and the caller has to tell them apart.
    /// </summary>
    public static bool IsFullScreenShortcut(in SDL_KeyboardEvent e) =>
        e.key == SDLK_F11 || (KeyOf(e) == Key.Enter && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    public static void Deliver(in SDL_KeyboardEvent e, InputManager input)
    {
        if (KeyOf(e) is not { } key)
            return;

        if (e.type == SDL_EventType.SDL_EVENT_KEY_DOWN)
            input.PressKey(new KeyPress(key, ModifiersOf(e.mod), e.repeat));
        else
            input.ReleaseKey(key);
    }

    private static Key? KeyOf(in SDL_KeyboardEvent e) => e.key switch
    {
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,

        // By its place, since many layouts have no such character there.
        _ => e.scancode == SDL_Scancode.SDL_SCANCODE_GRAVE ? Key.Backquote : null,
    };

    private static Modifiers ModifiersOf(SDL_Keymod held)
    {
        // The Command key on a Mac is reported as Control, so the game checks one modifier on
        // every system.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

        // Control with Alt is how Windows reports AltGr, which types letters.
        bool control = (held & command) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Ctrl+Shift gives both modifiers, but Ctrl+Alt+Shift gives Shift alone.
        return (control ? Modifiers.Control : 0) | ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Modifiers.Shift : 0);
    }
}
