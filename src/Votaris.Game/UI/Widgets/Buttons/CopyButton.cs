namespace Votaris.Game.UI;

/// <summary>Puts a text on the clipboard, and then says that it has.</summary>
public sealed class CopyButton : ThemedButton
{
    private readonly Func<string> text;

    public CopyButton(Func<string> text) : base(ButtonKind.Secondary) => (this.text, Clicked, HasCopied) = (text, Copy, false);

    public bool HasCopied
    {
        set => (Text, Icon) = value ? ("Copied", "check") : ("Copy", "copy");
    }

    public void Copy() => (Stage.Platform.Clipboard, HasCopied) = (text(), true);
}
