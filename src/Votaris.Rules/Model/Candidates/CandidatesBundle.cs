/*
 * Holds plain data with empty defaults; where a key is left out, countryName is the one that stays
 * null.
 */
namespace Votaris.Rules.Model;

/// <summary>Candidates offered together under one title.</summary>
public sealed record CandidatesBundle
{
    public string id { get; init; } = "";
    public string title { get; init; } = "";
    public string subtitle { get; init; } = "";
    public string? countryName { get; init; }
    public IReadOnlyList<string> Candidates { get; init; } = [];
}
