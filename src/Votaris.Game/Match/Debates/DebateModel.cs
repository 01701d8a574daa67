using Votaris.Protocol;
using static Votaris.Rules.Model.CountryModel;

namespace Votaris.Game.Match;

/// <summary>Runs a debate: a quiz at the start of a turn, which pays whoever answers every question correctly.</summary>
public sealed partial class DebateModel : Component
{
    /// <summary>The grace after the clock has reached zero.</summary>
    private static readonly TimeSpan timeOutBuffer = TimeSpan.FromSeconds(3);

    private DateTimeOffset DebateStartedTime;
    private string? debaterId;
    private bool isActive;
    private bool isSubmitting;

    public event Action<Debate>? OnDebateStarted;

    public event Action<DebateQuestion>? OnQuestionAsked;

    public event Action<string>? OnAnswerSelected;

    /// <summary>The last question is answered, or the player has left. The results follow.</summary>
    public event Action<Debate>? OnDebateCompleted;

    /// <summary>With the debate, and whether it was left early.</summary>
    public event Action<Debate, bool>? OnResults;

    public event Action<string>? OnResultsError;

    public event Action<TimeSpan>? OnTimeUpdate;

    public event Action? OnTimeRunOut;

    /// <summary>The player's own copy of the running debate, or of the last one.</summary>
    public Debate? Debate { get; private set; }

    /// <summary>Negative once the time is up.</summary>
    public TimeSpan GetTimeLeft => TimeSpan.FromSeconds(Debate?.Timer ?? 0) - (Stage.Clock.GetUtcNow() - DebateStartedTime);

    private PlayerModel? Debater => this.Match.GetPlayer(debaterId);

    private bool IsTurnOpen => this.Board.PlayPhase == PlayPhaseEnum.PLAY_WAITING && !this.GamePlay.gameOver;

    /// <summary>A debate that is running starts again, with its answers and a fresh clock.</summary>
    public void StartDebate(Debate debate)
    {
        Log.Info("StartDebate");
        bool isHandingOver = this.GameView.uiNextPlayer is { _IsShowing: true };
        if (this.ActingPlayer is not { } player || !IsTurnOpen || isSubmitting || isHandingOver)
            return;

        if (player.CompletedDebate(debate))
        {
            Log.Info("Debate already completed by local player, skipping");
            return;
        }

        // At a shared screen nobody may find the last player's answers.
        if (Debate?.TurnNumber != debate.TurnNumber || debaterId != player.Id)
            (Debate, debaterId) = (debate.Unanswered(), player.Id);

        (Debate.AnsweredQuestions, DebateStartedTime, isActive) = ([], Stage.Clock.GetUtcNow(), true);
        OnDebateStarted?.Invoke(Debate);
        AskNextQuestion(Debate);
    }

    /// <summary>The last pick counts.</summary>
    public void SelectAnswer(string answer)
    {
        Debate?.CurrentQuestion?.SelectAnswer(answer, developmentBuild: !this.Flags.RELEASE_MODE);
        OnAnswerSelected?.Invoke(answer);
    }

    public void AnswerQuestion()
    {
        if (!isActive || Debate is not { CurrentQuestion: { } question } debate)
            return;

        debate.AnsweredQuestions.Add(question);
        if (debate.AnsweredQuestions.Count == debate.Questions.Count)
            DebateCompleted(isSkipped: false);
        else
            AskNextQuestion(debate);
    }

    public void DebateCompleted(bool isSkipped)
    {
        if (!isActive || Debate is not { } debate || Debater is not { } player)
            return;

        isActive = false;
        OnDebateCompleted?.Invoke(debate);
        if (this.Match.isOnline)
        {
            isSubmitting = true;
            SubmitDebateAnswers(debate, player.Id, !isSkipped, () => Settle(() => OnResults?.Invoke(debate, isSkipped)),
                error => Settle(() => OnResultsError?.Invoke(error)));
            return;
        }

        if (debate.IsDebateWon())
        {
            Log.Info($"Pre reward: {player.BaseHoursRemaining}");
            player.BaseHoursRemaining += debate.Reward;
            Log.Info($"After reward: {player.BaseHoursRemaining}");
        }

        player.Debates.Add(debate);
        this.GamePlay.SaveMatch();
        OnResults?.Invoke(debate, isSkipped);

        void Settle(Action report)
        {
            isSubmitting = false;
            report();
        }
    }

    // A debate that runs out is neither submitted nor recorded. The server may also close its turn first.
    protected override void Update(float deltaTime)
    {
        if (!isActive || Debate is not { } debate)
            return;

        if (debate.IsTimedDebate)
            OnTimeUpdate?.Invoke(GetTimeLeft);
        if (IsTurnOpen && (!debate.IsTimedDebate || GetTimeLeft + timeOutBuffer >= TimeSpan.Zero))
            return;

        Log.Info("Debate time finished but It won execute the DebateCompleted callback as there's no need to communicate to "
                 + "server. This is because now the server is detecting it");
        isActive = false;
        OnTimeRunOut?.Invoke();
    }

    private static string StatusError(string? status) => status is null ? "Missing response data" : "Unknown status";

    private void AskNextQuestion(Debate debate)
    {
        var question = debate.CurrentQuestion = debate.Questions[debate.AnsweredQuestions.Count];
        Log.Info($"Debate question reference: {question.Reference}");
        OnQuestionAsked?.Invoke(question);
    }

    /// <param name="hasAnsweredAll">
    /// What the device can say of a win online: the server alone knows the right answers, and says how many were.
    /// </param>
    private void SubmitDebateAnswers(
        Debate debate, string playerId, bool hasAnsweredAll, Action OnComplete, Action<string> OnError)
    {
        Log.Info(FunctionNames.SubmitDebateAnswers);
        var answers = new SubmitDebateAnswersArguments(this.Match.SharedGroupId!, playerId, hasAnsweredAll, debate.AsAnswered());
        this.CallFunction<SubmitDebateAnswersResult>(FunctionNames.SubmitDebateAnswers, answers, result =>
        {
            Log.Info($"Debate answers submitted with result: {result}");
            if (result is not { status: SubmitDebateAnswersResult.Success, newBaseSpend: { } baseMoney })
            {
                OnError(StatusError(result.status == SubmitDebateAnswersResult.Success ? null : result.status));
                return;
            }

            debate.JudgedCorrectAnswers = result.correctAnswers;

            // An answer that comes after its turn has closed speaks of money that has been carried over since.
            if (IsTurnOpen && this.Board.turnNumber == debate.TurnNumber)
                Debater?.SetBaseMoneyBeforeSpending(baseMoney);
            if (Debater is { } player && !player.CompletedDebate(debate))
                player.Debates.Add(debate);
            OnComplete();
        }, OnError);
    }
}
