using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Votaris.Rules.Util;

/// <summary>The stored and sent form of the model: exact names, declared order, nulls written, enumerations as numbers.</summary>
public static class RulesJson
{
    public static JsonSerializerOptions Options { get; } = CreateOptions(indented: false);

    private static readonly JsonSerializerOptions indentedOptions = CreateOptions(indented: true);

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static string WriteIndented<T>(T value) => JsonSerializer.Serialize(value, indentedOptions);

    /// <exception cref="JsonException">The text is damaged, or holds something that the game refuses.</exception>
    [return: NotNull]
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    private static JsonSerializerOptions CreateOptions(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            RespectNullableAnnotations = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            WriteIndented = indented,
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
