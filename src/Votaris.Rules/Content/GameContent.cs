using Votaris.Rules.Model;
using Votaris.Rules.Util;

namespace Votaris.Rules.Content;

/// <summary>The maps, candidates and bundles. Never changed once loaded, so any number of matches and threads share it.</summary>
public sealed class GameContent
{
    private static readonly Lazy<GameContent> builtIn = new(EmbeddedContent.Load);

    private readonly Dictionary<string, Map> mapsById;
    private readonly Dictionary<string, Candidate> candidatesById;
    private readonly IReadOnlyDictionary<string, PopularVotes> popularVotes;

    public GameContent(
        IEnumerable<MapDocuments> maps,
        IReadOnlyDictionary<string, PopularVotes> popularVotes,
        IEnumerable<Candidate> candidates,
        IEnumerable<CandidatesBundle> bundles)
    {
        this.popularVotes = popularVotes;
        Maps = [.. maps.Select(documents => new Map(documents, popularVotes))];
        mapsById = Maps.ToDictionary(map => map.id);

        var classic = GetMap(MapIds.Classic);
        Candidates = [.. candidates.Select(candidate => candidate with { ClassicMap = classic })];
        candidatesById = Candidates.ToDictionary(candidate => candidate.id);
        UnknownCandidate = new() { id = "unknown", candidateName = "Unknown", canBeVicePresident = false, ClassicMap = classic };
        Bundles = [.. bundles];
    }

    /// <summary>The content that ships with the game.</summary>
    public static GameContent BuiltIn => builtIn.Value;

    public IReadOnlyList<Map> Maps { get; }
    public IReadOnlyList<Candidate> Candidates { get; }
    public IReadOnlyList<CandidatesBundle> Bundles { get; }

    /// <summary>Stands in for a candidate that this version does not have: no party, no strengths, no weaknesses.</summary>
    public Candidate UnknownCandidate { get; }

    public Map GetMap(string mapId) =>
        mapsById.GetValueOrDefault(mapId) ?? throw new ArgumentException($"There is no map \"{mapId}\".", nameof(mapId));

    public Candidate? FindCandidate(string characterId) => candidatesById.GetValueOrDefault(characterId);

    /// <summary>The candidate of that id, or <see cref="UnknownCandidate"/> for an id that is empty or not known.</summary>
    public Candidate CandidateOrUnknown(string characterId) => FindCandidate(characterId) ?? UnknownCandidate;

    /// <summary>Null for an empty id, and <see cref="UnknownCandidate"/> for one that is not known.</summary>
    public Candidate? GetCandidate(string? characterId, IRulesLog? log = null)
    {
        if (string.IsNullOrEmpty(characterId))
        {
            log?.Warning("CharacterId is null or empty in CharactersLibrary.GetCandidate");
            return null;
        }

        if (FindCandidate(characterId) is { } candidate)
            return candidate;

        log?.Error($"Unable to find character in the library, character id: {characterId}");
        return UnknownCandidate;
    }

    public PopularVotes? GetPopularVotes(string stateKey, IRulesLog? log = null)
    {
        if (!popularVotes.TryGetValue(stateKey, out var votes))
            log?.Error($"Cannot find PopularVotes model with collage name: {stateKey}");
        return votes;
    }
}
