using System.Text.Json.Serialization;

namespace Votaris.Protocol;

/// <summary>Which of a player's two totals of ranking points is meant. Travels as its name.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<RankingType>))]
public enum RankingType
{
    Unknown,
    Online,
    SinglePlayer,
}
