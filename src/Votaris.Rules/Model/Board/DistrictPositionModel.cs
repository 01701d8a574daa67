using System.Text.Json.Serialization;

namespace Votaris.Rules.Model;

/// <summary>The track, from 0 to 10, of a state or a national group.</summary>
public sealed partial class DistrictPositionModel
{
    /// <summary>The position that wins a track for good.</summary>
    public const int WinningPosition = 10;

    /// <summary>The position from which a national group pays its leader.</summary>
    public const int NationalWinAmount = 4;

    private OrderedDictionary<string, int>? conflicts;
    private TrackFigures? figures;

    public string name { get; set; } = "";

    /// <summary>The name shown to players.</summary>
    public string CollegeName { get; set; } = "";
    public bool IsNationalGroup { get; set; }

    /// <summary>The last resolution had a bounce at the top of the track.</summary>
    public bool maxConflict { get; set; }

    /// <summary>Highest position first; whoever got to a position earlier stays ahead.</summary>
    public List<PlayerPositionModel> PlayerPositionList { get; set; } = [];
    public string? Leader => TopPlayerPosition?.name;
    public string? Winner => LeaderPosition >= NationalWinAmount ? Leader : null;

    /// <summary>The bounces of the last resolution: the position that each player tried to reach.</summary>
    [JsonIgnore] public OrderedDictionary<string, int> playerConflicts => conflicts ??= [];

    [JsonIgnore]
    public PlayerPositionModel? TopPlayerPosition => PlayerPositionList is [{ position: not 0 } top, ..] ? top : null;

    [JsonIgnore] public int LeaderPosition => TopPlayerPosition?.position ?? 0;
    [JsonIgnore] public bool IsWon => LeaderPosition >= WinningPosition;
    [JsonIgnore] public int MaxPosition => WinningPosition;
    [JsonIgnore] public int CampaignCost => Figures.CampaignCost;

    /// <summary>Electoral votes or delegates; for a national group, the base of its bonus.</summary>
    [JsonIgnore] public int VoteValue => Figures.VoteValue;
    [JsonIgnore] public int TotalPosiblePopularVotes => Figures.PopularVotes;

    /// <summary>The leader's share of the popular vote at a position during the race: a tenth for each position.</summary>
    public int PopularVotesAt(int position) => (int)MathF.Floor(position / 10f * TotalPosiblePopularVotes);

    internal CountryModel? Board { get; set; }

    // Figures are not stored with a match: they come from its map on first use.
    internal TrackFigures Figures
    {
        get => (figures ??= Board?.Map.GetFigures(name, Board.Log)) ?? TrackFigures.Unknown;
        set => figures = value;
    }

    public PlayerPositionModel? GetPlayerPosition(string playerID)
    {
        foreach (var entry in PlayerPositionList)
        {
            if (entry.name == playerID)
                return entry;
        }

        return null;
    }

    /// <summary>A player's position, 0 without an entry.</summary>
    public int PositionOf(string playerID) => GetPlayerPosition(playerID)?.position ?? 0;

    /// <summary>The whole steps that an amount buys here.</summary>
    public int StepsFor(int spend) => CampaignCost == 0 ? 0 : spend / CampaignCost;

    public List<SpecialInterestGroupModel> GetRelatedSigs(CountryModel country) =>
        [.. country.sigList.Values.Where(sig => sig.Covers(name))];

    public DistrictPositionModel Clone() => new()
    {
        name = name,
        CollegeName = CollegeName,
        IsNationalGroup = IsNationalGroup,
        maxConflict = maxConflict,
        PlayerPositionList = PlayerPositionList.ConvertAll(entry => entry.Clone()),
        conflicts = conflicts is { Count: > 0 } ? new(conflicts) : null,
        figures = Figures,
    };
}
