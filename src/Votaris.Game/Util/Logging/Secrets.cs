using System.Text.RegularExpressions;

namespace Votaris.Game.Util;

/// <summary>
/// Keeps passwords, tickets, keys and join codes out of the log and the player events. A secret is recognised by the name in
/// front of it, so one that stands alone in a sentence must not be written in the first place.
/// </summary>
public static partial class Secrets
{
    public const string Hidden = "***";

    private const string Names = "(?:password|ticket|token|secret|authorization"
        + "|(?:secret|api|access)[ _-]?key|(?:join|sign[ _-]?up)[ _-]?code|custom_?id)";

    private const RegexOptions Options = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    public static string Mask(string text) => InText().Replace(InJson().Replace(text, "${name}" + Hidden), "${name}" + Hidden);

    /// <summary>A masked copy of an event's body.</summary>
    public static Dictionary<string, object?> Mask(IReadOnlyDictionary<string, object?> body) =>
        body.ToDictionary(entry => entry.Key, entry => MaskValue(entry.Key, entry.Value));

    private static object? MaskValue(string key, object? value) => value switch
    {
        _ when SecretKey().IsMatch(key) => Hidden,
        string text => Mask(text),
        IEnumerable<string> texts => texts.Select(Mask).ToList(),
        IReadOnlyDictionary<string, List<string>> lists =>
            lists.ToDictionary(list => list.Key, list => MaskValue(list.Key, list.Value)),
        _ => value,
    };

    [GeneratedRegex(Names + @"\z", Options)]
    private static partial Regex SecretKey();

    // The JSON may lie inside another JSON string, which escapes its quotes, and may be cut off within the value.
    [GeneratedRegex("(?<name>" + Names + """(?<quote>\\*"|\\+u0022)\s*:\s*\k<quote>).*?(?=(?<!\\)\k<quote>|$)""",
        Options | RegexOptions.Multiline)]
    private static partial Regex InJson();

    // "Join code: x", a header, a record's "{ Password = x, Next = y }", or a parameter of an address. What follows the name
    // of an error, such as "InvalidPassword: ", is its explanation.
    [GeneratedRegex(
        "(?<name>(?<!invalid[a-z]{0,12})" + Names + @" ?[:=] ?|\bbearer ).+?(?=, \w+ = | \}\r?$|</color>|\r?$)"
        + @"|(?<name>[?&]key=)[^&\s]+",
        Options | RegexOptions.Multiline)]
    private static partial Regex InText();
}
