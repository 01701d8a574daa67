/*
 * Holds the loaded candidates and bundles and answers lookups by id and by party. Load replaces
 * both lists together, so a lookup made before the first load finds nothing. The lists are
 * searched from the front, and GetCandidates keeps their order, so a party's members also come
 * most chosen first.
 */
using Votaris.Rules.Content;

namespace Votaris.Game.Menus;

/// <summary>The playable candidates, the most chosen first, and their bundles. Empty until they have been fetched.</summary>
public sealed partial class CharactersLibrary : Component
{
    public IReadOnlyList<Candidate> Candidates { get; private set; } = [];

    public IReadOnlyList<CandidatesBundle> CandidateBundles { get; private set; } = [];

    public Candidate unknownCandidate => Content.UnknownCandidate;

    /// <summary>
    /// Bundles do not count: a load that kept bundles but no candidate still reads as not loaded.
    /// </summary>
    public bool HasCharactersLoaded => Candidates.Count > 0;

    private static GameContent Content => GameContent.BuiltIn;

    /// <summary>Null for an empty id, and <see cref="unknownCandidate"/> for one that the library does not hold.</summary>
    public Candidate? GetCandidate(string? characterId)
    {
        if (string.IsNullOrEmpty(characterId))
        {
            Log.Warning("CharacterId is null or empty in CharactersLibrary.GetCandidate");
            return null;
        }

        var found = Candidates.FirstOrDefault(candidate => candidate.id == characterId);
        if (found is null)
            Log.Error($"Unable to find character in the library, character id: {characterId}");
        return found ?? unknownCandidate;
    }

    public List<Candidate> GetCandidates(string partyName) =>
        [.. Candidates.Where(candidate => candidate.partyName == partyName)];

    public CandidatesBundle? GetCandidateBundle(string bundleId)
    {
        var found = CandidateBundles.FirstOrDefault(bundle => bundle.id == bundleId);
        if (found is null)
            Log.Error($"Unable to find bundle in the library, bundle id: {bundleId}");
        return found;
    }

    public List<string> GetParties() => [.. Candidates.Select(candidate => candidate.partyName).Distinct()];

    /// <summary>
    /// The records stay in Candidates, so lookups go on working afterwards. MainMenu.LoadGame calls
    /// this before it starts loading the level.
    /// </summary>
    public void ReleaseCandidateAssets()
    {
        Log.Info("ReleaseCandidateAssets");
        Candidates.ForEach(CandidateArt.Of(Stage).ReleaseAssets);
    }
}
