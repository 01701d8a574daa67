/*
 * Builds a map from its four JSON texts. The constructor first files the fixed figures by key,
 * then parses the same texts again into models and hands each model its figures by name, so the
 * figures must be complete before the loaders run. The texts are kept because the map parses the
 * interest groups again for a caller who wants a separate copy.
 */
using System.Text.Json;
using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

/// <summary>The JSON texts that make up a map.</summary>
public sealed record MapDocuments(string mapData, string statesData, string sigGroupsData, string natGroupsData);

public sealed partial class Map
{
    private readonly MapDocuments documents;
    private readonly Dictionary<string, TrackFigures> trackFigures = [];
    private readonly Dictionary<string, SigFigures> sigFigures = [];
    private readonly Dictionary<string, Primary> primariesById;

    /// <exception cref="JsonException">A document is damaged, or lacks a cost, a vote value or a group's states.</exception>
    public Map(MapDocuments documents, IReadOnlyDictionary<string, PopularVotes> popularVotes)
    {
        this.documents = documents;
        var header = RulesJson.Read<Header>(documents.mapData);
        id = header.id;
        displayName = header.displayName;
        primaryRounds = header.primaryRounds;
        primaryRoundTexts = header.primaryRoundTexts;
        primaries = header.primaries;
        sigAssets = header.sigAssets;
        natAssets = header.natAssets;
        // A repeated id keeps its first entry; without DistinctBy, ToDictionary would throw on it.
        primariesById = primaries.DistinctBy(primary => primary.id).ToDictionary(primary => primary.id);

        // A state's first track alone gives the figures, filed under the state's key; an empty
        // list of tracks throws.
        foreach (var (key, state) in Parse<StateEntry>(documents.statesData))
            AddFigures(key, state.districtPositionList[0]);
        foreach (var (key, group) in Parse<TrackEntry>(documents.natGroupsData))
            AddFigures(key, group);
        // Must follow the states, whose costs it adds up: a group whose states cost 3 and 5 has a
        // MaxLevel of 8. A state without figures throws.
        foreach (var (key, sig) in Parse<SigEntry>(documents.sigGroupsData))
            sigFigures[key] = new(sig.collegeList, sig.collegeList.Sum(state => trackFigures[state].CampaignCost));

        collegeList = LoadElectoralColleges();
        sigList = LoadInterestGroups();
        nationalList = LoadNationalGroups();

        // The first entry for a key wins, so a national group never replaces a state of the same
        // key. A key without popular votes counts 0.
        void AddFigures(string key, TrackEntry track) => trackFigures.TryAdd(
            key, new(track.CampaignCost, track.VoteValue, popularVotes.GetValueOrDefault(key)?.totalPossibleVotes ?? 0));
    }

    private OrderedDictionary<string, ElectoralCollegeVoteModel> LoadElectoralColleges()
    {
        var states = Parse<ElectoralCollegeVoteModel>(documents.statesData);
        // Looked up by the track's own name, not the state's key; an unknown name gets -1 as cost
        // and vote value.
        foreach (var track in states.Values.SelectMany(state => state.districtPositionList))
            track.Figures = GetFigures(track.name);
        return states;
    }

    /// <summary>
    /// Each call parses anew, so the models are separate while their figures stay shared; a name
    /// without figures throws.
    /// </summary>
    private OrderedDictionary<string, SpecialInterestGroupModel> LoadInterestGroups()
    {
        var sigs = Parse<SpecialInterestGroupModel>(documents.sigGroupsData);
        foreach (var sig in sigs.Values)
            sig.Figures = GetSigFigures(sig.name);
        return sigs;
    }

    private OrderedDictionary<string, DistrictPositionModel> LoadNationalGroups()
    {
        var groups = Parse<DistrictPositionModel>(documents.natGroupsData);
        foreach (var group in groups.Values)
        {
            group.IsNationalGroup = true;
            group.Figures = GetFigures(group.name);
        }

        return groups;
    }

    private static OrderedDictionary<string, T> Parse<T>(string document) =>
        RulesJson.Read<OrderedDictionary<string, T>>(document);

    private sealed class Header
    {
        public string id { get; set; } = "Default";
        public string displayName { get; set; } = "";
        public PrimaryRoundModel[] primaryRounds { get; set; } = [];
        public PrimaryRoundsUIData[] primaryRoundTexts { get; set; } = [];
        public Primary[] primaries { get; set; } = [];
        public SigAssets[] sigAssets { get; set; } = [];
        public NatAssets[] natAssets { get; set; } = [];
    }

    // The keys of the documents that a match does not store.
    private sealed class TrackEntry
    {
        /// <summary>
        /// Being required, an absent key fails the reading instead of passing as a cost of 0.
        /// </summary>
        public required int CampaignCost { get; init; }
        public required int VoteValue { get; init; }
    }

    private sealed class StateEntry
    {
        public required TrackEntry[] districtPositionList { get; init; }
    }

    private sealed class SigEntry
    {
        public required string[] collegeList { get; init; }
    }
}
