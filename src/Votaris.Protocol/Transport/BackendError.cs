using System.Text.Json.Serialization;

namespace Votaris.Protocol;

/// <summary>The body of a failed call.</summary>
public sealed record BackendError(
    [property: JsonPropertyName("errorCode")] ErrorCode Code,
    [property: JsonPropertyName("errorMessage")] string ErrorMessage,
    [property: JsonPropertyName("errorDetails"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    Dictionary<string, List<string>>? ErrorDetails = null)
{
    /// <summary>Callers compare a failure's text with this one to recognise an offline device.</summary>
    public const string ConnectionErrorMessage = "Cannot resolve destination host";

    public static BackendError Connection { get; } = new(ErrorCode.ServiceUnavailable, ConnectionErrorMessage);

    /// <summary>The name of the code.</summary>
    [JsonPropertyName("error"), JsonPropertyOrder(-1)]
    public string Error => Code.ToString();

    public override string ToString() => $"{Error}: {ErrorMessage}";
}
