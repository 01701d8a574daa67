/*
 * Opens a dialog with a map of the states that closed last turn, and hands control on when its
 * button is pressed. The words come from the caller, the states from the board.
 * ShowStatesClosedModal stores the callback and fills the dialog before it activates the layer;
 * ActionClickEvent ends the showing.
 */
namespace Votaris.Game.Match;

/// <summary>Tells which round of a primary has just closed.</summary>
public sealed class UIPrimaryModalView : Layer
{
    private readonly MiniMap calendar = new() { Height = 250, Color = Theme.Text };
    private readonly Label txtDescription = new BodyText();
    private readonly ThemedButton actionButton;
    private readonly DialogFrame frame;
    private Action? OnAction;

    public UIPrimaryModalView()
    {
        (SortOrder, Active) = (MatchLayout.Order.PrimaryNotices + 1, false);
        actionButton = new PrimaryButton("", ActionClickEvent) { Shortcut = ControllerButton.B };
        frame = Add(new DialogFrame("") { Icon = "lock", Body = [calendar, txtDescription], Buttons = [actionButton] });
    }

    private Label txtTitle => frame.Title;

    public void ShowStatesClosedModal(string title, string descriptions, string action, Action OnAction)
    {
        Log.Info($"ShowStatesClosedModal: {title}");
        this.GameView.ChangeFocus(GameView.Viewfocus.primaryStatesClosed);
        this.OnAction = OnAction;
        (txtTitle.Text, txtDescription.Text, actionButton.Text) = (title.ToUpperInvariant(), descriptions, action);

        var board = this.Board;
        // On turn 5 this marks the states whose turnClose is 4.
        calendar.Mark(board.Map.primaries.Where(state => state.turnClose == board.turnNumber - 1).Select(state => state.id));
        Active = true;
        frame.Card.ScaleTo(1, Theme.Smooth).From(new Vector2(0.85f)).Eased(Ease.OutBack);
        actionButton.Select();
    }

    public void ActionClickEvent()
    {
        // Hidden first, so that a callback which opens the dialog again is not undone.
        Active = false;
        OnAction?.Invoke();
    }
}
