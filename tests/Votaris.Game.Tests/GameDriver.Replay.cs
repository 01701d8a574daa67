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

    /// <summary>Skips the replay of a turn that has ended, and waits until the summary has come in.</summary>
    public TurnSummaryView SkipToSummary()
    {
        var summary = Get<TurnSummaryView>();
        PressOnUntil(() => summary.Visible);
        WaitUntil(() => summary.continueButton.IsReachable);
        return summary;
    }
}
