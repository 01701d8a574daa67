namespace Votaris.Game.UI;

/// <summary>Shows a text that the player wants to pass on, and offers to copy it.</summary>
public sealed class ShareSheetView : UIView
{
    private readonly Label text = new BodyText();
    private readonly CopyButton copy;
    private readonly DialogFrame frame;
    private Action? completed;

    public ShareSheetView() : base(SortOrders.Alert - 1)
    {
        copy = new CopyButton(() => text.Text);
        frame = Add(new DialogFrame("Share", Complete, width: 680)
        {
            Icon = "share-2",
            Body =
            [
                new SmallText("Copy this message, and send it by chat or e-mail."),
                new Well { Fit = Axes.Y, Padding = Theme.GapLarge, Children = [text] },
            ],
            Buttons = [copy, new PrimaryButton("Done", Complete)],
        });
        firstSelectable = copy;
    }

    /// <param name="completed">Called when the player closes the sheet, whether or not the text was copied.</param>
    public void Present(string text, Action? completed = null)
    {
        (this.text.Text, this.completed, copy.HasCopied) = (text, completed, false);
        Appear();
        frame.PopUp();
    }

    private void Complete()
    {
        Disappear();
        completed?.Invoke();
    }
}
