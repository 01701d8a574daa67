using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>The ladder of ranks, and the user's two totals of ranking points. Only the server changes a total.</summary>
public sealed partial class RanksModel : Component
{
    private static readonly SKColor LogColor = new(128, 128, 230);

    /// <summary>In ascending order of their thresholds.</summary>
    public IReadOnlyList<Rank> Ranks { get; private set; } = [];

    public RanksConfig? Config { get; private set; }

    /// <summary>As last read, like <see cref="SinglePlayerRankingPoints"/>.</summary>
    public int OnlineRankingPoints { get; private set; }

    public int SinglePlayerRankingPoints { get; private set; }

    public void LoadRanks(IReadOnlyList<Rank> ranks, RanksConfig config)
    {
        (Ranks, Config) = (ranks, config);
        LogColored($"Loaded ranks: {ranks.Count} with config winDelta:{config.WinDelta} loseDelta:{config.LoseDelta} "
            + $"periodicDegradationDelta:{config.PeriodicDegradationDelta}");
    }

    /// <summary>The highest rank that the points reach, and at least the first. Null while no ranks are loaded.</summary>
    public Rank? GetRank(int rankingPoints)
    {
        if (Ranks is not [var first, ..])
            return null;
        if (rankingPoints <= first.RankingPoints)
            return first;
        if (rankingPoints > Ranks[^1].RankingPoints)
            return Ranks[^1];

        var (index, next) = Ranks.Index().First(entry => entry.Item.RankingPoints >= rankingPoints);
        return next.RankingPoints == rankingPoints ? next : Ranks[index - 1];
    }

    private void LogColored(string message) => Log.Info(message.Colored(LogColor));
}
