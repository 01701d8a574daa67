/*
 * Shows the host the code of a new game in a dialog and hands control back when it is dismissed.
 * Present fills in the code and the callback before the view appears; the OK button hides the view
 * and then runs the callback, which is how the caller moves on. Hiding the view by Disappear alone
 * does not run it.
 */
namespace Votaris.Game.Online;

/// <summary>Shows the host the code of the game that has just been created.</summary>
public sealed class GameCreatedView : UIView
{
    private readonly Label code = new TitleText { Color = Theme.Gold, Align = TextAlign.Center, Flex = 1 };
    private readonly CopyButton copyButton;
    private readonly DialogFrame frame;
    private OnDismissedDelegate? OnDismissed;

    public GameCreatedView() : base(SortOrders.Overlay)
    {
        // The label holds the code in capitals, so the copied text is lowered again: LIBERTY-EAGLE
        // is copied as liberty-eagle.
        copyButton = new CopyButton(() => code.Text.ToLowerInvariant()) { Width = 150, Clicked = ButtonCopyTapped };
        firstSelectable = new PrimaryButton("OK", ButtonOKTapped) { Shortcut = ControllerButton.B };
        frame = Add(new DialogFrame("Game created", width: 640)
        {
            Icon = "party-popper",
            Body =
            [
                new BodyText("Your invitations are on their way. Your friends can also join with this code:"),
                new Well { Height = 92, Children = [new Row { Spacing = Theme.Gap, Children = [code, copyButton] }] },
            ],
            Buttons = [firstSelectable],
        });
    }

    public delegate void OnDismissedDelegate();

    public void Present(string gameCode, OnDismissedDelegate? dismissed)
    {
        (code.Text, OnDismissed, copyButton.Active) = (gameCode.ToUpperInvariant(), dismissed, !this.Flags.USE_CONTROLLER);
        Appear();
        frame.PopUp();
    }

    public override void ViewWillAppear(object? optionalData = null)
    {
        // The same button serves each game that is shown, so the mark of an earlier copy is
        // cleared on every appearance.
        copyButton.HasCopied = false;
        base.ViewWillAppear(optionalData);
    }

    public void ButtonCopyTapped() => copyButton.Copy();

    public void ButtonOKTapped()
    {
        // The view is dismissed before the callback, which may leave for another screen.
        Disappear();
        OnDismissed?.Invoke();
    }
}
