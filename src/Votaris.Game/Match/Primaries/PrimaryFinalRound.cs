namespace Votaris.Game.Match;

/// <summary>Announces the last round of a primary, after which the delegates are counted.</summary>
public sealed class PrimaryFinalRound : PrimaryNotice
{
    // The round view has already opened the last round with its own words: this notice tells what is new, that it is
    // the last turn of all.
    private const string Title = "Last Turn";
    private const string Words =
        "When this turn ends, the last states vote and the convention counts.\n"
        + "The candidate with the most delegates takes the nomination.";

    private Action? OnAction;

    public Button ActionButton => ContinueButton;

    public void OnViewAppear(Action OnAction)
    {
        this.GameView.ChangeFocus(GameView.Viewfocus.primaryFinalRound);
        this.OnAction = OnAction;

        (Heading.Text, Description.Text) = (Title, Words);
        ShowCalendar(this.Board.rounds.Count - 1);
        header.PlayHeaderIn();
        SetVisibleWithFade(true, 0, reverse: true);
        ActionButton.Select();
    }

    public override void ViewWillAppear(object? optionalData = null)
    {
        animController.BallotNextInit();
        base.ViewWillAppear(optionalData);
    }

    public override void Close()
    {
        SetVisibleWithFade(false, FadeTime, reverse: true);
        header.PlayHeaderOut();
        OnAction?.Invoke();
    }
}
