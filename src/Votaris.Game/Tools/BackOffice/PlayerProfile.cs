using System.Text.Json;

namespace Votaris.Game.Tools;

/// <summary>One line of the export, in the file's order of columns. The location columns are left for a later pass.</summary>
public sealed record PlayerProfile
{
    /// <summary>The first line of a run's file.</summary>
    public static readonly PlayerProfile Header = new()
    {
        displayname = "DisplayName",
        playerId = "PlayerId",
        email = "Email",
        lastLogin = "Last login date",
    };

    public string displayname { get; init; } = "";

    public string playerId { get; init; } = "";

    public string email { get; init; } = "";

    public string lastLogin { get; init; } = "";

    public string countryCode { get; init; } = "";

    public string lastLoginLatitude { get; init; } = "";

    public string lastLoginLongitude { get; init; } = "";

    public string usState { get; init; } = "";

    public string city { get; init; } = "";

    /// <summary>Nothing sets it, but readers of the file expect the column.</summary>
    public bool marked { get; init; }

    public IEnumerable<string> Fields =>
    [
        displayname, playerId, email, lastLogin, countryCode, lastLoginLatitude, lastLoginLongitude, usState, city,
        marked ? "True" : "False",
    ];

    /// <summary>Reads a profile of a segment's page. A value that is missing is an empty field.</summary>
    public static PlayerProfile From(JsonElement profile) => new()
    {
        displayname = Text(profile, "DisplayName"),
        playerId = Text(profile, "PlayerId"),
        lastLogin = Text(profile, "LastLogin"),
        email = profile.TryGetProperty("LinkedAccounts", out var accounts) && accounts.ValueKind == JsonValueKind.Array
            && accounts.EnumerateArray().FirstOrDefault() is { ValueKind: JsonValueKind.Object } first
            ? Text(first, "Email")
            : "",
    };

    private static string Text(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
}
