using Votaris.Protocol;

namespace Votaris.Game.Tools;

/// <summary>The ordered selections of distinct elements, and a test run over the numbers 1 to 50.</summary>
public static class PremutationTest
{
    /// <summary>An element equal to one already chosen is never added, so repeated values shorten the result.</summary>
    public static IEnumerable<IEnumerable<T>> GetPermutations<T>(IEnumerable<T> list, int length)
    {
        var elements = list.ToList();
        if (length == 1)
            return elements.Select(element => (IEnumerable<T>)[element]);

        return GetPermutations(elements, length - 1).SelectMany(permutation => elements
            .Where(element => !permutation.Contains(element))
            .Select(element => permutation.Append(element)));
    }

    /// <returns>The number of permutations, which the log also gets, followed by all of them.</returns>
    public static int Run(Log log)
    {
        var permutations = GetPermutations(Enumerable.Range(1, 50), 3).Select(permutation => permutation.ToArray()).ToList();
        log.Info(permutations.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        log.Info(ProtocolJson.WriteIndented(permutations));
        return permutations.Count;
    }
}
