namespace Votaris.Rules.Model;

/// <summary>Amounts drawn from special-interest groups, the latest of each group on top.</summary>
public sealed class SigSpend
{
    public OrderedDictionary<string, Stack<int>> sigSpends { get; } = [];

    public void Add(string sigName, int spend)
    {
        sigSpends.TryAdd(sigName, []);
        sigSpends[sigName].Push(spend);
    }

    public int Remove(string sigName) => sigSpends[sigName].Pop();
}
