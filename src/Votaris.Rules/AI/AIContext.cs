using static Votaris.Rules.AI.AiVine;

namespace Votaris.Rules.AI;

/// <summary>What the planners of one application share: their source of chance and the dealing of strategies.</summary>
public sealed class AIContext(Random random)
{
    private List<AITYPE> aiTypeList = [];

    public Random Random => random;

    /// <summary>The strategy chosen for each computer player when the match was set up.</summary>
    public Dictionary<string, AITYPE> AI_SELECTED_TYPE_DICT { get; } = [];

    internal void ResetStrategies() => aiTypeList = [.. Enum.GetValues<AITYPE>()];

    /// <summary>Each draw narrows the next by one type from the top, until only <see cref="AITYPE.National"/> is left.</summary>
    internal AITYPE DrawStrategy()
    {
        if (aiTypeList.Count < 2)
            return AITYPE.National;

        var drawn = random.Next(1, aiTypeList.Count);
        aiTypeList.RemoveAt(drawn);
        return (AITYPE)drawn;
    }
}
