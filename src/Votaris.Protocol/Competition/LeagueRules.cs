namespace Votaris.Protocol;

/// <summary>What a league's name and join code must be like. Each check gives the text to show, or null when it passes.</summary>
public static class LeagueRules
{
    public const int MaxNameLength = 25;
    public const int MaxCodeLength = 64;

    public static string? CheckName(string? name) => name switch
    {
        null or "" => "Missing league name",
        { Length: < 3 } => "League name must be at least 3 characters long",
        { Length: > MaxNameLength } => "League name must be shorter than 25 characters",
        _ => null,
    };

    public static string? CheckCode(string? joinCode) => joinCode switch
    {
        null or "" => "Missing join code",
        { Length: < 3 } => "Join code must be at least 3 characters long",
        { Length: > MaxCodeLength } => $"Join code must be at most {MaxCodeLength} characters long",
        _ => null,
    };
}
