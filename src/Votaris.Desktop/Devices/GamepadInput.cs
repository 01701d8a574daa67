/*
 * Feeds controller buttons and sticks into the stage's input as key presses and axis values.
 * SetButton and SetAxis take each event as it comes, while Update compares the left stick with the
 * direction it had a frame earlier and sends arrow keys for it. The direction pad and the stick
 * share one repeat clock, nextRepeat, which runs on the stage's unscaled time. Repeats come only
 * from Update, so a held direction falls silent if it is not called.
 */
using System.Numerics;
using SDL;
using Votaris.Engine;
using Votaris.Engine.Input;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Votaris.Desktop.Devices;

/// <summary>Turns a controller's buttons and sticks into keys and axes. A held direction repeats, as a held key does.</summary>
internal sealed class GamepadInput
{
    private const float DeadZone = 0.2f;

    // A stick points once it passes the first, and until it is back within the second, so that a tremble is not a second push.
    private const float Push = 0.6f;
    private const float LetGo = 0.4f;

    private const double RepeatDelay = 0.4;
    private const double RepeatInterval = 0.12;

    private static readonly Key[] Directions = [Key.Up, Key.Down, Key.Left, Key.Right];

    private readonly Stage stage;
    private Vector2 stick;
    private Key? stickDirection;
    private Key? padDirection;
    private double nextRepeat;

    public GamepadInput(Stage stage)
    {
        this.stage = stage;
        // The argument is ignored, so gaining focus clears the state as well as losing it.
        // Otherwise a direction whose release went unseen would go on repeating.
        stage.FocusChanged += _ => (stick, stickDirection, padDirection) = (Vector2.Zero, null, null);
    }

    public void SetButton(SDL_GamepadButton button, bool down)
    {
        if (KeyOf(button) is not { } key)
            return;

        if (down)
            stage.Input.PressKey(new KeyPress(key));
        else
            stage.Input.ReleaseKey(key);

        // The newest pad direction takes over the repeat. Letting go of an older one changes
        // nothing here, because its key no longer equals padDirection.
        if (down && Directions.Contains(key))
            (padDirection, nextRepeat) = (key, stage.UnscaledTime + RepeatDelay);
        else if (key == padDirection)
            padDirection = null;
    }

    /// <param name="value">From -1 to 1; right and down are positive.</param>
    public void SetAxis(SDL_GamepadAxis axis, float value)
    {
        // What lies beyond the dead zone is stretched over the whole range, so the axis starts
        // from 0 instead of jumping: 0.2 gives 0, 0.6 gives 0.5 and 1 gives 1.
        float live = Math.Sign(value) * Math.Clamp((Math.Abs(value) - DeadZone) / (1 - DeadZone), 0, 1);
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX:
                // The raw value is kept, so Push and LetGo are measured on the stick's full travel
                // and not on the stretched one.
                stick.X = value;
                stage.Input.SetAxis(Axis.Horizontal, live);
                break;

            case SDL_GAMEPAD_AXIS_LEFTY:
                stick.Y = -value;
                stage.Input.SetAxis(Axis.Vertical, -live);
                break;

            case SDL_GAMEPAD_AXIS_RIGHTX:
                stage.Input.SetAxis(Axis.RightStickX, live);
                break;

            case SDL_GAMEPAD_AXIS_RIGHTY:
                stage.Input.SetAxis(Axis.RightStickY, -live);
                break;
        }
    }

    /// <summary>Runs once a frame.</summary>
    public void Update()
    {
        var before = stickDirection;
        stickDirection = StickDirection();
        if (stickDirection is { } pushed && pushed != before)
        {
            Send(new KeyPress(pushed));
            nextRepeat = stage.UnscaledTime + RepeatDelay;
        }
        else if ((padDirection ?? stickDirection) is { } held && stage.UnscaledTime >= nextRepeat)
        {
            Send(new KeyPress(held, IsRepeat: true));
            // A push at 10.0 s repeats from 10.4 s, then every 0.12 s. Counting from now means
            // that a slow frame sends one repeat, not a burst.
            nextRepeat = stage.UnscaledTime + RepeatInterval;
        }
    }

    /// <summary>The stick only taps its arrow: a held one would count as the stick pushed all the way.</summary>
    private void Send(KeyPress press)
    {
        stage.Input.PressKey(press);
        // If the pad holds the same arrow, the key stays down until the button's own release.
        if (press.Key != padDirection)
            stage.Input.ReleaseKey(press.Key);
    }

    private Key? StickDirection()
    {
        // A held direction wins over a stronger one: with right at 0.5, up at 0.8 must wait until
        // right falls to 0.4.
        if (stickDirection is { } held && Reach(held) > LetGo)
            return held;

        // MaxBy returns the first of equals, so an exact diagonal counts as up or down.
        var strongest = Directions.MaxBy(Reach);
        return Reach(strongest) > Push ? strongest : null;
    }

    private float Reach(Key direction) => direction switch
    {
        Key.Right => stick.X,
        Key.Left => -stick.X,
        Key.Up => stick.Y,
        _ => -stick.Y,
    };

    private static Key? KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.Right,
        SDL_GAMEPAD_BUTTON_SOUTH => Key.Enter,
        SDL_GAMEPAD_BUTTON_EAST => Key.Escape,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadX,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadY,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
        SDL_GAMEPAD_BUTTON_START => Key.PadMenu,
        SDL_GAMEPAD_BUTTON_BACK => Key.PadView,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => Key.PadLeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => Key.PadRightStick,
        _ => null,
    };
}
