using System.Collections.Frozen;

namespace Votaris.Game.Art;

/// <summary>Pictures by address: the path under content/art without its extension. Each loads when first used.</summary>
public static class Sprites
{
    // Listed once, so that an address from a server or a save can only ever name one of our own pictures.
    private static readonly FrozenDictionary<string, Sprite> ByAddress = List(ContentFiles.PathOf("art"));

    public static IEnumerable<string> Addresses => ByAddress.Keys;

    /// <summary>Null when there is no such picture. Case does not matter.</summary>
    public static Sprite? Find(string address) => ByAddress.GetValueOrDefault(address);

    public static Sprite Get(string address) =>
        Find(address) ?? throw new KeyNotFoundException($"There is no picture at the address \"{address}\".");

    /// <summary>A white line icon, to be tinted.</summary>
    public static Sprite Icon(string name) => Get($"icons/{name}");

    /// <summary>Reads a picture now, as a copy of the caller's own that is freed when it is let go.</summary>
    internal static Sprite Read(string address)
    {
        var sprite = Sprite.FromSvgFile(address, ContentFiles.PathOf($"art/{Get(address).Name}.svg"));
        return sprite.Crop(SKRect.Create(sprite.Size.X, sprite.Size.Y));
    }

    private static FrozenDictionary<string, Sprite> List(string folder) => Directory
        .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        .Select(file => Sprite.FromSvgFile(Path.GetRelativePath(folder, file)[..^".svg".Length].Replace('\\', '/'), file))
        .ToFrozenDictionary(sprite => sprite.Name, StringComparer.OrdinalIgnoreCase);
}
