using System.Text.Json.Serialization;
using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

/// <summary>A special-interest group. It pays whoever holds more than half of its states, weighed by their cost.</summary>
public sealed class SpecialInterestGroupModel
{
    /// <summary>The position from which a state counts for its leader.</summary>
    public const int WIN_AMOUNT = 3;

    public sealed record PlayerVote(string playerId, int votes);

    private SigFigures? figures;

    public string version { get; set; } = "1.0";
    public string name { get; set; } = "";

    /// <summary>For each player, the summed cost of the group's states that count for it.</summary>
    public OrderedDictionary<string, int> playerVotes { get; set; } = [];
    public int bonus { get; set; }
    public bool hasLeader { get; set; }
    public string? leaderName { get; set; }
    public string DisplayName { get; set; } = "";

    [JsonIgnore] public IReadOnlyList<string> collegeList => Figures.States;

    /// <summary>The summed cost of all the group's states.</summary>
    [JsonIgnore] public int MaxLevel => Figures.MaxLevel;

    /// <summary>The count that a player must exceed to control the group.</summary>
    [JsonIgnore] public int LeaderLevel => (MaxLevel + 2) / 2;

    internal CountryModel? Board { get; set; }

    internal SigFigures Figures
    {
        get => figures ??= Board?.Map.GetSigFigures(name)
                           ?? throw new InvalidOperationException($"The group {name} belongs to no board.");
        set => figures = value;
    }

    public bool Covers(string stateName) => Figures.Covers(stateName);

    public bool IsLedBy(string playerId) => hasLeader && leaderName == playerId;

    public PlayerVote[] getPlayerVoteList() =>
        [.. playerVotes.Select(count => new PlayerVote(count.Key, count.Value)).OrderByDescending(vote => vote.votes)];

    public PlayerVote? GetPlayerVote(string playerId) =>
        playerVotes.TryGetValue(playerId, out var votes) ? new(playerId, votes) : null;

    public int GetSigTotalValue(CountryModel countryModel) => collegeList.Sum(key => countryModel.collegeList[key].CampaignCost);

    public int GetPlayerTotalValue(string playerID, CountryModel country) =>
        collegeList.Select(key => country.collegeList[key])
            .Where(state => Holder(state) == playerID)
            .Sum(state => state.CampaignCost);

    /// <summary>Counts the group's states again and settles who controls it.</summary>
    public void countVotes(CountryModel country, PlayerModel[] players)
    {
        foreach (var player in players)
            playerVotes[player.Id] = 0;

        var oldLeader = leaderName;
        leaderName = null;
        foreach (var key in Figures.States)
        {
            var state = country.collegeList[key];
            if (Holder(state) is { } holder && playerVotes.Increase(holder, state.CampaignCost) > LeaderLevel)
                leaderName = holder;
        }

        hasLeader = leaderName is not null;
        if (leaderName is not null && leaderName != oldLeader)
            country.playerControlsSig(name, leaderName);
    }

    public SpecialInterestGroupModel Clone() => new()
    {
        name = name,
        playerVotes = new(playerVotes),
        bonus = bonus,
        hasLeader = hasLeader,
        leaderName = leaderName,
        DisplayName = DisplayName,
        figures = Figures,
    };

    private static string? Holder(ElectoralCollegeVoteModel state) => state.LeaderPosition() >= WIN_AMOUNT ? state.Leader : null;
}
