namespace Votaris.Game.Tests;

public sealed partial class GameDriver
{
    /// <summary>
    /// Steps until the condition holds while a call is held back, with <see cref="StageDriver.WaitsForWork"/> off: the
    /// driver cannot wait for an answer that does not come, so each step gives the game's other answers a moment of real
    /// time instead, and a busy machine does not run out the game's clock first.
    /// </summary>
    public void WaitWhileHeld(Func<bool> condition, string what) => WaitUntil(() =>
    {
        Thread.Sleep(2);
        return condition();
    }, seconds: 60, what);

    /// <summary>Holds back the answers of the calls that <paramref name="held"/> picks, until the returned task is done.</summary>
    public TaskCompletionSource<object> HoldBack(Func<SentCall, bool> held)
    {
        var late = new TaskCompletionSource<object>();
        Network.Forges = sent => held(sent) ? late.Task : null;
        WaitsForWork = false;
        return late;
    }

    /// <summary>Ends the held calls with an answer, or with the line dropping under them, and lets the game hear of it.</summary>
    public void LetThrough(TaskCompletionSource<object> late, bool answered = false)
    {
        if (answered)
            late.SetResult(new object());
        else
            late.SetException(new HttpRequestException("The line dropped."));
        WaitsForWork = true;
        FinishCalls();
        Step(3);
        Settle();
    }
}
