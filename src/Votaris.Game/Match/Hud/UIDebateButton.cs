/*
 * Asks the debate model to schedule a debate and shows a spinner in place of the icon until one of
 * its two callbacks reports back.
 */
namespace Votaris.Game.Match;

/// <summary>Schedules a debate for the next turn.</summary>
public sealed class UIDebateButton() : RailButton("Debate", "mic")
{
    private const string AlertTitle = "Debate";
    private const string Scheduled = "A debate will be held at the start of the next turn.";

    private Spinner? waiting;

    public override bool Refresh() => this.GameView.debateController.CanScheduleDebate(this.Match);

    public void OnDebateButtonTapped()
    {
        // A spinner that is still set marks a request in flight, so another tap sends nothing.
        if (waiting is not null)
            return;

        (waiting, Icon.Visible) = (Button.Add(new Spinner(32)), false);
        Get<DebateModel>().ScheduleDebate(() => Report(Scheduled), Report);
    }

    protected override void OnTapped() => OnDebateButtonTapped();

    private void Report(string message)
    {
        // The answer can arrive after the button has gone, when there is nothing left to update.
        if (IsDestroyed)
            return;

        waiting?.Destroy();
        (waiting, Icon.Visible) = (null, true);
        this.GameView.RefreshButtons();
        this.Modal.ShowAlert(AlertTitle, message, ["OK"]);
    }
}
