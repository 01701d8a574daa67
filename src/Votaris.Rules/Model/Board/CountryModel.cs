using System.Globalization;
using System.Text.Json.Serialization;
using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

/// <summary>The board of one match: states, groups, primary rounds, and how far the turn has come.</summary>
/// <remarks>Everything that is stored is declared in this file, in the order of the stored form.</remarks>
public sealed partial class CountryModel
{
    public enum PlayPhaseEnum
    {
        PLAY_PENDING,
        PLAY_WAITING,
        PLAY_APPLYMOVES,
        PLAY_HANDLETIES,
        PLAY_COMPLETEMOVES,
        PLAY_UPDATESIG,
        PLAY_TURNSUMMARY,
        PLAY_BALLOT,
        PLAY_ELIMINATED,
        NONE,
    }

    private static readonly (long Unit, string Suffix)[] moneyUnits =
        [(1_000_000_000_000, "T"), (1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K")];

    private PlayPhaseEnum playPhase;
    private bool triggerPlayPhase;
    private CurrentLevelData? match;

    public OrderedDictionary<string, ElectoralCollegeVoteModel> collegeList { get; init; } = [];
    public OrderedDictionary<string, SpecialInterestGroupModel> sigList { get; init; } = [];
    public OrderedDictionary<string, DistrictPositionModel> nationalList { get; init; } = [];
    public IReadOnlyList<PrimaryRoundModel> rounds { get; init; } = [];
    public string MapId { get; init; } = "";
    public HouseOfRepresentativeModel houseOfRepresentatives { get; init; } = HouseOfRepresentativeModel.Sitting;
    public int turnNumber { get; set; } = 1;
    public string? eliminatedPlayerID { get; set; }

    /// <summary>The last resolution counted a ballot.</summary>
    public bool ballotThisRound { get; set; }

    /// <summary>The next resolution will count a ballot.</summary>
    public bool ballotNextRound { get; set; }
    public OrderedDictionary<string, PlayerModel> EliminatedPlayers { get; set; } = [];
    public string playPhaseName => playPhase.ToString();

    /// <summary>Every write is acted on once by <see cref="Update"/>. Listeners hear of a change before it is stored.</summary>
    public PlayPhaseEnum PlayPhase
    {
        get => playPhase;
        set
        {
            if (value != playPhase && OnPlayPhaseUpdated is not null)
            {
                triggerPlayPhase = true;
                Log?.Info($"Play phase update: {value}");
                OnPlayPhaseUpdated(value);
            }

            SimulatedPlayPhase = value;
        }
    }

    /// <summary>The phase, written without telling the listeners.</summary>
    [JsonIgnore]
    public PlayPhaseEnum SimulatedPlayPhase
    {
        get => playPhase;
        set => (triggerPlayPhase, playPhase) = (true, value);
    }

    [JsonIgnore] public bool IsPrimary => MapIds.IsPrimary(MapId);
    [JsonIgnore] public bool IsDemocratPrimary => MapId == MapIds.Primary;
    [JsonIgnore] public bool IsRepPrimary => MapId == MapIds.PrimaryRep;
    [JsonIgnore] public CurrentLevelData Match => match ?? throw new InvalidOperationException("This board belongs to no match.");
    [JsonIgnore] public Map Map => Match.Context.Content.GetMap(MapId);

    /// <summary>Every track on the board: the states', then the national groups'.</summary>
    [JsonIgnore] public IEnumerable<DistrictPositionModel> Tracks => StateTracks.Concat(nationalList.Values);

    internal IRulesLog? Log => IsMatchBoard ? Match.Log : null;

    // A copy of the board alone may look at the match it came from, but never changes it.
    private bool IsMatchBoard => match?.countryModel == this;

    private IEnumerable<DistrictPositionModel> StateTracks => collegeList.Values.SelectMany(state => state.districtPositionList);

    /// <summary>Writes 250000 as "250K". The last character is always the unit, a blank below a thousand.</summary>
    public static string FormatMoneyAmount(long valueToFormat, CultureInfo? culture = null)
    {
        culture ??= CultureInfo.CurrentCulture;
        foreach (var (unit, suffix) in moneyUnits)
        {
            if (valueToFormat >= unit)
                return Math.Round((double)valueToFormat / unit, valueToFormat < 1_000_000 ? 1 : 2).ToString(culture) + suffix;
        }

        return valueToFormat.ToString(culture) + " ";
    }

    /// <summary>Whether <see cref="Update"/> has acted on the last phase written.</summary>
    public bool isUpdated() => !triggerPlayPhase;

    public bool IsNationalGroup(string districtName) => nationalList.ContainsKey(districtName);

    /// <summary>Whether money may be spent in a district this turn, as far as the primary schedule goes.</summary>
    public bool IsOpen(string districtName) => !IsPrimary || Map.IsOpen(districtName, turnNumber);

    /// <summary>The track of a national group or a state; null for any other name.</summary>
    public DistrictPositionModel? FindTrack(string districtName) =>
        nationalList.GetValueOrDefault(districtName)
        ?? (collegeList.GetValueOrDefault(districtName)?.districtPositionList is [var own, ..] ? own : null);

    public DistrictPositionModel GetTrack(string districtName) =>
        FindTrack(districtName) ?? throw new KeyNotFoundException($"The board has no district {districtName}.");

    /// <summary>Readies the board for a level. It drops the listeners of an earlier one, so subscribe afterwards.</summary>
    public void Initialize()
    {
        triggerPlayPhase = false;
        DropLevelListeners();
        foreach (var track in Tracks)
            _ = track.Figures;
        foreach (var sig in sigList.Values)
            _ = sig.Figures;
    }

    /// <summary>A copy to simulate on: it waits in the phase that keeps a resolution silent, and has no listeners.</summary>
    public CountryModel Clone() => CloneFor(match);

    /// <summary>Puts everybody where they stand on another board of the same map. The tracks stay the same objects.</summary>
    public void TakePositionsOf(CountryModel other)
    {
        foreach (var track in Tracks)
            track.PlayerPositionList = other.GetTrack(track.name).PlayerPositionList.ConvertAll(entry => entry.Clone());
        foreach (var (name, sig) in sigList)
        {
            var source = other.sigList[name];
            (sig.playerVotes, sig.hasLeader, sig.leaderName) = (new(source.playerVotes), source.hasLeader, source.leaderName);
        }
    }

    public void PrintAllStatesEntered()
    {
        foreach (var track in Tracks)
        {
            if (track.PlayerPositionList is [var top, ..])
                Log?.Info($"{track.name} - top pos: {top.position} belongs to: {top.name}");
        }
    }

    internal CountryModel CloneFor(CurrentLevelData? owner) => new()
    {
        collegeList = CloneAll(collegeList, state => state.Clone()),
        sigList = CloneAll(sigList, sig => sig.Clone()),
        nationalList = CloneAll(nationalList, group => group.Clone()),
        houseOfRepresentatives = houseOfRepresentatives,
        rounds = rounds,
        turnNumber = turnNumber,
        MapId = MapId,
        ballotNextRound = ballotNextRound,
        ballotThisRound = ballotThisRound,
        playPhase = PlayPhaseEnum.PLAY_WAITING,
        match = owner,
    };

    internal void JoinMatch(CurrentLevelData owner)
    {
        match = owner;
        foreach (var track in Tracks)
            track.Board = this;
        foreach (var sig in sigList.Values)
            sig.Board = this;

        // A player who is out still belongs to the match: the screens that list the seats count them among its seats.
        foreach (var player in EliminatedPlayers.Values)
            player.Match = owner;
    }

    private static OrderedDictionary<string, T> CloneAll<T>(OrderedDictionary<string, T> source, Func<T, T> clone)
    {
        var copy = new OrderedDictionary<string, T>(source.Count);
        foreach (var (key, value) in source)
            copy.Add(key, clone(value));
        return copy;
    }
}
