namespace Votaris.Protocol;

/// <summary>A named band of ranking points.</summary>
public sealed record Rank
{
    public string Name { get; init; } = "";

    /// <summary>The lowest number of points that belongs to this rank.</summary>
    public int RankingPoints { get; init; }

    public RankAssets Assets { get; init; } = new();

    /// <summary>The addresses of the rank's icon in its three sizes.</summary>
    public sealed record RankAssets(string LargeIconAddress = "", string MediumIconAddress = "", string SmallIconAddress = "");
}
