namespace Votaris.Game.Tests;

public sealed partial class GameDriver
{
    public UISpendPanel SpendPanel => Get<UISpendPanel>();

    /// <summary>Opens a state, presses SPEND that often (REMOVE for a negative number), and closes it again.</summary>
    public void SpendOn(string stateKey, int steps = 1)
    {
        OpenSpendPanel(stateKey);
        PressSteps(steps);
        CloseSpendPanel();
    }

    public void OpenSpendPanel(string stateKey)
    {
        ClickState(stateKey);
        WaitUntil(() => SpendPanel.state?.name == stateKey);
        Wait(Theme.Smooth);
    }

    /// <summary>Presses SPEND in the open panel, or REMOVE for a negative number. A disabled button fails the test.</summary>
    public void PressSteps(int steps)
    {
        var row = SpendPanel.ActingRow ?? throw new DriverException("The spending panel has no row to spend in.");
        for (int step = 0; step < Math.Abs(steps); step++)
            Click(steps > 0 ? row.spendButton : row.removeButton, patience: 1);
    }

    public void CloseSpendPanel()
    {
        Click(SpendPanel.closeButton);
        Wait(0.6);
    }

    /// <summary>Takes the screen over as the next player of pass-and-play.</summary>
    public void TakeOver()
    {
        Click(Get<UINextPlayer>().contunueButton);
        Wait(0.6);
    }
}
