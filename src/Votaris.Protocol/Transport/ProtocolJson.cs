using System.Text.Encodings.Web;
using System.Text.Json;

namespace Votaris.Protocol;

/// <summary>How requests and answers are written: members under their declared names, in their exact case.</summary>
public static class ProtocolJson
{
    public static JsonSerializerOptions Options { get; } = Frozen(new JsonSerializerOptions
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    /// <summary>For reading what a stranger sent: what a type declares as present must be present.</summary>
    public static JsonSerializerOptions Strict { get; } = Frozen(new JsonSerializerOptions(Options)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    });

    private static readonly JsonSerializerOptions Indented = Frozen(new JsonSerializerOptions(Options) { WriteIndented = true });

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>For the log, where a person reads it.</summary>
    public static string WriteIndented<T>(T value) => JsonSerializer.Serialize(value, Indented);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Like <see cref="Read{T}"/>, but null for a text that is not JSON of that shape.</summary>
    public static T? TryRead<T>(string json) where T : class
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonSerializerOptions Frozen(JsonSerializerOptions options)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
