/*
 * Shows a round's title, text and states, and reports back through OnClosed once the player
 * continues. ShowRoundView must come first, since Close does nothing until isOpen is set. Close
 * leaves the fade and the callback to the end of the frame, and ViewWillDissappear gives the
 * selection back to the control that had it before.
 */
namespace Votaris.Game.Match;

/// <summary>Announces the round of a primary that begins.</summary>
public sealed class PrimaryRoundView : PrimaryNotice
{
    private Action? OnClosed;
    private Selectable? previousSelected;
    private bool isOpen;

    public Selectable FirstSelectable => ContinueButton;

    private IReadOnlyList<PrimaryRoundsUIData> rounds => this.Board.Map.primaryRoundTexts;

    private Label roundTitleText => Heading;

    private Label roundDescriptionText => Description;

    public void ShowRoundView(int index, Action OnClosed)
    {
        this.GameView.ChangeFocus(GameView.Viewfocus.primaryRound);
        Log.Info($"Show round view: {index}");
        (this.OnClosed, isOpen) = (OnClosed, true);
        animController.BallotNextInit();
        roundTitleText.Text = rounds[index].title;
        // The text holds a backslash and an n as two characters, which become a real line break.
        roundDescriptionText.Text = rounds[index].description.Replace(@"\n", "\n");
        ShowCalendar(index);
        header.PlayHeaderIn();
        SetVisibleWithFade(true, FadeTime, reverse: true);
        // Taken before Select, or the view would remember its own button.
        previousSelected = Stage.Input.Selected;
        FirstSelectable.Select();
    }

    public override void Close()
    {
        // A second press before the routine runs is dropped, so OnClosed is called once per
        // showing.
        if (!isOpen)
            return;

        (isOpen, Stage.Input.Selected) = (false, null);
        StartRoutine(AtEndOfFrame());

        IEnumerable<Wait> AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            Log.Info("PrimaryRoundView Close");
            SetVisibleWithFade(false, FadeTime, reverse: true);
            ViewDisappeared();
            OnClosed?.Invoke();
        }
    }

    public override void ViewWillDissappear()
    {
        base.ViewWillDissappear();
        if (previousSelected is { IsOnStage: true })
            previousSelected.Select();
    }
}
