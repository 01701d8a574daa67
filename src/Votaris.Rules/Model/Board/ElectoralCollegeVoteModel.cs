/*
 * Answers for one state who leads it, what campaigning there costs and how many popular votes its
 * leader earns, by passing the questions on to its tracks. Costs and votes go by the first track,
 * while Leader and handleTie take in several. Members that read Track need at least one track and
 * throw on an empty list.
 */
using System.Text.Json.Serialization;
using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

/// <summary>A state. The format allows it several tracks; every map gives it one.</summary>
public sealed class ElectoralCollegeVoteModel
{
    private const int CostWithoutTrack = 10_000;

    public string version { get; set; } = "1.0";
    public string name { get; set; } = "";
    public List<DistrictPositionModel> districtPositionList { get; set; } = [];
    public string? Leader => districtPositionList is [var only] ? only.Leader : LeaderOfMostTracks();

    /// <summary>The state's own track.</summary>
    [JsonIgnore] public DistrictPositionModel Track => districtPositionList[0];
    [JsonIgnore] public int CampaignCost => districtPositionList.Count == 0 ? CostWithoutTrack : Track.CampaignCost;

    public int LeaderPosition() => Track.LeaderPosition;

    public int BaseCampaignCost() => Track.CampaignCost;

    public int MaxCampaignCost() => Track.MaxPosition * Track.CampaignCost;

    /// <summary>The popular votes credited to the leader: all of them, or a tenth for each position.</summary>
    public int LeaderPopularVotes(int minimumPips, bool totalVote)
    {
        // Without this check a state with no leader would pass a minimum of 0 and be credited in
        // full when totalVote is set.
        if (Track.Leader is null || LeaderPosition() < minimumPips)
            return 0;

        return totalVote ? Track.TotalPosiblePopularVotes : Track.PopularVotesAt(LeaderPosition());
    }

    public void applyMove(CountryModel country, string playerName, int spentHours)
    {
        // The amount names no track, so it is applied only where there is exactly one. StepsFor
        // divides it by the campaign cost: 3000 at a cost of 1000 buys 3 steps.
        if (districtPositionList is [var only])
            only.applyMove(country, playerName, spentHours);
    }

    public void handleTie(CountryModel country)
    {
        foreach (var track in districtPositionList)
            track.handleTie(country);
    }

    public ElectoralCollegeVoteModel Clone() =>
        new() { name = name, districtPositionList = districtPositionList.ConvertAll(track => track.Clone()) };

    private string? LeaderOfMostTracks()
    {
        var totals = new OrderedDictionary<string, int>();
        foreach (var track in districtPositionList)
        {
            if (track.Leader is { } leader)
                totals.Increase(leader, track.CampaignCost);
        }

        // Half the tracks, rounded up, at the first track's cost: 3 tracks at 1000 need 2000. With
        // 4 tracks two players can both reach 2000, and the one entered first is taken. If nobody
        // does, the default pair's key gives null.
        var threshold = (districtPositionList.Count + 1) / 2 * CampaignCost;
        return totals.FirstOrDefault(total => total.Value >= threshold).Key;
    }
}
