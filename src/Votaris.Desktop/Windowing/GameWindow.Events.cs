/*
 * Passes SDL's queued events on to the stage and the input devices, and keeps frames coming while
 * a window edge is dragged. During such a drag SDL_PollEvent does not return, so an event watch
 * runs whole frames from inside it. The polling flag ties the two paths together: the watch acts
 * only while it is set.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Votaris.Desktop.Devices;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Votaris.Desktop.Windowing;

public sealed unsafe partial class GameWindow
{
    private GCHandle<GameWindow> self;
    private bool polling;

    private void PollEvents()
    {
        polling = true;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        polling = false;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Stage.Quit();
                break;

            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitToWindow();
                break;

            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Stage.HasFocus = e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;

            // Must stand before the general key case, or the shortcut would also reach the stage.
            // Repeats are swallowed, so holding the keys toggles once.
            case SDL_EVENT_KEY_DOWN when Keyboard.IsFullScreenShortcut(e.key):
                if (!e.key.repeat)
                    window.ToggleFullScreen();
                break;

            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Keyboard.Deliver(e.key, Stage.Input);
                break;

            case SDL_EVENT_TEXT_INPUT:
                Stage.Input.TypeText(e.text.GetText() ?? "");
                break;

            case >= SDL_EVENT_GAMEPAD_AXIS_MOTION and <= SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.Handle(e);
                break;

            default:
                pointer.Handle(e, window.PixelDensity);
                break;
        }
    }

    private void FitToWindow()
    {
        // Makes DrawIfNeeded draw even if the stage itself has nothing new to show.
        exposed = true;
        if (Stage.ScreenSize != window.PixelSize)
            Stage.ScreenSize = window.PixelSize;
    }

    /// <summary>Windows and macOS do not return from polling while an edge is dragged, but call back for each frame.</summary>
    private void WatchLiveResize()
    {
        // Native code cannot hold a managed reference, so the watch gets this handle, which also
        // keeps the window object alive until it is disposed.
        self = new GCHandle<GameWindow>(this);
        SDL_AddEventWatch(&OnEventQueued, GCHandle<GameWindow>.ToIntPtr(self));
    }

    private void StopWatchingLiveResize()
    {
        // SDL finds the watch by callback and handle together, and it must be gone before the
        // handle is freed.
        SDL_RemoveEventWatch(&OnEventQueued, GCHandle<GameWindow>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEventQueued(nint handle, SDL_Event* e)
    {
        bool isLiveResize = e->Type == SDL_EVENT_WINDOW_EXPOSED && e->window.data1 == 1;
        if (isLiveResize && GCHandle<GameWindow>.FromIntPtr(handle).Target is { polling: true } target)
            target.RunLiveResizeFrame();
        return true;
    }

    private void RunLiveResizeFrame()
    {
        long start = Stopwatch.GetTimestamp();
        // Cleared for the length of the frame, so that an expose event raised within it cannot
        // start another; set again afterwards because the outer poll is still running.
        polling = false;
        FitToWindow();
        Stage.Advance();
        DrawIfNeeded(start);
        polling = true;
    }
}
