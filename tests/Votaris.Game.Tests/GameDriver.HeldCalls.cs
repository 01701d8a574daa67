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
}
