using System.Globalization;
using System.Text.Json;
using Votaris.Rules.Model;

namespace Votaris.Protocol;

/// <summary>
/// The configuration that an operator changes without a release: texts by key, in order. Immutable.
/// An entry that is missing or does not parse reads as absent.
/// </summary>
public sealed partial class TitleData(IEnumerable<KeyValuePair<string, string>> entries)
{
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    private readonly OrderedDictionary<string, string> entries = new(entries);

    /// <summary>What a server starts from, and what a client plays with while it has reached none.</summary>
    public static TitleData Default { get; } =
        new TitleData([new(TitleDataKeys.DebateQuestions, Minified(ServerContent.Read("debate-questions.json")))])
            .With(ServerContent.Read("title-data.json"));

    public IReadOnlyDictionary<string, string> Entries => entries;

    /// <summary>
    /// Lays a JSON object over these entries: a text is taken as it stands, null removes the key, and any other value
    /// becomes its JSON text.
    /// </summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public TitleData With(string overridesJson)
    {
        var overrides = JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(overridesJson)
            ?? throw new JsonException("Title data must be a JSON object.");
        var merged = new OrderedDictionary<string, string>(entries);
        foreach (var (key, value) in overrides)
        {
            if (value.ValueKind is JsonValueKind.Null)
                merged.Remove(key);
            else
                merged[key] = value.ValueKind is JsonValueKind.String ? value.GetString()! : JsonSerializer.Serialize(value);
        }

        return new TitleData(merged);
    }

    /// <summary>
    /// What clients may see: everything but the tournament's sign-up code and the key of the debates, whose questions the
    /// server judges.
    /// </summary>
    /// <param name="markCorrect">For development builds: the right answers carry their marker.</param>
    public TitleData Published(bool markCorrect = false)
    {
        var published = new OrderedDictionary<string, string>(entries);
        if (published.ContainsKey(TitleDataKeys.DebateQuestions))
        {
            var sealedQuestions = Read<List<DebateQuestion?>>(TitleDataKeys.DebateQuestions)?
                .ConvertAll(question => question?.Sealed(markCorrect));
            if (sealedQuestions is null)
                published.Remove(TitleDataKeys.DebateQuestions);
            else
                published[TitleDataKeys.DebateQuestions] = JsonSerializer.Serialize(sealedQuestions, JsonOptions);
        }

        // The code cannot be taken out of a tournament that does not parse, so such a one is withheld whole.
        if (Tournament is { } tournament)
            published[TitleDataKeys.Tournament] = JsonSerializer.Serialize(tournament.WithoutSignupCode(), JsonOptions);
        else
            published.Remove(TitleDataKeys.Tournament);

        return new TitleData(published);
    }

    public string? Text(string key) => entries.GetValueOrDefault(key);

    public int? Integer(string key) => int.TryParse(Text(key), CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>Parses an entry anew, so the caller may change what it gets.</summary>
    public T? Read<T>(string key) where T : class
    {
        try
        {
            return Text(key) is { } json ? JsonSerializer.Deserialize<T>(json, JsonOptions) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Minified(string json) => JsonSerializer.Serialize(JsonSerializer.Deserialize<JsonElement>(json));
}
