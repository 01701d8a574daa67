namespace Votaris.Rules.Util;

/// <summary>Running totals kept by name.</summary>
public static class Tally
{
    /// <summary>Adds to a name's total, which starts at zero, and returns the new total.</summary>
    public static int Increase(this OrderedDictionary<string, int> totals, string name, int amount)
    {
        if (totals.TryAdd(name, amount, out var index))
            return amount;

        var total = totals.GetAt(index).Value + amount;
        totals.SetAt(index, total);
        return total;
    }

    public static int Total(this OrderedDictionary<string, int> totals)
    {
        var sum = 0;
        foreach (var (_, amount) in totals)
            sum += amount;
        return sum;
    }
}
