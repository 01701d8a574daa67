/*
 * Reads the JSON content from the assembly's own resources, so no file on disk is needed. Load
 * gathers it all into one GameContent, which GameContent.BuiltIn requests once, on first use;
 * ReadText and Read serve single files by path.
 */
using Votaris.Rules.Model;
using Votaris.Rules.Util;

namespace Votaris.Rules.Content;

/// <summary>The files of content/ that are compiled into the rules, so that client and server always agree.</summary>
public static class EmbeddedContent
{
    public static string ReadText(string path)
    {
        // The comparison uses forward slashes, but the stream must be opened with the resource's
        // unaltered name, so that is what is kept.
        var name = Resources().FirstOrDefault(resource => AsPath(resource) == path)
                   ?? throw new FileNotFoundException($"The game has no content file {path}.");
        using var reader = new StreamReader(typeof(EmbeddedContent).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    public static T Read<T>(string path) => RulesJson.Read<T>(ReadText(path));

    internal static GameContent Load() => new(
        MapIds.All.Select(id => new MapDocuments(
            ReadText($"maps/{id}/map.json"),
            ReadText($"maps/{id}/states.json"),
            ReadText($"maps/{id}/sigs.json"),
            ReadText($"maps/{id}/national.json"))),
        Read<Dictionary<string, PopularVotes>>("popular-votes.json"),
        ReadFolder<Candidate>("candidates/"),
        ReadFolder<CandidatesBundle>("candidates/bundles/"));

    /// <summary>
    /// Only files directly in the folder count: "candidates/bundles/x.json" yields
    /// "candidates/bundles/", so it is not read as a Candidate. Ordinal sorting keeps the list
    /// order the same under every culture.
    /// </summary>
    private static IEnumerable<T> ReadFolder<T>(string folder) =>
        Resources()
            .Select(AsPath)
            .Where(path => path[..(path.LastIndexOf('/') + 1)] == folder)
            .Order(StringComparer.Ordinal)
            .Select(Read<T>);

    private static string[] Resources() => typeof(EmbeddedContent).Assembly.GetManifestResourceNames();

    // A build on Windows names the resources with its own separator.
    private static string AsPath(string resource) => resource.Replace('\\', '/');
}
