using System.Text.Json;
using System.Text.Json.Serialization;

namespace Votaris.Protocol;

/// <summary>Runs a named server function. Its parameter is an object, or the JSON text of one.</summary>
public sealed record ExecuteCloudScriptRequest(
    string FunctionName,
    object? FunctionParameter = null,
    RevisionSelection? RevisionSelection = null,
    bool? GeneratePlayStreamEvent = null);

/// <summary>A server runs one revision of its functions.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<RevisionSelection>))]
public enum RevisionSelection
{
    Live,
}

/// <summary>What a named function returned, or in <paramref name="Error"/> why it refused.</summary>
public sealed record ExecuteCloudScriptResult(
    object? FunctionResult, List<LogStatement>? Logs = null, ScriptExecutionError? Error = null)
{
    /// <summary>A returned string as it is, any other value as its JSON text, and null when nothing was returned.</summary>
    [JsonIgnore]
    public string? Text => FunctionResult switch
    {
        null => null,
        string text => text,
        JsonElement { ValueKind: JsonValueKind.String } text => text.GetString(),
        JsonElement value => value.GetRawText(),
        var value => ProtocolJson.Write(value),
    };

    /// <summary>The returned value as a record, whether it came as an object or as JSON text.</summary>
    public T? Read<T>() => FunctionResult is JsonElement { ValueKind: not JsonValueKind.String } value
        ? value.Deserialize<T>(ProtocolJson.Options)
        : Text is { } text ? ProtocolJson.Read<T>(text) : default;
}

public sealed record LogStatement(string Level, string Message, JsonElement? Data = null);

public sealed record ScriptExecutionError(string Error, string Message, string? StackTrace = null);
