/*
 * Feeds made-up SDL mouse, finger and gamepad input to the two input classes and checks what a
 * widget on a stage hears of it. The constructor ties both inputs to one stage and selects a
 * Recorder there, which notes clicks, keys and zoom. Input reaches it as the driver steps through
 * frames, so a test has to call Step, Hold or Touch before it asserts.
 */
using System.Numerics;
using SDL;
using Votaris.Desktop.Devices;
using Votaris.Engine.Input;
using Votaris.Engine.Widgets;
using static SDL.SDL_EventType;

namespace Votaris.Desktop.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly StageDriver driver = new();
    private readonly Recorder screen = new();
    private readonly PointerInput pointer;
    private readonly GamepadInput pad;

    public DeviceTests()
    {
        (pointer, pad) = (new PointerInput(driver.Stage), new GamepadInput(driver.Stage));
        driver.Load(screen).Select();
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_click_on_a_dense_display_lands_on_its_pixel()
    {
        foreach (var type in new[] { SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EVENT_MOUSE_BUTTON_UP })
            pointer.Handle(new SDL_Event { button = new() { type = type, button = 1, x = 100, y = 50 } }, pixelDensity: 2);
        driver.Step();

        // SDL counts points from the top, the stage counts pixels from the bottom: (100, 50) at
        // density 2 is pixel (200, 100), and on a stage 900 high that is 900 - 100 = 800.
        Assert.Equal([new Vector2(200, 800)], screen.Clicks);
    }

    [Fact]
    public void One_finger_taps_two_pinch_and_a_cancelled_one_does_nothing()
    {
        Touch(SDL_EVENT_FINGER_DOWN, 1, 0.25f);
        Touch(SDL_EVENT_FINGER_DOWN, 2, 0.5f);
        // The fingers were 0.25 of the width apart and are now 0.5 apart, hence a zoom of 2.
        // Lifting them afterwards must not click, nor may the cancelled finger 3, so the one click
        // is that of finger 4.
        Touch(SDL_EVENT_FINGER_MOTION, 2, 0.75f);
        Touch(SDL_EVENT_FINGER_UP, 2, 0.75f);
        Touch(SDL_EVENT_FINGER_UP, 1, 0.25f);
        Touch(SDL_EVENT_FINGER_DOWN, 3, 0.75f);
        Touch(SDL_EVENT_FINGER_CANCELED, 3, 0.75f);
        Touch(SDL_EVENT_FINGER_DOWN, 4, 0.5f);
        Touch(SDL_EVENT_FINGER_UP, 4, 0.5f);

        Assert.Equal(2, screen.Zoom);
        Assert.Equal([new Vector2(800, 450)], screen.Clicks);
    }

    [Fact]
    public void A_pushed_stick_moves_once_then_repeats_and_keeps_its_own_strength()
    {
        // The first -0.7 presses Up. The dip to -0.55 is no release, so the return to -0.7 is no
        // second press.
        foreach (float tremble in new[] { 0.1f, -0.7f, -0.55f, -0.7f })
        {
            pad.SetAxis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, tremble);
            Hold(frames: 3);
        }

        Assert.Equal([new KeyPress(Key.Up)], screen.Keys);
        Assert.Equal(0.625f, driver.Stage.Input.GetAxis(Axis.Vertical), tolerance: 0.001f);

        Hold(frames: 30);
        pad.SetAxis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, 0.1f);
        Hold(frames: 60);

        // The stick was held for 39 frames, 9 above and 30 here, which bring two repeats; the 60
        // frames after the release add none.
        Assert.Equal([new(Key.Up), new(Key.Up, IsRepeat: true), new(Key.Up, IsRepeat: true)], screen.Keys);
        Assert.Equal(0, driver.Stage.Input.GetAxis(Axis.Vertical));
    }

    [Fact]
    public void Only_directions_repeat_and_only_while_the_window_has_the_focus()
    {
        pad.SetButton(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, down: true);
        pad.SetButton(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, down: true);
        Hold(frames: 28);
        driver.Stage.HasFocus = false;
        Hold(frames: 60);

        Assert.Equal([new(Key.Left), new(Key.Enter), new(Key.Left, IsRepeat: true)], screen.Keys);
    }

    private void Hold(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            pad.Update();
            driver.Step();
        }
    }

    private void Touch(SDL_EventType type, ulong finger, float x)
    {
        pointer.Handle(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = 0.5f } }, 1);
        driver.Step();
    }

    private sealed class Recorder : Selectable, IKeyHandler, IPinchHandler
    {
        public List<Vector2> Clicks { get; } = [];

        public List<KeyPress> Keys { get; } = [];

        public float Zoom { get; private set; } = 1;

        public override void OnPointerClick(PointerEvent pointer) => Clicks.Add(pointer.Position);

        public void OnPinch(float factor, Vector2 center) => Zoom *= factor;

        public bool OnKey(KeyPress press)
        {
            Keys.Add(press);
            return true;
        }
    }
}
