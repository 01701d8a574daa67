namespace Votaris.Game.Match;

/// <summary>Announces the last round of a primary, after which the delegates are counted.</summary>
public sealed class PrimaryFinalRound : PrimaryNotice
{
    private Action? OnAction;

    public Button ActionButton => ContinueButton;

    public void OnViewAppear(Action OnAction)
    {
        this.GameView.ChangeFocus(GameView.Viewfocus.primaryFinalRound);
        this.OnAction = OnAction;

        var (title, description) = this.Board.Map.primaryRoundTexts[^1];
        (Heading.Text, Description.Text) = (title, description);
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
