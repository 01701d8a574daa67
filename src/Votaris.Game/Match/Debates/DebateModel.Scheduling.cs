using Votaris.Protocol;

namespace Votaris.Game.Match;

// Calling a debate for the next turn.
public sealed partial class DebateModel
{
    public const string DEBATE_QUESTIONS_KEY = TitleDataKeys.DebateQuestions;

    private const string NoQuestions = "Unable to load debate questions";

    /// <summary>The pool as it was last loaded.</summary>
    public IReadOnlyList<DebateQuestion> Questions { get; private set; } = [];

    public bool CanScheduleDebate(CurrentLevelData levelData) =>
        levelData.Debates.Count < this.Config.DEBATES_ALLOWED_COUNT
        && !levelData.countryModel.ballotNextRound
        && levelData.GetDebate(levelData.countryModel.turnNumber + 1) is null
        && !levelData.IsSpectating;

    /// <summary>Ends in exactly one of the callbacks.</summary>
    public void ScheduleDebate(Action OnComplete, Action<string> OnError) =>
        GetQuestions(() => SetDebateData(this.Match, OnComplete, OnError), () => OnError(NoQuestions));

    /// <summary>
    /// An online match asks the server each time, and gets the questions without their key, which stays there. A match on
    /// this device, which judges the answers itself, plays the questions that ship with the game.
    /// </summary>
    public void GetQuestions(Action OnLoaded, Action OnQuestionsLoadError)
    {
        if (!this.Match.isOnline || this.User.IsOfflineMode())
        {
            Load(TitleData.Default);
            return;
        }

        this.Call(Operations.GetTitleData, new([DEBATE_QUESTIONS_KEY]), result => Load(new TitleData(result.Data)), failure =>
        {
            Log.Error($"{failure.Error}");
            OnQuestionsLoadError();
        });

        void Load(TitleData data)
        {
            var pool = data.Read<List<DebateQuestion?>>(DEBATE_QUESTIONS_KEY) ?? [];
            Log.Info($"Loaded questions: {pool.Count}");
            if (pool.RemoveAll(IsInvalidQuestion) is var removed and > 0)
                Log.Warning($"Removed {removed} questions that were null");

            Questions = [.. pool.OfType<DebateQuestion>()];
            OnLoaded();
        }
    }

    public List<DebateQuestion> GetRandomQuestions(int count) => [.. Questions.Shuffle().Take(count)];

    public void SetDebateData(CurrentLevelData levelData, Action OnComplete, Action<string> OnError)
    {
        int count = this.Config.DEBATE_QUESTIONS_COUNT;
        if (count < 1 || Questions.Count < count)
        {
            OnError(NoQuestions);
            return;
        }

        var debate = new Debate
        {
            Questions = GetRandomQuestions(count),
            TurnNumber = levelData.countryModel.turnNumber + 1,
            Reward = this.Config.DEBATE_REWARD,
            Timer = this.Config.DEBATE_TIMER,
        };
        Log.Info($"SetDebateData, available questions: {RulesJson.WriteIndented(debate.Questions)}");
        if (!levelData.isOnline)
        {
            Keep(debate);
            this.GamePlay.SaveMatch(forceOnlineUpdate: true);
            OnComplete();
            return;
        }

        this.CallFunction<SetDebateResult>(
            FunctionNames.SetDebate, new SetDebateArguments(levelData.SharedGroupId!, debate), result =>
        {
            Log.Info($"Debate submitted with result: {result}");
            if (result.status != SetDebateResult.Added)
            {
                OnError(StatusError(result.status));
                return;
            }

            // The server draws the questions and answers with them; a server before it took the asker's own.
            Keep(result.DebateData ?? debate);
            OnComplete();
        }, OnError);

        // A turn has one debate, however often it is asked for, and a poll may have brought it already.
        void Keep(Debate kept)
        {
            if (levelData.GetDebate(kept.TurnNumber) is null)
                levelData.Debates.Add(kept);
        }
    }

    /// <summary>The server asks only complete questions too, see <see cref="DebateQuestion.IsComplete"/>.</summary>
    private static bool IsInvalidQuestion(DebateQuestion? entry) => !DebateQuestion.IsComplete(entry);
}
