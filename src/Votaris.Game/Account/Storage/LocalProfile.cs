using System.Text.Json.Serialization;

namespace Votaris.Game.Account;

/// <summary>A user's profile, as it is kept on the device and in the cloud.</summary>
public sealed class LocalProfile : PlayableCharacter
{
    public const string GuestId = "GUEST";
    public const double NoLocation = -10000;

    /// <summary>When the profile or one of its matches was last saved. The newer side wins a merge.</summary>
    public DateTime timestamp { get; set => field = value.Kind == DateTimeKind.Local ? value.ToUniversalTime() : value; }
    public bool isAnonymous { get; set; }
    public bool isNewCharacter { get; set; }
    public string provider { get; set; } = "None";

    /// <summary>The ticket of the sign-in that made this profile. It never leaves memory.</summary>
    [JsonIgnore] public string sessionId { get; set; } = "";

    /// <summary>Candidate ids, oldest first.</summary>
    public List<string>? LastPlayedCharacters { get; set; } = [];
    public double latitude { get; set; } = NoLocation;
    public double longitude { get; set; } = NoLocation;

    /// <summary>The stored form keeps the key, but never a ticket.</summary>
    [JsonInclude, JsonPropertyName("sessionId")] internal string StoredSessionId => "";

    public static LocalProfile Guest() =>
        new() { playerId = GuestId, playerName = "Guest", provider = "ANON", isAnonymous = true, isNewCharacter = true };

    public static LocalProfile Registered(string playerId, string playerName) =>
        new() { playerId = playerId, playerName = playerName, provider = "PlayFab", isNewCharacter = true };

    public string ToJson() => RulesJson.Write(this);
}
