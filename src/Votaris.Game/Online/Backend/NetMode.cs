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
        // The limit ends the request too, rather than leave it running on after the answer has been given.
        var limit = new CancellationTokenSource(timeoutTime, Stage.Clock);
        Await(this.Backend.WhyUnreachable(limit.Token), error =>
        {
            limit.Dispose();
            var elapsed = Stage.Clock.GetElapsedTime(start);
            if (error is null)
                Log.Info("Connection test done in ".Colored(Colors.cyan) + $"{elapsed.TotalMilliseconds:0}ms");
            else
                Log.Error($"Connection test error: {error}");
            result(error is null);
        }, failure =>
        {
            limit.Dispose();
            Log.Error(failure is OperationCanceledException ? "Timeout" : $"Connection test error: {failure.Message}");
            result(false);
        });
    }
}
