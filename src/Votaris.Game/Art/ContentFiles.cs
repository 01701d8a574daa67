/*
 * Finds content beside the program, whatever the working directory, and reads JSON from it.
 */
using System.Text.Json;

namespace Votaris.Game.Art;

/// <summary>The files that are installed beside the program.</summary>
public static class ContentFiles
{
    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "content", file);

    /// <summary>
    /// A file holding only the JSON literal null throws here.
    /// </summary>
    public static T ReadJson<T>(string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(PathOf(file)), JsonSerializerOptions.Web)
        ?? throw new InvalidDataException($"{file} is empty.");
}
