/*
 * Turns the events of DebateModel into what the player sees: a start fills the lecterns and the
 * stake, a question rebuilds the answers, and a selection decides whether Next can be pressed.
 * Presses go the other way, to DebateController, and their effect comes back as events. Show has
 * to run before ShowQuestion, which counts against the number of pips that Show sets. Once a
 * debate is over the view hides itself, and the dialogs that follow lead to BackToMap.
 */
namespace Votaris.Game.Match;

/// <summary>The debate on screen: the candidates at their lecterns, and one question at a time.</summary>
public sealed partial class UIDebateQuestion : UIView
{
    /// <summary>
    /// Kept from OnEnable so that OnDisable unsubscribes from the same instance, whatever
    /// Controller.Model returns by then.
    /// </summary>
    private DebateModel? model;
    /// <summary>
    /// Set by the first OnTimeRunOut and cleared by Show, so a repeated event within one debate
    /// opens no second dialog.
    /// </summary>
    private bool hasShownTimeOutDialog;

    public bool IsOpen => IsVisible;

    private DebateController Controller => Get<DebateController>();

    private UIDebateAward DebateAward => Get<UIDebateAward>();

    /// <summary>
    /// False as well while there is no model, no debate or no current question.
    /// </summary>
    private bool HasAnswer => model?.Debate?.CurrentQuestion?.IsAnswered() ?? false;

    public void NextButtonClicked()
    {
        // The same test that sets the button's Interactable, so a call that comes by another way
        // cannot submit an empty choice.
        if (HasAnswer)
            Controller.Answer();
    }

    public void CloseButtonClicked() => Alert(
        "Leave debate", "Are you sure you want to leave the debate and loose chance of winning additional funds?",
        ["Cancel", "Leave"], answer =>
        {
            // The dialog reports the pressed button by its label, so this text must match the one
            // in the array above. Cancel matches nothing and the debate goes on.
            if (answer == "Leave")
                Controller.LeaveDebate();
        }, confirmsLoss: true);

    /// <summary>
    /// Only hides the view: unlike CloseButtonClicked it neither asks nor leaves the debate.
    /// </summary>
    public void ButtonCloseClicked() => Disappear();

    protected override void OnEnable()
    {
        model = Controller.Model;
        model.OnDebateStarted += Show;
        model.OnQuestionAsked += ShowQuestion;
        model.OnAnswerSelected += OnAnswerSelected;
        model.OnDebateCompleted += OnDebateCompleted;
        model.OnResults += OnResults;
        model.OnResultsError += OnResultsError;
        model.OnTimeUpdate += OnTimeUpdate;
        model.OnTimeRunOut += OnTimeRunOut;
    }

    protected override void OnDisable()
    {
        model?.OnDebateStarted -= Show;
        model?.OnQuestionAsked -= ShowQuestion;
        model?.OnAnswerSelected -= OnAnswerSelected;
        model?.OnDebateCompleted -= OnDebateCompleted;
        model?.OnResults -= OnResults;
        model?.OnResultsError -= OnResultsError;
        model?.OnTimeUpdate -= OnTimeUpdate;
        model?.OnTimeRunOut -= OnTimeRunOut;
    }

    private static string LostMessage(int correct) => correct switch
    {
        0 => "Unfortunately none of your answers was correct. You didn't win additional funds this time",
        1 => "Unfortunately only 1 answer was correct. You didn't win additional funds this time",
        _ => $"Unfortunately only {correct} answers were correct. You didn't win additional funds this time",
    };

    private void Show(Debate debate)
    {
        hasShownTimeOutDialog = false;
        this.GameView.ChangeFocus(GameView.Viewfocus.debate);
        // Asked before Appear, so that a debate starting while the view is already open makes no
        // sound.
        if (!IsOpen)
            this.PlaySound(SoundType.Focus_In);
        Appear();

        // Zip stops at the shorter side, so lecterns without a player stay off instead of showing
        // somebody from an earlier debate.
        Avatars.ForEach(lectern => lectern.Active = false);
        foreach (var (lectern, player) in Avatars.Zip(this.Match.Players))
            lectern.Show(player, isSpeaking: player.Id == this.ActingPlayer?.Id);

        stake.Text = $"Answer all {debate.Questions.Count} questions correctly to win {MoneyText.Format(debate.Reward)}";
        (clock.Active, progress.Count) = (debate.IsTimedDebate, debate.Questions.Count);
    }

    private void ShowQuestion(DebateQuestion debateQuestion)
    {
        // The answered questions plus the current one: with 2 answered this is question 3, and
        // three pips are filled. The model must already hold its debate when the event comes.
        int number = model!.Debate!.AnsweredQuestions.Count + 1;
        (counter.Text, progress.Filled) = ($"Question {number} of {progress.Count}", number);
        Question.Text = debateQuestion.Question ?? "";

        // Online the device does not know the right answer: only a development server marks it.
        string marker = this.Flags.RELEASE_MODE || this.Match.isOnline ? "" : DebateQuestion.CorrectMarker;
        AnswersList.Clean();
        // The marker belongs to the first entry of Answers(), so it has to be added before the
        // shuffle, after which the position says nothing.
        AnswersList.Populate(debateQuestion.Answers().Select((answer, index) => answer + (index == 0 ? marker : "")).Shuffle());

        // A debate that starts again remembers what was picked.
        OnAnswerSelected(debateQuestion.SelectedAnswer ?? "");

        // Collected after Populate, which makes the cells anew. Next comes last, so controls[0] is
        // the first answer, and it exists even if there are no answers.
        Selectable[] controls = [.. AnswersList.cells.Select(cell => cell.Button), NextButton];
        controls.LinkVertically();
        if (Stage.Input.IsNavigating || this.Flags.USE_CONTROLLER)
            controls[0].Select();
        SlideQuestionIn();
    }

    private void OnAnswerSelected(string answer)
    {
        string picked = DebateQuestion.Unmarked(answer);
        // Both sides are compared without the marker, because a cell's text may carry it when the
        // picked answer does not.
        AnswersList.cells.ForEach(cell => cell.SetSelection(DebateQuestion.Unmarked(cell.Answer) == picked));
        NextButton.Interactable = HasAnswer;
    }

    private void OnDebateCompleted(Debate debate)
    {
        Disappear();
        this.Modal.ShowActivity();
    }

    private void OnResults(Debate debate, bool isSkipped)
    {
        this.Modal.HideActivity();
        // A skipped debate returns here, with neither a result dialog nor an analytics entry.
        if (isSkipped)
        {
            BackToMap();
            return;
        }

        if (debate.IsDebateWon())
            DebateAward.Show(debate);
        else
            Alert("Debate result", LostMessage(debate.CorrectAnswersCount()), ["OK"], _ => BackToMap());
        Stage.Guard(() => this.Analytics.LogDebateResult(debate.IsDebateWon()));
    }

    private void OnResultsError(string error) => Alert("Debate result error", error, ["OK"], _ => BackToMap());

    /// <summary>
    /// A tick that arrives late, say at -0.3 seconds, shows as zero.
    /// </summary>
    private void OnTimeUpdate(TimeSpan left) => Timer.UpdateTimer(left < TimeSpan.Zero ? TimeSpan.Zero : left);

    private void OnTimeRunOut()
    {
        if (hasShownTimeOutDialog)
            return;

        hasShownTimeOutDialog = true;
        // Hidden before the alert, because BackToMap returns the controller only when the view is
        // closed.
        Disappear();
        ShowWaitingTitle();
        Alert("Time ran out", "Sorry the time ran out. You didnt answer all of the debate questions", ["OK"], _ =>
        {
            ShowWaitingTitle();
            BackToMap();
        });
    }

    private void ShowWaitingTitle()
    {
        if (this.Board.PlayPhase == CountryModel.PlayPhaseEnum.PLAY_WAITING)
            this.HeaderBar.setWaitingTitleProps();
    }

    // The focus stays: the map's would start a debate that was not recorded all over again. Only the controller goes back.
    private void BackToMap()
    {
        // If another debate opened the view while a dialog was up, or the focus has moved
        // elsewhere, the controller is left where it is.
        if (!IsOpen && this.GameView.currentFocus == GameView.Viewfocus.debate)
            this.GameView.ReturnController();
    }

    private void Alert(string title, string message, string[] buttons, Action<string> answered, bool confirmsLoss = false) =>
        this.Modal.ShowAlert(title, message, buttons, answer =>
        {
            // A dialog can outlast this view, and the callbacks work on the view, so an answer
            // after its destruction is dropped.
            if (!IsDestroyed)
                answered(answer);
        }, confirmsLoss: confirmsLoss);
}
