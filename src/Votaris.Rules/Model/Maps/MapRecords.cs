using System.Globalization;

namespace Votaris.Rules.Model;

/// <summary>The texts of a special-interest group. The client finds its pictures by its key.</summary>
public sealed record SigAssets(string sigName = "", string sigDisplayName = "", string educationDescription = "");

/// <summary>The texts of a national group. The client finds its pictures by its key.</summary>
public sealed record NatAssets(string natName = "", string natDisplayName = "");

/// <summary>What the primary round view says about one round.</summary>
public sealed record PrimaryRoundsUIData(string title = "", string description = "");

/// <summary>A state's turnout, written with commas between the thousands.</summary>
public sealed record PopularVotes(string totalVotesFormatted = "")
{
    public int totalPossibleVotes =>
        int.TryParse(totalVotesFormatted.Replace(",", ""), CultureInfo.InvariantCulture, out var votes) ? votes : 0;
}

/// <summary>The fixed numbers of a track, which every match and every copy of it shares with the map.</summary>
internal sealed record TrackFigures(int CampaignCost, int VoteValue, int PopularVotes)
{
    public static TrackFigures Unknown { get; } = new(-1, -1, 0);
}

/// <summary>The fixed facts of a special-interest group, shared in the same way.</summary>
internal sealed record SigFigures(string[] States, int MaxLevel)
{
    private readonly HashSet<string> covered = [.. States];

    public bool Covers(string stateName) => covered.Contains(stateName);
}
