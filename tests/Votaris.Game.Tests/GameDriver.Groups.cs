using Votaris.Protocol;

namespace Votaris.Game.Tests;

// The group panels, the options and debates, by real input.
public sealed partial class GameDriver
{
    public SigPanelController SigPanel => Get<SigPanelController>();

    public NationalGroupBarController NationalBar => Get<NationalGroupBarController>();

    public UIDebateQuestion DebateScreen => Get<UIDebateQuestion>();

    public void OpenOptions()
    {
        Click("settings");
        Wait(0.6);
    }

    public void ScheduleDebate()
    {
        Click("Debate");
        Answer("OK", "Debate");
    }

    public void PickAnswer(bool correct)
    {
        // Online the device holds no key: the test server's questions are those that ship with the game.
        string reference = Get<DebateModel>().Debate!.CurrentQuestion!.Reference!;
        string right = TitleData.Default.DebateQuestions.Single(question => question.Reference == reference).CorrectAnswer!;
        Wait(0.4);
        Click(DebateScreen.AnswersList.cells.First(cell => IsRight(cell) == correct).Button);

        bool IsRight(UIDebateAnswer cell) => cell.Answer.Replace(DebateQuestion.CorrectMarker, "") == right;
    }

    /// <summary>Answers the next questions of the debate on screen.</summary>
    public void AnswerQuestions(params bool[] correctly)
    {
        foreach (bool correct in correctly)
        {
            PickAnswer(correct);
            Click("Next");
        }
    }
}
