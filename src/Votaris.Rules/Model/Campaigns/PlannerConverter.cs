/*
 * Stores the aiPlanner property as JSON with a leading type tag. Read checks the tag and then
 * deserializes; Write serializes to a node, puts the tag in front and emits it. Both call the
 * serializer again with the same options, so the converter has to stay an attribute on the
 * property: listed in those options, it would call itself without end.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Votaris.Rules.AI;

namespace Votaris.Rules.Model;

/// <summary>Writes a planner behind its type tag. A tag never picks the class to create: any other name is refused.</summary>
public sealed class PlannerConverter : JsonConverter<AiVine>
{
    private const string TagKey = "$type";

    public override AiVine? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var planner = JsonElement.ParseValue(ref reader);
        // Only the part before the first comma is compared, and a planner without a tag is
        // accepted.
        if (planner.ValueKind == JsonValueKind.Object && planner.TryGetProperty(TagKey, out var tag)
            && tag.ToString().Split(',')[0] != nameof(AiVine))
        {
            throw new JsonException($"A computer player's planner must be an {nameof(AiVine)}.");
        }

        return planner.Deserialize<AiVine>(options);
    }

    public override void Write(Utf8JsonWriter writer, AiVine value, JsonSerializerOptions options)
    {
        var planner = (JsonObject)JsonSerializer.SerializeToNode(value, options)!;
        planner.Insert(0, TagKey, $"{nameof(AiVine)}, Votaris.Rules");
        planner.WriteTo(writer, options);
    }
}
