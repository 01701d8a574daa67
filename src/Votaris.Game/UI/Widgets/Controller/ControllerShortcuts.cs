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

        stage.Root.FindAll<UIControllerButton>()
            .Where(binding => binding.buttonType == pressed && binding is { IsRunning: true, isInteractable: true })
            .OrderBy(binding => binding.Node.SelfAndAncestors().First(node => node.SortOrder is not null).SortOrder)
            .LastOrDefault(binding => binding.button.IsReachable)?.Press();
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
