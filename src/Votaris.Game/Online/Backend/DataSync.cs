using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Votaris.Protocol;

namespace Votaris.Game.Online;

/// <summary>
/// The gateway to the server's named functions. It restores a lost session, records each call as a player event, and turns
/// every kind of failure into one text.
/// </summary>
public sealed partial class DataSync : Component
{
    public const string NoInternet = "No internet connection";
    public const string UnreadableAnswer = "The server's answer could not be read";

    private const int MaxLoggedArgument = 5000;

    /// <summary>Copies the log into the player's own log file, which exists in development only.</summary>
    public bool clientLogging { get; init; } = true;

    /// <summary>The state that the menus set aside for the online game being opened; null while a new one is set up.</summary>
    public CurrentLevelData? previousLevelData { get; set; }

    /// <summary>Calls exactly one callback. Whatever the function returns, "failed" included, is a success here.</summary>
    public void DoCloudScript(ExecuteCloudScriptRequest request, Action<ExecuteCloudScriptResult> cb, Action<string> error) =>
        WithSession(() =>
        {
            if (request.FunctionName != FunctionNames.PollForChanges)
                Stage.Guard(() => RecordCall(request));

            this.Call(Operations.ExecuteCloudScript, request,
                result => Examine(result, cb, error),
                failure => Fail(failure, error));
        }, error);

    /// <summary>Goes on at once with a session, and otherwise after one attempt to restore it.</summary>
    /// <param name="offline">Takes the place of the error <see cref="NoInternet"/>.</param>
    public void WithSession(Action then, Action<string> error, Action? offline = null)
    {
        offline ??= () => error(NoInternet);
        if (this.User.IsOfflineMode())
            this.User.RestoreSession(() => (this.User.IsOfflineMode() ? offline : then)(), offline, error);
        else
            then();
    }

    /// <summary>Hands on what a function returned. Nothing at all, or something of another shape, is an error.</summary>
    public void Read<T>(ExecuteCloudScriptResult result, Action<T> done, Action<string> error)
    {
        if (TryRead<T>(result, out var value))
            done(value);
        else
            error(UnreadableAnswer);
    }

    protected override void OnStart()
    {
        if (clientLogging && !this.Flags.RELEASE_MODE)
            Log.Received += CopyToClientLog;
    }

    protected override void OnDestroy() => Log.Received -= CopyToClientLog;

    private void CopyToClientLog(LogEntry line)
    {
        try
        {
            TryGet<Logger>()?.WriteClientLogToFile(line.Message, line.StackTrace);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Received -= CopyToClientLog;
        }
    }

    private void RecordCall(ExecuteCloudScriptRequest request) => this.Logger.WritePlayerStream(
        $"DoCloudScript {request.FunctionName}",
        new() { ["params"] = ProtocolJson.Write(request.FunctionParameter).LimitLength(MaxLoggedArgument) });

    private void Fail(BackendError failure, Action<string> error)
    {
        Log.Info(failure.ErrorDetails is { } details ? $"{failure} {ProtocolJson.Write(details)}" : $"{failure}");
        error(failure.ErrorMessage);
        this.Logger.LogCallError(failure);
    }

    private void Examine(ExecuteCloudScriptResult result, Action<ExecuteCloudScriptResult> cb, Action<string> error)
    {
        foreach (var line in result.Logs ?? [])
        {
            bool isError = line.Level == "Error";
            Action<string> write = isError ? Log.Error : Log.Info;
            write(line.Data is { } data ? $"{line.Message} {data.GetRawText()}" : line.Message);
            if (isError && FailureIn(line) is { } text)
            {
                error(text);
                return;
            }
        }

        if (result.Error is not { } thrown)
        {
            cb(result);
            return;
        }

        Log.Info($"{thrown.Error}: {thrown.Message} {thrown.StackTrace}");
        error(thrown.Message);
        this.Logger.WritePlayerStream(Logger.CallErrorEvent, new()
        {
            ["error"] = thrown.Error,
            ["errorMessage"] = thrown.Message,
            ["stackTrace"] = thrown.StackTrace,
        });
    }

    /// <summary>When an operation that the function called has failed, the reason lies in the line's data.</summary>
    private static string? FailureIn(LogStatement line) => line.Message != "PlayFab API request error"
        ? line.Message
        : Member(Member(line.Data, "apiError"), "errorMessage") is { ValueKind: JsonValueKind.String } text
            ? text.GetString()
            : null;

    private static JsonElement? Member(JsonElement? json, string name) =>
        json is { ValueKind: JsonValueKind.Object } parent && parent.TryGetProperty(name, out var member) ? member : null;

    private bool TryRead<T>(ExecuteCloudScriptResult result, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (result.FunctionResult is null)
            return false;

        try
        {
            value = typeof(T) == typeof(string) && result.Text is T text ? text : result.Read<T>();
            return value is not null;
        }
        catch (JsonException exception)
        {
            Log.Warning($"{UnreadableAnswer}: {exception.Message}");
            return false;
        }
    }
}
