// The engine's sample screen in the game's own window, for .ci/window to try the mouse and the keyboard on.
using Votaris.Desktop.Windowing;
using Votaris.Engine.Input;
using Votaris.Engine.Tests;

using var window = new GameWindow(new WindowOptions((1334, 750), args is ["gl"] ? RendererKind.OpenGL : RendererKind.Raster));
window.Stage.Log.Received += entry => Console.WriteLine($"{entry.Type}: {entry.Message}");
window.Stage.Input.UnhandledKey += press =>
{
    if (press.Key == Key.Escape)
        window.Stage.Quit();
};
window.Stage.Load(new SampleScreen());
window.Run();
