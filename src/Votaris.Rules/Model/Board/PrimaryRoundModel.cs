namespace Votaris.Rules.Model;

/// <summary>A round of primaries. Its states are those whose primary closes with it.</summary>
public sealed record PrimaryRoundModel
{
    /// <summary>The turn at whose end the round closes.</summary>
    public int round { get; init; }
    public string? roundName { get; init; }
    public string? closeRoundMessage { get; init; }

    /// <summary>The two states whose leaders share the bonus of a tied round.</summary>
    public IReadOnlyList<string> preferredStates { get; init; } = [];

    /// <summary>Added to the winner's money in every later turn.</summary>
    public int bonus { get; init; }

    /// <summary>Delegates are shared by position instead of all going to a state's leader.</summary>
    public bool isProportional { get; init; } = true;
}
