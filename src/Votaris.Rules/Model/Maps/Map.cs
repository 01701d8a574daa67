using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

/// <summary>A playable board as it was authored. All matches share it, on any thread: it is read and never changed.</summary>
public sealed partial class Map
{
    /// <summary>The turns in which a state's primary takes spending; 0 to 0 means always.</summary>
    public sealed record Primary(string id = "", string displayName = "", int turnOpen = 0, int turnClose = 0)
        : IComparable<Primary>
    {
        public bool IsOpen(int turnNumber) =>
            (turnOpen, turnClose) == (0, 0) || (turnOpen <= turnNumber && turnNumber <= turnClose);

        public int CompareTo(Primary? other) =>
            other is null ? 1 : (turnOpen, turnClose).CompareTo((other.turnOpen, other.turnClose));
    }

    public string id { get; }
    public string displayName { get; }
    public IReadOnlyList<PrimaryRoundModel> primaryRounds { get; }

    /// <summary>One for each of the <see cref="primaryRounds"/>.</summary>
    public IReadOnlyList<PrimaryRoundsUIData> primaryRoundTexts { get; }
    public IReadOnlyList<Primary> primaries { get; }
    public IReadOnlyList<SigAssets> sigAssets { get; }
    public IReadOnlyList<NatAssets> natAssets { get; }
    public OrderedDictionary<string, ElectoralCollegeVoteModel> collegeList { get; }
    public OrderedDictionary<string, SpecialInterestGroupModel> sigList { get; }
    public OrderedDictionary<string, DistrictPositionModel> nationalList { get; }

    public HouseOfRepresentativeModel houseOfRepresentativeModel => HouseOfRepresentativeModel.Sitting;
    public bool DoesHaveSig => sigList.Count > 0;

    /// <summary>A copy of the groups that is the caller's own.</summary>
    public OrderedDictionary<string, SpecialInterestGroupModel> SigsModel => LoadInterestGroups();

    public SigAssets? GetSigAssets(string sigName, IRulesLog? log = null) =>
        sigAssets.FirstOrDefault(assets => assets.sigName == sigName)
        ?? Missing<SigAssets>(log, $"Unable to find Sig asset: {sigName}");

    public NatAssets? GetNatAssets(string natName, IRulesLog? log = null) =>
        natAssets.FirstOrDefault(assets => assets.natName == natName)
        ?? Missing<NatAssets>(log, $"Unable to find Nat asset: {natName}");

    public Primary? GetPrimary(string stateKey) => primariesById.GetValueOrDefault(stateKey);

    /// <summary>A district that the schedule does not name is always open.</summary>
    public bool IsOpen(string districtName, int turnNumber) => GetPrimary(districtName)?.IsOpen(turnNumber) ?? true;

    /// <summary>The states that vote in a round: the map's own, not those of a match.</summary>
    public List<ElectoralCollegeVoteModel> GetPrimaryRoundStates(PrimaryRoundModel round) =>
        [.. primaries.Where(primary => primary.turnClose == round.round).Select(primary => collegeList[primary.id])];

    /// <summary>The cost of one step in a state or a national group; -1 for an unknown name.</summary>
    public int GetCollageCost(string name, IRulesLog? log = null) => GetFigures(name, log).CampaignCost;

    public int GetVoteValue(string name, IRulesLog? log = null) => GetFigures(name, log).VoteValue;

    public List<string> GetCollegeList(SpecialInterestGroupModel sig) => [.. GetSigFigures(sig.name).States];

    public bool IsNationalGroup(Candidate.BonusAdjustment adjustment) => nationalList.ContainsKey(adjustment.groupName);

    /// <summary>Whether an adjustment concerns a group of either kind on this map.</summary>
    public bool HasGroup(Candidate.BonusAdjustment adjustment) =>
        sigList.ContainsKey(adjustment.groupName) || IsNationalGroup(adjustment);

    internal TrackFigures GetFigures(string name, IRulesLog? log = null) =>
        trackFigures.GetValueOrDefault(name)
        ?? Missing<TrackFigures>(log, $"Cant find collage cost for: {name}")
        ?? TrackFigures.Unknown;

    internal SigFigures GetSigFigures(string name) => sigFigures[name];

    private static T? Missing<T>(IRulesLog? log, string message) where T : class
    {
        log?.Error(message);
        return null;
    }
}
