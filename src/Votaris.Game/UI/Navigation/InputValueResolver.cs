namespace Votaris.Game.UI;

public static class InputValueResolver
{
    /// <summary>The text of the last field with this name; empty when there is none.</summary>
    public static string resolveValue(IEnumerable<TextField> fields, string name) =>
        fields.LastOrDefault(field => field.Name == name)?.Text ?? "";
}
