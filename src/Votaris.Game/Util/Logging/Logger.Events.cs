using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Util;

// The stream's own log lines are never errors, so they cannot feed it again.
public sealed partial class Logger
{
    public const int MAX_STREAM_REQUESTS = 10;

    /// <summary>The event of a failed call, and of a server function that has failed.</summary>
    public const string CallErrorEvent = "Cloud script error";

    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(30);

    /// <summary>The number of events that are sent and not yet answered.</summary>
    public int ActiveStreamRequests { get; private set; }

    /// <summary>Sends a player event, if a registered player is online. Nothing is queued or sent again.</summary>
    public void WritePlayerStream(string eventName, Dictionary<string, object?> data)
    {
        if (TryGet<BackendConnection>() is not { HasSession: true } backend || Account?.IsUserLoggedIn() != true)
            return;

        Log.Info($"WritePlayerStream:{eventName}");
        if (ActiveStreamRequests >= MAX_STREAM_REQUESTS)
        {
            Log.Info("Skip player stream log request: max active stream requests reached");
            return;
        }

        var answer = backend.Send(Operations.WritePlayerEvent, new(eventName.Replace(' ', '_'), Secrets.Mask(data)));
        ActiveStreamRequests++;
        Await(answer.WaitAsync(AnswerTimeout, Stage.Clock), () => ActiveStreamRequests--, failure =>
        {
            Log.Info(failure.Message);
            ActiveStreamRequests--;
        });
    }

    public void LogLogin() => WritePlayerStream("LoggedWithPlatform", new() { ["platformName"] = GameConstants.PLATFORM_NAME });

    /// <summary>Reports a failed call, unless the failure is an everyday one.</summary>
    public void LogPlayfabAPIError(BackendError error)
    {
        if (error.Code is not (ErrorCode.Unknown or ErrorCode.AccountNotFound or ErrorCode.ServiceUnavailable))
            LogCallError(error);
    }

    /// <summary>Reports a call that the server has refused, or that has not reached it.</summary>
    public void LogCallError(BackendError error) => WritePlayerStream(CallErrorEvent, new()
    {
        ["errorMessage"] = error.ErrorMessage,
        ["errorCode"] = error.Error,
        ["errorDetails"] = error.ErrorDetails,
    });
}
