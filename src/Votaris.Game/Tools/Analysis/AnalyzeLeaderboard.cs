using System.Text.Json;

namespace Votaris.Game.Tools;

/// <summary>Counts the players that two or three leaderboard dumps have in common. A dump has one JSON object a line.</summary>
public static class AnalyzeLeaderboard
{
    public sealed record Entry(string PlayerId, int Value);

    /// <summary>A player listed more than once in a dump counts once for each combination.</summary>
    public static int Compare(string t1, string t2, string t3, Log log)
    {
        var (second, third) = (ById(t2), ById(t3));
        int common = GetEntries(t1).Sum(entry => second[entry.PlayerId].Count() * third[entry.PlayerId].Count());
        log.Info($"Common players: {common}");
        return common;
    }

    public static int Compare(string t1, string t2, Log log)
    {
        var second = ById(t2);
        int common = GetEntries(t1).Sum(entry => second[entry.PlayerId].Count());
        log.Info($"Common players: {common}");
        return common;
    }

    /// <summary>Lines that are not an entry are skipped.</summary>
    public static List<Entry> GetEntries(string document) =>
        [.. document.Split('\n').Select(ParseEntry).OfType<Entry>()];

    public static Entry? ParseEntry(string line)
    {
        try
        {
            return JsonElement.Parse(line) is { ValueKind: JsonValueKind.Object } entry
                && entry.TryGetProperty("PlayerId", out var id) && id.ValueKind == JsonValueKind.String
                ? new Entry(id.GetString()!, entry.TryGetProperty("Value", out var value) ? value.GetInt32() : 0)
                : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static ILookup<string, Entry> ById(string document) =>
        GetEntries(document).ToLookup(entry => entry.PlayerId, StringComparer.Ordinal);
}
