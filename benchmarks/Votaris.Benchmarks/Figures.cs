namespace Votaris.Benchmarks;

/// <summary>How every benchmark sums up its samples and prints them: one <c>name: value</c> a line.</summary>
internal static class Figures
{
    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    /// <summary>The smallest sample that so many percent of all samples do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);
}
