using System.Globalization;
using System.Text.Json.Serialization;

namespace Votaris.Protocol;

/// <summary>A period in which signed-up players meet on one map and are ranked on a board of their own.</summary>
public sealed record Tournament
{
    public string id { get; init; } = "";

    public string title { get; init; } = "";

    public string rules { get; init; } = "";

    /// <summary>The first day, as dd/MM/yyyy.</summary>
    public string startDate { get; init; } = "";

    /// <summary>The last day, as dd/MM/yyyy.</summary>
    public string endDate { get; init; } = "";

    public IReadOnlyList<TournamentPrice> priceList { get; init; } = [];

    public string? optionalData { get; init; }

    public bool winByPercantage { get; init; }

    /// <summary>The games a player needs to qualify for the board of win percentages.</summary>
    public int minimumPlays { get; init; }

    public string mapId { get; init; } = "";

    /// <summary>Known to the server only: clients get <see cref="hasSignupCode"/> in its place.</summary>
    public string? signupCode { get; init; } = "";

    public bool hasSignupCode { get; init; }

    /// <summary>The server's clock (UTC) when the tournament was read; the time rules are judged against it.</summary>
    [JsonIgnore]
    public DateTime serverTime { get; init; }

    [JsonIgnore]
    public bool DoesRequireCode => hasSignupCode || !string.IsNullOrEmpty(signupCode);

    /// <summary>The start of the first day; null when it does not parse.</summary>
    [JsonIgnore]
    public DateTime? StarteDateData => ParseDay(startDate);

    /// <summary>The start of the last day; null when it does not parse.</summary>
    [JsonIgnore]
    public DateTime? EndDateData => ParseDay(endDate);

    [JsonIgnore]
    public bool HasValidDates => StarteDateData is not null && EndDateData is not null;

    /// <summary>A tournament runs through the whole of its first and last day.</summary>
    public bool IsTournamentActive() => StarteDateData < serverTime && serverTime - EndDateData < TimeSpan.FromDays(1);

    public bool IsOldTournament() => serverTime - EndDateData > TimeSpan.FromDays(1);

    public Tournament WithoutSignupCode() => this with { signupCode = "", hasSignupCode = DoesRequireCode };

    private static DateTime? ParseDay(string text) =>
        DateTime.TryParseExact(text, "dd/MM/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : null;
}
