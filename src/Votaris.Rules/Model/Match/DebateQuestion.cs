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

    public DebateQuestion Unanswered()
    {
        var copy = (DebateQuestion)MemberwiseClone();
        copy.SelectedAnswer = null;
        return copy;
    }

    public bool IsAnswered() => !string.IsNullOrEmpty(SelectedAnswer);

    public bool IsAnswerCorrect() => SelectedAnswer == CorrectAnswer;

    public void SelectAnswer(string answer, bool developmentBuild = false) =>
        SelectedAnswer = developmentBuild ? answer.Replace(CorrectMarker, "") : answer;
}
