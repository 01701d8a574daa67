using System.Globalization;

namespace Votaris.Game.Tests;

public sealed partial class GameDriver
{
    public UITurnSummary Drawer => Get<UITurnSummary>();

    /// <summary>At a shared screen: each seat buys its steps, written as "OHIO 3, IOWA 1". The replay then begins.</summary>
    public void PlaySeats(params string[] plans)
    {
        foreach (string plan in plans)
        {
            ReachPlanning();
            foreach (var move in plan.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(move => move.Split(' ')))
                Spend(move[0], int.Parse(move[1], CultureInfo.InvariantCulture));
            EndTurn();
        }

        WaitUntil(Drawer.IsVisible);
    }

    /// <summary>Presses Enter ten times a second, as a player in a hurry does.</summary>
    public void PressEnterAgainAndAgain(double seconds)
    {
        for (double time = 0; time < seconds; time += 0.1)
        {
            Stage.Input.PressKey(new KeyPress(Key.Enter));
            Step(3);
            Stage.Input.ReleaseKey(Key.Enter);
            Step(3);
        }
    }

    /// <summary>Presses Enter again and again until something has come up, and for two seconds more.</summary>
    public void PressEnterAgainAndAgain(Func<bool> until)
    {
        WaitUntil(() =>
        {
            PressEnterAgainAndAgain(seconds: 0.1);
            return until();
        });
        PressEnterAgainAndAgain(seconds: 2);
    }

    /// <summary>Moves the selection with the arrows, up to the header and along it, until it is on the control.</summary>
    public void ChooseWithArrows(Selectable control)
    {
        for (int press = 0; press < 40 && !control.IsSelected; press++)
            Press(Stage.Input.Selected?.FindAbove<UIHeaderBar>() is null ? Key.Up : Key.Right);
        if (!control.IsSelected)
            throw new DriverException($"The arrows do not lead to {control}.");
    }

    /// <summary>Skips the replay of a turn that has ended, and waits until the summary has come in.</summary>
    public TurnSummaryView SkipToSummary()
    {
        var summary = Get<TurnSummaryView>();
        PressOnUntil(() => summary.Visible);
        WaitUntil(() => summary.continueButton.IsReachable);
        return summary;
    }
}
