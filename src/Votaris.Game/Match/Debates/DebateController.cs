/*
 * Passes the requests of a match's screens on to DebateModel, which holds the state, and adds an
 * analytics record when a question is answered.
 */
namespace Votaris.Game.Match;

/// <summary>What the screens of a match ask of debates.</summary>
public sealed class DebateController : Component
{
    public DebateModel Model => Get<DebateModel>();

    public bool CanScheduleDebate(CurrentLevelData levelData) => Model.CanScheduleDebate(levelData);

    public void StartDebate(Debate debate) => Model.StartDebate(debate);

    public void SelectAnswer(string answer) => Model.SelectAnswer(answer);

    public void Answer()
    {
        // Must come before AnswerQuestion, which moves CurrentQuestion on. Without a reference or
        // a selected answer nothing is logged, but AnswerQuestion still runs.
        if (Model.Debate?.CurrentQuestion is { Reference: { } reference, SelectedAnswer: { } answer })
            Stage.Guard(() => this.Analytics.LogDebateAnswer(reference, answer));
        Model.AnswerQuestion();
    }

    public void LeaveDebate() => Model.DebateCompleted(isSkipped: true);
}
