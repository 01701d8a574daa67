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
    public Debate Unanswered() => WithQuestions(question => question.Unanswered());

    /// <summary>
    /// The answers as given: a pick that the player did not confirm, as on the question of a player who left, is no answer.
    /// </summary>
    public Debate AsAnswered() =>
        WithQuestions(question => AnsweredQuestions.Contains(question) ? question.Copy() : question.Unanswered());

    /// <summary>The debate without its key, see <see cref="DebateQuestion.Sealed"/>.</summary>
    public Debate Sealed(bool markCorrect = false) => WithQuestions(question => question.Sealed(markCorrect));

    public int CorrectAnswersCount() =>
        JudgedCorrectAnswers ?? AnsweredQuestions.Count(question => question.IsAnswerCorrect());

    public bool IsDebateWon() => CorrectAnswersCount() == Questions.Count;

    /// <summary>A copy of the stored debate, each question copied as given; nothing of its answering comes along.</summary>
    private Debate WithQuestions(Converter<DebateQuestion, DebateQuestion> copy) => new()
    {
        TurnNumber = TurnNumber,
        Questions = Questions.ConvertAll(copy),
        Reward = Reward,
        Timer = Timer,
    };
}
