using System.Globalization;

namespace Votaris.Game.Results;

/// <summary>What several result screens show of a match.</summary>
internal static class ResultFigures
{
    public static string Thousands(int number) => number.ToString("n0", CultureInfo.InvariantCulture);

    public static Tween<int> CountThousands(this Label label, int total, float seconds) =>
        label.Count(0, total, seconds, shown => label.Text = Thousands(shown));

    /// <summary>Each state in its leader's colour. One that nobody still running leads is left blank.</summary>
    public static Dictionary<string, SKColor> LeaderColors(this CurrentLevelData match) =>
        match.countryModel.collegeList.ToDictionary(
            state => state.Key,
            state => match.Registry.GetPlayer(state.Value.Leader) is { isForfeited: false } leader
                ? leader.PlayerColor
                : Theme.EmptyState);
}
