using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>Finds out whether the server can be reached.</summary>
public sealed class NetMode : Component
{
    private static readonly TimeSpan timeoutTime = TimeSpan.FromSeconds(4);

    private string TestAddress => this.Settings.Server?.ToString() ?? "the built-in server";

    /// <summary>Answers once, within four seconds. A development build is always online, and says so at once.</summary>
    public void IsOnline(Action<bool> result)
    {
        if (!this.Flags.RELEASE_MODE)
        {
            result(true);
            return;
        }

        long start = Stage.Clock.GetTimestamp();
        Log.Info($"Testing the connection to {TestAddress}");
        Await(this.Backend.IsReachable().WaitAsync(timeoutTime, Stage.Clock), reachable =>
        {
            var elapsed = Stage.Clock.GetElapsedTime(start);
            if (reachable)
                Log.Info("Connection test done in ".Colored(Colors.cyan) + $"{elapsed.TotalMilliseconds:0}ms");
            else
                Log.Error($"Connection test error: {BackendError.ConnectionErrorMessage}");
            result(reachable);
        }, _ =>
        {
            Log.Error("Timeout");
            result(false);
        });
    }
}
