using System.Text.Json.Serialization;

namespace Votaris.Protocol;

/// <summary>A message from the operators that each signed-in player sees once, on the dashboard.</summary>
public sealed record Announcement
{
    public string id { get; init; } = "";

    public string title { get; init; } = "";

    public string message { get; init; } = "";

    /// <summary>Optional extras: "ribbon" and "productId".</summary>
    public Dictionary<string, string>? data { get; init; } = [];

    [JsonIgnore]
    public bool DoesContainProductId => !string.IsNullOrEmpty(data?.GetValueOrDefault("productId"));
}
