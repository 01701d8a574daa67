namespace Votaris.Game.Tests;

public sealed partial class GameDriver
{
    /// <summary>Skips the replay of a turn that has ended, and waits until the summary has come in.</summary>
    public TurnSummaryView SkipToSummary()
    {
        var summary = Get<TurnSummaryView>();
        PressOnUntil(() => summary.Visible);
        WaitUntil(() => summary.continueButton.IsReachable);
        return summary;
    }
}
