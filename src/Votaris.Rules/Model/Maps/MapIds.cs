/*
 * Fixes the map ids that stored matches are checked against; IsPrimary compares them
 * case-sensitively and is false for null.
 */
namespace Votaris.Rules.Model;

/// <summary>The general election and the two parties' primaries.</summary>
public static class MapIds
{
    public const string Classic = "Classic";
    public const string Primary = "Primary";
    public const string PrimaryRep = "PrimaryRep";

    public static IReadOnlyList<string> All { get; } = [Classic, Primary, PrimaryRep];

    public static bool IsPrimary(string? mapId) => mapId is Primary or PrimaryRep;
}
