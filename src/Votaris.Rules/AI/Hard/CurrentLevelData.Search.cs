using System.Text.Json.Serialization;
using Votaris.Rules.AI;

namespace Votaris.Rules.Model;

public sealed partial class CurrentLevelData : IGameState
{
    /// <summary>A state or a national group, and how much the hard opponent wants it.</summary>
    public sealed record PreferredState(string stateKey, double score);

    /// <summary>Set on the snapshot that a search starts from. Not stored, and not handed on to copies.</summary>
    [JsonIgnore] public TurnGenerator? TurnGenerator { get; set; }

    /// <summary>Every ordered choice of so many different elements, in the order of their places in the list.</summary>
    public static IEnumerable<IReadOnlyList<T>> GetPermutations<T>(IReadOnlyList<T> list, int length) => length switch
    {
        < 1 => [],
        1 => list.Select(element => new[] { element }),
        _ => GetPermutations(list, length - 1).SelectMany(
            start => list.Where(element => !start.Contains(element)),
            T[] (start, element) => [.. start, element]),
    };

    /// <summary>The turns that the computer player named by <see cref="AIStatePlayerId"/> considers.</summary>
    public IEnumerable<ITurn> GeneratePossibleTurns() =>
        TurnGenerator is not null && GetPlayer(AIStatePlayerId) is { isAI: true } player
            ? TurnGenerator.Generate(this, player)
            : [];

    IGameState IGameState.Clone() => Clone();
}
