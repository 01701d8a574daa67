using Votaris.Rules.Content;
using Votaris.Rules.Util;

namespace Votaris.Rules.Model;

/// <summary>All that a match knows of the world. The default serves a server; a client adds its user, clock and log.</summary>
public sealed record MatchContext
{
    public static MatchContext Default { get; } = new();

    public GameContent Content { get => field ?? GameContent.BuiltIn; init; }
    public IRulesLog? Log { get; init; }

    /// <summary>The id of the user signed in on this device, if any.</summary>
    public Func<string?> LocalPlayerId { get; init; } = () => null;

    /// <summary>The server's clock in Unix seconds; -1 while it is not known.</summary>
    public Func<int> CurrentServerTime { get; init; } = () => -1;
}
