namespace Votaris.Rules.Model;

/// <summary>A multiple-choice question, with the answer that the player picked.</summary>
public sealed class DebateQuestion
{
    /// <summary>What a development build appends to the right answer on screen.</summary>
    public const string CorrectMarker = " (CORRECT)";

    public string? Reference { get; set; }
    public string? Question { get; set; }
    public string? CorrectAnswer { get; set; }
    public string? IncorrectAnswer1 { get; set; }
    public string? IncorrectAnswer2 { get; set; }
    public string? IncorrectAnswer3 { get; set; }
    public string? SelectedAnswer { get; set; }

    /// <summary>The right answer, then the three wrong ones.</summary>
    public string?[] Answers() => [CorrectAnswer, IncorrectAnswer1, IncorrectAnswer2, IncorrectAnswer3];

    /// <summary>A question can be asked only with its text, its four answers and its reference.</summary>
    public static bool IsComplete(DebateQuestion? question) =>
        question is not null
        && question.Answers().Concat([question.Question, question.Reference]).All(text => !string.IsNullOrEmpty(text));

    public DebateQuestion Copy() => (DebateQuestion)MemberwiseClone();

    public DebateQuestion Unanswered()
    {
        var copy = Copy();
        copy.SelectedAnswer = null;
        return copy;
    }

    /// <summary>
    /// The question as a device may see it when the key stays with the server: the four answers in the order of their texts,
    /// which says nothing of which one is right, and no pick. Where development builds are served, the right one is marked.
    /// </summary>
    public DebateQuestion Sealed(bool markCorrect = false)
    {
        var answers = Answers().Select((answer, index) => (text: answer ?? "", isCorrect: index == 0))
            .OrderBy(answer => answer.text, StringComparer.Ordinal)
            .Select(answer => answer.text + (markCorrect && answer.isCorrect ? CorrectMarker : ""))
            .ToArray();
        return new DebateQuestion
        {
            Reference = Reference,
            Question = Question,
            CorrectAnswer = answers[0],
            IncorrectAnswer1 = answers[1],
            IncorrectAnswer2 = answers[2],
            IncorrectAnswer3 = answers[3],
        };
    }

    public static string Unmarked(string answer) => answer.Replace(CorrectMarker, "", StringComparison.Ordinal);

    public bool IsAnswered() => !string.IsNullOrEmpty(SelectedAnswer);

    public bool IsAnswerCorrect() => SelectedAnswer == CorrectAnswer;

    public void SelectAnswer(string answer, bool developmentBuild = false) =>
        SelectedAnswer = developmentBuild ? Unmarked(answer) : answer;
}
