using System.Text.Json.Serialization;

namespace Votaris.Rules.Model;

/// <summary>A quiz held in one turn. Only a player who answers every question correctly is paid.</summary>
public sealed class Debate
{
    public int TurnNumber { get; set; }
    public List<DebateQuestion> Questions { get; set; } = [];
    public int Reward { get; set; }

    /// <summary>Seconds for the whole debate; negative when it is untimed.</summary>
    public int Timer { get; set; } = -1;
    public bool IsTimedDebate => Timer >= 0;

    [JsonIgnore] public List<DebateQuestion> AnsweredQuestions { get; set; } = [];
    [JsonIgnore] public DebateQuestion? CurrentQuestion { get; set; }

    /// <summary>How many answers the server found right, online, where only the server holds the key.</summary>
    [JsonIgnore] public int? JudgedCorrectAnswers { get; set; }

    /// <summary>A copy for one player to answer.</summary>
    public Debate Unanswered() => new()
    {
        TurnNumber = TurnNumber,
        Questions = Questions.ConvertAll(question => question.Unanswered()),
        Reward = Reward,
        Timer = Timer,
    };

    /// <summary>The debate without its key, see <see cref="DebateQuestion.Sealed"/>.</summary>
    public Debate Sealed(bool markCorrect = false) => new()
    {
        TurnNumber = TurnNumber,
        Questions = Questions.ConvertAll(question => question.Sealed(markCorrect)),
        Reward = Reward,
        Timer = Timer,
    };

    public int CorrectAnswersCount() =>
        JudgedCorrectAnswers ?? AnsweredQuestions.Count(question => question.IsAnswerCorrect());

    public bool IsDebateWon() => CorrectAnswersCount() == Questions.Count;
}
