using SDL;
using Votaris.Engine;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Votaris.Desktop.Devices;

/// <summary>Listens to every game controller, as they are plugged in and out. They all act as one.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private readonly GamepadInput input;

    public Gamepads(Stage stage)
    {
        input = new GamepadInput(stage);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public static bool AnyConnected => SDL_HasGamepad();

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Those present at the start are announced too.
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(e.gdevice.which);
                break;

            // SDL has released its buttons and centred its sticks by now.
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                break;

            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                input.SetButton(e.gbutton.Button, e.gbutton.down);
                break;

            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                input.SetAxis(e.gaxis.Axis, e.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    public void Update() => input.Update();

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
}
