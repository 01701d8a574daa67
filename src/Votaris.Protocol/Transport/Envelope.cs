using System.Text.Json.Serialization;

namespace Votaris.Protocol;

/// <summary>The body of a successful call.</summary>
public sealed record Envelope<T>([property: JsonPropertyName("data")] T Data);
