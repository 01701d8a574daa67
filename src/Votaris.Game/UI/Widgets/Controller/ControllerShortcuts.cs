namespace Votaris.Game.UI;

/// <summary>Hands a key that nothing else wanted to one button: the frontmost usable one that is bound to it.</summary>
internal sealed class ControllerShortcuts(Stage stage)
{
    public static void Install(Stage stage)
    {
        if (stage.TryGet<ControllerShortcuts>() is null)
            stage.Input.UnhandledKey += stage.Provide(new ControllerShortcuts(stage)).OnKey;
    }

    private void OnKey(KeyPress press)
    {
        if (press.IsRepeat || ButtonOf(press.Key) is not { } pressed)
            return;

        var binding = stage.Root.FindAll<UIControllerButton>()
            .Where(bound => bound.buttonType == pressed && bound is { IsRunning: true, isInteractable: true })
            .OrderBy(bound => bound.Node.SelfAndAncestors().First(node => node.SortOrder is not null).SortOrder)
            .LastOrDefault(bound => bound.button.IsReachable);
        if (binding is null)
            return;

        // Enter gives a screen's default: the keys are in use, and the next screen's default shows as chosen.
        if (pressed == ControllerButton.A)
            stage.Input.IsNavigating = true;
        binding.Press();
    }

    private static ControllerButton? ButtonOf(Key key) => key switch
    {
        Key.Enter => ControllerButton.A,
        Key.Escape => ControllerButton.B,
        Key.PadX => ControllerButton.X,
        Key.PadY => ControllerButton.Y,
        Key.PadLeftShoulder => ControllerButton.LB,
        Key.PadRightShoulder => ControllerButton.RB,
        Key.PadMenu => ControllerButton.Menu,
        Key.PadView => ControllerButton.View,
        Key.PadLeftStick => ControllerButton.LS,
        Key.PadRightStick => ControllerButton.RS,
        _ => null,
    };
}
