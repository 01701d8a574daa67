namespace Votaris.Game.UI;

public static class ShareSheet
{
    /// <summary>Shows a text that the player wants to pass on, and offers to copy it.</summary>
    public static void ShowShareSheet(this ModalView modal, string text, Action? closed = null) =>
        modal.ShowAlert("Share", text, ["Close", "Copy"], answer =>
        {
            if (answer == "Copy")
                modal.Stage.Platform.Clipboard = text;
            closed?.Invoke();
        });
}
