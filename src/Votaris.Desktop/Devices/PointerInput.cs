/*
 * Turns mouse, wheel, pinch and finger events into actions of the stage's pointer. Handle sorts
 * the events, and the finger methods keep a table of the fingers on the screen, whose count
 * decides between pointing and pinching. SDL measures from the top left, so each position is
 * flipped to the stage's bottom-left origin, in pixels, before it is passed on.
 */
using System.Numerics;
using SDL;
using Votaris.Engine;
using static SDL.SDL_EventType;

namespace Votaris.Desktop.Devices;

/// <summary>The mouse and the touch screen, which share the stage's one pointer. Two fingers pinch.</summary>
internal sealed class PointerInput(Stage stage)
{
    /// <summary>
    /// Order matters: Spread and Center use the two fingers that have been down longest. A third is
    /// tracked, but counts only once one of those lifts. Storing a new position keeps a finger's
    /// place.
    /// </summary>
    private readonly OrderedDictionary<SDL_FingerID, Vector2> fingers = [];

    /// <summary>Set by a second finger. The one that stays on the screen longer does not become the pointer again.</summary>
    private bool pinching;

    public void Handle(in SDL_Event e, float pixelDensity)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                stage.Input.MovePointer(FromTopLeft(new Vector2(e.motion.x, e.motion.y) * pixelDensity));
                break;

            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(FromTopLeft(new Vector2(e.button.x, e.button.y) * pixelDensity));
                break;

            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.ReleasePointer();
                break;

            case SDL_EVENT_MOUSE_WHEEL:
                stage.Input.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;

            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Input.LeavePointer();
                break;

            // A touch pad's pinch. Some systems report a screen's this way as well as by its fingers.
            case SDL_EVENT_PINCH_UPDATE when fingers.Count == 0:
                stage.Input.Pinch(e.pinch.scale, stage.Input.PointerPosition);
                break;

            case SDL_EVENT_FINGER_DOWN:
                PutFinger(e.tfinger.fingerID, PositionOf(e.tfinger));
                break;

            case SDL_EVENT_FINGER_MOTION when fingers.ContainsKey(e.tfinger.fingerID):
                MoveFinger(e.tfinger.fingerID, PositionOf(e.tfinger));
                break;

            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                LiftFinger(e.tfinger.fingerID, cancelled: e.Type == SDL_EVENT_FINGER_CANCELED);
                break;
        }
    }

    /// <summary>
    /// Needs two fingers in the table. The floor of one pixel keeps MoveFinger from dividing by
    /// zero when they meet.
    /// </summary>
    private float Spread => Math.Max(1, Vector2.Distance(fingers.GetAt(0).Value, fingers.GetAt(1).Value));

    private Vector2 Center => (fingers.GetAt(0).Value + fingers.GetAt(1).Value) / 2;

    private void Press(Vector2 position)
    {
        // Moving first makes the press land here and not where the pointer was last.
        stage.Input.MovePointer(position);
        stage.Input.PressPointer();
    }

    private void PutFinger(SDL_FingerID finger, Vector2 position)
    {
        fingers[finger] = position;
        stage.Input.Touch(fingers.Count);
        pinching = fingers.Count > 1;
        // A factor of 1 gives the pinch its centre without changing the scale.
        if (pinching)
            stage.Input.Pinch(1, Center);
        else
            Press(position);
    }

    private void MoveFinger(SDL_FingerID finger, Vector2 position)
    {
        // Taken before the new position is stored, since the factor is relative to the last event:
        // from 200 to 210 pixels apart gives 1.05.
        float before = fingers.Count > 1 ? Spread : 0;
        fingers[finger] = position;
        if (fingers.Count > 1)
            stage.Input.Pinch(Spread / before, Center);
        else if (!pinching)
            stage.Input.MovePointer(position);
    }

    private void LiftFinger(SDL_FingerID finger, bool cancelled)
    {
        if (!fingers.Remove(finger))
            return;

        stage.Input.Touch(fingers.Count);
        // The pointer is let go only when the last finger lifts.
        if (fingers.Count > 0)
            return;

        if (cancelled)
            stage.Input.CancelPointer();
        else
            stage.Input.ReleasePointer();
        stage.Input.LeavePointer();
    }

    /// <summary>
    /// SDL gives a finger's place as a fraction of the window, so it is scaled by the screen's size
    /// and not by the pixel density.
    /// </summary>
    private Vector2 PositionOf(in SDL_TouchFingerEvent finger) => FromTopLeft(new Vector2(finger.x, finger.y) * stage.ScreenSize);

    private Vector2 FromTopLeft(Vector2 pixels) => new(pixels.X, stage.ScreenSize.Y - pixels.Y);
}
