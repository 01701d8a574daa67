using Votaris.Engine.Input;
using Votaris.Engine.Widgets;
using Votaris.Game.Menus;
using Votaris.Game.UI;

namespace Votaris.Benchmarks;

// After each burst the dashboard must be within reach, by the keys and buttons that lead back.
internal sealed partial class SoakRun
{
    /// <summary>Steps towards home, tried one after another; a long way still takes far fewer.</summary>
    private const int StepsHome = 40;

    /// <summary>What leads back, by caption or name, the likeliest first: the match's exit door before the others.</summary>
    private static readonly string[] HomewardControls =
    [
        "log-out", "Exit", "Leave Debate", "Skip", "Main menu", "Back", "Close", "Close Options", "Got it", "Continue", "OK", "Start", "Play Offline",
        "Cancel", "No",
    ];

    /// <summary>The answers to an alert that lead back, the likeliest first.</summary>
    private static readonly string[] HomewardAnswers = ["Exit", "Leave", "OK", "Play Offline", "Cancel", "Close", "Got it", "Continue", "No"];

    private void ReachDashboard()
    {
        Figures.DashboardChecks++;
        if (!TryReachDashboard())
        {
            Fault("the dashboard is out of reach", $"  {StepsHome} steps home led nowhere.");
            Recover();
        }
    }

    private bool TryReachDashboard()
    {
        for (int step = 0; step < StepsHome; step++)
        {
            if (IsAtDashboard())
                return true;

            StepHome(step);
            NoteMatch();
        }

        return IsAtDashboard();
    }

    /// <summary>The dashboard is open, has finished coming in, and its main tile takes a click.</summary>
    private bool IsAtDashboard()
    {
        for (double waited = 0; waited < 2 && !game.Get<AnimationGate>().IsIdle; waited += 0.1)
            game.Wait(0.1);
        return !game.Main.IsGameLoaded && game.OpenMenu is GameSelectMenu && !game.Modal.IsAsking
            && game.FindControl("Play now") is not null;
    }

    private void StepHome(int step)
    {
        if (game.Modal.IsAsking)
        {
            var answer = HomewardAnswers.Select(caption => game.Modal.buttons.FirstOrDefault(button => button.Text == caption))
                .FirstOrDefault(button => button is not null && game.CanClick(button)) ?? game.Modal.buttons.LastOrDefault();
            if (answer is not null && game.CanClick(answer))
                Press(answer);
            else
                game.Press(Key.Escape);
        }
        else if (step % 2 == 0)
        {
            game.Press(Key.Escape);
        }
        else if (HomewardControls.Select(caption => game.FindControl(caption)).FirstOrDefault(control => control is not null)
                 is { } control)
        {
            Press(control);
        }

        game.Wait(0.5);
    }

    /// <summary>Clicks a control that a click reaches now; it may be gone by the next frame, as a player's target may.</summary>
    private void Press(Selectable control) => game.ClickAt(control.ToScreen(control.TouchPoint));
}
