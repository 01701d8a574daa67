using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

/// <summary>One player's move: district, then source of the money, then dollars, in the order of spending.</summary>
public sealed class TurnSpending : OrderedDictionary<string, OrderedDictionary<string, int>>
{
    /// <summary>The source that stands for base money; every other source is a special-interest group.</summary>
    public const string Campaign = "CAMPAIGN";

    public int Total() => Values.Sum(sources => sources.Total());

    public int TotalIn(string district) => TryGetValue(district, out var sources) ? sources.Total() : 0;

    public TurnSpending Clone()
    {
        var copy = new TurnSpending();
        foreach (var (district, sources) in this)
            copy.Add(district, new(sources));
        return copy;
    }
}
